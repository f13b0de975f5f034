/*
 * Holds one shape in world space and answers whether it contains a point or overlaps another
 * shape. One of the Set methods must fill it first; each stores the transformed outline and its
 * bounding box, and a later call replaces the earlier shape. Overlaps rejects by bounding box
 * before it picks the exact test for the two kinds.
 */
namespace Brumo.Engine;

/// <summary>A transformed circle or polygon, with the overlap tests. It is reused, so that testing allocates nothing.</summary>
internal sealed class PlacedShape
{
    private Vector2[] _points = [];
    private Vector2 _min;
    private Vector2 _max;

    public bool IsCircle { get; private set; }

    /// <summary>
    /// Exact for a circle; for a polygon it is the middle of the bounding box, not the centre of
    /// mass.
    /// </summary>
    public Vector2 Center => (_min + _max) / 2;

    /// <summary>
    /// Set by SetCircle alone, as Points is by the polygon setters, so check IsCircle before
    /// reading either.
    /// </summary>
    public float Radius { get; private set; }

    public ReadOnlySpan<Vector2> Points => _points;

    public Rect Bounds => Rect.Between(_min, _max);

    public void SetCircle(float radius, Matrix3x2 transform)
    {
        // A circle stays a circle under uneven scale and takes the larger axis: radius 0.5 scaled
        // by (2, 3) becomes 1.5.
        var scale = MathF.Max(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());
        IsCircle = true;
        Radius = radius * scale;
        _min = transform.Translation - new Vector2(Radius);
        _max = transform.Translation + new Vector2(Radius);
    }

    public void SetBox(Vector2 size, Matrix3x2 transform)
    {
        var half = size / 2;
        SetPolygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], transform);
    }

    public void SetPolygon(ReadOnlySpan<Vector2> points, Matrix3x2 transform)
    {
        IsCircle = false;
        Array.Resize(ref _points, points.Length);
        // Inverted bounds let the first point set both corners. With no points they stay inverted,
        // so IsEmpty holds and Overlaps never reads _points[0].
        _min = new Vector2(float.MaxValue);
        _max = new Vector2(float.MinValue);
        for (var i = 0; i < points.Length; i++)
        {
            _points[i] = Vector2.Transform(points[i], transform);
            _min = Vector2.Min(_min, _points[i]);
            _max = Vector2.Max(_max, _points[i]);
        }
    }

    public bool Contains(Vector2 point)
    {
        if (IsCircle)
        {
            return Vector2.DistanceSquared(point, Center) < Radius * Radius;
        }

        var inside = false;
        for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i++)
        {
            var (a, b) = (_points[i], _points[j]);
            // Counts the edges crossed to the right of the point; an odd count means inside. Level
            // edges fail the first test, so the division never meets zero. In a square from (0, 0)
            // to (2, 2), the point (1, 1) crosses only the right edge.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    public bool Overlaps(PlacedShape other)
    {
        // A thing scaled to nothing touches nothing.
        if (IsEmpty || other.IsEmpty || _max.X < other._min.X || other._max.X < _min.X || _max.Y < other._min.Y || other._max.Y < _min.Y)
        {
            return false;
        }

        // If no edges of two polygons cross, one lies wholly within the other or they are apart,
        // so a single corner of each is enough to tell.
        return (IsCircle, other.IsCircle) switch
        {
            (true, true) => Vector2.Distance(Center, other.Center) <= Radius + other.Radius,
            (true, false) => other.Reaches(Center, Radius),
            (false, true) => Reaches(other.Center, other.Radius),
            _ => Contains(other._points[0]) || other.Contains(_points[0]) || EdgesCross(other),
        };
    }

    private bool IsEmpty => _max.X <= _min.X || _max.Y <= _min.Y;

    private bool Reaches(Vector2 center, float radius)
    {
        for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i++)
        {
            var edge = _points[i] - _points[j];
            // Clamping keeps the nearest point on the edge: from (0, 0) to (4, 0) with the centre
            // at (6, 1), 24 / 16 = 1.5 becomes 1, the end (4, 0). A doubled point gives NaN, which
            // fails the comparison, and the neighbouring edges cover that spot.
            var along = Math.Clamp(Vector2.Dot(center - _points[j], edge) / edge.LengthSquared(), 0, 1);
            if (Vector2.Distance(center, _points[j] + edge * along) <= radius)
            {
                return true;
            }
        }

        // A circle deep inside the polygon reaches no edge.
        return Contains(center);
    }

    private bool EdgesCross(PlacedShape other)
    {
        var theirs = other._points;
        for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i++)
        {
            for (int k = 0, l = theirs.Length - 1; k < theirs.Length; l = k++)
            {
                if (SegmentsMeet(_points[j], _points[i] - _points[j], theirs[l], theirs[k] - theirs[l]))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool SegmentsMeet(Vector2 start, Vector2 edge, Vector2 otherStart, Vector2 otherEdge)
    {
        // Parallel edges divide by zero, and neither infinity nor NaN lies in the range.
        var turn = Cross(edge, otherEdge);
        // The two quotients are how far along each segment the lines meet. For (0, 0) with edge
        // (2, 0) and (1, -1) with edge (0, 2), turn is 4 and both are 2 / 4, halfway along each.
        // Ends count as meeting.
        var gap = otherStart - start;
        return Cross(gap, otherEdge) / turn is >= 0 and <= 1 && Cross(gap, edge) / turn is >= 0 and <= 1;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
