using SkiaSharp;

namespace Brumo.Engine;

/// <summary>The one paint with which flat colours and text are drawn.</summary>
internal sealed class FlatPaint
{
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Valid until the next call. With a stroke width it draws outlines.</summary>
    public static SKPaint Of(Color color, float alpha, float strokeWidth = 0)
    {
        var paint = Ambient.State<FlatPaint>()._paint;
        paint.ColorF = color.WithAlpha(color.A * alpha).ToSkia();
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }
}
