namespace VORN.Helpers;

/// <summary>Three points of a surface with their texture coordinates, which fix those of every other point.</summary>
public readonly struct Triangle(Vector2 v0, Vector2 v1, Vector2 v2, Vector2 uv0, Vector2 uv1, Vector2 uv2)
{
    /// <summary>A point outside the triangle gets the linear continuation of the mapping.</summary>
    public Vector2 GetUV(Vector2 point) =>
        ((uv0 * SignedArea(point, v1, v2)) + (uv1 * SignedArea(v0, point, v2)) + (uv2 * SignedArea(v0, v1, point))) / SignedArea(v0, v1, v2);

    private static float SignedArea(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a) / 2;
}
