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
    private readonly SampleCache _cache = new();
    private readonly PeakLimiter _limiter = new();
    private readonly Action<LogLevel, string> _log;
    private readonly string _loadProblem;
    private GCHandle _self;

    public SdlSpeakers(Action<LogLevel, string> log)
    {
        _log = log;
        _self = GCHandle.Alloc(this);
        Sdl = SoundSdl.TryLoad(out _loadProblem);
        SystemSoundComplaints.Quieten(log);
    }

    public string Name { get; private set; } = "";

    /// <summary>Null when the game has no sound library.</summary>
    internal SoundSdl? Sdl { get; }

    /// <summary>What the sounds are bound to; 0 while nothing is open.</summary>
    internal SDL_AudioDeviceID Device { get; private set; }

    public bool TryOpen(out string problem)
    {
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
        if (!Sdl.SetPostmix(device, &LimitMix, GCHandle.ToIntPtr(_self)))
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

    public void Close()
    {
        // A sound server that went away is found again only by starting SDL's audio afresh.
        Sdl!.CloseDevice(Device);
        Device = 0;
        Sdl.StopAudio();
    }

    public IFedSound Start(AudioClip clip, bool loop, float gain) => new SdlAudioChannel(this, _cache, clip, loop, gain);

    /// <summary>Called once every device is closed, so that SDL can no longer call back.</summary>
    public void Dispose() => _self.Free();

    /// <summary>Runs on SDL's audio thread, on the sum of the sounds, which is always in 32-bit floats.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LimitMix(IntPtr self, SDL_AudioSpec* spec, float* buffer, int bytes)
    {
        var speakers = (SdlSpeakers)GCHandle.FromIntPtr(self).Target!;
        speakers._limiter.Process(new Span<float>(buffer, bytes / sizeof(float)), spec->channels, spec->freq);
    }
}
