using SkiaSharp;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Brumo.Engine;

/// <summary>The drawing commands of one picture and the box that they cover, strokes included.</summary>
internal sealed class VectorPicture
{
    private static readonly SKRect Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    private readonly SKPicture _commands;
    private readonly SKMatrix _documentToSheet;

    public VectorPicture(ArtSheet sheet, string name)
    {
        using var svg = Parse(sheet, name);
        _commands = svg.SkiaModel.ToSKPicture(svg.Model)!;
        _documentToSheet = DocumentToSheet(sheet);

        // The library's own bounds leave out strokes and take in the control points of curves.
        Rect? bounds = null;
        VisitShapes(svg.SkiaModel, svg.Model, _documentToSheet, (shape, clip) =>
        {
            if (SKRect.Intersect(shape.TightBounds, clip) is { Width: > 0, Height: > 0 } seen)
            {
                var box = new Rect(seen.Left, seen.Top, seen.Width, seen.Height);
                bounds = bounds?.Union(box) ?? box;
            }
        });
        Bounds = bounds ?? default;
    }

    /// <summary>In sheet space; empty for a picture that draws nothing.</summary>
    public Rect Bounds { get; }

    /// <summary>The union of a picture's shapes, in sheet space.</summary>
    public static SKPath Silhouette(ArtSheet sheet, string name)
    {
        using var svg = Parse(sheet, name);
        var union = new SKPath();
        VisitShapes(svg.SkiaModel, svg.Model, DocumentToSheet(sheet), (shape, _) => union.Op(shape, SKPathOp.Union, union));
        return union;
    }

    /// <summary>Draws onto a canvas whose coordinates are the sheet's.</summary>
    public void Draw(SKCanvas canvas) => canvas.DrawPicture(_commands, in _documentToSheet);

    private static SKSvg Parse(ArtSheet sheet, string name)
    {
        var svg = new SKSvg();
        svg.FromSvg(PictureDocument.Write(sheet, sheet.File.Find(name)!));
        return svg;
    }

    private static SKMatrix DocumentToSheet(ArtSheet sheet) =>
        (Matrix3x2.CreateTranslation(new Vector2(-PictureDocument.Reach)) * sheet.SvgToSheet).ToSkia();

    /// <summary>Shows the visitor the area of each fill and stroke, and the box that it is clipped to.</summary>
    private static void VisitShapes(SkiaModel skia, Shim.SKPicture? picture, SKMatrix matrix, Action<SKPath, SKRect> visit)
    {
        var clip = Everywhere;
        var saved = new Stack<(SKMatrix, SKRect)>();
        foreach (var command in picture?.Commands ?? [])
        {
            switch (command)
            {
                case Shim.SaveCanvasCommand or Shim.SaveLayerCanvasCommand:
                    saved.Push((matrix, clip));
                    break;
                case Shim.RestoreCanvasCommand:
                    (matrix, clip) = saved.Pop();
                    break;
                case Shim.SetMatrixCanvasCommand set:
                    matrix = matrix.PreConcat(skia.ToSKMatrix(set.DeltaMatrix));
                    break;
                case Shim.ClipPathCanvasCommand { ClipPath: { } clipPath } when skia.ToSKPath(clipPath) is { } outline:
                    using (var area = Area(outline, null, matrix))
                    {
                        clip = SKRect.Intersect(clip, area.TightBounds);
                    }

                    break;
                case Shim.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                    using (var area = Area(skia.ToSKPath(path), skia.ToSKPaint(paint), matrix))
                    {
                        visit(area, clip);
                    }

                    break;
                case Shim.DrawPictureCanvasCommand nested:
                    VisitShapes(skia, nested.Picture, matrix, visit);
                    break;
            }
        }
    }

    /// <summary>What a path covers when it is drawn with a paint. Disposes of both.</summary>
    private static SKPath Area(SKPath path, SKPaint? paint, SKMatrix matrix)
    {
        using (path)
        using (paint)
        {
            using var stroked = paint?.Style == SKPaintStyle.Stroke ? paint.GetFillPath(path) : null;
            var placed = new SKPath();
            (stroked ?? path).Transform(in matrix, placed);
            return placed;
        }
    }
}
