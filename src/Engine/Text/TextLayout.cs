/*
 * Turns one request into glyphs ready to draw and link boxes ready to hit-test, all within the
 * constructor. It shapes the runs of each paragraph, breaks them into lines and, when asked to
 * fit, breaks them again at smaller scales. Only the final lines are placed. Shapes keep their
 * size throughout, so a smaller scale just makes the box wider in layout units. Draw and LinkAt
 * then read what the constructor left.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brumo.Engine;

/// <summary>Text shaped, wrapped and placed in a box. Its coordinates are at shaping size, y down from the centre of the box.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float LineHeight = 1.2f * Font.ShapingSize;
    private const float Baseline = 0.95f * Font.ShapingSize;
    private const float UnderlineDrop = 0.12f * Font.ShapingSize;
    private const float UnderlineWidth = 0.06f * Font.ShapingSize;
    private const float ShrinkStep = 0.96f;
    private const float SmallestFit = 0.2f;

    /// <summary>
    /// Runs compare by value, so equal words share one entry, which holds because they shape alike
    /// within one request.
    /// </summary>
    private readonly Dictionary<TextRun, (Font Font, SKShaper.Result Shape)> _shapes = [];
    private readonly List<(SKRect Box, string Id)> _links = [];
    private readonly SKTextBlob? _glyphs;

    public TextLayout(TextRequest request)
    {
        TextParagraph[] paragraphs = [.. request.Text.Split('\n').Select(text => new TextParagraph(text))];
        foreach (var run in paragraphs.SelectMany(paragraph => paragraph.Runs))
        {
            var font = request.Font.Covering(run.Text);
            _shapes[run] = (font, font.Shape(run.Text, run.RightToLeft));
        }

        Scale = request.FontSize / Font.ShapingSize;
        float smallest = Scale * SmallestFit;
        var lines = BreakLines(paragraphs, request);
        // Size comes from the latest BreakLines call, so each pass breaks again before the next
        // test. The last step can land just under the limit: from 1, forty steps end near 0.195.
        while (request.Fit && Scale > smallest && (Size.X > request.Box.X || Size.Y > request.Box.Y))
        {
            Scale *= ShrinkStep;
            lines = BreakLines(paragraphs, request);
        }

        _glyphs = Place(lines, request);
    }

    /// <summary>The box's units in one unit of the layout.</summary>
    public float Scale { get; }

    /// <summary>The room that the text takes, in the box's units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>
    /// Takes a point in layout units. Without a hit, Find gives the default tuple, whose Id is
    /// null.
    /// </summary>
    public string? LinkAt(Vector2 point) => _links.Find(link => link.Box.Contains(point.X, point.Y)).Id;

    /// <summary>
    /// Neither centres nor scales: the canvas must already have its origin mid-box and Scale
    /// applied.
    /// </summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (_glyphs is not null)
        {
            canvas.DrawText(_glyphs, 0, 0, paint);
        }

        foreach (var (box, _) in _links)
        {
            canvas.DrawRect(box.Left, box.Top + Baseline + UnderlineDrop, box.Width, UnderlineWidth, paint);
        }
    }

    public void Dispose() => _glyphs?.Dispose();

    private float WidthOf(IEnumerable<TextRun> runs) => runs.Sum(run => _shapes[run].Shape.Width);

    private List<List<TextRun>> BreakLines(TextParagraph[] paragraphs, TextRequest request)
    {
        // At Scale 0.5, a box 300 wide has room for 600 layout units.
        float width = request.Wrap ? request.Box.X / Scale : float.PositiveInfinity;
        List<List<TextRun>> lines = [.. paragraphs.SelectMany(paragraph => Wrap(paragraph.Runs, width).Select(paragraph.LeftToRight))];
        Size = new Vector2(lines.Max(WidthOf), lines.Count * LineHeight) * Scale;
        return lines;
    }

    /// <summary>
    /// Breaks at the last gap, which is dropped, so the parts of one word move down together. A
    /// leading gap is no break point, and a word wider than the box stays whole. An empty paragraph
    /// still yields one empty line, which keeps its height.
    /// </summary>
    private IEnumerable<List<TextRun>> Wrap(List<TextRun> runs, float width)
    {
        var line = new List<TextRun>();
        foreach (var run in runs)
        {
            line.Add(run);
            int gap = line.FindLastIndex(placed => placed.IsGap);
            if (gap > 0 && !run.IsGap && WidthOf(line) > width)
            {
                yield return line[..gap];
                line = line[(gap + 1)..];
            }
        }

        yield return line;
    }

    private SKTextBlob? Place(List<List<TextRun>> lines, TextRequest request)
    {
        using var builder = new SKTextBlobBuilder();
        float halfWidth = request.Box.X / Scale / 2;
        // Two lines start at -120 and 0, which centres the block on the origin.
        float top = -lines.Count * LineHeight / 2;
        foreach (var line in lines)
        {
            float left = request.Align switch
            {
                TextAlign.Left => -halfWidth,
                TextAlign.Right => halfWidth - WidthOf(line),
                _ => -WidthOf(line) / 2,
            };
            foreach (var run in line)
            {
                left += PlaceRun(builder, run, new SKPoint(left, top));
            }

            top += LineHeight;
        }

        return builder.Build();
    }

    private float PlaceRun(SKTextBlobBuilder builder, TextRun run, SKPoint corner)
    {
        var (font, shape) = _shapes[run];
        ushort[] glyphs = Array.ConvertAll(shape.Codepoints, glyph => (ushort)glyph);
        builder.AddPositionedRun(glyphs, font.Glyphs, Array.ConvertAll(shape.Points, point => point + corner + new SKPoint(0, Baseline)));
        if (run.Link is { } link)
        {
            _links.Add((SKRect.Create(corner, new SKSize(shape.Width, LineHeight)), link));
        }

        return shape.Width;
    }
}

/// <summary>Everything that a <see cref="TextLayout"/> depends on.</summary>
internal readonly record struct TextRequest(string Text, Font Font, float FontSize, Vector2 Box, TextAlign Align, bool Wrap, bool Fit);
