/*
 * Drives the endless runner from the choice of road to the return home, and checks the boss of the
 * Casual scene. Saved values are written in the arrange step, so that they are in place before the
 * scene reads them. A runner exists before it can be driven: tests that time a drive wait for
 * IsDriving first. Progress is read from the car's position, the logged events and the stored
 * preferences.
 */
namespace Brumo.Play.Tests;

public sealed class EndlessRunnerTests
{
    /// <summary>
    /// Counts whole minutes: 301 seconds of driving raise it from 25 to 30. The spelling is part of
    /// the key and must match the stored one.
    /// </summary>
    private const string GlobalTimeKey = "Conv_InfitinyCasualG_1GlobalTime";

    /// <summary>
    /// The seed decides which road the bot ends up on, so each row ties one seed to one road.
    /// </summary>
    [Theory]
    [InlineData(1, "countryside")]
    [InlineData(2, "building-site")]
    [InlineData(3, "forest")]
    [InlineData(4, "quarry")]
    public void A_child_dresses_the_vehicle_picks_a_road_drives_and_goes_home(int seed, string road)
    {
        using var game = TestGame.InScene("InfinityCasual", seed: seed);
        var runner = game.PlayUntil<EndlessCasualMgManager>();
        game.PlayFor(20);
        Assert.Equal(road, runner.Road.Node.Name);
        Assert.True(runner.Car!.Node.Position.X > 80);

        game.Press(runner._backButtonAction);
        Assert.True(game.WaitUntil(() => game.Run.Activity.IsLoading, seconds: 2));
        game.WaitForScene();
        Assert.Equal("MainLobby", game.SceneName);

        Assert.Equal((1, 1), (game.Count("Conv_Level_1_InfinCasual_Time_0_5"), game.Count("Conv_G_InfinCasual_Finish")));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_long_drive_stays_small_and_near_the_origin_without_a_jolt_and_reaches_the_next_milestone()
    {
        // Five minutes short of the milestone at 30.
        using var game = TestGame.InScene("InfinityCasual", arrange: () => VornPlayerPrefs.SetInt(GlobalTimeKey, 25));
        var runner = game.PlayUntil<EndlessCasualMgManager>();
        game.WaitUntil(() => runner.IsDriving);
        var (car, road) = (runner.Car!.Node, runner.Road);
        // Keeps the car's distance from the newest stretch of road. Moving the whole world back to
        // the origin shifts both alike, so the distance stays the same where a bare position would
        // jump.
        var (stretch, along) = (road.LastRoadElement, car.Position.X - road.LastRoadElement.Node.Position.X);
        game.Run.Stepped += () =>
        {
            // Compares with the stretch remembered from the step before, even if a newer one has
            // been laid since. The car may gain up to 0.6 a step and slip back by 0.1; anything
            // more is a jolt.
            Assert.InRange(car.Position.X - stretch.Node.Position.X - along, -0.1f, 0.6f);
            (stretch, along) = (road.LastRoadElement, car.Position.X - road.LastRoadElement.Node.Position.X);
        };

        // Five minutes and one second, just enough for the fifth minute to count.
        game.Hold("forward", seconds: 301);

        Assert.True(stretch.RoadLineIndex > 80);
        Assert.InRange(car.Position.X, -10, OriginKeeper.Stride);
        // The upper bound catches road that is never cleared away, the lower one a road that has
        // vanished.
        Assert.InRange(SceneManager.FindAll<Renderer>().Count, 50, 450);
        Assert.Equal((1, 30), (game.Count("Conv_Level_1_InfinCasual_GTime_30"), VornPlayerPrefs.GetInt(GlobalTimeKey, 0)));
    }

    [Fact]
    public void Two_roads_picked_in_one_frame_start_one_run_on_the_first()
    {
        using var game = TestGame.InScene("InfinityCasual");
        var cards = game.PlayUntil<EndlessRunnerCustomizationManager>()._gameTypeButtonPanel.Children;
        // Both fingers go down with no game step in between, so the two presses arrive in the same
        // frame.
        game.Finger.Press(((Spot)cards[0]).OnScreen);
        game.SecondFinger.Press(((Spot)cards[1]).OnScreen);
        var runner = game.PlayUntil<EndlessCasualMgManager>();
        game.WaitUntil(() => runner.IsDriving);

        Assert.Equal(0, runner.levelTypeIndex);
        Assert.Single(SceneManager.FindAll<RoadLinesSpawner>());
        Assert.Single(SceneManager.FindAll<CarController>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Forward_pressed_during_the_intro_and_held_drives_the_vehicle_once_the_intro_ends()
    {
        using var game = TestGame.InScene("InfinityCasual");
        var runner = game.PlayUntil<EndlessCasualMgManager>();
        Assert.False(runner.IsDriving);
        // Pressed while the runner is not yet driving and never lifted, so the vehicle moves only
        // if a press that is already held counts.
        game.SecondFinger.Press(((Spot)runner._buttonRight).OnScreen);
        Assert.True(game.WaitUntil(() => runner.IsDriving, seconds: 6));
        var start = runner.Car!.Node.Position.X;

        game.Wait(3);

        Assert.True(runner.Car.Node.Position.X > start + 10);
    }

    [Fact]
    public void The_runners_clocks_stop_with_it_even_while_forward_is_still_held()
    {
        // Starts one minute short of the milestone, so a single extra minute would show in both
        // the event and the stored value.
        using var game = TestGame.Start(
            new RunOptions { Scene = "InfinityCasual", Arrange = () => VornPlayerPrefs.SetInt(GlobalTimeKey, 29) },
            settings: """{"ads":"placeholder"}""");
        var runner = game.PlayUntil<EndlessCasualMgManager>();
        game.WaitUntil(() => runner.IsDriving);
        // This finger stays down through the change of scene to the end of the test.
        game.SecondFinger.Press(((Spot)runner._buttonRight).OnScreen);
        game.Press(runner._backButtonAction);
        Assert.True(game.WaitUntil(() => game.Run.Activity.IsLoading, seconds: 2));
        game.WaitForScene();
        Assert.Equal("MainLobby", game.SceneName);
        AdsManager.Instance!.DownloadInterstitialOnFtueDemand();

        // Longer than a minute: a clock still running would have moved 29 to 30 and logged the
        // milestone.
        game.Wait(seconds: 70);

        Assert.Equal((0, 29), (game.Count("Conv_Level_1_InfinCasual_GTime_30"), VornPlayerPrefs.GetInt(GlobalTimeKey, 0)));
        Assert.Equal(1, game.Count("AD_Inter_Freeze"));
    }

    /// <summary>
    /// A readable save with boss 1 in it must bring boss 2. For the two unreadable ones null means
    /// that either boss will do.
    /// </summary>
    [Theory]
    [InlineData("{\"innerList\":[1]}", 2)]
    [InlineData("not a record", null)]
    [InlineData("{\"innerList\":null}", null)]
    public void An_undefeated_boss_is_shown_whatever_the_save_holds_and_its_fall_is_saved_at_once(string saved, int? expected)
    {
        const string Key = "EndlessRunnerBossesVehicle0_Done";
        using var game = TestGame.InScene("Casual", arrange: () => VornPlayerPrefs.SetString(Key, saved));
        var slot = new Node("slot");
        slot.Add(new BossLineSpawner { _slotTransform = slot, _bossObjectsList = [Boss(1), Boss(2)] }).EnsureStarted();
        var boss = game.Find<BossObject>();
        Assert.Equal(expected ?? boss.IndexList, boss.IndexList);

        // It takes both hits to fell the boss, whose body then turns from static to dynamic.
        boss.PlayerHit();
        boss.PlayerHit();

        Assert.Equal(BodyType.Dynamic, boss._rigidbody2D.Type);
        // Reads the file itself, not the preferences in memory, to show that the save has reached
        // the disk. The newest boss stands last in its list, right before the bracket.
        Assert.Contains($"{boss.IndexList}]", File.ReadAllText(game.Run.Folder.PathOf("prefs.json")));
    }

    private static BossObject Boss(int index)
    {
        var node = new Node("boss");
        // Switched off before the boss is added, so that this node serves only as a pattern for
        // the spawner.
        node.SetActive(false);
        return node.Add(new BossObject { _indexList = index, _rigidbody2D = node.Add(new Rigidbody { Type = BodyType.Static }) });
    }
}
