namespace Brumo.Engine;

/// <summary>The small sums that game code does all the time. Angles are degrees.</summary>
public static class MathEx
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates, stopping at the ends.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) <= maxStep ? to : from + ((to - from).Normalized() * maxStep);

    /// <summary>Wraps a value into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>
    /// Turns and stretches a point about the origin towards another, stopping at the ends: its angle and its length each go the share
    /// <paramref name="t"/> of the way, so that it sweeps along an arc rather than a straight line.
    /// </summary>
    public static Vector2 Slerp(Vector2 from, Vector2 to, float t)
    {
        t = Clamp01(t);

        // The origin has no direction to turn from or to.
        if (from == Vector2.Zero || to == Vector2.Zero)
        {
            return Vector2.Lerp(from, to, t);
        }

        var angle = from.Angle() + (DeltaAngle(from.Angle(), to.Angle()) * t);
        return Direction(angle) * float.Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>The largest scale at which a size still fits into a room.</summary>
    public static float FitScale(Vector2 size, Vector2 room) => MathF.Min(room.X / size.X, room.Y / size.Y);

    public static Vector2 Direction(float angle) => Vector2.UnitX.Rotated(angle);

    /// <summary>The matrix that scales, then rotates, then moves.</summary>
    public static Matrix3x2 Pose(Vector2 position, float rotation, Vector2 scale)
    {
        var (sin, cos) = rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(rotation));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    public static Vector2 Rotated(this Vector2 vector, float angle) => Vector2.Transform(vector, Pose(Vector2.Zero, angle, Vector2.One));

    /// <summary>The angle from the x axis, from -180 to 180.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
}
