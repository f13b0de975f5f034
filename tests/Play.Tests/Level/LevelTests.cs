/*
 * Plays the level through its stages, from the x-ray by way of the repair hub to the
 * customization, and checks saved progress, logged events and what stands in the scene. A test
 * usually starts at a chosen vehicle and stage, with saves arranged before the scene loads, and
 * then acts by its own touches or lets the bot play on with PlayUntil. Progress is read back from
 * MashinesSave, where a finished stage is stored as the number of the next one. Imitate follows
 * the tutorial hand for the tests that do only what it shows.
 */
using VORN.Helpers.Tutorial;

namespace Brumo.Play.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// These are the saved stage numbers. The x-ray before them is 0, and Customize + 1 means that
    /// no stage is left.
    /// </summary>
    private const int Disassemble = 1;
    private const int Hub = 2;
    private const int Assemble = 3;
    private const int Customize = 4;

    [Theory]
    [InlineData("A", new[] { "Wire_01", "Wheel_01" })]
    [InlineData("B", new[] { "Wire_01" })]
    [InlineData("C", new[] { "Wire_01", "Wheel_01", "Welding_01" })]
    public void The_first_play_shows_the_same_repairs_under_the_x_ray_on_the_tractor_and_in_the_hub(string variant, string[] repairs)
    {
        // Variant A is what the game falls back on without a remote config, so it is started with
        // none; the others switch A off and themselves on.
        var config = $$"""{"AppSettings_Android3": {"appABTestSettings": {"FTUE_A": false, "FTUE_{{variant}}": true} } }""";
        using var game = TestGame.Start(new RunOptions { Scene = "Level" }, remoteConfig: variant == "A" ? null : config);
        Assert.Equal(1, game.Count($"FTUE_{variant}"));
        Assert.Equal(repairs.Select(repair => $"Defect_{repair}"), SceneManager.FindAll<XRayDragObject>().Select(each => each.Node.Name));

        game.PlayUntil<DisassembleLevelController>();
        var slots = game.Find<VehicleSpineAnimationController>().VehicleSpineAnimation.Slots;
        // A repair is recognised on the tractor by its picture, which comes from the shared repair
        // sheet.
        Assert.Equal(repairs.Length, slots.Count(slot => slot.Attachment?.Sprite.Sheet == Art.Load(Repair.Sheet)));

        game.PlayUntil<ButtonLevelController>();
        Assert.Equal(repairs, SceneManager.FindAll<ButtonTapObject>().Select(lens => lens.MinigameName));
        Assert.Null(Spot.Find("Home"));
    }

    [Theory]
    [InlineData(VehicleType.Tractor, 0)]
    [InlineData(VehicleType.Tractor, Disassemble)]
    [InlineData(VehicleType.Tractor, Assemble)]
    [InlineData(VehicleType.Tractor, Customize)]
    [InlineData(VehicleType.Excavator, 0)]
    [InlineData(VehicleType.Excavator, Disassemble)]
    [InlineData(VehicleType.Excavator, Assemble)]
    [InlineData(VehicleType.Excavator, Customize)]
    public void Doing_only_what_the_hand_shows_finishes_the_stage_and_saves_the_next(VehicleType vehicle, int stage)
    {
        using var game = TestGame.InLevel(vehicle, stage, LevelSetup.WithEmptyNeighbours);
        int index = MashinesSave.CurrentVehicleIndex;
        bool IsOver() => MashinesSave.GetMachineStageProgress(index) != stage;

        // The wait ends either with a hand or with the stage over, so IsOver is asked again before
        // the hand is used, as there may be none by then. Six hints at most keep a stage that
        // never finishes from looping for ever.
        for (var hints = 0; hints < 6 && game.WaitUntil(() => IsOver() || TutorialController.Hand is not null) && !IsOver(); hints++)
        {
            Imitate(game, TutorialController.Hand!);
        }

        Assert.Equal(stage + 1, MashinesSave.GetMachineStageProgress(index));
        // The file itself is read to show that the progress has reached the disk; finishing stage
        // 1 of vehicle 0 must leave "MashinesProgress_0_Int":2. Spaces are removed so that the
        // layout of the JSON does not matter.
        Assert.Contains($"\"MashinesProgress_{index}_Int\":{stage + 1}", File.ReadAllText(game.Run.Folder.PathOf("prefs.json")).Replace(" ", ""));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(Disassemble)]
    [InlineData(Assemble)]
    public void A_stage_can_be_finished_whatever_a_toddler_has_done_to_it(int stage)
    {
        // Ten fixed seeds give ten different runs of random play, each in a game of its own that
        // is disposed before the next starts. The bot must then finish from whatever state is
        // left.
        for (var seed = 1; seed <= 10; seed++)
        {
            using var game = TestGame.Start(new RunOptions { Scene = "Level", Stage = stage, Seed = seed });
            game.Wait(seconds: 5);

            new Monkey(game).Play(seconds: 10, helped: false);

            game.PlayUntil(() => MashinesSave.GetMachineStageProgress(0) > stage, withinSeconds: 60);
            Assert.Empty(game.Errors);
        }
    }

    [Fact]
    public void The_hub_opens_the_repair_that_the_hand_shows_and_celebrates_it_once_on_the_way_back()
    {
        using var game = TestGame.InLevel(VehicleType.Tractor, Hub, LevelSetup.AfterTheFirstPlay);
        game.WaitUntil(() => TutorialController.Hand is not null);

        Imitate(game, TutorialController.Hand!);
        game.PlayUntilScene("Wire_01");
        var hub = game.PlayUntil<ButtonLevelController>();
        game.Wait(seconds: 2);
        Assert.Equal(["Wheel_01", "Welding_01"], hub.GetActiveDragObjects().Select(lens => lens.Name));

        // The first visit logs ButtonLevel00_Start and the return with one repair done logs
        // ButtonLevel01_Start. Coming back once more from the same repair must add no third event.
        LevelSetup.ComeBackFrom(game, "Wire_01");
        var starts = game.Events.Select(logged => logged.Name).Where(name => name.StartsWith("ButtonLevel0", StringComparison.Ordinal));
        Assert.Equal(["ButtonLevel00_Start", "ButtonLevel01_Start"], starts);
    }

    [Fact]
    public void The_x_ray_forgets_the_repairs_of_an_earlier_play()
    {
        using var game = TestGame.InLevel(VehicleType.Tractor, arrange: () =>
        {
            // The name comes first, because the status is written for the mini-game that is
            // current. The level then starts at the x-ray, which has to clear it.
            MashinesSave.CurrentMinigameName = "Wheel_01";
            MashinesSave.SetCurrentMachineMinigameStatus(true);
        });

        Assert.False(MashinesSave.IsMachineMinigameDone("Wheel_01"));
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_stage_resumes_at_its_start()
    {
        var first = TestGame.InLevel(VehicleType.Tractor, arrange: () => VornPlayerPrefs.SetBool(PreferenceKeys.OnboardingDone, true));
        var stage = first.PlayUntil<DisassembleLevelController>();
        // Two of the five parts are off when the game is left, and all five must be back after the
        // restart.
        first.PlayUntil(() => stage.GetActiveDragObjects().Count == 3);

        using var game = first.Restart();
        stage = game.PlayUntil<DisassembleLevelController>();

        Assert.True(game.WaitUntil(() => stage.GetActiveDragObjects().Count == 5));
        // The resumed game must not log the x-ray's finish, a second start of this stage or the
        // first-play variant again.
        Assert.Equal(0, game.Count("MH_XRayLevel_Finish") + game.Count("MH_DisassembleLevel_Start") + game.Count("FTUE_A"));
    }

    [Fact]
    public void A_part_dropped_beside_the_truck_goes_back_on_the_vehicle()
    {
        using var game = TestGame.InLevel(VehicleType.Tractor, Disassemble);
        var stage = game.Find<DisassembleLevelController>();
        game.WaitUntil(() => stage.GetActiveDragObjects().Count > 0);
        // The slot is looked up before the press, since lifting the part empties it and only the
        // return fills it again.
        var slot = game.Find<VehicleSpineAnimationController>().VehicleSpineAnimation.FindSlot("broken:exhaust/0")!;

        game.Press("exhaust");
        game.MoveTo(new Vector2(-6, 3));
        Assert.Null(slot.Attachment);
        game.Release();
        game.Wait(seconds: 1);

        Assert.NotNull(slot.Attachment);
        Assert.Equal(5, stage.GetActiveDragObjects().Count);
    }

    [Fact]
    public void The_smoke_stops_as_the_first_part_reaches_the_truck_which_tells_of_no_drop()
    {
        using var game = TestGame.InLevel(VehicleType.Tractor, Disassemble);
        var stage = game.Find<DisassembleLevelController>();
        game.WaitUntil(() => stage.GetActiveDragObjects().Count > 0);
        var smoke = SceneManager.FindAll<ParticleSystem>().Single(particles => particles.Node.Name == "Smoke");
        ACatcherObject truck = stage._binObject;
        int drops = 0;
        // The truck takes the part without raising DropAction, so the count must stay at 0
        // although a part has gone.
        truck.DropAction += () => drops++;
        Assert.True(smoke.IsEmitting);

        game.Drag("exhaust", truck.GetDropPosition());
        game.Wait(seconds: 1);

        Assert.Equal((4, false, 0), (stage.GetActiveDragObjects().Count, smoke.IsEmitting, drops));
    }

    [Fact]
    public void The_last_pick_of_a_row_is_saved_and_the_first_is_reported()
    {
        using var game = TestGame.InLevel(VehicleType.Frontier, Customize, LevelSetup.AfterTheFirstPlay);
        var panel = game.Find<CustomizationPanel>();
        game.WaitUntil(() => panel.IsInputActive);

        // Two picks in one row: the save must hold the later one, paint3, while the event for item
        // 2 belongs to the earlier tap on button 1, counted from zero.
        game.Tap(panel.ButtonTypeSettings[0].customizationButtons[1]);
        game.Tap(panel.ButtonTypeSettings[0].customizationButtons[2]);
        game.Tap("Finish");
        game.WaitUntil(() => game.SceneName == Constants.Scenes.CASUAL);

        Assert.Equal(
            """{"skinName":"new","spineSlotDatas":[{"slotName":"gear1:","exactName":false},"""
            + """{"slotName":"decoration1:","exactName":false},{"slotName":"paint3:","exactName":false}]}""",
            VornPlayerPrefs.GetString("_customization_2_data"));
        Assert.All([2, 4, 7], item => Assert.Equal(1, game.Count($"Conv_Level_3_Customization_{item}_Done")));
    }

    [Theory]
    [InlineData(false, Constants.Scenes.CASUAL)]
    [InlineData(true, Constants.Scenes.WIN_STAGE)]
    public void A_finished_level_leads_straight_on(bool hasDriven, string next)
    {
        using var game = TestGame.InEmptyLobby(arrange: LevelSetup.WithEmptyNeighbours);
        // With every stage behind it the level has nothing to play, and only the saved drive
        // decides which scene follows. Both saves must be in place before the level is requested.
        MashinesSave.SetMachineStageProgress(0, Customize + 1);
        MashinesSave.SetMachineCasualMgDone(0, hasDriven);

        GameProvider.Request(SceneLoadType.Level);

        Assert.True(game.WaitUntil(() => game.SceneName == next));
    }

    /// <summary>
    /// The records are a JSON text that breaks off, a skin that must be refused and a slot entry
    /// without its name.
    /// </summary>
    [Theory]
    [InlineData("{\"skinName\":")]
    [InlineData("""{"skinName":"gold","spineSlotDatas":[]}""")]
    [InlineData("""{"skinName":"new","spineSlotDatas":[{"exactName":false}]}""")]
    public void A_damaged_saved_look_is_logged_and_leaves_the_vehicle_whole(string record)
    {
        using var game = TestGame.InEmptyLobby();
        var skeleton = Vehicle.Load(VehicleType.Tractor).AddSkeleton(new Node("Stand"));
        // ToList takes the attachments now; without it the query would run after ApplySaved and
        // compare the skeleton with itself.
        var before = skeleton.Slots.Select(slot => slot.Attachment).ToList();
        VornPlayerPrefs.SetString("_customization_0_data", record);

        Assert.Null(SpineCustomization.ApplySaved(skeleton));

        Assert.Equal(before, skeleton.Slots.Select(slot => slot.Attachment));
        Assert.Single(game.Errors);
    }

    private static void Imitate(TestGame game, TutorialHand hand)
    {
        // Two waypoints mean a drag from one to the other; otherwise the hand shows a tap at the
        // first. The wait afterwards gives the stage time to respond before the next hint is read.
        if (hand.Waypoints is [var from, var to])
        {
            game.Drag(from, to);
        }
        else
        {
            game.Tap(hand.Waypoints[0]);
        }

        game.Wait(seconds: 1);
    }
}
