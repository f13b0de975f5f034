namespace Brumo.Engine;

/// <summary>A path through points, on which each leg takes a share of the time in proportion to its length.</summary>
internal readonly struct TweenRoute(Vector2[] points, bool curved)
{
    private readonly float _length = points.Zip(points.Skip(1), Vector2.Distance).Sum();

    public Vector2 At(float progress)
    {
        float remaining = MathF.Max(progress, 0) * _length;
        for (int leg = 0; leg < points.Length - 1 && progress < 1; leg++)
        {
            float length = Vector2.Distance(points[leg], points[leg + 1]);
            if (remaining < length)
            {
                return curved ? Curve(leg, remaining / length) : Vector2.Lerp(points[leg], points[leg + 1], remaining / length);
            }

            remaining -= length;
        }

        return points[^1];
    }

    // A Catmull-Rom spline: it passes through every point.
    private Vector2 Curve(int leg, float t)
    {
        var before = points[Math.Max(leg - 1, 0)];
        var from = points[leg];
        var to = points[leg + 1];
        var after = points[Math.Min(leg + 2, points.Length - 1)];
        var quadratic = (2 * before) - (5 * from) + (4 * to) - after;
        var cubic = (3 * (from - to)) + after - before;
        return from + (0.5f * t * (to - before + (t * (quadratic + (t * cubic)))));
    }
}
