using SDL;
using static SDL.SDL3;

namespace Brumo.Desktop;

/// <summary>
/// One sound as an SDL stream, which SDL mixes and resamples. The game's thread only states its wishes here;
/// the device's feeder thread does all the work.
/// </summary>
internal sealed unsafe class SdlAudioChannel(AudioClip clip, bool loop, float gain) : IAudioChannel
{
    private const float QueuedSeconds = 0.25f;

    // A sound starts a little after the game asked for it, so one that is stopped this near its end is left to finish.
    private const float TailSeconds = 0.08f;

    // Cutting a sound off at once clicks: it loses this much gain at each feeding instead.
    private const float ReleaseStep = 0.2f;

    private volatile float _gain = gain;
    private volatile bool _paused;
    private volatile bool _stopped;
    private ISampleSource? _source;
    private SDL_AudioStream* _stream;
    private bool _bound;
    private bool _allQueued;
    private float _release = 1;

    public AudioClip Clip => clip;

    private float SecondsInQueue => SDL_GetAudioStreamQueued(_stream) / (float)(sizeof(float) * _source!.Channels * _source.SampleRate);

    public void SetGain(float gain) => _gain = gain;

    public void SetPaused(bool paused) => _paused = paused;

    public void Dispose() => _stopped = true;

    /// <summary>Tops up the stream and applies the game's wishes. False once the sound is over.</summary>
    public bool Feed(SDL_AudioDeviceID device, SampleCache cache)
    {
        if (_source is null && (_stopped || !Open(cache)))
        {
            return false;
        }

        if (_stopped && !(_allQueued && SecondsInQueue < TailSeconds))
        {
            _release -= ReleaseStep;
        }

        Fill();
        SDL_SetAudioStreamGain(_stream, _gain * Math.Max(_release, 0));
        if (_paused && _bound)
        {
            SDL_UnbindAudioStream(_stream);
            _bound = false;
        }
        else if (!_paused && !_bound)
        {
            _bound = SDL_BindAudioStream(device, _stream);
        }

        return _release > 0 && (_bound || !_stopped) && !(_allQueued && SecondsInQueue <= 0);
    }

    public void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _source?.Dispose();
    }

    private bool Open(SampleCache cache)
    {
        _source = cache.Open(clip);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = _source.Channels, freq = _source.SampleRate };
        _stream = SDL_CreateAudioStream(&format, &format);
        return _stream != null;
    }

    private void Fill()
    {
        Span<float> block = stackalloc float[4096];
        while (!_allQueued && SecondsInQueue < QueuedSeconds)
        {
            var count = _source!.Read(block);
            if (count == 0 && loop)
            {
                _source.Rewind();
                count = _source.Read(block);
            }

            if (count == 0)
            {
                SDL_FlushAudioStream(_stream);
                _allQueued = true;
                return;
            }

            fixed (float* samples = block)
            {
                _allQueued = !SDL_PutAudioStreamData(_stream, (nint)samples, count * sizeof(float));
            }
        }
    }
}
