namespace Brumo.Play.Tests;

public sealed class XRayToolTests
{
    /// <summary>The scanner swings after the finger about the middle of the world, keeping its distance, rather than cutting across.</summary>
    [Fact]
    public void The_scanner_glides_to_the_finger_along_an_arc()
    {
        using var game = TestGame.InLevel(VehicleType.Tractor);
        var scanner = game.PlayUntil<XRayLevelController>()._xRayTool;
        game.WaitUntil(scanner.IsActiveObject);
        var (from, to) = (new Vector2(-2, 1), new Vector2(2, 1));
        scanner.Node.Position = from;

        scanner.BeginDrag(from, snappingTime: 0);
        scanner.Dragging(to);
        for (var frame = 0; frame < 5; frame++)
        {
            game.Run.Step();
            Assert.Equal(from.Length(), scanner.Node.Position.Length(), 0.001f);
        }

        Assert.InRange(scanner.Node.Position.X, -1, 1);
        Assert.True(scanner.Node.Position.Y > 2, $"{scanner.Node.Position}");
    }

    /// <summary>The scanner can follow one finger's raw events itself; losing the focus gives that finger up, as its end will not come.</summary>
    [Fact]
    public void A_directly_followed_touch_scans_until_it_lifts_or_the_focus_is_lost()
    {
        using var game = TestGame.InLevel(VehicleType.Tractor);
        var stage = game.PlayUntil<XRayLevelController>();
        var scanner = stage._xRayTool;
        game.WaitUntil(scanner.IsActiveObject);
        var at = Camera.Main.WorldToScreen(scanner.Node.Position);

        scanner.OnDirectTouch(new PointerEvent(1, PointerPhase.Down, at));
        Assert.True(scanner.IsInteracting());
        scanner.OnDirectTouch(new PointerEvent(1, PointerPhase.Up, at));
        Assert.False(scanner.IsInteracting());

        scanner.OnDirectTouch(new PointerEvent(1, PointerPhase.Down, at));
        scanner.OnDirectTouch(new PointerEvent(1, PointerPhase.Move, at + new Vector2(200, 0)));
        game.Run.Engine.SetFocus(false);
        Assert.False(scanner.IsInteracting());
        Assert.True(scanner._mainCollider2D.Enabled);
        Assert.False(scanner._triggerCollider2D.Enabled);
        game.Run.Engine.SetFocus(true);

        // The lost touch's end means nothing any more, and the next touch begins afresh.
        scanner.OnDirectTouch(new PointerEvent(1, PointerPhase.Up, at));
        scanner.OnDirectTouch(new PointerEvent(1, PointerPhase.Down, at));
        Assert.True(scanner.IsInteracting());
    }

    /// <summary>Whatever stops the scanner's entrance, it is told in the log and the stage stands where it was.</summary>
    [Fact]
    public void A_failure_on_the_scanners_way_in_is_logged_and_goes_no_further()
    {
        using var game = TestGame.InLevel(VehicleType.Tractor);
        var stage = game.PlayUntil<XRayLevelController>();
        List<(LogLevel Level, string Message)> logged = [];
        game.Run.Engine.Logged += (level, message) => logged.Add((level, message));
        var scanner = stage._xRayTool;
        stage._xRayTool = null!;

        game.Wait(15);

        Assert.Contains(logged, line => line.Level == LogLevel.Info && line.Message == new NullReferenceException().Message);
        Assert.False(scanner.IsActiveObject());
        Assert.Empty(game.Errors);
    }
}
