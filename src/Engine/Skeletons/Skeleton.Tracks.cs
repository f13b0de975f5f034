namespace Brumo.Engine;

// What a skeleton plays. Higher tracks override lower ones in whatever their clips have keys for.
public sealed partial class Skeleton
{
    private readonly List<TrackEntry?> _tracks = [];
    private readonly List<TrackEntry> _queued = [];

    /// <summary>Raised at the end of any track's clip, and of every loop of it. A handler may start the next animation.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Raised with the name of each event that a playing clip passes.</summary>
    public event Action<string>? EventRaised;

    public float TimeScale { get; set; } = 1;

    /// <summary>Whether it moves on while game time is paused.</summary>
    public bool UsesUnscaledTime { get; set; }

    public TrackEntry? GetCurrent(int track = 0) => track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Plays a clip on track 0, unless it is already looping there.</summary>
    public TrackEntry Play(string name, bool loop = true) =>
        GetCurrent() is { Loop: true } current && loop && current.Name == name ? current : SetAnimation(0, name, loop);

    /// <summary>Plays a clip from its start, in place of whatever the track plays or has queued.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var entry = new TrackEntry(track, _data.Clip(name), loop);
        DropQueued(track);
        Replace(track, entry);
        return entry;
    }

    /// <summary>Plays a clip <paramref name="delay"/> seconds after the one before it on the track has first reached its end.</summary>
    public TrackEntry AddAnimation(int track, string name, bool loop, float delay = 0)
    {
        var entry = new TrackEntry(track, _data.Clip(name), loop) { Delay = delay };
        _queued.Add(entry);
        StartQueued(0);
        return entry;
    }

    /// <summary>Empties a track, and lets what it moved glide back to what the other tracks or the rest pose say.</summary>
    public void StopTrack(int track)
    {
        DropQueued(track);
        Replace(track, null);
    }

    /// <summary>Empties a track, and leaves what it moved where it is.</summary>
    public void ClearTrack(int track)
    {
        DropQueued(track);
        if (GetCurrent(track) is { } entry)
        {
            CurrentPose.Hold(entry.Clip);
            _tracks[track] = null;
        }
    }

    /// <summary>Empties every track, and leaves the pose as it is.</summary>
    public void ClearTracks()
    {
        _queued.Clear();
        for (var track = 0; track < _tracks.Count; track++)
        {
            ClearTrack(track);
        }
    }

    public void SetToSetupPose()
    {
        _pose.Reset();
        _poseIsCurrent = false;
        SetSlotsToSetupPose();
    }

    /// <summary>Moves every track on by some seconds, as each frame does.</summary>
    public void Advance(float seconds)
    {
        _pose.Advance(seconds);
        for (var track = 0; track < _tracks.Count; track++)
        {
            if (_tracks[track] is { } entry)
            {
                Advance(entry, seconds * TimeScale * entry.TimeScale);
            }
        }

        StartQueued(seconds * TimeScale);
        _poseIsCurrent = false;
    }

    protected override void Update() => Advance(UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);

    private void Advance(TrackEntry entry, float seconds)
    {
        var duration = entry.Clip.Duration;
        var (from, to) = (entry.Time, entry.Time + seconds);
        var ends = seconds > 0 && to >= duration && (entry.Loop || !entry.IsComplete || from < duration);
        entry.Time = ends && entry.Loop && duration > 0 ? to % duration : MathF.Min(to, duration);
        _poseIsCurrent = false;
        if (from < duration || !entry.HasBegun)
        {
            entry.HasBegun = true;
            SwitchAttachments(entry);
            RaiseEvents(entry, from, ends ? float.PositiveInfinity : to);
        }

        if (ends)
        {
            RaiseEvents(entry, 0, entry.Loop ? entry.Time : 0);
            entry.Complete();
            Log.Guard(Completed, entry);
        }
    }

    private void RaiseEvents(TrackEntry entry, float from, float to)
    {
        foreach (var (time, name) in entry.Clip.Events)
        {
            var due = entry.Reverse ? entry.Clip.Duration - time : time;
            if (due >= from && due < to)
            {
                Log.Guard(EventRaised, name);
            }
        }
    }

    private void SwitchAttachments(TrackEntry entry)
    {
        foreach (var (slot, keys) in entry.Clip.Switches)
        {
            var reached = keys.Length - 1;
            while (reached >= 0 && keys[reached].Time > entry.ClipTime)
            {
                reached--;
            }

            var name = reached < 0 ? slot.SetupAttachment : keys[reached].Attachment;
            if (_slots[slot.Index].AttachmentName != name)
            {
                Show(_slots[slot.Index], name);
            }
        }
    }

    private void StartQueued(float seconds)
    {
        for (var i = 0; i < _queued.Count; i++)
        {
            var entry = _queued[i];
            if (IsNextInLine(i) && GetCurrent(entry.Track) is null or { IsComplete: true } && (entry.Delay -= seconds) <= 0)
            {
                _queued.RemoveAt(i--);
                Replace(entry.Track, entry);
            }
        }
    }

    private bool IsNextInLine(int index)
    {
        var first = 0;
        while (_queued[first].Track != _queued[index].Track)
        {
            first++;
        }

        return first == index;
    }

    private void DropQueued(int track) => _queued.RemoveAll(entry => entry.Track == track);

    private void Replace(int track, TrackEntry? entry)
    {
        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
        }

        var previous = _tracks[track];
        var blend = previous is { HasBegun: true } && _data.BlendTime > 0;
        var pose = blend ? CurrentPose : _pose;
        if (previous is not null)
        {
            pose.Release(previous.Clip, blend);

            // An eye caught in mid-blink must not stay shut; a clip that ran to its end meant what it left.
            if (previous.Loop || !previous.IsComplete)
            {
                previous.Clip.Switches.ForEach(keyed => Show(_slots[keyed.Slot.Index], keyed.Slot.SetupAttachment));
            }
        }

        _tracks[track] = entry;
        _poseIsCurrent = false;
        if (entry is not null)
        {
            pose.Release(entry.Clip, blend);
            SwitchAttachments(entry);
        }
    }
}
