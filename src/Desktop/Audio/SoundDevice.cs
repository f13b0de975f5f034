using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brumo.Desktop;

/// <summary>
/// The game's sounds, on whatever speakers the computer has. A thread of its own opens them, feeds them and closes them, so
/// neither a slow frame nor a sound server that is slow, late, gone or stuck ever holds the game up.
/// </summary>
internal sealed class SoundDevice : IAudioDevice, IDisposable
{
    /// <summary>How long a close waits for the speakers to let go before the game ends without them.</summary>
    public static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(2);

    // While the thread waits on a sound server, sounds past this many are not kept for it: they would be over before it came.
    private const int MostWaiting = 256;

    private readonly AudioFeeder _feeder;
    private readonly ISpeakers _speakers;
    private readonly Action<LogLevel, string> _log;
    private readonly TimeSpan _closeWait;
    private readonly ConcurrentQueue<IFedSound> _started = [];
    private readonly AutoResetEvent _wake = new(false);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Thread _thread;
    private volatile bool _isClosing;
    private int _waiting;

    public SoundDevice(ISpeakers speakers, Action<LogLevel, string> log, TimeSpan? closeWait = null)
    {
        _speakers = speakers;
        _log = log;
        _feeder = new AudioFeeder(speakers, log);
        _closeWait = closeWait ?? CloseWait;
        _thread = new Thread(Run) { Name = "Sound device", IsBackground = true };
        _thread.Start();
    }

    public IAudioChannel Play(AudioClip clip, bool loop, float gain)
    {
        var sound = _speakers.Start(clip, loop, gain);
        if (_isClosing)
        {
            return sound;
        }

        if (Interlocked.Increment(ref _waiting) > MostWaiting)
        {
            Interlocked.Decrement(ref _waiting);
            return sound;
        }

        _started.Enqueue(sound);
        Wake();
        return sound;
    }

    /// <summary>
    /// Ends every sound and closes the speakers. False when they did not let go in time: the device's thread is then left to
    /// them, and ends with the process.
    /// </summary>
    public bool Close()
    {
        if (!_isClosing)
        {
            _isClosing = true;
            Wake();
        }

        if (!_thread.Join(_closeWait))
        {
            _log(LogLevel.Warning, "The sound device did not close in time, so the game ends without waiting for it.");
            return false;
        }

        _wake.Dispose();
        return true;
    }

    public void Dispose() => Close();

    private void Wake() => _wake.Set();

    private void Run()
    {
        while (!_isClosing)
        {
            TakeStarted();
            _wake.WaitOne(_feeder.Round(_clock.Elapsed));
        }

        TakeStarted();
        _feeder.Finish();
    }

    private void TakeStarted()
    {
        while (_started.TryDequeue(out var sound))
        {
            Interlocked.Decrement(ref _waiting);
            _feeder.Add(sound);
        }
    }
}
