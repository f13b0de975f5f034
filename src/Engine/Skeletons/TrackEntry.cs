namespace Brumo.Engine;

/// <summary>One playing of a clip on one track of a skeleton.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int track, AnimationClip clip, bool loop)
    {
        Track = track;
        Clip = clip;
        Loop = loop;
    }

    /// <summary>Raised at the end of the clip, and of every loop of it. A handler may start the next animation.</summary>
    public event Action<TrackEntry>? Completed;

    public int Track { get; }

    public AnimationClip Clip { get; }

    public string Name => Clip.Name;

    public bool Loop { get; set; }

    public bool Reverse { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>How far this track overrides those below it, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; set; }

    /// <summary>Whether it has reached its end at least once.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds that it still has to wait once its turn has come.</summary>
    internal float Delay { get; set; }

    internal bool HasBegun { get; set; }

    internal float ClipTime => Reverse ? Clip.Duration - Time : Time;

    internal void Complete()
    {
        IsComplete = true;
        Log.Guard(Completed, this);
    }
}
