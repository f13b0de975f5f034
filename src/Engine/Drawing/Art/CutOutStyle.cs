using SkiaSharp;

namespace Brumo.Engine;

/// <summary>How <see cref="Sprite.CutOut"/> cuts: with a white border and a slight shadow, or as the blank shape that it leaves.</summary>
/// <param name="Border">The border's width, after scaling.</param>
/// <param name="Blank">The colour of the bare shape to show in place of the picture.</param>
public sealed record CutOutStyle(float Border, float Scale = 1, Color? Blank = null)
{
    private const float ShadowDrop = 0.45f;

    // The shape is grown squarely for part of the border. Blurring it and sharpening the faint rim adds the rest, with round corners.
    private const float GrownShare = 0.4f;
    private const float BlurShare = 0.45f;
    private const float Sharpness = 16;
    private const float FaintestKept = 0.06f;

    private static readonly Color Shadow = new(0.1f, 0.15f, 0.3f, 0.25f);

    /// <summary>How far it reaches beyond the picture, before scaling.</summary>
    internal float Margin => 2 * Reach;

    private float Reach => Border / Scale;

    internal void Draw(SKCanvas canvas, VectorPicture picture)
    {
        canvas.Scale(Scale);
        if (Blank is { } blank)
        {
            DrawShape(canvas, picture, blank, drop: 0);
            return;
        }

        DrawShape(canvas, picture, Shadow, drop: Reach * ShadowDrop);
        DrawShape(canvas, picture, Color.White, drop: 0);
        picture.Draw(canvas);
    }

    private void DrawShape(SKCanvas canvas, VectorPicture picture, Color color, float drop)
    {
        using var grow = SKImageFilter.CreateDilate(Reach * GrownShare, Reach * GrownShare);
        using var blur = SKImageFilter.CreateBlur(Reach * BlurShare, Reach * BlurShare, grow);
        using var sharpen = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, color.R,
            0, 0, 0, 0, color.G,
            0, 0, 0, 0, color.B,
            0, 0, 0, Sharpness, -Sharpness * FaintestKept,
        ]);
        using var shape = SKImageFilter.CreateColorFilter(sharpen, blur);
        using var paint = new SKPaint { ImageFilter = shape, ColorF = color.ToSkia() };
        canvas.SaveLayer(paint);
        canvas.Translate(0, -drop);
        picture.Draw(canvas);
        canvas.Restore();
    }
}
