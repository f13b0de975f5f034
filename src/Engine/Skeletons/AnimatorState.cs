namespace Brumo.Engine;

/// <summary>What an <see cref="Animator"/> plays when a parameter asks for it.</summary>
/// <param name="Clip">The clip, or a name in the animator's overrides; null empties the track.</param>
/// <param name="Then">A clip to loop afterwards.</param>
public sealed record AnimatorState(string? Clip, bool Loop = false, int Track = 0, string? Then = null)
{
    /// <summary>When its bool turns false, the clip finishes its pass before the track is emptied.</summary>
    public bool PlaysOut { get; init; }
}
