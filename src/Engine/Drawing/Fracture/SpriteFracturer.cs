namespace Brumo.Engine;

/// <summary>Breaks the picture on its node into solid pieces that fly apart, fall and fade.</summary>
public sealed class SpriteFracturer : Component
{
    private const int FewestPieces = 2;
    private const int AreaGrid = 16;
    private const float MaxSpin = 360;

    /// <summary>Pieces start out touching; smaller colliders keep them from jamming one another.</summary>
    private const float ColliderShare = 0.6f;

    public int PieceCount { get; set; } = 7;

    /// <summary>How fast the pieces leave the middle, in world units a second.</summary>
    public float BurstSpeed { get; set; } = 4;

    /// <summary>Added to the velocity of every piece.</summary>
    public Vector2 Push { get; set; } = new(0, 3);

    /// <summary>Seconds until the pieces have faded and gone.</summary>
    public float Lifetime { get; set; } = 2.5f;

    /// <summary>The physics layer of the pieces; by default that of the node.</summary>
    public string? PieceLayer { get; set; }

    /// <summary>The pieces, which lie beside the node in its parent.</summary>
    public IReadOnlyList<Node> Pieces { get; private set; } = [];

    /// <summary>A number of pieces that goes with how many art pixels the picture covers.</summary>
    /// <param name="factorInSharpness">Whether a half-clear pixel counts as half a pixel; otherwise every pixel that shows counts whole.</param>
    public int PieceCountFor(float piecesPerSolidPixel, int most, bool factorInSharpness = true)
    {
        var sprite = Node.Get<SpriteRenderer>()?.Sprite;
        Func<byte, float> share = factorInSharpness ? alpha => alpha / 255f : alpha => alpha > 0 ? 1 : 0;
        var solid = sprite?.SampleAlpha(AreaGrid, AreaGrid).Average(share) * sprite?.Size.X * sprite?.Size.Y ?? 0;
        return Math.Max(FewestPieces, Math.Min(most, (int)(solid * piecesPerSolidPixel)));
    }

    /// <summary>
    /// Swaps the picture and its colliders for the pieces. False, and the picture left as it is, if there is no whole picture to break,
    /// or a split finds nothing solid in it.
    /// </summary>
    /// <param name="split">Whether each piece is divided into the islands of the picture that it holds; by default it is not.</param>
    public bool Fracture(int? pieceCount = null, FractureSplit split = default)
    {
        if (Node.Get<SpriteRenderer>() is not { Enabled: true, Sprite: { } sprite } whole)
        {
            return false;
        }

        var cells = FractureCells.Cut(sprite.LocalBounds, Math.Max(FewestPieces, pieceCount ?? PieceCount));
        var pieces = split.Enabled ? FractureIslands.Split(sprite, cells, split) : cells.ConvertAll(FracturePiece.Whole);
        if (pieces.Count == 0)
        {
            return false;
        }

        whole.Enabled = false;
        Node.GetAll<Collider>().ForEach(collider => collider.Enabled = false);
        Pieces = Node.Build(() => pieces.ConvertAll(piece => AddPiece(whole, piece)));
        return true;
    }

    private Node AddPiece(SpriteRenderer whole, FracturePiece shape)
    {
        var middle = shape.Middle;
        var piece = new Node($"{Node.Name} piece", Node.Parent)
        {
            Layer = PieceLayer ?? Node.Layer,
            PixelsPerUnit = Node.PixelsPerUnit,
            LocalScale = Node.LocalScale * new Vector2(whole.FlipX ? -1 : 1, whole.FlipY ? -1 : 1),
            LocalRotation = Node.LocalRotation,
            Position = Vector2.Transform(middle, whole.ArtToWorld),
        };
        piece.Add(new SpriteShard(whole, shape, Lifetime));
        piece.Add(new PolygonCollider { Points = [.. shape.Outline.Select(corner => (corner - middle) * ColliderShare / Node.PixelsPerUnit)] });
        var outwards = (piece.Position - whole.Bounds.Center).Normalized() * BurstSpeed * Rand.Range(0.5f, 1);
        piece.Add(new Rigidbody
        {
            Velocity = outwards + Push + (Node.GetInParent<Rigidbody>()?.Velocity ?? Vector2.Zero),
            AngularVelocity = Rand.Range(-MaxSpin, MaxSpin),
        });
        return piece;
    }
}
