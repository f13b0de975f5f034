namespace Brumo.Engine;

/// <summary>
/// One piece of a fracture, in art pixels from the picture's pivot: the convex outline that it is cut to and its collider, the point that
/// its node lies at, and, when the piece is an island, the solid pixels that it shows.
/// </summary>
internal sealed record FracturePiece(Vector2[] Outline, Vector2 Middle, Rect[]? Pixels = null)
{
    public static FracturePiece Whole(Vector2[] cell) => new(cell, cell.Aggregate(Vector2.Add) / cell.Length);
}
