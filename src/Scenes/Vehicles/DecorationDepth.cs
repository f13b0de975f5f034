namespace Brumo.Scenes;

/// <summary>
/// Finds each decoration its place among a vehicle's pieces, which are drawn from back to front. A decoration goes just in
/// front of the piece that it is on. An ornament stands up from that piece, so where a moving piece drawn behind it, such as a
/// crane's arm, reaches over the ornament, the ornament goes behind that piece too: the arm passes in front of it, and the roof
/// hides no more of it than its foot.
/// </summary>
internal static class DecorationDepth
{
    /// <summary>The same pieces, each decoration moved to its depth.</summary>
    public static List<Piece> Arrange(IEnumerable<Piece> pieces)
    {
        var all = pieces.ToList();
        var arranged = all.Where(piece => piece is not DecorationPiece).ToList();
        foreach (var decoration in all.OfType<DecorationPiece>())
        {
            arranged.Insert(DepthOf(decoration, arranged), decoration);
        }

        return arranged;
    }

    private static int DepthOf(DecorationPiece decoration, List<Piece> pieces)
    {
        var onTop = pieces.FindLastIndex(piece => Carries(piece, decoration)) is var under and >= 0 ? under + 1 : pieces.Count;
        var reachedOver = decoration.StandsUp ? pieces.FindIndex(piece => ReachesOver(piece, decoration)) : -1;
        return reachedOver >= 0 ? Math.Min(onTop, reachedOver) : onTop;
    }

    /// <summary>Whether the decoration is on this piece: it covers the spot and stays still under it.</summary>
    private static bool Carries(Piece piece, DecorationPiece decoration) =>
        piece is not DecorationPiece && !MovesApart(piece, decoration) && piece.Extent is { } extent && extent.Contains(decoration.Spot);

    private static bool ReachesOver(Piece piece, DecorationPiece decoration) =>
        piece is not DecorationPiece && MovesApart(piece, decoration) && piece.Extent is { } extent
        && extent.Overlaps(decoration.Extent!.Value);

    /// <summary>Whether the piece and the decoration move apart from each other.</summary>
    private static bool MovesApart(Piece piece, DecorationPiece decoration) => piece.Mover != decoration.Mover;
}
