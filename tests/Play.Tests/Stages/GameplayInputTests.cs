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
        input.PointerTap += position => _events.Add($"tap {position.X:F0}");
        input.PointerDragBegin += pointer => _events.Add($"begin {pointer.Position.X:F0}");
        input.PointerDragEnd += pointer => _events.Add($"end {pointer.Position.X:F0}");
        input.PointerCanceled += pointer => _events.Add($"cancel {pointer.Position.X:F0}");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>An empty path presses and lifts inside one frame. The window's scaling blurs a path of exactly five pixels.</summary>
    [Theory]
    [InlineData(false, new float[0], new[] { "tap 500" })]
    [InlineData(true, new float[0], new[] { "tap 500" })]
    [InlineData(false, new[] { 503, 504.5f }, new[] { "tap 500" })]
    [InlineData(true, new[] { 503, 504.5f }, new[] { "tap 500" })]
    [InlineData(false, new[] { 503, 505.5f }, new[] { "begin 500", "tap 500", "end 506" })]
    [InlineData(true, new[] { 503, 505.5f }, new[] { "begin 500", "tap 500", "end 506" })]
    [InlineData(false, new float[] { 503, 500, 503 }, new[] { "begin 500", "tap 500", "end 503" })]
    [InlineData(true, new float[] { 503, 500, 503 }, new[] { "begin 500", "tap 500", "end 503" })]
    public void A_press_is_a_drag_once_its_path_is_longer_than_five_pixels(bool isTouch, float[] path, string[] expected)
    {
        var pointer = Pointer(isTouch);
        var at = Start;
        pointer.Press(at);
        foreach (float x in path)
        {
            at = Start.WithX(x);
            pointer.Move(at);
            _game.Run.Step();
        }

        pointer.Lift(at);
        _game.Run.Step();

        Assert.Equal(expected, _events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_press_taps_once_while_it_is_still_held(bool isTouch)
    {
        var pointer = Pointer(isTouch);
        pointer.Press(Start);
        _game.Wait(1);
        Assert.Equal(["tap 500"], _events);

        pointer.Lift(Start);
        _game.Wait(0.1f);
        Assert.Single(_events);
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

        Assert.Equal(["begin 500", "tap 500", "end 600"], _events);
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
        pointer.Lift(Start);
        pointer.Press(Start.WithX(700));
        pointer.Lift(Start.WithX(700));
        _game.Run.Step();

        Assert.Equal(["cancel 500", "tap 700"], _events);
    }

    private WindowPointer Pointer(bool isTouch, ulong fingerId = 1) => new(_window, _game.Run.Engine.Viewport, isTouch, fingerId);
}
