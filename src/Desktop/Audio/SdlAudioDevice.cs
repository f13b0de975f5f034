using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brumo.Desktop;

/// <summary>The computer's default speakers. Sounds are decoded on a thread of their own, so a slow frame is never heard.</summary>
public sealed class SdlAudioDevice : IAudioDevice, IDisposable
{
    private const int FeedIntervalMilliseconds = 10;

    private readonly SDL_AudioDeviceID _device;
    private readonly GameLog _log;
    private readonly BlockingCollection<SdlAudioChannel> _started = [];
    private readonly List<SdlAudioChannel> _playing = [];
    private readonly SampleCache _cache = new();
    private readonly Thread _feeder;
    private readonly PeakLimiter _limiter = new();
    private GCHandle _self;

    private unsafe SdlAudioDevice(SDL_AudioDeviceID device, GameLog log)
    {
        _device = device;
        _log = log;
        _self = GCHandle.Alloc(this);

        // Every sound is within its own level, but several at their peaks at once could still add up to more than the speakers take.
        if (!SDL_SetAudioPostmixCallback(device, &LimitMix, GCHandle.ToIntPtr(_self)))
        {
            log.Write(LogLevel.Warning, $"The mix is not limited, so loud moments may crackle: {SDL_GetError()}");
        }

        _feeder = new Thread(FeedUntilDisposed) { Name = "Audio feeder", IsBackground = true };
        _feeder.Start();
    }

    /// <summary>Null, with a warning, when the computer has no working sound output.</summary>
    public static unsafe SdlAudioDevice? TryOpen(GameLog log)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device == 0)
        {
            log.Write(LogLevel.Warning, $"No audio device, so the game plays silently: {SDL_GetError()}");
            return null;
        }

        return new SdlAudioDevice(device, log);
    }

    public IAudioChannel Play(AudioClip clip, bool loop, float gain)
    {
        var channel = new SdlAudioChannel(clip, loop, gain);
        _started.Add(channel);
        return channel;
    }

    public void Dispose()
    {
        _started.CompleteAdding();
        _feeder.Join();
        _playing.ForEach(channel => channel.Close());
        _started.Dispose();
        SDL_CloseAudioDevice(_device);
        _self.Free();
    }

    /// <summary>Runs on the audio thread, on the sum of the sounds, which is always in 32-bit floats.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void LimitMix(IntPtr self, SDL_AudioSpec* spec, float* buffer, int bytes)
    {
        var device = (SdlAudioDevice)GCHandle.FromIntPtr(self).Target!;
        device._limiter.Process(new Span<float>(buffer, bytes / sizeof(float)), spec->channels, spec->freq);
    }

    private void FeedUntilDisposed()
    {
        while (!_started.IsAddingCompleted)
        {
            if (_started.TryTake(out var started, _playing.Count > 0 ? FeedIntervalMilliseconds : Timeout.Infinite))
            {
                _playing.Add(started);
            }

            for (var i = _playing.Count - 1; i >= 0; i--)
            {
                if (!Feed(_playing[i]))
                {
                    _playing[i].Close();
                    _playing.RemoveAt(i);
                }
            }
        }
    }

    private bool Feed(SdlAudioChannel channel)
    {
        try
        {
            return channel.Feed(_device, _cache);
        }
        catch (Exception failure)
        {
            // A damaged file can make the decoder throw nearly anything, and must cost no more than that one sound.
            _log.Write(LogLevel.Error, $"{channel.Clip.Path} cannot be played: {failure.Message}");
            return false;
        }
    }
}
