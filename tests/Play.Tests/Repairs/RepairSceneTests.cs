/*
 * Plays the repair scenes through a TestGame and judges them mainly by the names of the events
 * they log. Cabinets and BodyScenes feed two lists: Plays gives scene, picks, seed and expected
 * stages, while Visits gives scene and picks alone. Three theories draw on them: the bot plays
 * alone, a Monkey plays before the bot takes over, and home is held during each stage. The home
 * test takes its number of stages from Plays, so a scene in Visits must have a row in Plays too.
 */
using VORN.Helpers.Tutorial;

namespace Brumo.Play.Tests;

/// <summary>Every repair scene, played by the bot, by a toddler and by a child who goes home in the middle of it.</summary>
public sealed class RepairSceneTests
{
    /// <summary>
    /// Rows per cabinet. The door is the board modulo the number of doors, so a cabinet with more
    /// than eight doors would leave some of them unplayed.
    /// </summary>
    private const int Boards = 8;
    /// <summary>
    /// Stage names in the order they finish, parted by single spaces. The bot test turns each word
    /// into an MH_ event name, and StagesOf counts the words, so a stray space would break both.
    /// </summary>
    private const string OnePatch = "GrinderSingle Patching Welding PaintSingle";
    private const string ThreePatches = "GrinderMultiple AssembleSpine Welding PaintSingle";
    private const string Dents = "TrashTool SmiteTool Welding PaintMultiple";
    /// <summary>
    /// Lacks the first stage, which depends on the variant; Plays puts TrashTool or TrashDirt in
    /// front.
    /// </summary>
    private const string Wheel = "GlueWholeFill AssembleSpine PumpConnection";
    private const string Engine = "VacuumDust DisassembleSpine AssembleSpine EngineLiquidFlow";
    private const string Track = "TrashToolSpine AssembleTrackSpine";

    /// <summary>The doors of each cabinet, in the order of <c>--pick door=N</c>, and what lies behind them.</summary>
    internal static readonly Dictionary<string, (string[] Doors, string Inside)> Cabinets = new()
    {
        ["Wire_01"] = (["RotateBolts", "KeyLock", "LockCrash"], "VacuumDust Wire"),
        ["Wire_02"] = (["RotateHandle", "CutChaine", "RotateBolts"], "VacuumDust Wire"),
        ["Pipe_01"] = (["RotateValve", "CutChaine", "KeyLock", "LockCrash", "RotateHandle"], "Pipe"),
    };

    /// <summary>Scene, picks, seed and the stages that it finishes, in order.</summary>
    public static TheoryData<string, string, int, string> EveryVariantDoorAndBoard => [.. Plays];

    /// <summary>Every scene once, and every door of every cabinet.</summary>
    public static TheoryData<string, string> EveryScene => [.. Visits];

    /// <summary>Every scene, held home on at the work of each of its stages.</summary>
    public static TheoryData<string, string, int> EveryStageOfEveryScene =>
        [.. Visits.SelectMany(visit => Enumerable.Range(0, StagesOf(visit.Scene)).Select(stage => (visit.Scene, visit.Picks, stage)))];

    /// <summary>
    /// Scenes that are started without picks, each with its stages.
    /// </summary>
    private static (string Scene, string Stages)[] BodyScenes =>
    [
        ("Welding_01", OnePatch), ("Welding_02", OnePatch), ("Welding_03", OnePatch), ("Welding_04", ThreePatches),
        ("Welding_05", ThreePatches), ("Alignment_01", Dents), ("Alignment_02", Dents), ("Alignment_03", Dents), ("Alignment_04", Dents),
        ("WeldingSequence", "WeldingSequence"), ("Straightening", "StraighteningSequence"),
    ];

    private static IEnumerable<(string Scene, string Picks, int Seed, string Stages)> Plays
    {
        get
        {
            foreach (var (scene, (doors, inside)) in Cabinets)
            {
                for (var board = 0; board < Boards; board++)
                {
                    // With three doors, boards 0 to 7 get doors 0, 1, 2, 0, 1, 2, 0, 1. The chosen
                    // door's name becomes the first expected stage, ahead of what lies inside.
                    var door = board % doors.Length;
                    yield return (scene, $"door={door},board={board}", board, $"{doors[door]} {inside}");
                }
            }

            yield return ("Wheel_01", "variant=0", 0, $"TrashTool {Wheel}");
            yield return ("Wheel_01", "variant=1", 1, $"TrashTool {Wheel}");
            yield return ("Wheel_01", "variant=2", 2, $"TrashDirt {Wheel}");
            for (var engine = 0; engine < 3; engine++)
            {
                yield return ("Engine_01", $"variant={engine}", engine, Engine);
            }

            for (var track = 0; track < 4; track++)
            {
                yield return ("Track_01", $"variant={track}", track, Track);
            }

            foreach (var (scene, stages) in BodyScenes)
            {
                yield return (scene, "", 1, stages);
            }

            yield return (XRaySearchScene.Name, "", 1, "XRaySearch");
            yield return (FinishScannerScene.Name, "", 1, "FinishScaner");
        }
    }

    /// <summary>
    /// The board stays at 6 so that a cabinet's rows differ only in their door. Wheel variants 0
    /// and 2 cover its two different first stages. A scene added to BodyScenes is visited as well
    /// unless the filter names it.
    /// </summary>
    private static (string Scene, string Picks)[] Visits =>
    [
        .. Cabinets.SelectMany(cabinet => cabinet.Value.Doors.Select((_, door) => (cabinet.Key, $"door={door},board=6"))),
        ("Wheel_01", "variant=0"), ("Wheel_01", "variant=2"), ("Engine_01", "variant=1"), ("Track_01", "variant=3"),
        .. BodyScenes.Where(body => body.Scene is not ("WeldingSequence" or "Straightening")).Select(body => (body.Scene, "")),
        (XRaySearchScene.Name, ""), (FinishScannerScene.Name, ""),
    ];

