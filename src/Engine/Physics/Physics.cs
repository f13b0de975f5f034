namespace Brumo.Engine;

/// <summary>
/// Questions about the enabled colliders, and the rules of what meets what. Queries see every collider where its node stands
/// at that moment, also one made in this frame, and list them in the order in which they were enabled.
/// </summary>
public static class Physics
{
    /// <summary>World units per second squared, before each body's own gravity scale.</summary>
    public static readonly Vector2 Gravity = new(0, -9.81f);

    internal static PhysicsWorld World => Ambient.State<PhysicsWorld>();

    /// <summary>Every collider under a world point.</summary>
    public static List<Collider> PointAll(Vector2 point, LayerMask mask = default) =>
        World.Colliders.FindAll(collider => mask.Contains(collider.Node.Layer) && collider.Contains(point));

    /// <summary>Whether any collider meets an upright world box; <paramref name="results"/> is refilled with those that do.</summary>
    public static bool OverlapBox(Vector2 center, Vector2 size, LayerMask mask = default, List<Collider>? results = null)
    {
        var box = World.QueryShape;
        box.SetBox(size, Matrix3x2.CreateTranslation(center));
        return Overlap(box, mask, results);
    }

    /// <summary>Whether any other collider meets <paramref name="probe"/>, which need not be enabled itself.</summary>
    public static bool Overlap(Collider probe, LayerMask mask = default, List<Collider>? results = null) => Overlap(probe.Shape, mask, results);

    /// <summary>Lets two layers pass through each other, or meet again. Contacts follow at the next fixed step.</summary>
    public static void IgnoreLayerCollision(string a, string b, bool ignore = true) => World.Filter.Ignore(a, b, ignore);

    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => World.Filter.Ignore(a, b, ignore);

    /// <summary>Lets every collider of one group pass through every collider of the other.</summary>
    public static void IgnoreCollisions(IReadOnlyList<Collider> group, IReadOnlyList<Collider> others)
    {
        foreach (var collider in group)
        {
            foreach (var other in others)
            {
                IgnoreCollision(collider, other);
            }
        }
    }

    private static bool Overlap(PlacedShape shape, LayerMask mask, List<Collider>? results)
    {
        results?.Clear();
        var found = false;
        foreach (var collider in World.Colliders)
        {
            if (mask.Contains(collider.Node.Layer) && collider.Shape != shape && shape.Overlaps(collider.Shape))
            {
                found = true;
                results?.Add(collider);
            }
        }

        return found;
    }
}
