namespace Brumo.Desktop;

/// <summary>
/// Keeps the pumping of SDL's events apart from the starting and stopping of SDL's audio. The sound device starts and stops the
/// audio on a thread of its own, so that a stuck sound server never holds up a frame; but every pump also reads the audio's
/// state, which a stop, and a start that fails, free as they go.
/// </summary>
internal static class SdlAudioGate
{
    /// <summary>Held while SDL's audio starts or stops, and while its events are pumped. SDL's state is the process's, and so is this.</summary>
    public static readonly Lock Lock = new();
}
