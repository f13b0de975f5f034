namespace Brumo.Engine;

/// <summary>Cuts a rectangle into random convex cells that cover it exactly.</summary>
internal static class FractureCells
{
    /// <summary>Successive points of a spiral with this turn spread evenly over a disc.</summary>
    private const float GoldenAngle = 137.5f;
    private const float Jitter = 20;

    /// <summary>The cells gather in this share of the rectangle, as a picture's corners are mostly empty.</summary>
    private const float Spread = 0.4f;

    public static List<Vector2[]> Cut(Rect area, int count)
    {
        var turn = Rand.Range(0f, 360);
        Vector2 Site(int i) => MathEx.Direction(turn + (i * GoldenAngle) + Rand.Range(-Jitter, Jitter)) * MathF.Sqrt((i + 0.5f) / count);
        var sites = Enumerable.Range(0, count).Select(i => area.Center + (Site(i) * area.Size * Spread)).ToList();
        Vector2[] whole = [area.Min, new(area.XMax, area.YMin), area.Max, new(area.XMin, area.YMax)];
        return sites.ConvertAll(site => sites.Where(other => other != site).Aggregate(whole, (cell, other) => NearerTo(site, other, cell)));
    }

    /// <summary>The part of a cell that lies inside a rectangle.</summary>
    public static Vector2[] ClipTo(Vector2[] cell, Rect box)
    {
        cell = Within(cell, point => box.XMin - point.X);
        cell = Within(cell, point => point.X - box.XMax);
        cell = Within(cell, point => box.YMin - point.Y);
        return Within(cell, point => point.Y - box.YMax);
    }

    /// <summary>The part of a cell that is nearer to one site than to another.</summary>
    private static Vector2[] NearerTo(Vector2 site, Vector2 other, Vector2[] cell) =>
        Within(cell, point => Vector2.Dot(point - ((site + other) / 2), other - site));

    /// <summary>The part of a cell on the near side of a straight line, where the measure of how far beyond it a point lies is not positive.</summary>
    private static Vector2[] Within(Vector2[] cell, Func<Vector2, float> beyond)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < cell.Length; i++)
        {
            var (from, to) = (cell[i], cell[(i + 1) % cell.Length]);
            if (beyond(from) <= 0)
            {
                kept.Add(from);
            }

            if (beyond(from) * beyond(to) < 0)
            {
                kept.Add(Vector2.Lerp(from, to, beyond(from) / (beyond(from) - beyond(to))));
            }
        }

        return [.. kept];
    }
}
