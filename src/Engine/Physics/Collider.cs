namespace Brumo.Engine;

/// <summary>
/// An area of a node, in the node's own units, that can be picked and that reports what it touches.
/// It only senses; to push or be pushed it needs a <see cref="Rigidbody"/> on its node or above it.
/// </summary>
public abstract class Collider : Component
{
    private PlacedShape? _placed;
    private Matrix3x2 _placedWith;
    private int _placedVersion;

    /// <summary>A trigger raises the trigger events in place of the collision events, and never pushes.</summary>
    public bool IsTrigger { get; set; }

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Friction { get; init; } = 0.4f;

    public float Bounciness { get; init; }

    /// <summary>The smallest upright world rectangle around the collider.</summary>
    public Rect Bounds => Shape.Bounds;

    /// <summary>Grows whenever the collider's size or outline changes.</summary>
    internal int Version { get; private set; }

    /// <summary>The collider where its node stands now.</summary>
    internal PlacedShape Shape
    {
        get
        {
            var toWorld = Node.LocalToWorld;
            if (_placed is null || toWorld != _placedWith || Version != _placedVersion)
            {
                _placed ??= new PlacedShape();
                (_placedWith, _placedVersion) = (toWorld, Version);
                Place(_placed, toWorld);
            }

            return _placed;
        }
    }

    public bool Contains(Vector2 worldPoint) => Shape.Contains(worldPoint);

    /// <summary>Whether the two areas meet right now, whatever their layers.</summary>
    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    /// <summary>Writes the collider, transformed, into <paramref name="shape"/>.</summary>
    internal void Place(PlacedShape shape, Matrix3x2 transform) => Outline(shape, Matrix3x2.CreateTranslation(Offset) * transform);

    private protected abstract void Outline(PlacedShape shape, Matrix3x2 transform);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Version++;
    }

    protected override void OnEnable() => Physics.World.Add(this);

    protected override void OnDisable() => Physics.World.Remove(this);
}
