using SDL;

namespace Brumo.Desktop;

/// <summary>The game cannot be shown on this computer. The message is one sentence for the player.</summary>
public sealed class DisplayException(string need, string? reason = null)
    : Exception($"Brumo's Garage needs {need}, and could not get one ({(reason ?? SDL3.SDL_GetError())?.TrimEnd('.')}).");
