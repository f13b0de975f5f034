using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brumo.Desktop;

/// <summary>The default speakers, as SDL opens them: it starts its audio afresh for each, since a server that went away is not found again otherwise.</summary>
internal sealed unsafe class SdlSpeakers : ISpeakers
{
    private readonly SampleCache _cache = new();
    private readonly PeakLimiter _limiter = new();
    private readonly Action<LogLevel, string> _log;
    private GCHandle _self;
    private volatile bool _wasRemoved;
    private volatile bool _wasOursRemoved;
    private volatile uint _device;

    /// <summary>Call on the thread that pumps SDL's events, which is where it says that a device has gone.</summary>
    public SdlSpeakers(Action<LogLevel, string> log)
    {
        _log = log;
        _self = GCHandle.Alloc(this);
        SDL_AddEventWatch(&Watch, GCHandle.ToIntPtr(_self));
    }

    public event Action? MayBeLost;

    public string Name { get; private set; } = "";

    /// <summary>What the sounds are bound to; 0 while nothing is open.</summary>
    internal SDL_AudioDeviceID Device => (SDL_AudioDeviceID)_device;

    public bool TryOpen(out string problem)
    {
        if (!StartAudio())
        {
            problem = SDL_GetError() ?? "";
            return false;
        }

        // A removal that comes while the device opens is one of this device's.
        _wasRemoved = _wasOursRemoved = false;
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            problem = SDL_GetError() ?? "";
            StopAudio();
            return false;
        }

        // Every sound is within its own level, but several at their peaks at once could still add up to more than the speakers take.
        if (!SDL_SetAudioPostmixCallback(device, &LimitMix, GCHandle.ToIntPtr(_self)))
        {
            _log(LogLevel.Warning, $"The mix is not limited, so loud moments may crackle: {SDL_GetError()}");
        }

        Name = $"{SDL_GetAudioDeviceName(device)} ({SDL_GetCurrentAudioDriver()})";
        _device = (uint)device;
        problem = "";
        return true;
    }

    public bool CheckLost()
    {
        if (!_wasRemoved)
        {
            return false;
        }

        // SDL moves a default device on to the next one by itself, and says that this one went only when it cannot.
        _wasRemoved = false;
        int count;
        SDL_free(SDL_GetAudioPlaybackDevices(&count));
        return _wasOursRemoved || count == 0;
    }

    public void Close()
    {
        // A sound server that went away is found again only by starting SDL's audio afresh.
        SDL_CloseAudioDevice(Device);
        _device = 0;
        StopAudio();
    }

    public IFedSound Start(AudioClip clip, bool loop, float gain) => new SdlAudioChannel(this, _cache, clip, loop, gain);

    /// <summary>Called once every device is closed, so that SDL can no longer call back.</summary>
    public void Dispose()
    {
        SDL_RemoveEventWatch(&Watch, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    private static bool StartAudio()
    {
        lock (SdlAudioGate.Lock)
        {
            return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    private static void StopAudio()
    {
        lock (SdlAudioGate.Lock)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(IntPtr self, SDL_Event* happened)
    {
        if (happened->Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED && !happened->adevice.recording)
        {
            var speakers = (SdlSpeakers)GCHandle.FromIntPtr(self).Target!;
            speakers._wasOursRemoved |= (uint)happened->adevice.which == speakers._device;
            speakers._wasRemoved = true;
            speakers.MayBeLost?.Invoke();
        }

        return true;
    }

    /// <summary>Runs on SDL's audio thread, on the sum of the sounds, which is always in 32-bit floats.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LimitMix(IntPtr self, SDL_AudioSpec* spec, float* buffer, int bytes)
    {
        var speakers = (SdlSpeakers)GCHandle.FromIntPtr(self).Target!;
        speakers._limiter.Process(new Span<float>(buffer, bytes / sizeof(float)), spec->channels, spec->freq);
    }
}
