namespace Brumo.Engine;

/// <summary>What a marker was drawn as.</summary>
public enum MarkerShape
{
    Circle,
    Box,
    Polygon,
    Line,
}

/// <summary>A named shape that is never seen: a point, a collider or a path. In art pixels, y up from its sheet's origin.</summary>
public sealed class Marker
{
    internal Marker(string name, MarkerShape shape, Vector2[] points)
    {
        Name = name;
        Shape = shape;
        Points = points;
        var min = points.Aggregate(Vector2.Min);
        var size = points.Aggregate(Vector2.Max) - min;
        Box = new Rect(min.X, min.Y, size.X, size.Y);
    }

    public string Name { get; }

    public MarkerShape Shape { get; }

    /// <summary>The outline, or the path in the order drawn; curves are cut into short straight steps.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public Rect Box { get; }

    public Vector2 Center => Box.Center;

    public float Radius => MathF.Max(Box.Width, Box.Height) / 2;

    /// <summary>Evenly spaced points along the outline or path, about <paramref name="spacing"/> apart, from its start.</summary>
    public IReadOnlyList<Vector2> PointsEvery(float spacing)
    {
        var isOpen = Shape == MarkerShape.Line;
        IReadOnlyList<Vector2> path = isOpen ? Points : [.. Points, Points[0]];
        var lengths = path.Zip(path.Skip(1), Vector2.Distance).ToArray();
        var steps = Math.Max(1, (int)MathF.Round(lengths.Sum() / spacing));
        var stepLength = lengths.Sum() / steps;
        return [.. Enumerable.Range(0, isOpen ? steps + 1 : steps).Select(step => PointAt(path, lengths, step * stepLength))];
    }

    private static Vector2 PointAt(IReadOnlyList<Vector2> path, float[] lengths, float distance)
    {
        for (var i = 0; i < lengths.Length; i++)
        {
            if (distance < lengths[i])
            {
                return Vector2.Lerp(path[i], path[i + 1], distance / lengths[i]);
            }

            distance -= lengths[i];
        }

        return path[^1];
    }
}
