using VORN.Helpers.Tutorial;

namespace Brumo.Play.Tests;

public sealed class CabinetSceneTests
{
    private const int Boards = 8;

    private static readonly Dictionary<string, string[]> Doors = new()
    {
        ["Wire_01"] = ["RotateBolts", "KeyLock", "LockCrash"],
        ["Wire_02"] = ["RotateHandle", "CutChaine", "RotateBolts"],
        ["Pipe_01"] = ["RotateValve", "CutChaine", "KeyLock", "LockCrash", "RotateHandle"],
    };

    /// <summary>Every board of every scene, which takes in every door on the way.</summary>
    public static TheoryData<string, int, int> EveryBoard =>
        [.. Doors.SelectMany(scene => Enumerable.Range(0, Boards).Select(board => (scene.Key, board % scene.Value.Length, board)))];

    public static TheoryData<string, int> EveryKindOfDoor =>
        [("Wire_01", 0), ("Wire_01", 1), ("Wire_01", 2), ("Wire_02", 0), ("Wire_02", 1), ("Pipe_01", 0)];

    [Theory]
    [MemberData(nameof(EveryBoard))]
    public void The_bot_finishes(string scene, int door, int board)
    {
        using var game = TestGame.InScene(scene, picks: $"door={door},board={board}", seed: board);

        game.PlayToEnd();

        string[] inside = scene == "Pipe_01" ? ["Pipe"] : ["VacuumDust", "Wire"];
        Assert.Equal(
            [$"MH_{Doors[scene][door]}_Finish", .. inside.Select(stage => $"MH_{stage}_Finish"), $"G_{scene}_Finish"],
            game.Events.Select(each => each.Name).Where(name => name.EndsWith("_Finish") && !name.StartsWith("Conv_")));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(EveryKindOfDoor))]
    public void A_toddler_cannot_leave_a_stage_unfinishable(string scene, int door)
    {
        using var game = TestGame.InScene(scene, picks: $"door={door},board=6", seed: door + 1);
        game.Find<BackButtonAction>().IsActiveButton = false;
        var manager = game.Find<ABaseMgManager>();
        var monkey = new Monkey(game);

        while (manager.CurrentStage is { } stage)
        {
            for (int spell = 0; spell < 10 && manager.CurrentStage == stage; spell++)
            {
                monkey.Play(seconds: 2, helped: false);
            }

            game.Wait(1);
            game.PlayUntil(() => manager.CurrentStage != stage);
        }

        Assert.Equal(1, game.Count($"G_{scene}_Finish"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(EveryKindOfDoor))]
    public void Holding_home_in_the_middle_of_the_work_leaves_nothing_behind(string scene, int door)
    {
        using var game = TestGame.InScene(scene, picks: $"door={door}", arrange: () => EmptyScene.StandInFor(Constants.Scenes.LEVEL));
        game.PlayUntil(() => SceneManager.FindAll<IInteractableObject>().Exists(each => each.IsInteracting()));

        game.Hold("Home", seconds: 1.2f);
        game.WaitUntil(() => game.SceneName == Constants.Scenes.LEVEL);
        game.Wait(6);

        Assert.Equal(1, game.Count($"MH_{Doors[scene][door]}_Exit_Clicked"));
        Assert.Equal(0, game.Count($"G_{scene}_Finish"));
        Assert.DoesNotContain(SceneManager.FindAll<AudioSource>(), source => source.IsPlaying);
        Assert.False(TutorialController.IsToturialActive());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Letting_go_of_home_early_stays_and_it_can_be_held_again()
    {
        using var game = TestGame.InScene("Pipe_01");

        game.Hold("Home", seconds: 0.5f);
        Assert.False(game.WaitUntil(() => GameProvider.IsLoading, seconds: 2));
        game.Hold("Home", seconds: 1.2f, until: () => GameProvider.IsLoading);

        Assert.True(GameProvider.IsLoading);
    }

    [Fact]
    public void A_new_player_gets_the_bolts_and_the_first_board_and_both_are_remembered()
    {
        using var game = TestGame.InScene("Wire_02");

        game.PlayToEnd();

        Assert.Equal((1, 1), (game.Count("MH_RotateBolts_Finish"), game.Count("MH_WireD0_Finish")));
        Assert.Equal("""{"innerList":[2]}""", VornPlayerPrefs.GetString("Wire_02DoorController_Progress"));
        Assert.Equal("""{"innerList":[0]}""", VornPlayerPrefs.GetString("Wire_02_Progress"));
        Assert.True(VornPlayerPrefs.GetBool("MH_WireD0_tutorial_done"));
    }

    [Theory]
    [InlineData("R R D R R R", "solved before")]
    [InlineData("R1 R R R R", "outlet")]
    [InlineData("R2 R D R R R", "\"R2\"")]
    [InlineData("R1 L", "\"L\"")]
    [InlineData("U1 U R", "off the board")]
    [InlineData("R1 D L U R", "on another pipe")]
    public void A_pipe_board_that_cannot_be_played_is_refused_with_its_line(string route, string reason)
    {
        using var game = TestGame.InEmptyLobby();
        var error = Assert.Throws<AssetException>(() => PipeBoard.Read(DataNode.Parse($"\n- {route}", "boards.yaml").Items[0]));
        Assert.Contains(reason, error.Message);
        Assert.Matches("boards.yaml.*2", error.Message);
    }
}
