namespace Brumo.Engine;

/// <summary>A rectangular collider centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override void Outline(PlacedShape shape, Matrix3x2 transform) => shape.SetBox(Size, transform);
}
