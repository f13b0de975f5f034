namespace Brumo.Engine;

/// <summary>A change of the mouse or of one finger, at a position on the logical screen.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position)
{
    /// <summary>The way from this pointer's previous event. The queue fills it in.</summary>
    public Vector2 Delta { get; init; }
}
