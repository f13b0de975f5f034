using SDL;
using static SDL.SDL3;

namespace Brumo.Desktop;

/// <summary>
/// One sound as an SDL stream, which SDL mixes and resamples. The game's thread only states its wishes here;
/// the device's thread does all the work. The stream outlives the speakers it is bound to, and is bound to the next.
/// </summary>
internal sealed unsafe class SdlAudioChannel(SdlSpeakers speakers, SampleCache cache, AudioClip clip, bool loop, float gain) : IFedSound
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
    private SDL_AudioDeviceID _boundTo;
    private bool _allQueued;
    private float _release = 1;

    public AudioClip Clip => clip;

    private float SecondsInQueue => SDL_GetAudioStreamQueued(_stream) / (float)(sizeof(float) * _source!.Channels * _source.SampleRate);

    public void SetGain(float gain) => _gain = gain;

    public void SetPaused(bool paused) => _paused = paused;

    public void Dispose() => _stopped = true;

    public bool Feed()
    {
        if (_source is null && (_stopped || !Open()))
        {
            return false;
        }

        if (_stopped && !(_allQueued && SecondsInQueue < TailSeconds))
        {
            _release -= ReleaseStep;
        }

        Fill();
        SDL_SetAudioStreamGain(_stream, _gain * Math.Max(_release, 0));
        Bind(_paused ? 0 : speakers.Device);

        // While nothing plays it, a stream only waits: a sound that is stopped then has nothing left to be heard.
        return _release > 0 && (_boundTo != 0 || !_stopped) && !(_allQueued && SecondsInQueue <= 0);
    }

    public void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _source?.Dispose();
    }

    private bool Open()
    {
        _source = cache.Open(clip);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = _source.Channels, freq = _source.SampleRate };
        _stream = SDL_CreateAudioStream(&format, &format);

        // SDL destroys the streams it still has when its audio stops, as it does between one set of speakers and the next.
        return _stream != null && SDL_SetBooleanProperty(SDL_GetAudioStreamProperties(_stream), SDL_PROP_AUDIOSTREAM_AUTO_CLEANUP_BOOLEAN, false);
    }

    /// <param name="device">0 for none.</param>
    private void Bind(SDL_AudioDeviceID device)
    {
        if (_boundTo != device && _boundTo != 0)
        {
            SDL_UnbindAudioStream(_stream);
            _boundTo = 0;
        }

        if (_boundTo != device && SDL_BindAudioStream(device, _stream))
        {
            _boundTo = device;
        }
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
