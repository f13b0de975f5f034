/*
 * Outlines each marker in device pixels, so that lines and names keep their size at any zoom.
 */
using SkiaSharp;

namespace Brumo.Playtest;

/// <summary>Draws a drawing's markers, with their names, over the rig.</summary>
internal sealed class MarkerOverlay(ArtSheet drawing) : Renderer
{
    private const float NameSize = 11;

    protected override void Draw(DrawContext context)
    {
        // Goes from drawing pixels to local units to device pixels; the canvas matrix is then
        // reset, or the transform would apply twice.
        var toDevice = Matrix3x2.CreateScale(1 / Node.PixelsPerUnit) * context.LocalToDevice;
        using var line = new SKPaint { Color = SKColors.Magenta, StrokeWidth = 2, IsAntialias = true };
        context.Canvas.ResetMatrix();
        foreach (var marker in drawing.Markers())
        {
            // Polygon mode does not close a shape, so the first point is repeated: a, b, c becomes
            // a, b, c, a.
            var outline = marker.Shape == MarkerShape.Line ? marker.Points : marker.Points.Append(marker.Points[0]);
            var points = outline.Select(point => Vector2.Transform(point, toDevice)).Select(point => new SKPoint(point.X, point.Y)).ToArray();
            context.Canvas.DrawPoints(SKPointMode.Polygon, points, line);
            RigSheet.Caption(context.Canvas, marker.Name, points[0], NameSize);
        }
    }
}
