using SkiaSharp;

namespace Brumo.Engine;

/// <summary>How <see cref="Sprite.CutOut"/> cuts: with a white border and a slight shadow, or as the blank shape that it leaves.</summary>
/// <param name="Border">The border's width, after scaling.</param>
/// <param name="Blank">The colour of the bare shape to show in place of the picture.</param>
public sealed record CutOutStyle(float Border, float Scale = 1, Color? Blank = null)
{
    private const float ShadowDrop = 0.45f;

    private static readonly Color Shadow = new(0.1f, 0.15f, 0.3f, 0.25f);

    /// <summary>How far it reaches beyond the picture, before scaling.</summary>
    internal float Margin => Reach * (1 + ShadowDrop);

    private float Reach => Border / Scale;

    /// <summary>Leaves the canvas scaled, ready for the picture itself.</summary>
    internal void DrawBacking(SKCanvas canvas, SKPath silhouette)
    {
        canvas.Scale(Scale);
        if (Blank is null)
        {
            DrawShape(canvas, silhouette, Shadow, drop: Reach * ShadowDrop);
        }

        DrawShape(canvas, silhouette, Blank ?? Color.White, drop: 0);
    }

    // Through a layer, so that a see-through colour is even where the border overlaps the inside.
    private void DrawShape(SKCanvas canvas, SKPath silhouette, Color color, float drop)
    {
        using var layer = new SKPaint { ColorF = color.ToSkia() };
        using var paint = new SKPaint { ColorF = color.WithAlpha(1).ToSkia(), IsAntialias = true };
        canvas.SaveLayer(layer);
        canvas.Translate(0, -drop);
        canvas.DrawPath(silhouette, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * Reach, SKStrokeJoin.Round);
        canvas.DrawPath(silhouette, paint);
        canvas.Restore();
    }
}
