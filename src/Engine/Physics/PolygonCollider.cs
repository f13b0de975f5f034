namespace Brumo.Engine;

/// <summary>A collider with any outline that does not cross itself, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] _points = [];

    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set => Reshape(ref _points, [.. value]);
    }

    private protected override void Outline(PlacedShape shape, Matrix3x2 transform) => shape.SetPolygon(_points, transform);
}
