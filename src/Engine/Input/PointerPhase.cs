namespace Brumo.Engine;

/// <summary>What a pointer just did.</summary>
public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The press ended without the finger lifting, as when the window loses focus.</summary>
    Cancel,
}
