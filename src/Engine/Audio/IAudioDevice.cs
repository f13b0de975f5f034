namespace Brumo.Engine;

/// <summary>Where sounds are heard; an engine whose host adds none is silent. The engine never asks a device how far a sound got.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip from its beginning.</summary>
    IAudioChannel Play(AudioClip clip, bool loop, float gain);
}

/// <summary>One clip sounding on a device. Disposing stops it.</summary>
public interface IAudioChannel : IDisposable
{
    void SetGain(float gain);

    void SetPaused(bool paused);
}
