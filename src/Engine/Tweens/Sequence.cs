namespace Brumo.Engine;

/// <summary>
/// Tweens, waits and callbacks on one timeline. Fill it in the frame that makes it: it plays by itself from the next update.
/// Where two tweens change one property at once, the one placed later wins.
/// </summary>
public sealed class Sequence(IOwner? owner) : Tween(owner, 0, Ease.Linear)
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;
    private float _position;

    /// <summary>Starts <paramref name="tween"/> after everything placed so far has ended.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = PassDuration;
        return Insert(_lastStart, tween);
    }

    /// <summary>Starts <paramref name="tween"/> together with whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Starts <paramref name="tween"/> at an absolute time.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Loops == Endless)
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence instead.", nameof(tween));
        }

        tween.IsNested = true;
        return Place(new Entry(time, tween, null));
    }

    /// <summary>Plays <paramref name="tween"/> first and moves everything else back.</summary>
    public Sequence Prepend(Tween tween) => PrependInterval(tween.Duration).Insert(0, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = PassDuration;
        PassDuration += seconds;
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        foreach (var entry in _entries)
        {
            entry.Start += seconds;
        }

        _lastStart += seconds;
        PassDuration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action? callback)
    {
        _lastStart = PassDuration;
        return InsertCallback(_lastStart, callback);
    }

    public Sequence InsertCallback(float time, Action? callback) => Place(new Entry(time, null, callback));

    private protected override void Apply(float progress, int laps, bool notify)
    {
        float position = MathEx.Clamp01(progress) * PassDuration;
        bool forwards = position >= _position;
        _position = position;
        if (forwards)
        {
            PlayForwards(notify);
        }
        else
        {
            PlayBackwards();
        }
    }

    private protected override void BeginPass(bool rewind)
    {
        if (rewind)
        {
            _position = 0;
        }

        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (rewind && entry is { HasBegun: true, Tween.IsActive: true })
            {
                entry.Tween.Rewind();
            }

            // A yo-yo keeps its entries finished at the far end, so that the way back does not replay them.
            if (_position == 0)
            {
                entry.HasBegun = false;
                entry.HasEnded = false;
            }
        }
    }

    // Entries stay ordered by start, so that a tween reads its start value after the ones before it have written theirs.
    private Sequence Place(Entry entry)
    {
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        PassDuration = MathF.Max(PassDuration, entry.End);
        return this;
    }

    private void PlayForwards(bool notify)
    {
        for (int i = 0; i < _entries.Count && _entries[i].Start <= _position && IsActive; i++)
        {
            var entry = _entries[i];
            if (entry.HasEnded || entry.Tween is { IsActive: false })
            {
                continue;
            }

            entry.HasBegun = true;
            entry.HasEnded = _position >= MathF.Min(entry.End, PassDuration);
            entry.Tween?.Seek(entry.HasEnded ? entry.Tween.Duration : _position - entry.Start, notify);
            if (entry.HasEnded && notify && IsActive)
            {
                Notify(entry.Callback ?? entry.Tween?.Completed);
            }
        }
    }

    private void PlayBackwards()
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry is { HasBegun: true, Tween.IsActive: true } && _position < entry.End)
            {
                entry.HasEnded = false;
                entry.HasBegun = _position > entry.Start;
                entry.Tween.Seek(MathF.Max(_position - entry.Start, entry.Tween.StartDelay), notify: false);
            }
        }
    }

    private sealed class Entry(float start, Tween? tween, Action? callback)
    {
        public float Start { get; set; } = start;

        public float End => Start + (Tween?.Duration ?? 0);

        public Tween? Tween { get; } = tween;

        public Action? Callback { get; } = callback;

        public bool HasBegun { get; set; }

        public bool HasEnded { get; set; }
    }
}
