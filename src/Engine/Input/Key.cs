namespace Brumo.Engine;

/// <summary>The keys that the host reports.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Space,
    Escape,
}
