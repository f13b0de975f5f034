namespace Brumo.Engine;

/// <summary>A component that limits where the renderers on and below its node may draw.</summary>
public interface IClip
{
    /// <summary>Clips the canvas, whose matrix is that of the component's own node.</summary>
    void ApplyClip(DrawContext context);
}
