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

    /// <summary>Leaving while Brumo explains cuts his wait short: the cut is told in the log, and the scanner never comes.</summary>
    [Fact]
    public void A_stage_gone_while_Brumo_explains_logs_the_cut_and_the_scanner_stays_away()
    {
        using var game = TestGame.InLevel(VehicleType.Tractor);
        var stage = game.PlayUntil<XRayLevelController>();
        var logged = Logged(game);
        game.WaitUntil(() => stage._car.AnchoredPosition.X == stage._stagePostionX);
        game.Wait(0.5f);

        stage.Destroy();
        game.Wait(15);

        Assert.Contains(logged, line => line.Level == LogLevel.Info && line.Message == new TaskCanceledException().Message);
        Assert.False(stage._xRayTool.IsActiveObject());
        Assert.Empty(game.Errors);
    }

    /// <summary>A level without a scanner has Brumo explain the task and then wait, without announcing a scanner or failing.</summary>
    [Fact]
    public void Without_a_scanner_Brumo_explains_and_nothing_more_happens()
    {
        using var game = TestGame.InLevel(VehicleType.Tractor);
        var stage = game.PlayUntil<XRayLevelController>();
        var logged = Logged(game);
        var scannerLine = new XRayLevelVoiceStage().GetVoiceName(VoiceKeys.StartPlay)!;
        stage._xRayTool = null!;

        var announced = false;
        for (var second = 0; second < 15; second++)
        {
            game.Wait(0.25f);
            announced |= game.Sounds(scannerLine);
        }

        Assert.False(announced);
        Assert.DoesNotContain(logged, line => line.Message == new NullReferenceException().Message);
        Assert.Empty(game.Errors);
    }

    private static List<(LogLevel Level, string Message)> Logged(TestGame game)
    {
        List<(LogLevel Level, string Message)> logged = [];
        game.Run.Engine.Logged += (level, message) => logged.Add((level, message));
        return logged;
    }
}
