namespace Brumo.Engine;

/// <summary>Shows a picture with its pivot at the node.</summary>
public class SpriteRenderer : Renderer, IPictureSource
{
    private Vector2? _size;

    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public bool Greyscale { get; set; }

    /// <summary>What the picture's black becomes.</summary>
    public Color DarkTint { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>Shows only a share of the picture.</summary>
    public SpriteFill? Fill { get; set; }

    /// <summary>The drawn size in the node's units: the picture's own until another is set. The pivot keeps its share of it.</summary>
    public Vector2 Size
    {
        get => _size ?? NativeSize;
        set => _size = Node is not null && value == NativeSize ? null : value;
    }

    public override Rect? LocalBounds => Sprite is null ? default : ArtArea(Sprite).Transformed(ArtToLocal);

    /// <summary>The box that it covers in the world.</summary>
    public Rect Bounds => WorldBounds ?? new Rect(Node.Position, Vector2.Zero);

    /// <summary>Takes the picture's art pixels, measured from its pivot, to the world.</summary>
    public Matrix3x2 ArtToWorld => ArtToLocal * Node.LocalToWorld;

    protected SpriteLook Look => new(Color) { Dark = DarkTint, Greyscale = Greyscale };

    private Vector2 NativeSize => (Sprite?.Size ?? Vector2.Zero) / Node.PixelsPerUnit;

    private Matrix3x2 ArtToLocal => Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1) / Node.PixelsPerUnit);

    public void CollectPictures(PictureList pictures) => pictures.Add(Sprite, ArtToWorld);

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is not null)
        {
            context.DrawSprite(Sprite, ArtToWorld, ArtArea(Sprite), Look, DrawMode, Fill);
        }
    }

    private Rect ArtArea(Sprite sprite)
    {
        var stretch = _size * Node.PixelsPerUnit / sprite.Size ?? Vector2.One;
        return new Rect(sprite.LocalBounds.Min * stretch, sprite.Size * stretch);
    }
}
