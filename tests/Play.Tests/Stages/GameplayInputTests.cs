namespace Brumo.Play.Tests;

public sealed class GameplayInputTests : IDisposable
{
    private static readonly Vector2 Start = new(500, 500);

    private readonly TestGame _game = TestGame.InEmptyLobby();
    private readonly List<string> _events = [];

    public GameplayInputTests()
    {
        var input = MechanicInputController.Instance!;
        input.PointerTap += position => _events.Add($"tap {position.X}");
        input.PointerDragBegin += pointer => _events.Add($"begin {pointer.Position.X}");
        input.PointerDragEnd += pointer => _events.Add($"end {pointer.Position.X}");
        input.PointerCanceled += pointer => _events.Add($"cancel {pointer.Position.X}");
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(new float[0], new[] { "tap 500" })]
    [InlineData(new float[] { 503, 505 }, new[] { "tap 500" })]
    [InlineData(new float[] { 503, 500, 503 }, new[] { "begin 500", "tap 500", "end 503" })]
    public void A_press_is_a_drag_once_its_path_is_longer_than_five_pixels(float[] path, string[] expected)
    {
        _game.Finger.Press(Start);
        foreach (float x in path)
        {
            _game.Finger.Move(Start.WithX(x));
            _game.Run.Step();
        }

        _game.Release();

        Assert.Equal(expected, _events);
    }

    [Fact]
    public void A_long_press_taps_once_while_it_is_still_held()
    {
        _game.Finger.Press(Start);
        _game.Wait(1);
        Assert.Equal(["tap 500"], _events);
        _game.Release();
        Assert.Single(_events);
    }

    [Fact]
    public void A_second_finger_does_not_disturb_the_first()
    {
        _game.Finger.Press(Start);
        _game.Finger.Move(Start.WithX(600));
        _game.Run.Step();
        _game.SecondFinger.Press(Start.WithX(900));
        _game.SecondFinger.Move(Start.WithX(1000));
        _game.Run.Step();
        _game.SecondFinger.Lift();
        _game.Release();

        Assert.Equal(["begin 500", "tap 500", "end 600"], _events);
    }

    [Fact]
    public void Losing_focus_cancels_the_press_and_the_next_one_works()
    {
        _game.Finger.Press(Start);
        _game.Run.Step();
        _game.Run.Engine.SetFocus(false);
        _game.Run.Engine.SetFocus(true);
        _game.Tap(Spot.AtScreen(Start.WithX(700)));

        Assert.Equal(["cancel 500", "tap 700"], _events);
    }
}
