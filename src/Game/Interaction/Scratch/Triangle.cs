namespace VORN.Helpers;

/// <summary>Three points of a surface with their texture coordinates, which fix those of every other point.</summary>
public readonly struct Triangle(Vector2 v0, Vector2 v1, Vector2 v2, Vector2 uv0, Vector2 uv1, Vector2 uv2)
{
    private readonly Vector2 _v0 = v0;
    private readonly Vector2 _v1 = v1;
    private readonly Vector2 _v2 = v2;
    private readonly Vector2 _uv0 = uv0;
    private readonly Vector2 _uv1 = uv1;
    private readonly Vector2 _uv2 = uv2;

    /// <summary>A point outside the triangle gets the linear continuation of the mapping.</summary>
    public Vector2 GetUV(Vector2 point) =>
        ((_uv0 * SignedArea(point, _v1, _v2)) + (_uv1 * SignedArea(_v0, point, _v2)) + (_uv2 * SignedArea(_v0, _v1, point))) /
        SignedArea(_v0, _v1, _v2);

    private static float SignedArea(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a) / 2;
}
