/*
 * Remaps a number between ranges and averages vectors.
 */
namespace VORN.Helpers;

/// <summary>Small arithmetic.</summary>
public static class MathUtility
{
    /// <summary>
    /// The input bounds must differ, as their difference divides: 5 from 0..10 to 100..200 gives
    /// 150, and 12 gives 200.
    /// </summary>
    public static float RemapFloatClamped(float aValue, float aIn1, float aIn2, float aOut1, float aOut2) =>
        float.Lerp(aOut1, aOut2, Math.Clamp((aValue - aIn1) / (aIn2 - aIn1), 0, 1));

    public static Vector2 GetMeanVector(Vector2[] positions) =>
        positions.Length == 0 ? Vector2.Zero : positions.Aggregate(Vector2.Add) / positions.Length;
}
