namespace Brumo.Engine;

/// <summary>Hides whatever of its node's children lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class RectClip : Component, IClip
{
    public void ApplyClip(DrawContext context) => context.Canvas.ClipRect(Node.Rect.ToSkia());
}
