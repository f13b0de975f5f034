using SDL;

namespace Brumo.Desktop;

/// <summary>
/// One sound as a stream of the sound's own SDL, which mixes and resamples it. The game's thread only states its wishes here;
/// the device's thread does all the work. The stream outlives the speakers it is bound to, and is bound to the next; an SDL that
/// is left stuck keeps it, and the sound goes on in a new stream of the next.
/// </summary>
internal sealed unsafe class SdlAudioChannel(SdlSpeakers speakers, SampleCache cache, AudioClip clip, bool loop, float gain) : IFedSound
{
    private const float QueuedSeconds = 0.25f;

    // A sound starts a little after the game asked for it, so one that is stopped this near its end is left to finish.
    private const float TailSeconds = 0.08f;

    // Cutting a sound off at once clicks: it loses this much gain at each feeding instead.
    private const float ReleaseStep = 0.2f;

    private const string AutoCleanup = "SDL.audiostream.auto_cleanup";

    private volatile float _gain = gain;
    private volatile bool _paused;
    private volatile bool _stopped;
    private ISampleSource? _source;
    private SDL_AudioStream* _stream;
    private SoundSdl? _streamSdl;
    private SDL_AudioDeviceID _boundTo;
    private bool _allQueued;
    private float _release = 1;
    private int _queuedAfterFeed;

    public AudioClip Clip => clip;

    public bool? WasTaken { get; private set; }

    /// <summary>Only reached once a stream has been made.</summary>
    private SoundSdl Sdl => _streamSdl!;

    private float SecondsInQueue => Sdl.Queued(_stream) / (float)(sizeof(float) * _source!.Channels * _source.SampleRate);

    public void SetGain(float gain) => _gain = gain;

    public void SetPaused(bool paused) => _paused = paused;

    public void Dispose() => _stopped = true;

    public bool Feed()
    {
        if (_source is null && (_stopped || !Open()))
        {
            return false;
        }

        if (_streamSdl != speakers.Sdl && !Open())
        {
            return false;
        }

        if (_stopped && !(_allQueued && SecondsInQueue < TailSeconds))
        {
            _release -= ReleaseStep;
        }

        var queued = Sdl.Queued(_stream);
        WasTaken = _boundTo != 0 && _queuedAfterFeed > 0 ? queued < _queuedAfterFeed : null;
        Fill();
        Sdl.SetGain(_stream, _gain * Math.Max(_release, 0));
        Bind(_paused ? 0 : speakers.Device);
        _queuedAfterFeed = Sdl.Queued(_stream);

        // While nothing plays it, a stream only waits: a sound that is stopped then has nothing left to be heard.
        return _release > 0 && (_boundTo != 0 || !_stopped) && !(_allQueued && SecondsInQueue <= 0);
    }

    public void Close()
    {
        if (_streamSdl == speakers.Sdl)
        {
            _streamSdl?.DestroyStream(_stream);
        }

        _source?.Dispose();
    }

    private bool Open()
    {
        _streamSdl = speakers.Sdl;
        _boundTo = 0;
        _queuedAfterFeed = 0;
        if (_streamSdl is null)
        {
            return false;
        }

        _source ??= cache.Open(clip);
        var format = new SDL_AudioSpec { format = SDL3.SDL_AUDIO_F32, channels = _source.Channels, freq = _source.SampleRate };
        _stream = Sdl.CreateStream(&format);

        // SDL destroys the streams it still has when its audio stops, as it does between one set of speakers and the next.
        return _stream != null && Sdl.SetBooleanProperty(_stream, AutoCleanup, false);
    }

    /// <param name="device">0 for none.</param>
    private void Bind(SDL_AudioDeviceID device)
    {
        if (_boundTo != device && _boundTo != 0)
        {
            Sdl.Unbind(_stream);
            _boundTo = 0;
        }

        if (_boundTo != device && Sdl.Bind(device, _stream))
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
                Sdl.Flush(_stream);
                _allQueued = true;
                return;
            }

            fixed (float* samples = block)
            {
                _allQueued = !Sdl.Put(_stream, (nint)samples, count * sizeof(float));
            }
        }
    }
}
