/*
 * Feeds presses, moves and lifts through the desktop window and compares the gestures that come
 * out. WindowPointer stands for a mouse or a finger, and the constructor writes each tap, drag and
 * cancel with its rounded x into one list, so a test checks kind, place and order together. Input
 * takes effect as the game steps. The swipe test uses the game's own finger and a separate
 * recognizer instead.
 */
using Brumo.Desktop;

namespace Brumo.Play.Tests;

/// <summary>The gameplay pointer, fed through the window as the mouse or a finger; each gesture must read the same from both.</summary>
public sealed class GameplayInputTests : IDisposable
{
    private static readonly Vector2 Start = new(500, 500);

    private readonly TestGame _game = TestGame.InEmptyLobby();
    private readonly WindowInput _window;
    private readonly List<string> _events = [];

    public GameplayInputTests()
    {
        _window = new WindowInput(_game.Run.Engine);
        var input = MechanicInputController.Instance!;
        // F0 rounds to whole pixels, which is why a drag that ends at 505.5 is expected as "end
        // 506".
        input.PointerTap += position => _events.Add($"tap {position.X:F0}");
        input.PointerDragBegin += pointer => _events.Add($"begin {pointer.Position.X:F0}");
        input.PointerDragEnd += pointer => _events.Add($"end {pointer.Position.X:F0}");
        input.PointerCanceled += pointer => _events.Add($"cancel {pointer.Position.X:F0}");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An empty path presses and lifts inside one frame. The window's scaling blurs a path of exactly five pixels. A finger's tap is
    /// where it went down, and the mouse's where the mouse is as the tap performs: "tap" stands for either.
    /// </summary>
    [Theory]
    [InlineData(false, new float[0], new[] { "tap" })]
    [InlineData(true, new float[0], new[] { "tap" })]
    [InlineData(false, new[] { 503, 504.5f }, new[] { "tap" })]
    [InlineData(true, new[] { 503, 504.5f }, new[] { "tap" })]
    [InlineData(false, new[] { 503, 505.5f }, new[] { "begin 500", "tap", "end 506" })]
    [InlineData(true, new[] { 503, 505.5f }, new[] { "begin 500", "tap", "end 506" })]
    [InlineData(false, new float[] { 503, 500, 503 }, new[] { "begin 500", "tap", "end 503" })]
    [InlineData(true, new float[] { 503, 500, 503 }, new[] { "begin 500", "tap", "end 503" })]
    public void A_press_is_a_drag_once_its_path_is_longer_than_five_pixels(bool isTouch, float[] path, string[] expected)
    {
        var pointer = Pointer(isTouch);
        var at = Start;
        pointer.Press(at);
        // The length is summed along the path. From 500, the points 503 and 504.5 make 4.5 and
        // stay a tap, and 503 and 505.5 make 5.5 and drag. Going 503, 500, 503 makes 9, a drag,
        // although the pointer is never more than 3 away.
        foreach (float x in path)
        {
            at = Start.WithX(x);
            pointer.Move(at);
            _game.Run.Step();
        }

        pointer.Lift(at);
        _game.Run.Step();

        string tap = $"tap {(isTouch ? Start : at).X:F0}";
        Assert.Equal(expected.Select(each => each == "tap" ? tap : each), _events);
    }

    /// <summary>A tap is released within 0.2 s; a press that lasts longer taps only once it has been held for 0.4 s.</summary>
    [Theory]
    [InlineData(false, 0.15f, true)]
    [InlineData(true, 0.15f, true)]
    [InlineData(false, 0.3f, false)]
    [InlineData(true, 0.3f, false)]
    public void Only_a_quick_press_taps_as_it_lifts(bool isTouch, float seconds, bool taps)
    {
        var pointer = Pointer(isTouch);
        pointer.Press(Start);
        _game.Wait(seconds);
        pointer.Lift(Start);
        // A press of 0.3 seconds is too long for a quick tap and too short for a hold. The extra
        // wait shows that no late tap follows its release.
        _game.Wait(0.5f);

        Assert.Equal(taps ? ["tap 500"] : [], _events);
    }

    [Fact]
    public void The_mouse_taps_where_it_is_when_the_hold_performs()
    {
        var pointer = Pointer(isTouch: false);
        pointer.Press(Start);
        _game.Run.Step();
        // Two pixels are too few for a drag, so the press goes on and the hold performs at the new
        // place.
        pointer.Move(Start.WithX(502));
        _game.Wait(0.5f);

        Assert.Equal(["tap 502"], _events);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_second_finger_does_not_disturb_the_first(bool firstIsTouch, bool secondIsTouch)
    {
        var (first, second) = (Pointer(firstIsTouch), Pointer(secondIsTouch, fingerId: 2));
        first.Press(Start);
        first.Move(Start.WithX(600));
        _game.Run.Step();
        second.Press(Start.WithX(900));
        second.Move(Start.WithX(1000));
        _game.Run.Step();
        first.Lift(Start.WithX(600));
        _game.Run.Step();
        second.Move(Start.WithX(1100));
        second.Lift(Start.WithX(1100));
        _game.Run.Step();

        // The second pointer works at 900 to 1100, so any trace of it would show in the numbers.
        // The first one's tap is at 500 for a finger, where it went down, and at 600 for the
        // mouse, where it is by then.
        Assert.Equal(["begin 500", firstIsTouch ? "tap 500" : "tap 600", "end 600"], _events);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Losing_focus_or_the_system_cancels_the_press_and_the_next_one_works(bool isTouch, bool isTakenBySystem)
    {
        var pointer = Pointer(isTouch);
        pointer.Press(Start);
        _game.Run.Step();
        if (isTakenBySystem)
        {
            pointer.Cancel(Start);
        }
        else
        {
            _game.Run.Engine.SetFocus(false);
            _game.Run.Engine.SetFocus(true);
        }

        _game.Run.Step();
        // Lifts a press that is already cancelled. It must add nothing, and the press after it
        // must tap as usual.
        pointer.Lift(Start);
        pointer.Press(Start.WithX(700));
        pointer.Lift(Start.WithX(700));
        _game.Run.Step();

        Assert.Equal(["cancel 500", "tap 700"], _events);
    }

    /// <summary>The time runs from the begin of the drag; only the horizontal way counts, and it must be longer than 50 pixels.</summary>
    [Theory]
    [InlineData(60, 0.2f, "left")]
    [InlineData(-60, 0.2f, "right")]
    [InlineData(60, 0.4f, "")]
    [InlineData(50, 0.2f, "")]
    public void A_quick_long_horizontal_drag_is_a_swipe(float leftwards, float seconds, string expected)
    {
        var recognizer = new Node("Swipes").Add(new GestureRecognizer());
        var swipes = "";
        recognizer.leftSwipe += () => swipes += "left";
        recognizer.rightSwipe += () => swipes += "right";
        _game.Run.Step();

        _game.Finger.Press(Start);
        // Ten pixels straight up are enough to begin the drag and start its time, yet add nothing
        // to the horizontal way.
        _game.Finger.Move(Start + new Vector2(0, 10));
        _game.Run.Step();
        _game.Wait(seconds);
        // A positive value moves the finger left: 60 ends at 440 and swipes left, -60 ends at 560
        // and swipes right. Exactly 50 is not longer than 50, so it gives nothing.
        _game.Finger.Move(Start - new Vector2(leftwards, 0));
        _game.Finger.Lift();
        _game.Run.Step();

        Assert.Equal(expected, swipes);
    }

    /// <summary>
    /// Two pointers used in one test need different finger ids, or their touches could not be told
    /// apart.
    /// </summary>
    private WindowPointer Pointer(bool isTouch, ulong fingerId = 1) => new(_window, _game.Run.Engine.Viewport, isTouch, fingerId);
}
