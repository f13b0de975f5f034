using SkiaSharp;

namespace Brumo.Engine;

/// <summary>
/// A window in the shape of a picture, which is not drawn itself. Renderers that name it as their <see cref="Renderer.Mask"/> show
/// only through it; while it is inactive it is shut.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>Clips the canvas to the window or to all but it, and tells whether anything is left to draw on.</summary>
    internal bool Clip(DrawContext context, bool inverted)
    {
        if (!IsActiveAndEnabled || Sprite is null)
        {
            return inverted;
        }

        var sheetToLocal = Matrix3x2.CreateTranslation(-Sprite.Pivot) * Matrix3x2.CreateScale(1 / Node.PixelsPerUnit);
        context.SetMatrix(sheetToLocal * Node.LocalToWorld * context.WorldToDevice);
        context.Canvas.ClipPath(Sprite.Silhouette, inverted ? SKClipOperation.Difference : SKClipOperation.Intersect);
        return true;
    }
}
