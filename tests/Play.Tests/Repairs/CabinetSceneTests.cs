/*
 * Runs cabinet scenes through TestGame and checks what a player would meet: leaving by the Home
 * button, the layout at several screen shapes, the progress stored for a new player, and the
 * refusal of unplayable pipe boards. The scene tests hold a button, or let the game play itself to
 * the end, and then read shared state such as GameProvider and VornPlayerPrefs. The board test
 * needs no cabinet, so it reads its routes in an empty lobby.
 */
namespace Brumo.Play.Tests;

public sealed class CabinetSceneTests
{
    [Fact]
    public void Letting_go_of_home_early_stays_and_it_can_be_held_again()
    {
        using var game = TestGame.InScene("Pipe_01");

        game.Hold("Home", seconds: 0.5f);
        // Half a second is too short a hold, and the two seconds after it show that letting go has
        // not merely delayed the exit.
        Assert.False(game.WaitUntil(() => GameProvider.IsLoading, seconds: 2));
        game.Hold("Home", seconds: 1.2f, until: () => GameProvider.IsLoading);

        Assert.True(GameProvider.IsLoading);
    }

    /// <summary>Each cabinet at 4:3, 16:9 and 21:9, given by the screen's width at a height of 1080.</summary>
    public static TheoryData<string, int> CabinetsOnEveryScreen =>
        [.. new[] { "Wire_01", "Wire_02", "Pipe_01" }.SelectMany(scene => new[] { 1440, 1920, 2520 }.Select(width => (scene, width)))];

    /// <summary>Nothing drawn on a cabinet, such as a handle on its top, comes nearer the top of the screen than a button's gap.</summary>
    [Theory]
    [MemberData(nameof(CabinetsOnEveryScreen))]
    public void A_cabinet_keeps_clear_of_the_top_of_the_screen(string scene, int width)
    {
        const float Gap = 20;
        using var game = TestGame.Start(new RunOptions { Scene = scene, Size = new Vector2(width, 1080) });
        Assert.True(game.WaitUntil(() => Spot.Find(CloseUpRoom.PieceName) is not null, seconds: 30));

        // The piece's parent holds the drawn parts as its children, so nothing can be measured
        // before the piece exists.
        var world = Spot.Find(CloseUpRoom.PieceName)!.Parent!;
        var cabinet = world.Children.Select(child => child.Get<SpriteRenderer>()).OfType<SpriteRenderer>().Select(part => CanvasRect.Of(part.Bounds));

        Assert.All(cabinet, part => Assert.InRange(part.YMax, 0, Canvas.ScreenSize.Y - Gap));
    }

    [Fact]
    public void A_new_player_gets_the_bolts_and_the_first_board_and_both_are_remembered()
    {
        using var game = TestGame.InScene("Wire_02");

        game.PlayToEnd();

        Assert.Equal((1, 1), (game.Count("MH_RotateBolts_Finish"), game.Count("MH_WireD0_Finish")));
        // The lists hold the indexes that were played: door 2 is the bolts, and board 0 is the
        // first board.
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
