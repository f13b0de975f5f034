namespace Brumo.Engine;

/// <summary>
/// Plays one clip at a time. It keeps its own time, so it behaves the same with or without an audio device, and it holds still
/// whenever game time does. It stops when it is disabled or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    private IAudioChannel? _channel;
    private bool _started;
    private bool _paused;
    private bool _applicationPaused;

    public AudioClip? Clip { get; set; }

    /// <summary>The master group when null.</summary>
    public AudioMixerGroup? Group { get; set; }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>False while paused.</summary>
    public bool IsPlaying => _started && !_paused;

    /// <summary>Seconds from the beginning of the clip.</summary>
    public float Position { get; private set; }

    private float Gain => MathEx.Clamp01(Volume) * (Group ?? AudioMixer.Main.Master).Gain;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && !IsDestroyed)
        {
            _started = true;
            _channel = Ambient.FindService<IAudioDevice>()?.Play(Clip, Loop, Gain);
            UpdateChannel();
        }
    }

    public void Stop()
    {
        _channel?.Dispose();
        _channel = null;
        _started = false;
        _paused = false;
        Position = 0;
    }

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    protected override void LateUpdate()
    {
        if (IsPlaying)
        {
            Advance(Clip?.Length ?? 0);
        }

        UpdateChannel();
    }

    protected override void OnPause(bool paused)
    {
        _applicationPaused = paused;
        UpdateChannel();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private void Advance(float length)
    {
        Position += Time.Delta;
        if (Loop && length > 0)
        {
            Position %= length;
        }
        else if (Position >= length)
        {
            Stop();
        }
    }

    private void UpdateChannel()
    {
        _channel?.SetGain(Gain);
        _channel?.SetPaused(_paused || _applicationPaused || Time.Scale == 0);
    }
}
