namespace VORN.Helpers;

/// <summary>Random values beyond uniform ranges.</summary>
public static class RandomExtentions
{
    private const float SigmasInHalfRange = 3;

    public static bool NextBoolean() => Rand.Range(0, 2) == 1;

    /// <summary>A normally distributed value, clamped to a range that spans three standard deviations each way.</summary>
    public static float RandomGaussian(float minValue = 0, float maxValue = 1)
    {
        Vector2 point;
        do
        {
            point = new Vector2(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f));
        }
        while (point.LengthSquared() is 0 or >= 1);

        var square = point.LengthSquared();
        var normal = point.X * MathF.Sqrt(-2 * MathF.Log(square) / square);
        var mean = (minValue + maxValue) / 2;
        return Math.Clamp(mean + (normal * (maxValue - mean) / SigmasInHalfRange), minValue, maxValue);
    }
}
