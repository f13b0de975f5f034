/*
 * Converts vectors between the engine and the solver, and turns a placed shape into the solver
 * shapes from which SolidCollider makes one fixture each.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Brumo.Engine;

/// <summary>Translates our vectors and shapes into the solver's.</summary>
internal static class SolverShapes
{
    private const float LeastArea = 0.0001f;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>The solver knows only circles and small convex polygons, so any other outline is cut up.</summary>
    public static IEnumerable<Shape> ConvexPieces(PlacedShape shape)
    {
        if (shape.IsCircle)
        {
            return [new CircleShape(shape.Radius, density: 1) { Position = shape.Center.ToSolver() }];
        }

        var outline = new Vertices(shape.Points.ToArray().Select(ToSolver));
        // Fewer than three points enclose nothing, and a 0.005 by 0.01 box covers only 0.00005, so
        // neither gives a piece.
        if (outline.Count < 3 || outline.GetArea() < LeastArea)
        {
            return [];
        }

        // A mirroring scale reverses the winding, and the convexity test and the ear clipper both
        // expect counter-clockwise points.
        outline.ForceCounterClockWise();
        var pieces = outline.Count <= Settings.MaxPolygonVertices && outline.IsConvex()
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, discardAndFixInvalid: false);
        // Cutting a sound outline can still leave slivers, so each piece is measured again.
        return pieces.Where(piece => piece.GetArea() >= LeastArea).Select(piece => new PolygonShape(piece, density: 1));
    }
}
