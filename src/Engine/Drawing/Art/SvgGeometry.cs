/*
 * Turns the attributes of SVG elements into points and matrices. Outline gives a shape's points in
 * the element's own coordinates, and TransformToRoot gives the matrix that carries them to the
 * root's; MarkerSet joins the two. Round shapes and curves become short straight steps. An element
 * that is no shape yields no points, which MarkerSet reports as a fault.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Brumo.Engine;

/// <summary>Reads the shapes and transforms of SVG elements as plain points, for markers.</summary>
internal static partial class SvgGeometry
{
    private const int EllipsePoints = 24;
    private const int CurveSteps = 8;

    /// <summary>
    /// A sign or a second dot also starts a new number: "10-5.5.5" gives 10, -5.5 and 0.5. Null
    /// gives an empty array.
    /// </summary>
    public static float[] Numbers(string? text) =>
        [.. Number().Matches(text ?? "").Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    /// <summary>The element's points in its own coordinates; none if it is no shape.</summary>
    public static (MarkerShape Shape, Vector2[] Points) Outline(XElement element)
    {
        Vector2 Pair(string x, string y) => new((float?)element.Attribute(x) ?? 0, (float?)element.Attribute(y) ?? 0);
        // A lone number at the end serves as both x and y, since pair[^1] is then pair[0].
        Vector2[] Listed() => [.. Numbers((string?)element.Attribute("points")).Chunk(2).Select(pair => new Vector2(pair[0], pair[^1]))];

        return element.Name.LocalName switch
        {
            "circle" => (MarkerShape.Circle, Ellipse(Pair("cx", "cy"), Pair("r", "r"))),
            "ellipse" => (MarkerShape.Polygon, Ellipse(Pair("cx", "cy"), Pair("rx", "ry"))),
            "rect" => (MarkerShape.Box, Corners(Pair("x", "y"), Pair("width", "height"))),
            "line" => (MarkerShape.Line, [Pair("x1", "y1"), Pair("x2", "y2")]),
            "polygon" => (MarkerShape.Polygon, Listed()),
            "polyline" => (MarkerShape.Line, Listed()),
            "path" => Flatten((string?)element.Attribute("d") ?? ""),
            _ => (MarkerShape.Line, []),
        };
    }

    /// <summary>The element's own transform followed by those of its ancestors.</summary>
    public static Matrix3x2 TransformToRoot(XElement element) => element.AncestorsAndSelf()
        .SelectMany(holder => TransformStep().Matches((string?)holder.Attribute("transform") ?? "").Reverse())
        .Aggregate(Matrix3x2.Identity, (total, step) => total * Step(step.Groups[1].Value, Numbers(step.Groups[2].Value)));

    /// <summary>
    /// Matrix3x2 products apply the left factor first, while SVG applies the rightmost step first,
    /// hence the Reverse in TransformToRoot: "translate(10,0) scale(2)" takes (1, 0) to (12, 0). An
    /// unknown name or another number of arguments gives the identity, so that step changes
    /// nothing.
    /// </summary>
    private static Matrix3x2 Step(string name, float[] arguments) => (name, arguments) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new Vector2(x, y)),
        ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
        ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
        _ => Matrix3x2.Identity,
    };

    /// <summary>
    /// Goes round the rect without repeating the start: corner (10, 20) and size (30, 40) give (10,
    /// 20), (10, 60), (40, 60), (40, 20).
    /// </summary>
    private static Vector2[] Corners(Vector2 corner, Vector2 size) =>
        [corner, corner + size with { X = 0 }, corner + size, corner + size with { Y = 0 }];

    /// <summary>
    /// The points are 15 degrees apart. As their number divides by four, some fall on the leftmost,
    /// rightmost, top and bottom points, so a marker's Box and Radius keep the full size; another
    /// number could shrink them.
    /// </summary>
    private static Vector2[] Ellipse(Vector2 center, Vector2 radii) =>
    [
        .. Enumerable.Range(0, EllipsePoints)
            .Select(i => float.SinCosPi(2f * i / EllipsePoints))
            .Select(turn => center + (radii * new Vector2(turn.CosPi, turn.SinPi))),
    ];

    /// <summary>
    /// The first Close ends the reading and makes a polygon; whatever follows it in the data is
    /// left out. Without a Close, all pieces join into one line.
    /// </summary>
    private static (MarkerShape, Vector2[]) Flatten(string data)
    {
        using var path = SKPath.ParseSvgPathData(data);
        if (path is null)
        {
            return (MarkerShape.Line, []);
        }

        using var iterator = path.CreateRawIterator();
        var points = new List<Vector2>();
        var p = new SKPoint[4];
        for (var verb = iterator.Next(p); verb != SKPathVerb.Done; verb = iterator.Next(p))
        {
            if (verb == SKPathVerb.Close)
            {
                // A path often draws back to its start before closing. Dropping that last point,
                // if within 0.5 of the first in the path's own units, avoids a doubled corner.
                var endsAtStart = points.Count > 1 && Vector2.Distance(points[0], points[^1]) < 0.5f;
                return (MarkerShape.Polygon, [.. points.SkipLast(endsAtStart ? 1 : 0)]);
            }

            // For all but Move, p[0] is where the piece starts, which the verb before has already
            // added, so only later points go in.
            points.AddRange(verb switch
            {
                SKPathVerb.Move => [p[0]],
                SKPathVerb.Line => [p[1]],
                SKPathVerb.Quad => Curve([p[0], p[1], p[2]], 1),
                SKPathVerb.Conic => Curve([p[0], p[1], p[2]], iterator.ConicWeight()),
                _ => Curve([p[0], p[1], p[2], p[3]], 1),
            });
        }

        return (MarkerShape.Line, [.. points]);
    }

    /// <summary>Steps along a Bézier curve whose first control point has the given weight, which is how arcs arrive.</summary>
    private static IEnumerable<Vector2> Curve(Vector2[] controls, float weight)
    {
        for (var step = 1; step <= CurveSteps; step++)
        {
            // Each point is held as (x, y, 1) times its weight, and dividing by Z at the end
            // undoes it. For a quarter circle from (1, 0) by (1, 1) to (0, 1) with weight 0.7071,
            // step 4 reaches (0.6036, 0.6036, 0.8536), which gives (0.7071, 0.7071), on the
            // circle.
            var level = controls.Select((point, i) => new Vector3(point, 1) * (i == 1 ? weight : 1)).ToArray();
            for (var count = level.Length - 1; count > 0; count--)
            {
                // Works in place from the left, so level[i + 1] still holds the value of the
                // previous round when it is read.
                for (var i = 0; i < count; i++)
                {
                    level[i] = Vector3.Lerp(level[i], level[i + 1], (float)step / CurveSteps);
                }
            }

            yield return new Vector2(level[0].X, level[0].Y) / level[0].Z;
        }
    }

    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
