namespace Brumo.Engine;

/// <summary>A call that runs once, later, unless it is cancelled or its owner is destroyed first.</summary>
public sealed class Timer
{
    // Sums of frame lengths fall a hair short of round numbers.
    private const double Tolerance = 1e-5;

    private readonly IOwner? _owner;
    private Action? _action;

    internal Timer(IOwner? owner, Action action)
    {
        _owner = owner;
        _action = action;
    }

    public bool IsPending => _action is not null && _owner is not { IsDestroyed: true };

    internal FramePhase Phase { get; init; } = FramePhase.Update;

    internal double DueTime { get; init; }

    internal bool Unscaled { get; init; }

    internal long FirstFrame { get; init; }

    internal Func<bool>? Condition { get; init; }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/>, and no sooner than the next frame.</summary>
    /// <param name="owner">Null only for what is meant to outlive a scene.</param>
    public static Timer Start(IOwner? owner, float seconds, Action action, bool unscaled = false)
    {
        var clock = GameEngine.Current.Clock;
        var due = (unscaled ? clock.UnscaledNow : clock.Now) + seconds;
        return new Timer(owner, action) { DueTime = due, Unscaled = unscaled, FirstFrame = clock.Frame + 1 }.Schedule();
    }

    public void Cancel() => _action = null;

    internal Timer Schedule()
    {
        GameEngine.Current.Scheduler.Add(this);
        return this;
    }

    internal void FireIfDue(Clock clock)
    {
        var now = Unscaled ? clock.UnscaledNow : clock.Now;
        if (clock.Frame >= FirstFrame && now + Tolerance >= DueTime && (Condition?.Invoke() ?? true))
        {
            var action = _action;
            _action = null;
            action?.Invoke();
        }
    }
}
