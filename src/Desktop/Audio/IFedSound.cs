namespace Brumo.Desktop;

/// <summary>A sound that the device's thread keeps going, through whatever output is open, or none.</summary>
internal interface IFedSound : IAudioChannel
{
    AudioClip Clip { get; }

    /// <summary>Tops the sound up and applies the game's wishes. False once it is over.</summary>
    bool Feed();

    /// <summary>Frees what the sound holds, once it is over or the device closes.</summary>
    void Close();
}
