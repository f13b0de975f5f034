namespace Brumo.Engine;

/// <summary>A round collider centred on its offset. Under an uneven scale it stays round, at the larger of the two.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override void Outline(PlacedShape shape, Matrix3x2 transform) => shape.SetCircle(Radius, transform);
}