    [Theory]
    [MemberData(nameof(EveryVariantDoorAndBoard))]
    public void The_bot_finishes_and_no_tool_has_done_any_work_before_it_is_picked_up(string scene, string picks, int seed, string stages)
    {
        using var game = TestGame.InScene(scene, picks: picks == "" ? null : picks, seed: seed);
        // Attached before play starts, so that even the first press on a tool is checked.
        foreach (var stage in SceneManager.FindAll<AEraseStage>())
        {
            // The remainder lets a surface pass at 0 or at a whole 1, but not at 0.3. The check
            // runs on every press, so a tool that is let go halfway and taken again would fail
            // too.
            stage._tool.Draggable.OnMouseDownEvent += _ =>
                Assert.All(stage.Surfaces, surface => Assert.Equal(0, surface.GetProgress() % 1));
        }

        game.PlayToEnd();

        // Compares the order as well as the names, so an extra or repeated finish fails. Wheel_01
        // with variant 0 expects TrashTool, GlueWholeFill, AssembleSpine and PumpConnection, each
        // as MH_..._Finish, then G_Wheel_01_Finish.
        Assert.Equal(
            [.. stages.Split(' ').Select(stage => $"MH_{stage}_Finish"), $"G_{scene}_Finish"],
            game.Events.Select(each => each.Name).Where(name => name.EndsWith("_Finish") && !name.StartsWith("Conv_")));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(EveryScene))]
    public void A_toddler_cannot_leave_a_stage_unfinishable(string scene, string picks)
    {
        // A seed from the text lengths is the same on every run: Wire_01 with door=0,board=6 gives
        // 7 + 14 = 21.
        using var game = TestGame.InScene(scene, picks: picks == "" ? null : picks, seed: scene.Length + picks.Length);
        // A stray press on the back button could leave the scene, and then its finish event would
        // never come.
        game.Find<BackButtonAction>().IsActiveButton = false;
        var manager = ManagerOf(game);
        var monkey = new Monkey(game);

        while (manager.CurrentStage is { } stage)
        {
            // At most ten spells of two seconds on one stage, fewer if the monkey happens to
            // finish it.
            for (var spell = 0; spell < 10 && manager.CurrentStage == stage; spell++)
            {
                monkey.Play(seconds: 2, helped: false);
            }

            game.Wait(1);
            // The bot completes whatever state the monkey left. If the stage has already changed,
            // the condition holds from the start.
            game.PlayUntil(() => manager.CurrentStage != stage);
        }

        Assert.Equal(1, game.Count($"G_{scene}_Finish"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(EveryStageOfEveryScene))]
    public void Holding_home_in_the_middle_of_any_stage_leaves_in_silence_and_nothing_behind(string scene, string picks, int stage)
    {
        using var game = TestGame.InScene(
            scene, picks: picks == "" ? null : picks, arrange: () => EmptyScene.StandInFor(Constants.Scenes.LEVEL));
        var manager = ManagerOf(game);
        // The count of finished stages selects the stage under test; IsRunning then passes over
        // the time when it is current but has not begun.
        game.PlayUntil(() => FinishedStages(game) == stage && RunningStage(manager) is { IsRunning: true });
        var running = RunningStage(manager)!;
        var begun = game.Run.Seconds;
        // Aims to hold home in the middle of a gesture. The limit of six seconds serves stages in
        // which nothing reports that it is being handled.
        game.PlayUntil(() => game.Run.Seconds - begun > 6 || SceneManager.FindAll<IInteractableObject>().Exists(each => each.IsInteracting()));
        // Had the stage ended meanwhile, the exit event checked below would carry another stage's
        // name.
        Assert.Same(running, RunningStage(manager));

        game.Hold("Home", seconds: 1.2f);
        game.WaitUntil(() => game.SceneName == Constants.Scenes.LEVEL);
        // Gives late sounds, hints and events time to show themselves before the checks.
        game.Wait(6);

        Assert.Equal((Constants.Scenes.LEVEL, 0), (game.SceneName, game.Count($"G_{scene}_Finish")));
        Assert.Equal(1, game.Count($"MH_{running.GetMechanicName()}_Exit_Clicked"));
        Assert.DoesNotContain(SceneManager.FindAll<AudioSource>(), source => source.IsPlaying);
        Assert.False(TutorialController.IsToturialActive());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The first row stands for all rows of a scene, so its variants must have equally many stages.
    /// Wire_01 gives 3: a door, VacuumDust and Wire.
    /// </summary>
    private static int StagesOf(string scene) => Plays.First(play => play.Scene == scene).Stages.Split(' ').Length;

    private static int FinishedStages(TestGame game) =>
        game.Events.Count(each => each.Name.StartsWith("MH_") && each.Name.EndsWith("_Finish"));

    // A door stage only hosts the door that it has chosen.
    private static ABaseStageController? RunningStage(ABaseMgManager manager) =>
        manager.CurrentStage is DoorExtendStageController { SpawnedController: { } door } ? door : manager.CurrentStage;

    // A scene with several variants loads its manager with the variant, a moment after it opens.
    private static ABaseMgManager ManagerOf(TestGame game)
    {
        // Waiting for the stage as well as the manager matters: the toddler's loop takes a null
        // stage for the end and would stop at once.
        game.WaitUntil(() => SceneManager.Find<ABaseMgManager>() is { CurrentStage: not null });
        return game.Find<ABaseMgManager>();
    }
}
