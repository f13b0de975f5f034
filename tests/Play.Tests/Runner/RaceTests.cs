/*
 * Drives the casual race through simulated keys and gestures and checks the vehicle, its lanes and
 * its tool. Nearly all race tests open a scene with TestGame and call Start, which waits out the
 * intro and hands back the race and its car. Game time moves only when a test waits, holds, taps
 * or steps, so checks between such calls see a frozen moment. Helpers at the end supply an
 * unbreakable obstacle and the limits that a healthy vehicle must keep.
 */
using VORN.Helpers.Casual;

namespace Brumo.Play.Tests;

public sealed class RaceTests
{
    private const string Finished = "G_Casual_Finish";

    /// <summary>
    /// Keeps only the types whose folder exists among the assets, so a vehicle without one adds no
    /// test case. RandomDrives builds on the same list.
    /// </summary>
    public static TheoryData<VehicleType> Vehicles =>
        [.. Enum.GetValues<VehicleType>().Where(type => Directory.Exists(Path.Combine(AssetFiles.Locate(), Vehicle.FolderOf(type))))];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_child_steers_jumps_and_smashes_to_the_finish_and_the_result_is_saved_at_once(bool byKeys)
    {
        using var game = TestGame.InScene("Casual");
        var (race, car) = Start(game);
        // The lanes go into a set, so returning to a lane adds nothing, and a count of three means
        // three different lanes.
        var (landings, lanes, sawPieces) = (0, new HashSet<LineState>(), false);
        car.Landed += () => landings++;
        var driver = new Driver(game, race, byKeys);
        // The loop ends at the finish or after 150 seconds of play. A run that times out is caught
        // below, where the last expected event, "Finish", would be missing.
        while (game.Count(Finished) == 0 && game.Run.Seconds < 150)
        {
            driver.Move();
            game.Wait(0.1f);
            lanes.Add(car.CurrentLine);
            // Pieces are looked for once per tenth of a second, and the flag stays set after the
            // first sighting even if they are gone by the next look.
            sawPieces |= SceneManager.Roots.Any(root => root.Get<DestructedPart>() is not null);
        }

        Assert.Equal((3, true), (lanes.Count, sawPieces));
        Assert.True(landings >= 3, $"{landings} jumps");
        // Only the text after the last underscore is compared, so the list checks the order of the
        // progress events and also that none is logged twice.
        Assert.Equal(
            ["Start", "25", "50", "75", "100", "Finish"],
            game.Events.Where(logged => logged.Name.StartsWith("Conv_", StringComparison.Ordinal) && logged.Name.Contains("G_Casual"))
                .Select(logged => logged.Name.Split('_')[^1]));
        // The save is read before any further game time passes, so one written only on leaving the
        // scene would fail here.
        Assert.Contains("MashinesCasualMg", File.ReadAllText(game.Run.Folder.PathOf("prefs.json")));

        // Past the finish the vehicle drives on by itself while forward is held, and stops a moment after it is let go.
        game.Wait(0.5f);
        Assert.True(car.Settings.CarRigitbody.Velocity.X > 5);
        game.LetGo();
        // Bounds the stop from both sides: 0.9 seconds after letting go the vehicle still counts
        // as moving, and within one more second it must be almost at rest.
        game.Wait(0.9f);
        Assert.True(car.VehicleSpeedData.IsMove);
        Assert.True(game.WaitUntil(() => car.Settings.CarRigitbody.Velocity.X < 0.5f, seconds: 1));
        Assert.Equal(1, race._playerCarSliderBar.Value);
        Assert.True(game.WaitUntil(() => game.Run.Activity.IsLoading, seconds: 2));
        game.WaitForScene();
        Assert.Equal("WinStage", game.SceneName);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 12)]
    [InlineData(true, true, 15)]
    public void A_searched_box_is_drawn_for_developers_only_and_for_as_long_as_asked(bool developer, bool showAxis, int lines)
    {
        using var game = TestGame.InEmptyLobby(arrange: () => SessionTempData.DebugConsole = developer);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        // Twelve lines are the edges of one box, and showing the axes adds three: 12 + 3 = 15.
        // Without the developer flag the same call must draw nothing.
        RunnerUtility.DrawBox(new Vector3(1, 2, 0), turn, new Vector3(2, 1, 0), RunnerUtility.SearchedColour, time: 2, showAxis);

        // The box is asked for 2 seconds, so it is counted at 1.9 and must be gone at 2.1.
        game.Wait(1.9f);
        Assert.Equal(lines, SceneManager.FindAll<LineRenderer>().Count);
        game.Wait(0.2f);
        Assert.Empty(SceneManager.FindAll<LineRenderer>());
    }

    [Fact]
    public void Holding_forward_from_the_intro_on_is_enough_and_the_first_race_of_variant_B_is_half_as_long_with_no_way_out()
    {
        using var game = TestGame.InScene("Casual", arrange: () => SessionTempData.FtueVersion = "B");
        var race = game.Find<CasualMgManager>();
        Assert.False(race._buttonHome.ActiveSelf);

        // Start is not called here on purpose of the case: the hold begins during the intro, and
        // must carry over into the race without a new press.
        game.Hold("forward", seconds: 70, until: () => game.Count(Finished) > 0);

        Assert.Equal(1, game.Count(Finished));
        Assert.InRange(race.Car!.Node.Position.X, 300, 310);
    }

    [Fact]
    public void The_vehicle_on_the_progress_bar_wears_the_look_that_the_child_chose()
    {
        var look = Vehicle.Look(paint: 2, gear: 1, decoration: 2);
        using var game = TestGame.InScene(
            "Casual", arrange: () => SpineCustomization.SaveCustomizationData(look.skinName, look.spineSlotDatas));
        var vehicle = Vehicle.Load(MashinesSave.CurrentVehicleType);

        var icon = game.Find<CasualMgManager>()._playerCarSliderBar.Handle!.Require<Image>().Sprite;

        // Both checks compare by reference. The first needs the bar to show the very sprite that
        // belongs to the look, and the second proves that this look differs from the default,
        // without which the first would prove little.
        Assert.Same(vehicle.IconIn(look), icon);
        Assert.NotSame(vehicle.IconIn(null), icon);
    }

    [Fact]
    public void Quick_taps_before_a_long_press_do_not_stop_the_vehicle_but_letting_go_does()
    {
        using var game = TestGame.InScene("Casual");
        var (_, car) = Start(game);
        // Key and finger overlap on the same control: the finger taps while the key is down, then
        // the key goes up. None of these endings may cut short the long press that follows.
        game.SetKey(Key.Right, isDown: true);
        game.Tap("forward");
        game.SetKey(Key.Right, isDown: false);
        game.Wait(0.1f);
        game.Press("forward");
        // Long enough for a delayed stop left over from the taps to show itself while the finger
        // is still down.
        game.Wait(1.3f);
        Assert.True(car.VehicleSpeedData.IsMove);

        game.Release();
        Assert.True(game.WaitUntil(() => car.Settings.CarRigitbody.Velocity.Length() < 0.05f, seconds: 6));
    }

    [Fact]
    public void A_halt_leaves_the_pace_of_the_animation_as_the_last_drive_set_it()
    {
        using var game = TestGame.InScene("Casual");
        var (_, car) = Start(game);
        float Pace() => car.Settings.SpineAnimator.GetFloat(VehicleAnimations.SpeedParameter);

        // Starting and then halting a slow-down before any drive must leave the pace at 0.
        car.SetVehicleSlowDown();
        car.StopVehicleSlowDown();
        Assert.Equal(0, Pace());

        // The drive is asked for half a second and checked after 0.6, when it is over. The pace
        // still reads 2, so code that needs to know whether the vehicle moves must ask IsMoving
        // and not the animator.
        car.SetVehicleSpeedUp(0.5f);
        game.Wait(0.6f);
        Assert.False(car.VehicleSpeedData.IsMoving());
        Assert.Equal(2, Pace());
    }

    /// <summary>Several seeds with the vehicle of a new save, and one for every vehicle, each of its own size and weight.</summary>
    public static TheoryData<VehicleType?, int> RandomDrives
    {
        get
        {
            var drives = new TheoryData<VehicleType?, int>();
            foreach (var seed in (int[])[1, 2, 3, 4, 13, 14])
            {
                drives.Add(null, seed);
            }

            foreach (var type in Vehicles.Select(row => row.Data))
            {
                // Each vehicle gets its own fixed seed from 100 upwards, apart from the small
                // seeds above, so a failing drive can be repeated exactly.
                drives.Add(type, 100 + (int)type);
            }

            return drives;
        }
    }

    [Theory]
    [MemberData(nameof(RandomDrives))]
    public void Random_presses_never_flip_sink_or_strand_the_vehicle_or_shake_a_wheel_off(VehicleType? type, int seed)
    {
        using var game = TestGame.InScene("Casual", type, seed: seed);
        var (_, car) = Start(game);
        var framesOffAxle = 0;
        // Runs inside every step of the waits below, so a fault that lasts a single frame is
        // caught too.
        game.Run.Stepped += () =>
        {
            AssertSound(car);

            // A crate or a landing may knock a wheel far along its spring, but it is back in a moment.
            framesOffAxle = car._vehicleWheelData._wheelJoints2D.Exists(IsOffAxle) ? framesOffAxle + 1 : 0;
            // The counter returns to 0 in any frame with all wheels in place, so 30 frames in a
            // row are allowed and the 31st fails. It does not tell wheels apart: two that take
            // turns being off still add up.
            Assert.InRange(framesOffAxle, 0, 30);
        };
        // Right is listed twice, so forward is picked two times in five and the vehicle makes
        // headway.
        Key[] keys = [Key.Up, Key.Down, Key.Right, Key.Right, Key.Space];
        while (game.Run.Seconds < 60 && car.InputActivity)
        {
            // Next(3) gives 0, 1 or 2, so the key goes down two times in three and up otherwise.
            // Several keys may end up held together.
            game.SetKey(keys[game.Random.Next(keys.Length)], isDown: game.Random.Next(3) > 0);
            game.Wait(game.Random.NextSingle() * 0.3f);
        }

        // Clears whatever the random presses left held, so that the finish depends on forward
        // alone. Reaching it shows that the vehicle is not stranded.
        game.LetGo();
        game.Wait(0.1f);
        game.Hold("forward", seconds: 120, until: () => game.Count(Finished) > 0);
        Assert.Equal(1, game.Count(Finished));
    }

    [Fact]
    public void A_wheel_that_hangs_below_a_tilted_body_is_put_back_on_its_axle_along_the_body()
    {
        using var game = TestGame.InScene("Casual");
        var (_, car) = Start(game);
        var axle = car._vehicleWheelData._wheelJoints2D[0];
        var (body, wheel) = (axle.Node, axle.ConnectedBody!);
        // Both bodies are frozen, so neither gravity nor the spring can move the wheel, and only
        // the code that restores it can pass the test.
        foreach (var held in (Rigidbody[])[car.Settings.CarRigitbody, wheel])
        {
            (held.Type, held.Velocity, held.AngularVelocity) = (BodyType.Static, Vector2.Zero, 0);
        }

        body.Rotation = 30;
        // The wheel is put one unit below its anchor in the body's own directions, which are
        // turned by 30 degrees. Lifting it straight up in the world would miss the anchor.
        wheel.Node.Position = body.ToWorld(axle.Anchor - new Vector2(0, 1));
        game.Wait(seconds: 0.6f);

        Assert.True(Vector2.Distance(axle.Anchor, body.ToLocal(wheel.Node.Position)) < 0.01f, $"{body.ToLocal(wheel.Node.Position)}");
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void Every_vehicle_fits_its_lane_drives_and_strikes_a_whole_blow_at_a_tap(VehicleType type)
    {
        using var game = TestGame.InScene("Casual", type);
        var (_, car) = Start(game);
        var skeleton = car.Settings.Skeleton;
        // The bounds are measured in pixels, so they are scaled to units before the node's
        // transform takes them into the world.
        var drawn = skeleton.MeasureBounds().Scaled(1 / skeleton.Node.PixelsPerUnit).Transformed(skeleton.Node.LocalToWorld);
        Assert.Equal(car.GetLinePosition(LineState.Middle).Y, drawn.YMin, 0.35f);
        Assert.True(Camera.Main.View.Contains(drawn.Min) && drawn.Width > 2.5f, drawn.ToString());

        var blows = 0;
        car._hitActionSfx.HitAnimationSfxAction += () => blows++;
        game.Tap("action");
        // Driving on for three seconds gives the blow time to play out, which is why track 1 must
        // be empty afterwards.
        game.Hold("forward", seconds: 3);

        Assert.True(blows > 0);
        Assert.Null(skeleton.GetCurrent(track: 1));
        Assert.True(car.Node.Position.X > 15);
        Assert.Empty(game.Errors);
    }

    /// <summary>The vehicle crosses by fixed steps, but is looked for on the new lane every frame: it lands in the frame that gets there.</summary>
    [Theory]
    [InlineData(LineDirection.Down, LineState.Bottom)]
    [InlineData(LineDirection.Up, LineState.Top)]
    public void A_lane_change_ends_in_the_frame_that_reaches_the_new_lane(LineDirection direction, LineState lane)
    {
        using var game = TestGame.InScene("Casual");
        var (_, car) = Start(game);
        var (floor, hits) = (new LayerMask(RunnerUtility.GetLineLayerName(lane)), new List<Collider>());
        // Going down, touching the new floor is enough. Going up, the vehicle passes through that
        // floor from below, so it has arrived only when it no longer touches it and is above the
        // lane's height.
        bool IsThere() => direction == LineDirection.Down
            ? Physics.Overlap(car._carCheckLineCollider, floor, hits)
            : !Physics.Overlap(car._carCheckLineCollider, floor, hits) && car.Node.Position.Y > car.Settings.LinePositionY[lane];

        (direction == LineDirection.Down ? (Action)car.PressMoveDownButton : car.PressMoveUpButton)();
        for (var frame = 0; car.IsSwitchingLine; frame++)
        {
            Assert.InRange(frame, 0, 120);
            game.Run.Step();
            // Checked after each step: being there and still crossing in the same frame means that
            // the landing came a frame late.
            Assert.False(car.IsSwitchingLine && IsThere(), $"Still crossing in frame {frame}.");
        }

        Assert.Equal(lane, car.CurrentLine);
    }

    /// <summary>A lane change lets the tool, unarmed, strike the first thing that it meets within a second; later it meets nothing.</summary>
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(1.2f, 0)]
    public void An_unarmed_tool_strikes_once_just_after_a_lane_change(float after, int expectedHits)
    {
        using var game = TestGame.InScene("Casual");
        var (_, car) = Start(game);
        var tool = car.Node.GetInChildren<WorkingTool>()!;
        car.PressMoveDownButton();
        Assert.True(game.WaitUntil(() => !car.IsSwitchingLine, seconds: 3));
        game.Wait(after);

        // Only the tool reaches this high in front of the vehicle; the wheels are lower, and the body stops short.
        var reach = tool._reach.Node.ToWorld(((BoxCollider)tool._reach).Offset + new Vector2(0.3f, 0.35f));
        var hits = 0;
        // The obstacle appears only after the wait, so the delay decides whether the tool can meet
        // it. At 0.1 seconds it is struck once, at 1.2 not at all, and in both cases the tool's
        // collider ends up switched off.
        Obstacle(reach, car.CurrentLine).Damaged += () => hits++;
        game.Wait(0.3f);

        Assert.Equal((expectedHits, false), (hits, tool._reach.Enabled));
    }

    /// <summary>The controls may outlive the runner that kept the game awake while they were held: they no longer keep it so.</summary>
    [Theory]
    [InlineData("Casual")]
    [InlineData("InfinityCasual")]
    public void A_runner_that_is_gone_no_longer_listens_to_its_controls(string scene)
    {
        using var game = TestGame.InScene(scene);
        game.PlayUntil(() => SceneManager.Find<IRunner>() is { IsDriving: true });
        var runner = SceneManager.Find<IRunner>()!;
        var keepAlive = runner is CasualMgManager race ? race._keepAlive : ((EndlessCasualMgManager)runner)._keepAlive;
        var forward = runner.Controls.Right;
        game.SetKey(Key.Right, isDown: true);
        game.Wait(0.1f);
        // Shows that the control was being listened to at all, without which the last check would
        // pass for nothing.
        Assert.True(keepAlive.IsHeld(forward));

        ((Component)runner).Destroy();
        // The key must go up first, so that the next press is a new one that a runner still
        // listening would react to.
        game.SetKey(Key.Right, isDown: false);
        game.SetKey(Key.Right, isDown: true);
        game.Wait(0.1f);

        Assert.False(keepAlive.IsHeld(forward));
    }

    /// <summary>
    /// Fails the test if the race is not drivable within 6 seconds. The car is read only after that
    /// wait.
    /// </summary>
    private static (CasualMgManager Race, CarController Car) Start(TestGame game)
    {
        var race = game.Find<CasualMgManager>();
        Assert.True(game.WaitUntil(() => race.IsDriving, seconds: 6));
        return (race, race.Car!);
    }

    /// <summary>A small breakable thing that stands still, and does not break.</summary>
    private static DestructObject Obstacle(Vector2 at, LineState lane)
    {
        var node = new Node("obstacle") { Tag = RunnerUtility.DestructibleTag, Position = at };
        var box = node.Add(new BoxCollider { Size = new Vector2(0.3f) });
        var thing = node.Add(new DestructObject
        {
            _selfRigidbody2D = node.Add(new Rigidbody { Type = BodyType.Static }),
            _selfCollider2d = box,
            _checkCollider2d = box,
            _hitNumberToKill = int.MaxValue,
        });
        thing.SetLineLayer(lane);
        return thing;
    }

    /// <summary>
    /// While crossing, the vehicle may be anywhere between lanes, so the lower limit drops to the
    /// bottom lane. Otherwise it is the current lane less 0.4. The upper limit leaves 6 units above
    /// the top lane for jumps.
    /// </summary>
    private static void AssertSound(CarController car)
    {
        var lanes = car.Settings.LinePositionY;
        Assert.InRange(car.Node.Rotation, -6, 26);
        Assert.InRange(car.Settings.CarRigitbody.Velocity.X, -3, 35);
        Assert.InRange(car.Node.Position.Y, lanes[car.IsSwitchingLine ? LineState.Bottom : car.CurrentLine] - 0.4f, lanes[LineState.Top] + 6);
    }

    /// <summary>
    /// The anchor is in the space of the axle's node and the wheel's position in that of its
    /// parent, so the distance is right only while the wheel is a child of that node.
    /// </summary>
    private static bool IsOffAxle(WheelJoint axle) => Vector2.Distance(axle.Anchor, axle.ConnectedBody!.Node.LocalPosition) > 0.4f;
}
