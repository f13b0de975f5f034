using SkiaSharp;

namespace Brumo.Engine;

/// <summary>A thick, round-ended line through some points, with an outline and a highlight like those of the pictures.</summary>
public class LineRenderer : Renderer
{
    private const float ShineShare = 0.24f;

    /// <summary>In the node's units.</summary>
    public List<Vector2> Points { get; set; } = [];

    /// <summary>In art pixels, without the outline.</summary>
    public float Width { get; set; } = 30;

    /// <summary>In art pixels, on each side.</summary>
    public float OutlineWidth { get; set; } = 8;

    public Color OutlineColor { get; set; } = Color.Clear;

    public Color ShineColor { get; set; } = Color.Clear;

    protected internal override void Draw(DrawContext context)
    {
        if (Points.Count < 2)
        {
            return;
        }

        var pen = Ambient.State<Pen>();
        using var path = pen.Trace(Points);
        Stroke(context, pen.Paint, path, Width + (2 * OutlineWidth), OutlineColor);
        Stroke(context, pen.Paint, path, Width, Color.WithAlpha(1));
        context.Canvas.Translate(0, Width * ShineShare / Node.PixelsPerUnit);
        Stroke(context, pen.Paint, path, Width * ShineShare, ShineColor);
    }

    private void Stroke(DrawContext context, SKPaint paint, SKPath path, float width, Color color)
    {
        if (color.A > 0)
        {
            paint.StrokeWidth = width / Node.PixelsPerUnit;
            paint.ColorF = color.WithAlpha(color.A * Alpha * context.Alpha).ToSkia();
            context.Canvas.DrawPath(path, paint);
        }
    }

    private sealed class Pen
    {
        private readonly SKPathBuilder _builder = new();

        public SKPaint Paint { get; } = new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

        public SKPath Trace(List<Vector2> points)
        {
            _builder.MoveTo(points[0].X, points[0].Y);
            for (var i = 1; i < points.Count; i++)
            {
                _builder.LineTo(points[i].X, points[i].Y);
            }

            return _builder.Detach();
        }
    }
}
