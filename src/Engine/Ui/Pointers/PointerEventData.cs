namespace Brumo.Engine;

/// <summary>One press of the mouse or of a finger, from landing to lifting. Positions are on the logical screen.</summary>
public sealed class PointerEventData(int pointerId, Vector2 pressPosition)
{
    public int PointerId { get; } = pointerId;

    public Vector2 PressPosition { get; } = pressPosition;

    public Vector2 Position { get; internal set; } = pressPosition;

    /// <summary>The way since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    public bool IsDragging { get; internal set; }

    /// <summary>True when the press ended without the finger lifting, as when the window lost focus.</summary>
    public bool IsCanceled { get; internal set; }
}
