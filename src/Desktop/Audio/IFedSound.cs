namespace Brumo.Desktop;

/// <summary>A sound that the device's thread keeps going, through whatever output is open, or none.</summary>
internal interface IFedSound : IAudioChannel
{
    AudioClip Clip { get; }

    /// <summary>
    /// After a feeding: whether the speakers took any of the sound since the feeding before; null when they were not meant to,
    /// as it was paused, not yet bound to them, or had nothing left for them.
    /// </summary>
    bool? WasTaken { get; }

    /// <summary>Tops the sound up and applies the game's wishes. False once it is over.</summary>
    bool Feed();

    /// <summary>Frees what the sound holds, once it is over or the device closes.</summary>
    void Close();
}
