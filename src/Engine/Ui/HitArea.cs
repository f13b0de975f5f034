namespace Brumo.Engine;

/// <summary>Catches the pointer over its node's rectangle and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => RaycastTarget = true;

    protected internal override void Draw(DrawContext context)
    {
    }
}
