namespace Brumo.Desktop;

/// <summary>
/// The computer's sound output, as the sound device opens, loses and closes it. The device's own thread makes every call but
/// <see cref="Start"/>, since a sound server can take its time to answer any of them.
/// </summary>
internal interface ISpeakers : IDisposable
{
    /// <summary>The output that is open, as the log names it.</summary>
    string Name { get; }

    /// <summary>Opens the default output, or says why there is none.</summary>
    bool TryOpen(out string problem);

    /// <summary>Whether the output that is open has gone since it was last asked. Cheap enough to ask at every feeding.</summary>
    bool CheckLost();

    void Close();

    /// <summary>A sound that waits for the device's thread to feed it. Called on the game's thread.</summary>
    IFedSound Start(AudioClip clip, bool loop, float gain);
}
