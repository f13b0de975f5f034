/*
 * Drives the main lobby through taps, drags and waits, and checks which vehicle is selected, which
 * buttons show and where a press leads. A test first writes saved progress or swaps a template in
 * its arrange step, which the lobby then meets as it starts. It waits for input, acts, and reads
 * the result from the scene name, the menu, the saves, the logged errors or the counted click
 * events. Vehicle indices start at 0, while the level numbers in event names start at 1.
 */
namespace Brumo.Play.Tests;

public sealed class LobbyTests
{
    [Fact]
    public void The_first_visit_sweeps_past_every_vehicle_and_leaves_only_the_tractor_open()
    {
        using var game = TestGame.InScene("MainLobby");
        var lobby = game.Find<MenuManager>();
        // Before the sweep ends the tiles all stand open, even the last, so this has to be checked
        // before waiting for input.
        Assert.All(lobby.Tiles, tile => Assert.True(tile.LockComponent.IsVehicleOpen));
        Assert.True(game.CanTouch(lobby.Tiles[^1]));

        game.WaitForLobbyInput();

        Assert.Equal([lobby.Tiles[0]], lobby.Tiles.Where(tile => tile.LockComponent.IsVehicleOpen));
        Assert.All(lobby.Tiles, tile => Assert.Equal(!tile.LockComponent.IsVehicleOpen, tile.LockComponent._padlock.ActiveSelf));
        Assert.True(game.Shows<DoYouLoveTheApp>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_first_completion_opens_the_next_vehicle_and_starts_it_after_the_countdown()
    {
        using var game = Saves.InLobby(JustFinishedTheTractor);

        Assert.True(MashinesSave.IsMachineDone(0) && MashinesSave.IsMachineOpen(1));
        Assert.Equal(0, MashinesSave.GetMachineStageProgress(0));
        game.Wait(seconds: 5);
        // Vehicle 1 is Level_2 in the event. It must not start within five seconds but must within
        // the sixth, which pins the length of the countdown.
        Assert.Equal(0, game.Count("MainLobby_Level_2_Clicked"));
        Assert.True(game.WaitUntil(() => game.Count("MainLobby_Level_2_Clicked") == 1, seconds: 1));
    }

    [Fact]
    public void A_first_completion_is_celebrated_and_counted_down_in_a_lobby_without_the_endless_button()
    {
        using var game = Saves.InLobby(() =>
        {
            JustFinishedTheTractor();
            // The button is removed when a scene has loaded, since the menu does not exist before
            // that. The null check lets scenes without a menu pass.
            SceneManager.SceneLoaded += name => SceneManager.Find<MenuManager>()?._buttonsKeyValueList
                .RemoveAll(button => button.Key == MenuManager.EndlessKey);
        });

        Assert.True(MashinesSave.IsMachineDone(0) && MashinesSave.IsMachineOpen(1));
        Assert.True(game.WaitUntil(() => game.Count("MainLobby_Level_2_Clicked") == 1, seconds: 7));
        // Errors are allowed here only if they name the missing button; an empty list passes as
        // well.
        Assert.All(game.Errors, error => Assert.Contains(MenuManager.EndlessKey, error, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("LeftArrow")]
    [InlineData("Settings")]
    [InlineData("Stickers")]
    public void Any_button_stops_the_countdown(string button)
    {
        using var game = Saves.InLobby(JustFinishedTheTractor);

        game.Tap(button);
        // An untouched countdown starts the level within six seconds, so still being in the lobby
        // after eight shows that it was stopped.
        game.Wait(seconds: 8);

        Assert.Equal("MainLobby", game.SceneName);
    }

    [Fact]
    public void A_fling_snaps_a_tile_to_the_middle_and_launches_nothing()
    {
        using var game = Saves.InLobby(() => Saves.Returning());
        var lobby = game.Find<MenuManager>();

        // Without a dwell the finger lets go while the strip is moving, which makes it a fling.
        game.Drag(lobby.Tiles[0], new Vector2(-6, 0), dwell: 0);
        game.Wait(seconds: 3);

        Assert.NotEqual(0, lobby.CurrentIndex);
        Assert.Equal(0, lobby.Tiles[lobby.CurrentIndex].Node.Position.X, precision: 2);
        Assert.True(game.CanTouch("LeftArrow"));
        // The tile that the strip landed on is locked, so Play is gone, and the tap below is
        // counted as a click on a closed vehicle and leaves the input on.
        Assert.Null(Spot.Find("Play"));

        game.Tap(lobby.Tiles[lobby.CurrentIndex]);
        Assert.Equal(1, game.Count("MainLobby_Closed_Clicked"));
        Assert.True(lobby.IsInputActive);
    }

    [Fact]
    public void A_strip_let_go_at_rest_stays_there_with_the_tile_nearest_the_middle_ready_to_play()
    {
        using var game = Saves.InLobby(() => Saves.Returning(done: 13));
        var lobby = game.Find<MenuManager>();

        // Half a second of holding still before the release takes the speed out of the strip, so
        // it must neither glide nor snap.
        game.Drag(lobby.Tiles[0], new Vector2(-6, 0), dwell: 0.5f);
        var letGoAt = lobby._rectContent.AnchoredPosition.X;
        game.Wait(seconds: 3);

        Assert.Equal(letGoAt, lobby._rectContent.AnchoredPosition.X);
        var nearest = lobby.Tiles.MinBy(tile => Math.Abs(tile.Node.Position.X))!;
        // The nearest tile must be off the middle, or the test could not tell a strip that stayed
        // from one that snapped.
        Assert.NotEqual(0, nearest.Node.Position.X, precision: 2);
        Assert.Same(nearest, lobby.Tiles[lobby.CurrentIndex]);
        Assert.True(nearest.LockComponent.IsSelected && game.CanTouch("Play"));

        // The index is read before the tap, because the lobby is gone once the level has loaded.
        var index = lobby.CurrentIndex;
        game.Tap(nearest);
        Assert.True(game.WaitUntil(() => game.SceneName == "Level", seconds: 5));
        Assert.Equal(1, game.Count($"MainLobby_Level_{index + 1}_Clicked"));
    }

    /// <summary>
    /// Index 13 is the last of the 14 vehicles, so the right arrow shows there only if placeholders
    /// follow. Index 0 has nothing to its left.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(6, false, true, true)]
    [InlineData(13, false, true, false)]
    [InlineData(13, true, true, true)]
    public void Each_arrow_shows_only_where_there_is_a_tile_to_go_to(int index, bool hasComingSoon, bool left, bool right)
    {
        using var game = Saves.InLobby(() =>
        {
            Saves.Returning(done: 14);
            VornPlayerPrefs.SetBool("HasComingSoonVehicles", hasComingSoon);
            MashinesSave.SaveCurrentMachine(index);
        });

        Assert.Equal(index, game.Find<MenuManager>().CurrentIndex);
        Assert.Equal((left, right), (Spot.Find("LeftArrow") is not null, Spot.Find("RightArrow") is not null));
    }

    /// <summary>
    /// Stage 4 goes back into the level. At stage 5 the level is over, and the saved drive decides
    /// between the runner and the win screen.
    /// </summary>
    [Theory]
    [InlineData(4, false, "Level")]
    [InlineData(5, false, "Casual")]
    [InlineData(5, true, "WinStage")]
    public void A_tap_on_the_tile_resumes_the_play_where_it_was_left(int stage, bool hasDriven, string scene)
    {
        using var game = Saves.InLobby(() =>
        {
            Saves.Returning();
            MashinesSave.SetMachineStageProgress(0, stage);
            MashinesSave.SetMachineCasualMgDone(0, hasDriven);
        });

        game.Tap(game.Find<MenuManager>().Tiles[0]);

        Assert.True(game.WaitUntil(() => game.SceneName == scene, seconds: 5));
    }

    [Fact]
    public void A_press_on_a_tile_that_the_window_takes_away_launches_nothing()
    {
        using var game = Saves.InLobby(() => Saves.Returning());
        var lobby = game.Find<MenuManager>();

        game.Press(lobby.Tiles[0]);
        // The focus is lost and regained between press and release, so the release that follows
        // must not complete a click.
        game.Run.Engine.SetFocus(false);
        game.Run.Engine.SetFocus(true);
        game.Release();
        game.Wait(seconds: 2);

        Assert.Equal("MainLobby", game.SceneName);
        Assert.True(lobby.IsInputActive);
    }

    [Fact]
    public void The_flag_drives_a_done_vehicle_on_the_endless_road_and_home_leads_back_to_its_tile()
    {
        using var game = Saves.InLobby(() =>
        {
            Saves.Returning(done: 2);
            // Starting from tile 1 rather than 0 shows that home returns to the vehicle that was
            // driven and not just to the first tile.
            MashinesSave.SaveCurrentMachine(1);
        });

        game.Tap(MenuManager.EndlessKey);
        var runner = game.PlayUntil<EndlessCasualMgManager>();
        game.PlayFor(seconds: 10);
        game.Press(runner._backButtonAction);
        game.PlayUntilScene(Constants.Scenes.MAIN_LOBBY);
        game.WaitForLobbyInput();

        Assert.Equal((1, 1), (game.Count("MainLobby_Level_2_G_InfinCasual_Clicked"), game.Find<MenuManager>().CurrentIndex));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_lobby_is_left_once_though_two_fingers_press_the_endless_road_and_play_together()
    {
        using var game = Saves.InLobby(() => Saves.Returning(done: 1));
        var lobby = game.Find<MenuManager>();

        // The endless road leaves the lobby's input on: it is the scene's request that stops every later press.
        game.Finger.Press(((Spot)MenuManager.EndlessKey).OnScreen);
        game.SecondFinger.Press(((Spot)MenuManager.PlayKey).OnScreen);
        game.Wait(seconds: 0.02f);
        Assert.True(lobby.IsInputActive && GameProvider.IsLoading);
        game.LetGo();
        Assert.True(game.WaitUntil(game.Shows<EndlessCasualMgManager>, seconds: 10));
        // The further wait gives a second request, had Play made one, time to replace the endless
        // road.
        game.Wait(seconds: 5);

        Assert.True(game.Shows<EndlessCasualMgManager>());
        Assert.Equal((1, 0), (game.Count("MainLobby_Level_1_G_InfinCasual_Clicked"), game.Count("MainLobby_Level_1_Clicked")));
    }

    [Fact]
    public void Of_several_quick_presses_the_first_wins()
    {
        using var game = Saves.InLobby(() => Saves.Returning(done: 1));

        // The second Stickers tap could open another book, and the last two could leave the lobby.
        // One book in an unchanged scene shows that they were ignored.
        Array.ForEach(["Stickers", "Stickers", "InfinCasual", "Play"], button => game.Tap(button));
        game.Wait(seconds: 5);

        Assert.Equal("MainLobby", game.SceneName);
        Assert.Single(SceneManager.FindAll<StickerBookManager>());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_lobby_slides_wholly_out_of_sight_under_the_book(int width, int height)
    {
        using var game = TestGame.Start(new RunOptions
        {
            Scene = Constants.Scenes.MAIN_LOBBY,
            Arrange = () => Saves.Returning(),
            Size = new Vector2(width, height),
        });
        game.WaitForLobbyInput();
        // The street is fetched before the tap, and its rectangle is read again below after the
        // slide.
        var street = game.Find<MenuManager>()._mainRoot.Children[0];

        game.Tap("Stickers");
        // The Close button becoming interactable marks the end of the opening. The pattern also
        // treats a button that does not exist yet as not ready.
        Assert.True(game.WaitUntil(() => Spot.Find("Close")?.Get<ClickInputButton>() is { interactable: true }));

        // The street's top edge must lie below the bottom of the camera's view, with 0.01 allowed
        // for rounding.
        Assert.True(street.WorldRect.YMax < Camera.Main.View.YMin + 0.01f);
    }

    [Fact]
    public void A_book_that_cannot_be_made_gives_the_lobby_back()
    {
        using var game = Saves.InLobby(() => Saves.Returning());
        // The book is made on demand, so its template can be replaced after the lobby has started.
        // The rating prompt appears during the first visit and needs its replacement in the
        // arrange step.
        Templates.Register(StickerBookManager.Key, _ => throw new AssetException("The book is damaged."));

        game.Tap("Stickers");
        game.WaitForLobbyInput();

        Assert.True(game.CanTouch("Play"));
        Assert.Contains("The book is damaged.", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_rating_prompt_that_cannot_be_made_leaves_the_first_visit_playable()
    {
        using var game = TestGame.InScene("MainLobby", arrange: () =>
            Templates.Register(DoYouLoveTheApp.Key, _ => throw new AssetException("The prompt is damaged.")));

        game.WaitForLobbyInput();

        Assert.False(game.Shows<DoYouLoveTheApp>());
        Assert.True(game.CanTouch("Play"));
        Assert.Contains("The prompt is damaged.", Assert.Single(game.Errors));
    }

    /// <summary>
    /// The unfinished business belongs to vehicle 0 while tile 1 is selected, so a reset that went
    /// by the selected tile would miss it.
    /// </summary>
    [Fact]
    public void A_weak_device_resets_the_first_play_although_its_lobby_opens_on_the_second_vehicle()
    {
        using var game = Saves.InLobby(() =>
        {
            Constants.LowMemoryDevice = true;
            MashinesSave.SetMachineStageProgress(0, 5);
            MashinesSave.SetMachineCurrentPlayDone(0, true);
        });

        Assert.Equal(1, game.Find<MenuManager>().CurrentIndex);
        Assert.Equal(0, MashinesSave.GetMachineStageProgress(0));
        Assert.False(MashinesSave.IsMachineCurrentPlayDone(0));
    }

    [Fact]
    public void A_play_finished_before_the_first_visit_is_booked_though_the_sweep_ends_on_another_vehicle()
    {
        const int Played = 5;
        using var game = Saves.InLobby(() =>
        {
            MashinesSave.SaveCurrentMachine(Played);
            MashinesSave.CurrentVehicleIndex = Played;
            MashinesSave.SetMachineStageProgress(Played, 5);
            MashinesSave.SetMachineCurrentPlayDone(Played, true);
        });

        // Guards the premise: if the sweep ended on the played vehicle, booking by the selected
        // tile would pass too.
        Assert.NotEqual(Played, game.Find<MenuManager>().CurrentIndex);
        Assert.True(MashinesSave.IsMachineDone(Played));
        Assert.False(MashinesSave.IsMachineCurrentPlayDone(Played));
        Assert.Equal(0, MashinesSave.GetMachineStageProgress(Played));
    }

    [Fact]
    public void A_vehicle_without_a_picture_keeps_its_place_under_a_cover_and_a_missing_button_is_left_out_both_with_an_error()
    {
        using var game = Saves.InLobby(() => SceneManager.SceneLoaded += name =>
        {
            if (SceneManager.Find<MenuManager>() is { } lobby)
            {
                // The icon table is replaced by one without the crane, so its tile has to fall
                // back on the picture kept for VehicleType.Empty.
                var rows = lobby._vehicleIconScriptableObjects.VehiclesIcons.Where(row => row.vehicle != VehicleType.Crane);
                lobby._vehicleIconScriptableObjects = new VehicleIconScriptableObject { VehiclesIcons = [.. rows] };
                lobby._buttonsKeyValueList.RemoveAll(button => button.Key == MenuManager.EndlessKey);
            }
        });

        var lobby = game.Find<MenuManager>();
        var order = new VehiclePlayIndex();
        // Index pairs each tile with its position, which shows that the crane was not skipped and
        // the vehicles after it did not move up.
        Assert.All(
            lobby.Tiles.Take(VehiclePlayIndex.Count).Index(),
            tile => Assert.Equal(order.GetVehicleTypeFromPlayIndex(tile.Index), tile.Item.SelectMashine.VehicleType));
        var crane = lobby.Tiles[order.GetVehiclePlayIndexFromType(VehicleType.Crane)];
        Assert.Same(lobby._vehicleIconScriptableObjects.Find(VehicleType.Empty)!.icon, crane.LockComponent.VehicleSprite);
        // A tile without width would take no room in the row.
        Assert.True(crane.Rect.Size.X > 0);
        Assert.Contains(game.Errors, error => error.Contains(nameof(VehicleType.Crane), StringComparison.Ordinal));
        Assert.Contains(game.Errors, error => error.Contains(MenuManager.EndlessKey, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_remote_settings_of_the_first_visit_decide_whether_placeholders_end_the_row(bool hasComingSoon)
    {
        // In this raw string doubled braces hold C# values and single ones are JSON. The spaces
        // between the closing braces keep them from running together with the end of a value.
        using var game = TestGame.Start(
            new RunOptions { Scene = Constants.Scenes.MAIN_LOBBY },
            remoteConfig: $$"""
                {"AppSettings_Android3": {"gameplaySettings": {"hasComingSoonVehicles": {{(hasComingSoon ? "true" : "false")}} } } }
                """);
        game.WaitForLobbyInput();

        var lobby = game.Find<MenuManager>();
        Assert.Equal(14, lobby.Tiles.Count(tile => !tile.LockComponent.ComingSoon));
        Assert.Equal(hasComingSoon, lobby.Tiles[^1].LockComponent.ComingSoon);
        // The remote answer must also be stored, since the other tests here set this same key to
        // decide whether placeholders show.
        Assert.Equal(hasComingSoon, VornPlayerPrefs.GetBool("HasComingSoonVehicles"));
    }

    // From the last placeholder back to the first tile, both arrows follow the tile the strip lands on.
    [Theory]
    [InlineData(14, 2)]
    [InlineData(15, 0)]
    public void A_placeholder_says_coming_soon_and_goes_back_to_the_last_open_vehicle(int placeholder, int lastOpen)
    {
        using var game = Saves.InLobby(() =>
        {
            // The number of vehicles done is also the index of the last open one: with two done, 0
            // and 1 are finished and 2 is open.
            Saves.Returning(done: lastOpen);
            VornPlayerPrefs.SetBool("HasComingSoonVehicles", true);
            MashinesSave.SaveCurrentMachine(13);
        });
        var lobby = game.Find<MenuManager>();

        // The strip starts at 13, the last vehicle, and the pause lets it land before the index is
        // read again. Moving one tile a tap, placeholder 15 takes two.
        while (lobby.CurrentIndex < placeholder)
        {
            game.Tap("RightArrow");
            game.Wait(seconds: 0.5f);
        }

        game.Tap(lobby.Tiles[placeholder]);
        game.PlayUntil<ComingSoon>();
        // Nothing is tapped after the placeholder, so the strip has to find its own way back.
        game.PlayUntil(() => lobby.CurrentIndex == lastOpen);
        game.WaitForLobbyInput();

        Assert.True(game.CanTouch("Play"));
        Assert.Equal((lastOpen > 0, true), (Spot.Find("LeftArrow") is not null, Spot.Find("RightArrow") is not null));
    }

    // An update popup that cannot be made leaves the lobby to go on, or it would stay without buttons or input.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_version_that_must_be_updated_stops_the_lobby(bool mustUpdate, bool popupCanBeMade)
    {
        // The settings list versions by key, so the key has to be the running assembly's own
        // version, cut to three numbers such as 1.2.3.
        var version = typeof(MenuManager).Assembly.GetName().Version!.ToString(fieldCount: 3);
        using var game = TestGame.Start(
            new RunOptions
            {
                Scene = "MainLobby",
                Arrange = () =>
                {
                    Saves.Returning();
                    if (!popupCanBeMade)
                    {
                        Templates.Register(AppUpdate.Key, _ => throw new AssetException("The popup is damaged."));
                    }
                },
            },
            remoteConfig: $$"""
                {"AppSettings_Android3": {"appUpdateSettings": {"versions": [{"Key": "{{version}}", "Value": {{(mustUpdate ? "true" : "false")}} }] } } }
                """);

        // A fixed wait is used because a stopped lobby does not turn its input on, so waiting for
        // input would not work in the first case.
        game.Wait(seconds: 3);

        // Only a required update whose popup can be made stops the lobby. In the other two cases
        // the popup must be absent and the input on.
        var isStopped = mustUpdate && popupCanBeMade;
        Assert.Equal(isStopped, game.Shows<AppUpdate>());
        Assert.NotEqual(isStopped, game.Find<MenuManager>().IsInputActive);
    }

    /// <summary>
    /// Leaves vehicle 0 played to the end but not yet booked as done, and marks the lobby as
    /// entered from the win screen, so that booking and countdown are left to the lobby's start.
    /// </summary>
    private static void JustFinishedTheTractor()
    {
        Saves.AtTheWinScreen();
        MashinesSave.SetMachineCurrentPlayDone(0, true);
        SessionTempData.IsFromWinScene = true;
    }
}
