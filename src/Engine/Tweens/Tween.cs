namespace Brumo.Engine;

/// <summary>
/// A change over time that plays by itself from the next update, goes on while its owner is inactive and dies silently with it.
/// Make one with the shorthands of <see cref="NodeTweens"/> and <see cref="ColorTweens"/>, with <c>To</c>, or as a <see cref="Sequence"/>.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    // Summed frame times fall a hair short of round durations, which would cost every tween one more frame.
    private const float Tolerance = 1e-4f;

    private bool _ended;
    private bool _paused;
    private int _pass;

    private protected Tween(IOwner? owner, float duration, Ease ease)
    {
        Owner = owner;
        PassDuration = MathF.Max(duration, 0);
        Ease = ease;
        Ambient.State<TweenSystem>().Add(this);
    }

    /// <summary>True until the tween completes, is killed or loses its owner; already false inside its completion callback.</summary>
    public bool IsActive => !_ended && Owner is not { IsDestroyed: true };

    /// <summary>Active and not paused.</summary>
    public bool IsPlaying => IsActive && !_paused;

    /// <summary>True once the tween has reached its end, as opposed to having been killed.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds played so far, the start delay included.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Seconds from start to end, the start delay and all loops included; infinite for an endless tween.</summary>
    public float Duration => Loops == Endless ? float.PositiveInfinity : StartDelay + (PassDuration * Loops);

    internal IOwner? Owner { get; }

    internal Ease Ease { get; set; }

    internal float StartDelay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal bool IsUnscaled { get; set; }

    /// <summary>A sequence drives this tween, so the system no longer does.</summary>
    internal bool IsNested { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    private protected float PassDuration { get; set; }

    /// <summary>Stops where it is. No callback runs, and code that awaits the tween is not resumed.</summary>
    public void Kill() => _ended = true;

    /// <summary>
    /// Jumps to the end and runs the completion callback at once; the callbacks inside a sequence are skipped.
    /// An endless tween has no end, and is killed.
    /// </summary>
    public void Complete()
    {
        if (!IsActive || Loops == Endless)
        {
            Kill();
            return;
        }

        Seek(Duration, notify: false);
        Finish();
    }

    public void Pause() => _paused = true;

    public void Play() => _paused = false;

    public TweenAwaiter GetAwaiter() => new(this);

    internal void Advance(float delta)
    {
        float time = Elapsed + delta;
        bool reachesEnd = time >= Duration - Tolerance;
        Seek(reachesEnd ? Duration : time, notify: true);
        if (reachesEnd && IsActive)
        {
            Finish();
        }
    }

    /// <summary>Shows the state at <paramref name="time"/>, passing through the end of every loop on the way.</summary>
    internal void Seek(float time, bool notify)
    {
        Elapsed = MathF.Min(time, Duration);
        float played = Elapsed - StartDelay;
        if (played < 0)
        {
            return;
        }

        bool atEnd = Elapsed >= Duration;
        int pass = PassAt(played, atEnd);
        _pass = Math.Min(_pass, pass);
        while (_pass < pass && IsActive)
        {
            ShowPass(1, notify);
            _pass++;
            BeginPass(rewind: LoopType != LoopType.Yoyo);
        }

        if (IsActive)
        {
            ShowPass(atEnd || PassDuration == 0 ? 1 : (played / PassDuration) - pass, notify);
        }

        if (notify && IsActive)
        {
            Notify(Updated);
        }
    }

    /// <summary>Puts back the start values without any callback, for the next loop of the sequence that holds this tween.</summary>
    internal void Rewind()
    {
        Elapsed = 0;
        _pass = 0;
        BeginPass(rewind: true);
    }

    /// <summary>A failing callback is logged and leaves this tween and all others running.</summary>
    internal static void Notify(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"A tween callback failed: {exception}");
        }
    }

    /// <summary>
    /// Shows the eased <paramref name="progress"/> of a pass; <paramref name="laps"/> counts the incremental passes before it.
    /// </summary>
    private protected abstract void Apply(float progress, int laps, bool notify);

    private protected abstract void BeginPass(bool rewind);

    private int PassAt(float played, bool atEnd)
    {
        if (atEnd)
        {
            return Loops - 1;
        }

        int pass = PassDuration > 0 ? (int)(played / PassDuration) : 0;
        return Loops == Endless ? pass : Math.Min(pass, Loops - 1);
    }

    private void ShowPass(float time, bool notify)
    {
        bool backwards = LoopType == LoopType.Yoyo && _pass % 2 == 1;
        Apply(Ease.Evaluate(backwards ? 1 - time : time), LoopType == LoopType.Incremental ? _pass : 0, notify && !backwards);
    }

    private void Finish()
    {
        _ended = true;
        IsComplete = true;
        Notify(Completed);
    }
}
