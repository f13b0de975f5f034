using SkiaSharp;

namespace Brumo.Engine;

/// <summary>A picture at its own size that is rubbed away wherever its <see cref="Holes"/> are set.</summary>
public sealed class MaskedSprite : SpriteRenderer
{
    private (Raster Raster, WritableMask Holes, int Version) _shown;
    private GpuOwned<SKShader>? _shader;

    /// <summary>Stretched over the picture's bounds: 0 shows it and 255 hides it.</summary>
    public WritableMask? Holes { get; set; }

    protected internal override void Draw(DrawContext context)
    {
        var toDevice = ArtToWorld * context.WorldToDevice;
        if (Holes is null || !Holes.Values.ContainsAnyExcept(byte.MinValue))
        {
            base.Draw(context);
        }
        else if (Sprite is not null
            && Holes.Values.ContainsAnyExcept(byte.MaxValue)
            && context.Sprites.RasterFor(context, Sprite, toDevice) is { } raster)
        {
            context.SetMatrix(raster.PixelsTo(Sprite.LocalBounds) * toDevice);
            context.Canvas.DrawRect(raster.Content.ToSkia(), context.Sprites.PaintFor(context, Look, ShaderFor(raster, Holes)));
        }
    }

    protected override void OnDestroy() => _shader?.Dispose();

    private SKShader ShaderFor(Raster raster, WritableMask holes)
    {
        if (_shader is null || _shown != (raster, holes, holes.Version))
        {
            var gridToPixels = MathEx.Pose(raster.Content.Min, 0, raster.Content.Size / new Vector2(holes.Width, holes.Height));
            using var image = holes.ToImage();
            using var grid = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Raster.Smooth, gridToPixels.ToSkia());
            _shader?.Dispose();
            _shader = Ambient.State<GpuObjects>().Adopt(SKShader.CreateBlend(SKBlendMode.DstOut, raster.Shader, grid));
            _shown = (raster, holes, holes.Version);
        }

        return _shader.Value;
    }
}
