using SkiaSharp;

namespace Brumo.Engine;

/// <summary>Puts pictures on the canvas: whole, sliced, tiled or partly filled.</summary>
internal sealed class SpritePainter(PictureCache cache)
{
    private readonly SKPaint _paint = new();
    private readonly ColorFilters _filters = new();

    public PictureCache Cache => cache;

    public void Draw(
        DrawContext context, Sprite sprite, in Matrix3x2 toDevice, Rect area, in SpriteLook look, SpriteDrawMode mode, SpriteFill? fill)
    {
        mode = mode == SpriteDrawMode.Sliced && sprite.Centre is null ? SpriteDrawMode.Simple : mode;
        var stretch = mode == SpriteDrawMode.Simple ? area.Size / sprite.Size : Vector2.One;
        var isEmpty = look.Tint.A <= 0 || fill?.Amount <= 0 || area.Width <= 0 || area.Height <= 0;
        if (isEmpty || RasterFor(context, sprite, Matrix3x2.CreateScale(stretch) * toDevice) is not { } raster)
        {
            return;
        }

        var canvas = context.Canvas;
        var paint = PaintFor(context, look);
        var unclipped = canvas.Save();
        context.SetMatrix(toDevice);
        if (fill is { Amount: < 1 } partial)
        {
            ClipToFill(canvas, area, partial);
        }

        switch (mode)
        {
            case SpriteDrawMode.Sliced:
                DrawSliced(canvas, raster, sprite, area, paint);
                break;
            case SpriteDrawMode.Tiled:
                DrawTiled(canvas, raster, sprite, area, paint);
                break;
            default:
                DrawWhole(context, raster, raster.PixelsTo(area) * toDevice, paint);
                break;
        }

        canvas.RestoreToCount(unclipped);
    }

    /// <summary>The pixels for a picture shown through a matrix, where the context draws; null if there is nothing to draw just now.</summary>
    public Raster? RasterFor(DrawContext context, Sprite sprite, in Matrix3x2 artToDevice)
    {
        var raster = sprite.Size.X > 0 && sprite.Size.Y > 0 && artToDevice.GetDeterminant() != 0
            ? cache.Get(sprite, artToDevice.LargestScale())
            : null;
        raster?.MoveToGpuOf(context.Canvas);
        return raster;
    }

    /// <summary>The one shared paint, set up for a look.</summary>
    public SKPaint PaintFor(DrawContext context, in SpriteLook look, SKShader? shader = null)
    {
        _paint.ColorF = new SKColorF(1, 1, 1, MathEx.Clamp01(look.Tint.A * context.Alpha));
        _paint.ColorFilter = _filters.For(look);
        _paint.Shader = shader;
        _paint.BlendMode = SKBlendMode.SrcOver;
        return _paint;
    }

    /// <summary>
    /// Lets go of the shader that the shared paint was last given. It would keep that shader, and the texture it samples, past
    /// the owner that released them, and at quit past the GPU context.
    /// </summary>
    public void EndFrame() => _paint.Shader = null;

    private static void DrawWhole(DrawContext context, Raster raster, Matrix3x2 pixelsToDevice, SKPaint paint)
    {
        // Scenery is most of the pixels of a frame. Copying it pixel for pixel, unblended, is far cheaper than sampling it.
        var size = raster.Content.Size;
        var isCopy = raster.IsScenery && pixelsToDevice is { M12: 0, M21: 0 } && (pixelsToDevice.AxisScales() * size - size).Length() < 1;
        if (isCopy)
        {
            var flips = new Vector2(MathF.Sign(pixelsToDevice.M11), MathF.Sign(pixelsToDevice.M22));
            pixelsToDevice = MathEx.Pose(Vector2.Round(pixelsToDevice.Translation), 0, flips);
        }

        if (raster.IsOpaque && paint.ColorF.Alpha >= 1)
        {
            paint.BlendMode = SKBlendMode.Src;
        }

        context.SetMatrix(pixelsToDevice);
        context.Canvas.DrawImage(raster.Image, 0, 0, isCopy ? SKSamplingOptions.Default : Raster.Smooth, paint);
    }

    private static void DrawSliced(SKCanvas canvas, Raster raster, Sprite sprite, Rect area, SKPaint paint)
    {
        var near = sprite.Centre!.Box.Min - sprite.Bounds.Min;
        var far = sprite.Bounds.Max - sprite.Centre.Box.Max;
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(near + far, Vector2.One));
        ReadOnlySpan<Vector2> from = [Vector2.Zero, near / sprite.Size, Vector2.One - (far / sprite.Size), Vector2.One];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + (near * squeeze), area.Max - (far * squeeze), area.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                DrawPart(canvas, raster, Cell(from, column, row), Cell(to, column, row), paint);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private static void DrawTiled(SKCanvas canvas, Raster raster, Sprite sprite, Rect area, SKPaint paint)
    {
        for (var y = area.YMin; y < area.YMax; y += sprite.Size.Y)
        {
            for (var x = area.XMin; x < area.XMax; x += sprite.Size.X)
            {
                var corner = new Vector2(x, y);
                var size = Vector2.Min(sprite.Size, area.Max - corner);
                DrawPart(canvas, raster, new Rect(Vector2.Zero, size / sprite.Size), new Rect(corner, size), paint);
            }
        }
    }

    /// <summary>Draws a share of the picture, keeping half a pixel from its border so that neighbours join without a seam.</summary>
    private static void DrawPart(SKCanvas canvas, Raster raster, Rect share, Rect area, SKPaint paint)
    {
        var inner = raster.Content.Grown(-0.49f);
        var source = Rect.Between(inner.PointAt(share.Min), inner.PointAt(share.Max));
        canvas.DrawImage(raster.Image, source.ToSkia(), area.ToSkia(), Raster.Smooth, paint);
    }

    private static void ClipToFill(SKCanvas canvas, Rect area, SpriteFill fill)
    {
        if (fill.Method != FillMethod.Radial)
        {
            var share = fill.Method == FillMethod.Horizontal ? new Vector2(fill.Amount, 1) : new Vector2(1, fill.Amount);
            canvas.ClipRect((area with { Size = area.Size * share }).ToSkia());
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.X, area.Center.Y);
        builder.ArcTo(Rect.Around(area.Center, new Vector2(area.Size.Length())).ToSkia(), 90, -360 * fill.Amount, false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge);
    }
}
