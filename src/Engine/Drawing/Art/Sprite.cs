using System.Collections.Concurrent;
using SkiaSharp;

namespace Brumo.Engine;

/// <summary>One picture of an <see cref="ArtSheet"/>. It never changes, and its vectors are not read until its size is asked for.</summary>
public sealed class Sprite
{
    private readonly Lazy<VectorPicture> _vectors;
    private readonly Lazy<SKPath> _silhouette;
    private readonly Marker? _pivot;
    private readonly Rect? _frame;
    private readonly CutOutStyle? _cutOut;
    private ConcurrentDictionary<CutOutStyle, Sprite>? _cutOuts;

    internal Sprite(ArtSheet sheet, string name)
    {
        Sheet = sheet;
        Name = name;
        Hit = sheet.FindMarker(name + ".hit");
        Centre = sheet.FindMarker(name + ".centre");
        _pivot = sheet.FindMarker(name + ".pivot");
        _frame = sheet.FindMarker(name + ".frame")?.Box;
        _vectors = new Lazy<VectorPicture>(() => new VectorPicture(sheet, name));
        _silhouette = new Lazy<SKPath>(() => VectorPicture.Silhouette(sheet, name));
    }

    private Sprite(Sprite original, CutOutStyle style)
    {
        (Sheet, Name, _vectors, _silhouette) = (original.Sheet, original.Name, original._vectors, original._silhouette);
        _cutOut = style;
        _frame = original.Bounds.Grown(style.Margin).Scaled(style.Scale);
    }

    public ArtSheet Sheet { get; }

    public string Name { get; }

    /// <summary>Where it lies on its sheet: the marker "name.frame", which crops it, or else all that it draws.</summary>
    public Rect Bounds => _frame ?? _vectors.Value.Bounds;

    /// <summary>The point of the sheet that it is held by and turns about: the marker "name.pivot", or else its centre.</summary>
    public Vector2 Pivot => _pivot?.Center ?? Bounds.Center;

    /// <summary>Its bounds measured from its pivot.</summary>
    public Rect LocalBounds => FromPivot(Bounds);

    public Vector2 Size => Bounds.Size;

    /// <summary>The marker "name.hit": its collider, in sheet space.</summary>
    public Marker? Hit { get; }

    /// <summary>The marker "name.centre": the part that stretches when it is drawn sliced, in sheet space.</summary>
    public Marker? Centre { get; }

    /// <summary>The outline of all that it draws, in sheet space.</summary>
    internal SKPath Silhouette => _silhouette.Value;

    /// <summary>Reads its vectors now, so that a wrong name in them fails here.</summary>
    public void Validate() => _ = _vectors.Value;

    /// <summary>
    /// How opaque it is on a grid laid over its bounds, row by row from the bottom. It draws the picture: keep the result.
    /// </summary>
    public byte[] SampleAlpha(int columns, int rows)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(columns, rows, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        DrawVectors(canvas, columns, rows);
        return bitmap.Bytes;
    }

    /// <summary>The picture with a border all round it, as if cut out with scissors. Its pivot is its centre.</summary>
    public Sprite CutOut(CutOutStyle style) =>
        LazyInitializer.EnsureInitialized(ref _cutOuts).GetOrAdd(style, static (cut, original) => new Sprite(original, cut), this);

    public override string ToString() => $"{Sheet.Path}#{Name}";

    /// <summary>
    /// Fills the canvas from (0, 0) to (width, height). The picture's bottom comes first, as y is up wherever it is shown.
    /// </summary>
    internal void DrawVectors(SKCanvas canvas, int width, int height)
    {
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.Translate(-Bounds.Min.X, -Bounds.Min.Y);
        if (_cutOut is null)
        {
            _vectors.Value.Draw(canvas);
        }
        else
        {
            _cutOut.Draw(canvas, _vectors.Value);
        }
    }

    internal Rect FromPivot(Rect box) => box.Moved(-Pivot);
}
