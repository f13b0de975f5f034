using SkiaSharp;

namespace Brumo.Engine;

/// <summary>One piece of a broken picture. It fades at the end of its life and takes its node with it.</summary>
internal sealed class SpriteShard : Renderer
{
    private const float FadeTime = 0.4f;

    private readonly Sprite _sprite;
    private readonly Vector2[] _cell;
    private readonly Vector2 _middle;
    private SKPath? _outline;
    private float _timeLeft;

    /// <summary>The cell and its middle are in art pixels from the picture's pivot; the middle lies at the node.</summary>
    public SpriteShard(SpriteRenderer whole, Vector2[] cell, Vector2 middle, float lifetime)
    {
        (_sprite, _cell, _middle, _timeLeft) = (whole.Sprite!, cell, middle, lifetime);
        (SortingLayer, SortingOrder, InheritsSorting, Color) = (whole.SortingLayer, whole.SortingOrder, whole.InheritsSorting, whole.Color);
    }

    protected internal override void Draw(DrawContext context)
    {
        var toWorld = Matrix3x2.CreateTranslation(-_middle) * Matrix3x2.CreateScale(1 / Node.PixelsPerUnit) * Node.LocalToWorld;
        context.SetMatrix(toWorld * context.WorldToDevice);
        context.Canvas.ClipPath(_outline ??= Outline());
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

    protected override void OnDestroy() => _outline?.Dispose();

    private SKPath Outline()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(_cell.Select(corner => (SKPoint)corner).ToArray());
        return builder.Detach();
    }
}
