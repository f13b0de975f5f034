using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Brumo.Desktop;

/// <summary>
/// The default speakers, as the sound's own SDL opens them: it starts its audio afresh for each, since a server that went away is
/// not found again otherwise.
/// </summary>
internal sealed unsafe class SdlSpeakers : ISpeakers
{
    // Closing waits for SDL's own thread to finish what it writes, which takes a few milliseconds; one that waits for a server
    // which will never answer keeps the close waiting with it.
    private static readonly TimeSpan StuckClose = TimeSpan.FromSeconds(2);

    private readonly SampleCache _cache = new();
    private readonly Action<LogLevel, string> _log;
    private string _loadProblem;
    private bool _isStuck;

    /// <summary>What the open speakers' mix goes through, for SDL to call back with; freed once they are closed.</summary>
    private GCHandle _limiter;

    public SdlSpeakers(Action<LogLevel, string> log)
    {
        _log = log;
        Sdl = SoundSdl.TryLoad(out _loadProblem);
        SystemSoundComplaints.Quieten(log);
    }

    public string Name { get; private set; } = "";

    /// <summary>Null when the game has no sound library. Replaced when the one before is left stuck.</summary>
    internal SoundSdl? Sdl { get; private set; }

    /// <summary>What the sounds are bound to; 0 while nothing is open.</summary>
    internal SDL_AudioDeviceID Device { get; private set; }

    public bool TryOpen(out string problem)
    {
        if (_isStuck)
        {
            Sdl = SoundSdl.TryLoadAfresh(out _loadProblem);
            _isStuck = false;
        }

        if (Sdl is null)
        {
            problem = _loadProblem;
            return false;
        }

        if (!SoundServerCheck.MayOpen(out problem))
        {
            return false;
        }

        if (!Sdl.StartAudio())
        {
            problem = Sdl.Error;
            return false;
        }

        var device = Sdl.OpenDefaultPlayback();
        if (device == 0)
        {
            problem = Sdl.Error;
            Sdl.StopAudio();
            return false;
        }

        // Every sound is within its own level, but several at their peaks at once could still add up to more than the speakers take.
        _limiter = GCHandle.Alloc(new PeakLimiter());
        if (!Sdl.SetPostmix(device, &LimitMix, GCHandle.ToIntPtr(_limiter)))
        {
            _log(LogLevel.Warning, $"The mix is not limited, so loud moments may crackle: {Sdl.Error}");
        }

        Name = $"{Sdl.DeviceName(device)} ({Sdl.CurrentDriver})";
        Device = device;
        problem = "";
        return true;
    }

    public bool CheckLost()
    {
        // SDL moves a default device on to the next one by itself, and says that this one went only when it cannot.
        var removed = Sdl!.TakeRemovedPlayback();
        return removed.Count > 0 && (removed.Contains(Device) || Sdl.PlaybackDeviceCount() == 0);
    }

    /// <summary>
    /// Lets the speakers go. An SDL that is still closing them after a while is left to it, with its sounds, and the next speakers
    /// are opened through a fresh one.
    /// </summary>
    public void Close()
    {
        var (sdl, device, limiter) = (Sdl!, Device, _limiter);
        Device = 0;
        var closing = new Thread(() =>
        {
            sdl.CloseDevice(device);
            limiter.Free();

            // A sound server that went away is found again only by starting SDL's audio afresh.
            sdl.StopAudio();
        })
        { Name = "Sound device closing", IsBackground = true };
        closing.Start();
        if (!closing.Join(StuckClose))
        {
            _log(LogLevel.Warning, $"{Name} does not let go, so the next sound device is opened without it.");
            _isStuck = true;
        }
    }

    public IFedSound Start(AudioClip clip, bool loop, float gain) => new SdlAudioChannel(this, _cache, clip, loop, gain);

    /// <summary>Nothing is held past a close: speakers that are still closing free what they hold once they have.</summary>
    public void Dispose()
    {
    }

    /// <summary>Runs on SDL's audio thread, on the sum of the sounds, which is always in 32-bit floats.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LimitMix(IntPtr limiter, SDL_AudioSpec* spec, float* buffer, int bytes) =>
        ((PeakLimiter)GCHandle.FromIntPtr(limiter).Target!).Process(new Span<float>(buffer, bytes / sizeof(float)), spec->channels, spec->freq);
}
