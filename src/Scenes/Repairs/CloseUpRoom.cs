namespace Brumo.Scenes;

/// <summary>
/// The room that a close-up's piece has on the screen, at any aspect: clear of the home button and the speaker in the top left
/// corner and, in a scene that shows one, below the progress bar. A piece that does not fit is shrunk about the floor below the
/// middle of the screen, so that it still stands where it stood, or else moved right.
/// </summary>
internal static class CloseUpRoom
{
    /// <summary>The name of the node, under the close-up's world, whose rectangle is the piece.</summary>
    public const string PieceName = "Piece";

    /// <summary>How far the piece keeps from a button or the bar, in canvas units.</summary>
    private const float Gap = 20;

    private static readonly Vector2 Pivot = new(0, Machine.FloorY);

    /// <summary>
    /// Marks the piece under <paramref name="world"/>, a world space in the middle of the scene's canvas, and shrinks the world as
    /// far as the piece needs.
    /// </summary>
    /// <param name="piece">In art pixels, y up, from the origin of the world.</param>
    /// <param name="belowBar">Whether the scene shows the progress bar.</param>
    /// <returns>The scale that the world was given, for what must stay in step with it.</returns>
    public static float Fit(Node world, Rect piece, bool belowBar = false)
    {
        Mark(world, piece);
        var scale = ScaleFor(piece, belowBar);
        Shrink(world, scale);
        return scale;
    }

    /// <summary>
    /// As <see cref="Fit"/>, for a piece whose game measures its moves in world units and so must keep its size: it moves right
    /// instead, as far as the corner needs.
    /// </summary>
    /// <returns>How far it moved, in canvas units, for what must stay in step with it.</returns>
    public static float FitBeside(Node world, Rect piece)
    {
        Mark(world, piece);
        var half = Canvas.ScreenSize / 2;
        var corner = CommonPopups.WorkshopCornerReach;
        var across = piece.YMax <= half.Y - corner.Y - Gap ? 0 : MathF.Max(0, -half.X + corner.X + Gap - piece.XMin);
        world.LocalPosition += new Vector2(across, 0);
        return across;
    }

    /// <summary>
    /// As <see cref="Fit"/>, for a piece in a row of things that moving it would push off the screen. The row keeps on the screen and
    /// clear of the rack of parts that may slide in at the left edge: it shrinks as far as the piece or the row needs, and moves right
    /// as far as the rack needs.
    /// </summary>
    /// <param name="row">The piece and what stands beside it, in art pixels, y up, from the origin of the world.</param>
    /// <returns>How far it moved, in canvas units, and the scale that it was given, for what must stay in step with it.</returns>
    public static (float Shift, float Scale) FitInRow(Node world, Rect piece, Rect row)
    {
        Mark(world, piece);
        var half = Canvas.ScreenSize.X / 2;
        var (left, right) = (-half + CarouselRack.Reach + Gap, half - Gap);
        var scale = MathF.Min(ScaleFor(piece, belowBar: false), (right - left) / row.Width);
        var shift = MathF.Min(MathF.Max(0, left - (row.XMin * scale)), right - (row.XMax * scale));
        Shrink(world, scale);
        world.LocalPosition += new Vector2(shift, 0);
        return (shift, scale);
    }

    /// <summary>Shrinks a node in the middle of the canvas about the floor below it.</summary>
    public static void Shrink(Node node, float scale)
    {
        node.LocalScale *= scale;
        node.LocalPosition += Pivot * (1 - scale);
    }

    /// <summary>
    /// The largest scale, up to 1, at which a piece, measured in canvas units from the middle of the screen, lies in the room when it
    /// is shrunk about the floor <paramref name="pivotX"/> units right of the middle.
    /// </summary>
    public static float ScaleFor(Rect piece, bool belowBar, float pivotX = 0)
    {
        var half = Canvas.ScreenSize / 2;
        var corner = CommonPopups.WorkshopCornerReach;
        var besideCorner = Reach(pivotX, piece.XMin, -half.X + corner.X + Gap);
        var belowCorner = Reach(Pivot.Y, piece.YMax, half.Y - corner.Y - Gap);
        var scale = MathF.Min(1, MathF.Max(besideCorner, belowCorner));
        return belowBar ? MathF.Min(scale, Reach(Pivot.Y, piece.YMax, half.Y - BodyRepairs.BarReach - Gap)) : scale;
    }

    /// <summary>The largest scale, up to 1, about <paramref name="pivot"/> at which <paramref name="edge"/> keeps within <paramref name="limit"/>.</summary>
    private static float Reach(float pivot, float edge, float limit)
    {
        var (room, need) = (limit - pivot, edge - pivot);
        return MathF.Sign(room) != MathF.Sign(need) || MathF.Abs(need) <= MathF.Abs(room) ? 1 : room / need;
    }

    private static void Mark(Node world, Rect piece) =>
        world.AddChild(PieceName, piece.Center / world.PixelsPerUnit).Sized(piece.Size / world.PixelsPerUnit);
}
