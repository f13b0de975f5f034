using SkiaSharp;

namespace Brumo.Engine;

/// <summary>The engine's geometry and colours as the drawing library wants them.</summary>
internal static class SkiaConversions
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.XMin, rect.YMin, rect.XMax, rect.YMax);

    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>How much a matrix stretches each of its axes.</summary>
    public static Vector2 AxisScales(this Matrix3x2 m) => new(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

    public static float LargestScale(this Matrix3x2 m) => MathF.Max(m.AxisScales().X, m.AxisScales().Y);
}
