using SkiaSharp;

namespace Brumo.Engine;

/// <summary>
/// Draws many small tinted pictures, in the order they were added, as one mesh over one sheet of their pixels. Drawn one by one,
/// each under a filter of its own colour, they cannot be batched: a burst of confetti cost the GPU hundreds of draws a frame.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int VerticesPerPicture = 4;
    private const int IndicesPerPicture = 6;

    /// <summary>Rasters keep a clear border; a clear gap between them on the sheet keeps smoothing from reaching a neighbour.</summary>
    private const int Gap = 1;

    /// <summary>A mesh is indexed by 16 bits.</summary>
    private const int MaxPictures = (ushort.MaxValue + 1) / VerticesPerPicture;

    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly ushort[] CornerOrder = [0, 1, 2, 0, 2, 3];

    private readonly List<(Sprite Sprite, Matrix3x2 ArtToWorld, Color Tint)> _pictures = [];
    private readonly List<Raster?> _rasters = [];
    private readonly Dictionary<Raster, int> _sheetPlaces = [];
    private readonly List<Raster> _missing = [];
    private readonly SKPaint _paint = new();
    private GpuOwned<SKImage>? _sheet;
    private GpuOwned<SKShader>? _sheetShader;

    // The mesh has room for a power of two of pictures so that its arrays are not made afresh each frame: the pictures
    // beyond those drawn have all four corners at one point, and cover nothing.
    private SKPoint[] _positions = [];
    private SKPoint[] _pixels = [];
    private SKColor[] _colors = [];
    private ushort[] _indices = [];

    public void Add(Sprite sprite, in Matrix3x2 artToWorld, Color tint) => _pictures.Add((sprite, artToWorld, tint));

    /// <summary>Draws what has been added, and empties the batch.</summary>
    public void Draw(DrawContext context)
    {
        if (_pictures.Count == 0)
        {
            return;
        }

        var painter = context.Sprites;
        foreach (var (sprite, artToWorld, tint) in _pictures)
        {
            _rasters.Add(tint.A > 0 ? painter.RasterFor(context, sprite, artToWorld * context.WorldToDevice) : null);
        }

        if (_pictures.Count <= MaxPictures && HasSheetFor(_rasters, context.Canvas.Context))
        {
            DrawMesh(context);
        }
        else
        {
            foreach (var (sprite, artToWorld, tint) in _pictures)
            {
                context.DrawSprite(sprite, artToWorld, new SpriteLook(tint));
            }
        }

        _pictures.Clear();
        _rasters.Clear();
    }

    public void Dispose()
    {
        _paint.Dispose();
        _sheetShader?.Dispose();
        _sheet?.Dispose();
    }

    private void DrawMesh(DrawContext context)
    {
        Reserve(_pictures.Count);
        Array.Clear(_positions);
        var drawn = 0;
        for (var i = 0; i < _pictures.Count; i++)
        {
            if (_rasters[i] is not { } raster)
            {
                continue;
            }

            var (sprite, artToWorld, tint) = _pictures[i];
            var pixelsToDevice = raster.PixelsTo(sprite.LocalBounds) * artToWorld * context.WorldToDevice;
            var size = new Vector2(raster.Image.Width, raster.Image.Height);
            var color = (SKColor)new SKColorF(tint.R, tint.G, tint.B, MathEx.Clamp01(tint.A * context.Alpha));
            var sheetX = _sheetPlaces[raster];
            for (var corner = 0; corner < VerticesPerPicture; corner++)
            {
                var pixel = Corners[corner] * size;
                var device = Vector2.Transform(pixel, pixelsToDevice);
                var vertex = (drawn * VerticesPerPicture) + corner;
                _positions[vertex] = new SKPoint(device.X, device.Y);
                _pixels[vertex] = new SKPoint(pixel.X + sheetX, pixel.Y);
                _colors[vertex] = color;
            }

            drawn++;
        }

        if (drawn == 0)
        {
            return;
        }

        var canvas = context.Canvas;
        var unmoved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawVertices(SKVertexMode.Triangles, _positions, _pixels, _colors, SKBlendMode.Modulate, _indices, _paint);
        canvas.RestoreToCount(unmoved);
    }

    /// <summary>
    /// Makes sure that the sheet holds every raster. Missing ones are added at its end, beside what it held, so that pictures
    /// that grow as they appear do not remake it each frame; it starts afresh once it would be too wide. It is made on the
    /// canvas's GPU, if it has one, where the rasters are. False if the rasters would not fit on one sheet, or are scenery,
    /// which must not be sampled from a sheet.
    /// </summary>
    private bool HasSheetFor(List<Raster?> rasters, GRRecordingContext? gpu)
    {
        if (!FindMissing(rasters))
        {
            return false;
        }

        if (_missing.Count == 0)
        {
            return true;
        }

        var kept = _sheet?.Value is { } sheet && sheet.Width + WidthOf(_missing) <= Raster.MaxSide ? sheet : null;
        if (kept is null)
        {
            _sheetPlaces.Clear();
            FindMissing(rasters);
        }

        var x = kept?.Width ?? 0;
        var width = x + WidthOf(_missing);
        if (width > Raster.MaxSide)
        {
            return false;
        }

        var height = kept?.Height ?? 0;
        foreach (var raster in _missing)
        {
            height = Math.Max(height, raster.Image.Height);
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info);
        if (surface is null)
        {
            _sheetPlaces.Clear();
            return false;
        }

        surface.Canvas.Clear();
        if (kept is not null)
        {
            surface.Canvas.DrawImage(kept, 0, 0, SKSamplingOptions.Default);
        }

        foreach (var raster in _missing)
        {
            surface.Canvas.DrawImage(raster.Image, x, 0, SKSamplingOptions.Default);
            _sheetPlaces[raster] = x;
            x += raster.Image.Width + Gap;
        }

        var objects = Ambient.State<GpuObjects>();
        var sheetImage = surface.Snapshot();
        _paint.Shader = null;
        _sheetShader?.Dispose();
        _sheet?.Dispose();
        _sheet = objects.Adopt(sheetImage);
        _sheetShader = objects.Adopt(sheetImage.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Raster.Smooth));
        _paint.Shader = _sheetShader.Value;
        return true;
    }

    /// <summary>Lists the rasters that the sheet lacks; false if one is scenery.</summary>
    private bool FindMissing(List<Raster?> rasters)
    {
        _missing.Clear();
        foreach (var raster in rasters)
        {
            if (raster is { IsScenery: true })
            {
                return false;
            }

            if (raster is not null && !_sheetPlaces.ContainsKey(raster) && !_missing.Contains(raster))
            {
                _missing.Add(raster);
            }
        }

        return true;
    }

    private static int WidthOf(List<Raster> rasters)
    {
        var width = 0;
        foreach (var raster in rasters)
        {
            width += raster.Image.Width + Gap;
        }

        return width;
    }

    private void Reserve(int pictures)
    {
        if (pictures * VerticesPerPicture <= _positions.Length)
        {
            return;
        }

        var room = (int)BitOperations.RoundUpToPowerOf2((uint)pictures);
        _positions = new SKPoint[room * VerticesPerPicture];
        _pixels = new SKPoint[room * VerticesPerPicture];
        _colors = new SKColor[room * VerticesPerPicture];
        _indices = new ushort[room * IndicesPerPicture];
        for (var index = 0; index < _indices.Length; index++)
        {
            _indices[index] = (ushort)((index / IndicesPerPicture * VerticesPerPicture) + CornerOrder[index % IndicesPerPicture]);
        }
    }
}
