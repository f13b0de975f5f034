namespace Brumo.Scenes;

/// <summary>
/// The stretch of the garage floor that a stage leaves for something, in canvas units across the middle of the screen: it keeps
/// what stands in it clear of the screen's edges and of its neighbours, at any aspect.
/// </summary>
internal readonly record struct FloorRoom(float Left, float Right)
{
    /// <summary>How far whatever stands on the floor keeps from the side edges of the screen.</summary>
    public const float EdgeMargin = 100;

    /// <summary>How far it keeps from a neighbour.</summary>
    public const float Gap = 40;

    /// <summary>The width of the screen as it is now, less the margins.</summary>
    public static FloorRoom Screen => new(-HalfWidth + EdgeMargin, HalfWidth - EdgeMargin);

    public float Width => Right - Left;

    private static float HalfWidth => Canvas.ScreenSize.X / 2;

    /// <summary>The part of the room on the left of a neighbour whose leftmost point is at <paramref name="x"/>.</summary>
    public FloorRoom LeftOf(float x) => this with { Right = MathF.Min(Right, x - Gap) };

    /// <summary>
    /// Where something stands, and at what scale, whose <paramref name="bounds"/> are measured from its origin: as near to
    /// <paramref name="x"/> and as large, up to <paramref name="scale"/>, as it can be while it lies wholly inside.
    /// </summary>
    public (float X, float Scale) Fit(Rect bounds, float x, float scale = 1)
    {
        scale = MathF.Min(scale, Width / bounds.Width);
        return (MathF.Max(Left - (scale * bounds.XMin), MathF.Min(Right - (scale * bounds.XMax), x)), scale);
    }
}
