using SkiaSharp;

namespace Brumo.Engine;

/// <summary>
/// The pixels of one picture at one size, with its bottom row first. They are made in memory, and move to the GPU of the
/// window where they are first drawn.
/// </summary>
internal sealed class Raster : IDisposable
{
    /// <summary>The longest side of a raster's pixels, within what any GPU takes as a texture.</summary>
    public const int MaxSide = 4096;

    /// <summary>A picture with a side this long, in art pixels, is scenery: it may butt against its neighbour, and it is costly.</summary>
    private const float SceneryLength = 1400;

    private readonly SKImage _memory;
    private GpuOwned<SKImage>? _texture;
    private GpuOwned<SKShader>? _shader;

    public Raster(Sprite sprite, float scale)
    {
        var width = Math.Clamp((int)MathF.Round(sprite.Size.X * scale), 1, MaxSide);
        var height = Math.Clamp((int)MathF.Round(sprite.Size.Y * scale), 1, MaxSide);
        IsScenery = MathF.Max(sprite.Size.X, sprite.Size.Y) >= SceneryLength;

        // A clear border lets sampling smooth the edges of a turned picture.
        var border = IsScenery ? 0 : 1;
        Content = new Rect(border, border, width, height);
        using var bitmap = new SKBitmap(width + (2 * border), height + (2 * border), SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(border, border);
            sprite.DrawVectors(canvas, width, height);
        }

        using var pixels = bitmap.PeekPixels();
        IsOpaque = pixels.ComputeIsOpaque();
        bitmap.SetImmutable();
        _memory = SKImage.FromBitmap(bitmap);
    }

    public static SKSamplingOptions Smooth => new(SKFilterMode.Linear);

    public SKImage Image => _texture?.Value ?? _memory;

    /// <summary>The pixels that the picture's bounds cover.</summary>
    public Rect Content { get; }

    public bool IsScenery { get; }

    public bool IsOpaque { get; }

    /// <summary>The pixels as a paint, in their own coordinates. Made while drawing.</summary>
    public SKShader Shader =>
        (_shader ??= Ambient.State<GpuObjects>().Adopt(Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth))).Value;

    /// <summary>Takes pixel coordinates to those of a rectangle that the picture covers.</summary>
    public Matrix3x2 PixelsTo(Rect area) =>
        Matrix3x2.CreateTranslation(-Content.Min) * MathEx.Pose(area.Min, 0, area.Size / Content.Size);

    /// <summary>
    /// Hands the pixels to the GPU that the canvas draws with, and lets go of those in memory: drawn from memory, they would be
    /// copied into a texture and kept twice, which with a software renderer is twice the memory of every picture shown.
    /// </summary>
    public void MoveToGpuOf(SKCanvas canvas)
    {
        if (_texture is not null || canvas.Context is not GRContext gpu || _memory.ToTextureImage(gpu) is not { } texture)
        {
            return;
        }

        _texture = Ambient.State<GpuObjects>().Adopt(texture);
        _shader?.Dispose();
        _shader = null;
        _memory.Dispose();
    }

    public void Dispose()
    {
        _shader?.Dispose();
        _texture?.Dispose();
        _memory.Dispose();
    }
}
