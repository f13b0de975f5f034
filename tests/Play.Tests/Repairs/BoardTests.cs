using VORN.Helpers.PipeLinePuzzle;
using VORN.Helpers.Tutorial;

namespace Brumo.Play.Tests;

public sealed class BoardTests
{
    [Theory]
    [InlineData("empty space", 1)]
    [InlineData("a wrong socket", 0)]
    [InlineData("the end of its cable", 0)]
    public void A_plug_crawls_home_in_silence_from(string mishap, int reportedFailures)
    {
        using var game = TestGame.InScene("Wire_01", picks: "board=0");
        var board = game.PlayUntil<WireController>().Puzzle;
        var wire = board.WiresList[0];
        game.WaitUntil(() => wire.IsFree);
        var home = wire.Node.Position;
        int failures = 0;
        board.ConnectionFailed += () => failures++;

        game.Press(wire);
        game.MoveTo(Vector2.Zero);
        if (mishap == "a wrong socket")
        {
            game.MoveTo(board._socketsList[1]);
            game.WaitUntil(() => !wire.IsFree, seconds: 1);
        }
        else if (mishap == "the end of its cable")
        {
            game.Circle(new Vector2(-2, 0), radius: 2, turns: 3, until: () => !wire.IsFree);
        }

        game.Release();
        game.Wait(3);

        Assert.Equal((reportedFailures, true, 1), (failures, wire.IsFree, wire._tail.wireSegments.Count));
        Assert.Equal(0, Vector2.Distance(home, wire.Node.Position), 0.001f);
        Assert.False(game.Sounds("plastic_pipe") || board._socketsList.Exists(socket => socket.IsTaken));
    }

    [Fact]
    public void Following_only_the_hint_hand_clears_the_dust_and_connects_every_wire()
    {
        using var game = TestGame.InScene("Wire_01", picks: "board=6", arrange: () => EmptyScene.StandInFor(Constants.Scenes.LEVEL));
        game.PlayUntil<VacuumDustController>();

        for (var hints = 0; hints < 20 && game.WaitUntil(TutorialController.IsToturialActive, seconds: 10); hints++)
        {
            game.Drag(TutorialController.Hand!.Waypoints[0], TutorialController.Hand.Waypoints[1]);
            game.Wait(1);
        }

        Assert.Equal(1, game.Count("G_Wire_01_Finish"));
    }

    [Fact]
    public void A_pipe_turned_on_and_on_stays_put_when_it_is_right_for_the_third_time()
    {
        using var game = TestGame.InScene("Pipe_01", picks: "board=0");
        var pipe = game.PlayUntil<PipeController>().Puzzle.Pipes[0];
        game.WaitUntil(() => pipe.isInputEnabled);
        int turns = 0;
        pipe.RotationAction += () => turns++;

        for (int tap = 0; tap < 8; tap++)
        {
            game.Tap(pipe);
        }

        Assert.Equal(5, turns);
        Assert.True(pipe.InInCorrectRotation());
    }
}
