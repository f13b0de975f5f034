namespace Brumo.Desktop;

/// <summary>
/// What the sound device's thread does: keeps an output open whenever the computer has one, and every sound topped up. Sounds
/// go on through a lost output and the wait for the next one, silent, and are heard again once it comes.
/// </summary>
internal sealed class AudioFeeder(ISpeakers speakers, Action<LogLevel, string> log)
{
    private static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(10);

    // A server that comes soon after the game is heard soon; the asking then thins out, since each try costs the computer some work.
    private static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestRetry = TimeSpan.FromSeconds(30);

    // Speakers that are open are asked this often whether they have gone, even while nothing plays.
    private static readonly TimeSpan IdleCheck = TimeSpan.FromSeconds(1);

    // Speakers hold far less than this in their buffers; ones that take none of what they are given for this long have stopped.
    private static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(3);

    private readonly List<IFedSound> _playing = [];
    private bool _isOpen;
    private bool _hasSaidSilent;
    private TimeSpan _nextTry;
    private TimeSpan _retry = FirstRetry;
    private TimeSpan _lastTaken;

    public int PlayingCount => _playing.Count;

    public void Add(IFedSound sound) => _playing.Add(sound);

    /// <summary>Does what is due at <paramref name="now"/>, and says how long until more is; infinite when only a new sound or a lost output can make it so.</summary>
    public TimeSpan Round(TimeSpan now)
    {
        if (_isOpen && speakers.CheckLost())
        {
            Lose(now, $"{speakers.Name} has gone");
        }

        if (!_isOpen && now >= _nextTry)
        {
            Open(now);
        }

        FeedAll();
        if (_isOpen && HasStalled(now))
        {
            Lose(now, $"{speakers.Name} has stopped taking sound");
        }

        if (_playing.Count > 0)
        {
            return FeedInterval;
        }

        return _isOpen ? IdleCheck : _nextTry - now;
    }

    /// <summary>Ends every sound and lets the output go.</summary>
    public void Finish()
    {
        _playing.ForEach(sound => sound.Close());
        _playing.Clear();
        if (_isOpen)
        {
            speakers.Close();
            _isOpen = false;
        }

        speakers.Dispose();
    }

    private void Open(TimeSpan now)
    {
        _isOpen = speakers.TryOpen(out var problem);
        if (_isOpen)
        {
            log(LogLevel.Info, $"Sounds play through {speakers.Name}.");
            _hasSaidSilent = false;
            _retry = FirstRetry;
            _lastTaken = now;
            return;
        }

        if (!_hasSaidSilent)
        {
            log(LogLevel.Warning, $"No sound device, so the game plays silently until one comes: {problem}");
            _hasSaidSilent = true;
        }

        _nextTry = now + _retry;
        _retry = TimeSpan.FromTicks(Math.Min(_retry.Ticks * 2, LongestRetry.Ticks));
    }

    /// <summary>
    /// Whether the speakers have taken none of the sounds that they were given for too long. Only a sound that they were meant to
    /// take counts, and one that they took is enough.
    /// </summary>
    private bool HasStalled(TimeSpan now)
    {
        var isAnyDue = false;
        var isAnyTaken = false;
        foreach (var sound in _playing)
        {
            isAnyDue |= sound.WasTaken is not null;
            isAnyTaken |= sound.WasTaken == true;
        }

        if (!isAnyDue || isAnyTaken)
        {
            _lastTaken = now;
        }

        return now - _lastTaken >= StallLimit;
    }

    /// <param name="what">What happened to the speakers, as the log says it.</param>
    private void Lose(TimeSpan now, string what)
    {
        log(LogLevel.Warning, $"{what}, so the game plays silently until a sound device comes.");
        _hasSaidSilent = true;
        speakers.Close();
        _isOpen = false;

        // Another output may be there already.
        _nextTry = now;
        _retry = FirstRetry;
    }

    private void FeedAll()
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!Feed(_playing[i]))
            {
                _playing[i].Close();
                _playing.RemoveAt(i);
            }
        }
    }

    private bool Feed(IFedSound sound)
    {
        try
        {
            return sound.Feed();
        }
        catch (Exception failure)
        {
            // A damaged file can make the decoder throw nearly anything, and must cost no more than that one sound.
            log(LogLevel.Error, $"{sound.Clip.Path} cannot be played: {failure.Message}");
            return false;
        }
    }
}
