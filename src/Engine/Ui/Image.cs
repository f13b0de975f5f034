namespace Brumo.Engine;

/// <summary>How an <see cref="Image"/> fits its picture to its rectangle.</summary>
public enum ImageType
{
    Simple,

    /// <summary>Only the picture's centre stretches; its corners keep their size.</summary>
    Sliced,
    Tiled,

    /// <summary>Only a share of the picture shows.</summary>
    Filled,
}

/// <summary>A picture stretched over its node's rectangle, or a flat colour if it has none.</summary>
public sealed class Image : Graphic, IPictureSource
{
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share of a filled image that shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public bool Greyscale { get; set; }

    /// <summary>Shrinks the picture into the middle of the rectangle instead of distorting it.</summary>
    public bool PreserveAspect { get; set; }

    private Matrix3x2 ArtToWorld => Matrix3x2.CreateScale(1 / Node.PixelsPerUnit) * Node.LocalToWorld;

    /// <summary>Gives the node the size at which the picture was drawn.</summary>
    public void SetNativeSize() => Node.Size = Sprite is null ? Node.Size : Sprite.Size / Node.PixelsPerUnit;

    public void CollectPictures(PictureList pictures)
    {
        if (Sprite is not null)
        {
            var stretch = Type is ImageType.Sliced or ImageType.Tiled ? Vector2.One : Destination(Sprite).Size / Sprite.Size;
            pictures.Add(Sprite, Matrix3x2.CreateScale(stretch) * ArtToWorld);
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is null)
        {
            context.Canvas.DrawRect(Node.Rect.ToSkia(), FlatPaint.Of(Color, context.Alpha));
            return;
        }

        var mode = Type switch
        {
            ImageType.Sliced => SpriteDrawMode.Sliced,
            ImageType.Tiled => SpriteDrawMode.Tiled,
            _ => SpriteDrawMode.Simple,
        };
        SpriteFill? fill = Type == ImageType.Filled ? new SpriteFill(FillMethod, FillAmount) : null;
        context.DrawSprite(Sprite, ArtToWorld, Destination(Sprite), new SpriteLook(Color) { Greyscale = Greyscale }, mode, fill);
    }

    private Rect Destination(Sprite sprite)
    {
        var area = Node.Rect.Scaled(Node.PixelsPerUnit);
        return PreserveAspect ? Rect.Around(area.Center, sprite.Size * MathEx.FitScale(sprite.Size, area.Size)) : area;
    }
}
