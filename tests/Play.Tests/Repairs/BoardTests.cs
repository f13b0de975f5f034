/*
 * Exercises the wire and pipe puzzles by hand, with the board fixed through picks so that plugs,
 * sockets and pipes are the same on each run. A typical test plays until the puzzle's controller
 * appears, waits until its first plug is free, then presses, moves and releases it. Results are
 * read from the puzzle's own state and events: IsFree, the lamps of the sockets, the segments of
 * the cable. Input before IsFree would come too early, so that wait must stay ahead of the first
 * press.
 */
using VORN.Helpers.PipeLinePuzzle;
using VORN.Helpers.Tutorial;

namespace Brumo.Play.Tests;

public sealed class BoardTests
{
    /// <summary>
    /// Only a plug let go over empty space is reported through ConnectionFailed, and once; in the
    /// other two cases the plug turns back while the finger still holds it, and nothing is
    /// reported.
    /// </summary>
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
            // The plug stops being free when the socket turns it away, before the finger is
            // lifted.
            game.WaitUntil(() => !wire.IsFree, seconds: 1);
        }
        else if (mishap == "the end of its cable")
        {
            // Circling draws out more and more cable without coming near a socket; it ends as soon
            // as the plug is no longer free.
            game.Circle(new Vector2(-2, 0), radius: 2, turns: 3, until: () => !wire.IsFree);
        }

        // The plug's noise goes on while the finger is down, even while the plug crawls back.
        game.Wait(0.15f);
        Assert.True(game.Sounds("plastic_pipe"));
        game.Release();
        game.Wait(3);

        // A single segment left in the tail means that the whole cable has been reeled in.
        Assert.Equal((reportedFailures, true, 1), (failures, wire.IsFree, wire._tail.wireSegments.Count));
        Assert.Equal(0, Vector2.Distance(home, wire.Node.Position), 0.001f);
        Assert.False(game.Sounds("plastic_pipe") || board._socketsList.Exists(socket => socket.isLightOn));
    }

    [Fact]
    public void A_plug_is_the_hint_until_its_lamp_lights_and_stays_in()
    {
        using var game = TestGame.InScene("Wire_01", picks: "board=0");
        var board = game.PlayUntil<WireController>().Puzzle;
        var wire = board.WiresList[0];
        var socket = board._socketsList.Find(socket => socket.type == wire.type)!;
        game.WaitUntil(() => wire.IsFree);
        (Node, Node)? hintWhileMoving = null;
        // Asks for the hint at the very moment of the connection, while the plug is still on its
        // way into the socket. The hint must not have moved on to the next wire yet.
        board.SocketConnected += () => hintWhileMoving = board.GetActivePair();

        game.Press(wire);
        game.MoveTo(socket);
        Assert.True(game.WaitUntil(() => socket.isLightOn, seconds: 2));
        game.Release();
        game.Wait(1);

        Assert.Equal((wire.Node, socket.connectPosition), hintWhileMoving);
        Assert.Equal(0, Vector2.Distance(socket.connectPosition.Position, wire.Node.Position), 0.001f);
        Assert.False(wire.IsFree);
    }

    [Fact]
    public void A_plug_brought_in_slantwise_goes_into_a_mouth_that_has_turned_to_meet_it()
    {
        using var game = TestGame.InScene("Wire_01", picks: "board=0");
        var board = game.PlayUntil<WireController>().Puzzle;
        // Picks the wire whose socket lies highest above its plug, so that the plug has a good
        // chance of coming in at a slant.
        var wire = board.WiresList.MaxBy(wire => SocketOf(board, wire).Node.Position.Y - wire.Node.Position.Y)!;
        var socket = SocketOf(board, wire);
        game.WaitUntil(() => wire.IsFree);

        game.Press(wire);
        game.MoveTo(socket);
        Assert.True(game.WaitUntil(() => socket.isLightOn, seconds: 2));
        game.Release();

        // The slant is taken against the socket itself, the misfit against the part of it that
        // turns. The slant must exceed 1°, or a plug that came in straight would pass without the
        // mouth having turned at all.
        var slant = Math.Abs(MathEx.DeltaAngle(socket.Node.Rotation, wire.Node.Rotation));
        var misfit = Math.Abs(MathEx.DeltaAngle(socket._rotateTransform!.Rotation, wire.Node.Rotation));
        Assert.True(slant > 1, $"The plug came in only {slant:0.#}° off straight.");
        Assert.True(misfit < 0.5f, $"The plug went in {misfit:0.#}° across its socket's mouth.");
    }

    /// <summary>The end of the puzzle reels in a plug that is already on its way back.</summary>
    [Fact]
    public void A_plug_reeled_home_for_good_while_it_crawls_back_stays_busy_once_home()
    {
        using var game = TestGame.InScene("Wire_01", picks: "board=0");
        var board = game.PlayUntil<WireController>().Puzzle;
        var wire = board.WiresList[0];
        game.WaitUntil(() => wire.IsFree);
        int home = 0;

        game.Press(wire);
        game.MoveTo(Vector2.Zero);
        game.Finger.Lift();
        // Short enough that the plug is still crawling back when the final reeling in begins.
        game.Wait(0.05f);
        board.SetWiresFinishPosition(() => home++);
        game.Wait(3);

        // The callback must come once for each wire, this one included: the crawl that was under
        // way may neither swallow its call nor add another, nor set the plug free again at the
        // end.
        Assert.Equal((board.WiresList.Count, false, 1), (home, wire.IsFree, wire._tail.wireSegments.Count));
    }

    [Fact]
    public void A_plug_or_a_board_that_is_gone_hears_nothing_more()
    {
        using var game = TestGame.InScene("Wire_01", picks: "board=0");
        var board = game.PlayUntil<WireController>().Puzzle;
        var wire = board.WiresList[0];
        game.WaitUntil(() => wire.IsFree);
        var (pickUps, completions) = (0, 0);
        board.GetItemAction += () => pickUps++;
        board.LevelComplete += () => completions++;

        wire.Destroy();
        board.Destroy();
        game.Wait(0.1f);
        // The drag is started on the component directly, since the plug is no longer there for a
        // finger to press.
        wire.Draggable.BeginDrag(wire.Node.Position, snappingTime: 0);
        board._socketsList.ForEach(socket => socket.TurnLightOn());
        // Leaves time for a completion that would come with a delay after the last lamp.
        game.Wait(1.5f);

        Assert.Equal((0, 0), (pickUps, completions));
        Assert.Empty(game.Errors);
    }

    /// <summary>A plug that is being tried out on its own takes the finger from its start, without a stage to enable it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_plug_for_debugging_enables_itself(bool debug)
    {
        using var game = TestGame.InScene("Wire_01", picks: "board=0");
        var node = new Node("plug");
        var collider = node.Add(new CircleCollider { Radius = 0.5f });
        var plug = node.Add(new WireComponent
        {
            _debug = debug,
            _dragAndDropCollider = collider,
            _draggable = node.Add(new InteractableGameObject { _mainCollider2D = collider }),
            _tail = node.Add(new WireTail()),
        });
        // No stage is running this plug, so whether it is free and active depends on _debug alone.
        plug.EnsureStarted();

        Assert.Equal((debug, debug), (plug.IsFree, plug.Draggable.IsActiveObject()));
    }

    [Fact]
    public void Following_only_the_hint_hand_clears_the_dust_and_connects_every_wire()
    {
        using var game = TestGame.InScene("Wire_01", picks: "board=6", arrange: () => EmptyScene.StandInFor(Constants.Scenes.LEVEL));
        game.PlayUntil<VacuumDustController>();

        // Ends when no hint has come up for ten seconds, or after 20 hints, so that a hint that is
        // never satisfied cannot keep the test running.
        for (var hints = 0; hints < 20 && game.WaitUntil(TutorialController.IsToturialActive, seconds: 10); hints++)
        {
            // Drags just where the hand points, from its first waypoint to its second; the test
            // itself knows nothing of dust, plugs or sockets.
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

        // Eight taps bring only five turns: the last three fall on a pipe that is already fixed in
        // its correct rotation.
        for (int tap = 0; tap < 8; tap++)
        {
            game.Tap(pipe);
        }

        Assert.Equal(5, turns);
        Assert.True(pipe.InInCorrectRotation());
    }

    private static SocketComponent SocketOf(WiresController board, WireComponent wire) =>
        board._socketsList.Find(socket => socket.type == wire.type)!;
}
