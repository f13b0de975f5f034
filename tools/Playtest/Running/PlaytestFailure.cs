namespace Brumo.Playtest;

/// <summary>The game stalled or failed, or the bot was asked for something that a child could not do.</summary>
internal sealed class PlaytestFailure(string message, Exception? cause = null) : Exception(message, cause);
