using SkiaSharp;

namespace Brumo.Engine;

/// <summary>One piece of a broken picture. It fades at the end of its life and takes its node with it.</summary>
internal sealed class SpriteShard : Renderer
{
    private const float FadeTime = 0.4f;

    private readonly Sprite _sprite;
    private readonly FracturePiece _shape;
    private SKPath? _outline;
    private SKPath? _pixels;
    private float _timeLeft;

    /// <summary>The middle of the piece lies at the node.</summary>
    public SpriteShard(SpriteRenderer whole, FracturePiece shape, float lifetime)
    {
        (_sprite, _shape, _timeLeft) = (whole.Sprite!, shape, lifetime);
        (SortingLayer, SortingOrder, InheritsSorting, Color) = (whole.SortingLayer, whole.SortingOrder, whole.InheritsSorting, whole.Color);
    }

    protected internal override void Draw(DrawContext context)
    {
        var toWorld = Matrix3x2.CreateTranslation(-_shape.Middle) * Matrix3x2.CreateScale(1 / Node.PixelsPerUnit) * Node.LocalToWorld;
        context.SetMatrix(toWorld * context.WorldToDevice);
        context.Canvas.ClipPath(_outline ??= Outline());
        if (_shape.Pixels is { } pixels)
        {
            // An island shows only its own pixels, not those of the islands beside it in the same outline.
            context.Canvas.ClipPath(_pixels ??= PixelsPath(pixels));
        }

        context.DrawSprite(_sprite, toWorld, new SpriteLook(Color));
    }

    protected override void Update()
    {
        _timeLeft -= Time.Delta;
        Alpha = MathF.Min(Alpha, _timeLeft / FadeTime);
        if (_timeLeft <= 0)
        {
            Node.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        _outline?.Dispose();
        _pixels?.Dispose();
    }

    private SKPath Outline()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(_shape.Outline.Select(corner => (SKPoint)corner).ToArray());
        return builder.Detach();
    }

    private static SKPath PixelsPath(Rect[] pixels)
    {
        using var builder = new SKPathBuilder();
        foreach (var run in pixels)
        {
            builder.AddRect(SKRect.Create(run.XMin, run.YMin, run.Width, run.Height));
        }

        return builder.Detach();
    }
}
