namespace Brumo.Playtest;

/// <summary>
/// A child with good eyes. It may read the scene, but acts only through pointer and key events, and only on what is on the screen.
/// Every gesture steps the game for as long as it takes.
/// </summary>
internal class Bot(GameRun run)
{
    /// <summary>In screen pixels a second: a brisk but ordinary drag.</summary>
    public const float DragSpeed = 1200;

    private const float TapSeconds = 0.08f;
    private const float PauseAfterLift = 0.1f;

    // Long enough for a press to count as a drag, and for what was grabbed to reach the finger.
    private const float GrabSeconds = 0.3f;

    public GameRun Run => run;

    public Finger Finger { get; } = new(run.Host, id: 0);

    public Finger SecondFinger { get; } = new(run.Host, id: 1);

    /// <summary>The bot's own whims, apart from the game's random numbers so that it cannot disturb them.</summary>
    public Random Random { get; } = new(run.Engine.Options.Seed);

    /// <summary>Whether a press on this piece of the interface would reach it: it is on screen and nothing covers it.</summary>
    public bool CanTouch(Spot spot) => spot.IsVisible && (spot.Node is null || UiPointer.Reaches(spot.Node, spot.OnScreen));

    public void Wait(float seconds) => WaitUntil(static () => false, seconds);

    /// <summary>False if the time ran out first.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds = 30)
    {
        for (var frames = (int)MathF.Round(seconds / run.Options.StepSeconds); frames > 0 && !condition(); frames--)
        {
            run.Step();
        }

        return condition();
    }

    public void Tap(Spot spot) => Hold(spot, TapSeconds);

    public void Hold(Spot spot, float seconds, Func<bool>? until = null)
    {
        Finger.Press(Aim(spot));
        WaitUntil(until ?? (static () => false), seconds);
        Release();
    }

    /// <summary>Takes hold of something, to be moved by the gestures below until <see cref="Release"/>.</summary>
    public void Press(Spot spot)
    {
        Finger.Press(Aim(spot));
        Wait(GrabSeconds);
    }

    public void Release()
    {
        Finger.Lift();
        Wait(PauseAfterLift);
    }

    /// <param name="dwell">Seconds to rest on the target before letting go.</param>
    public void Drag(Spot from, Spot to, float dwell = 0.4f, float speed = DragSpeed)
    {
        Press(from);
        MoveTo(to, speed);
        Wait(dwell);
        Release();
    }

    public void MoveTo(Spot spot, float speed = DragSpeed)
    {
        Vector2 target;
        do
        {
            target = Aim(spot);
            Finger.Move(MathEx.MoveTowards(Finger.Position, target, speed * run.Options.StepSeconds));
            run.Step();
        }
        while (Finger.Position != target);
    }

    /// <summary>Moves through world points in turn, and stops early when <paramref name="until"/> holds at one of them.</summary>
    public void Follow(IEnumerable<Vector2> path, float speed = DragSpeed, Func<bool>? until = null)
    {
        foreach (var point in path.TakeWhile(_ => until?.Invoke() != true))
        {
            MoveTo(point, speed);
        }
    }

    /// <summary>Goes round a centre, from the side that the finger is on. The radius is in world units.</summary>
    public void Circle(Spot centre, float radius, float turns = 1, bool clockwise = true, Func<bool>? until = null)
    {
        const float DegreesPerFrame = 6;
        var middle = centre.World;
        var start = (Camera.Main.ScreenToWorld(Finger.Position) - middle).Angle();
        var step = clockwise ? -DegreesPerFrame : DegreesPerFrame;
        var frames = Enumerable.Range(0, (int)(turns * 360 / DegreesPerFrame) + 1);
        Follow(frames.Select(frame => middle + (MathEx.Direction(start + (step * frame)) * radius)), DragSpeed * 2, until);
    }

    /// <summary>Rubs to and fro over a world area, from the top down, in rows <paramref name="spacing"/> world units apart.</summary>
    public void Scrub(Rect area, float spacing = 0.5f, float speed = DragSpeed, Func<bool>? until = null)
    {
        var gaps = Math.Max(1, (int)MathF.Ceiling(area.Height / spacing));
        var corners = Enumerable.Range(0, gaps + 1)
            .SelectMany(row => new Vector2[] { new(row % 2, 1 - ((float)row / gaps)), new(1 - (row % 2), 1 - ((float)row / gaps)) });
        Follow(corners.Select(area.PointAt), speed, until);
    }

    public void Type(string text) => run.Engine.Input.Post(new TextEvent(text));

    public void SetKey(Key key, bool isDown) => run.Engine.Input.Post(new KeyEvent(key, isDown));

    public void HoldKey(Key key, float seconds = TapSeconds, Func<bool>? until = null)
    {
        SetKey(key, isDown: true);
        WaitUntil(until ?? (static () => false), seconds);
        SetKey(key, isDown: false);
        Wait(PauseAfterLift);
    }

    /// <summary>Lifts every finger and key, without waiting.</summary>
    public void LetGo()
    {
        Finger.Lift();
        SecondFinger.Lift();
        Array.ForEach(Enum.GetValues<Key>(), key => SetKey(key, isDown: false));
    }

    /// <summary>Saves an extra screenshot, if the run takes any.</summary>
    public void Shot(string moment) => run.Shots?.Take(moment);

    private Vector2 Aim(Spot spot) => spot.IsVisible
        ? spot.OnScreen
        : throw new PlaytestFailure($"In {run.Activity}, the bot cannot touch {spot}: it is hidden or off screen, at {spot.OnScreen}.");
}
