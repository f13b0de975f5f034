namespace Brumo.Engine;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public float Width => Size.X;

    public float Height => Size.Y;

    public float XMin => Min.X;

    public float YMin => Min.Y;

    public float XMax => Min.X + Size.X;

    public float YMax => Min.Y + Size.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    /// <summary>The rectangle that has two points as opposite corners.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= XMin && point.X <= XMax && point.Y >= YMin && point.Y <= YMax;

    public bool Overlaps(Rect other) => other.XMax >= XMin && other.XMin <= XMax && other.YMax >= YMin && other.YMin <= YMax;

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + (Size * fraction);

    /// <summary>The nearest point inside.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Max(Min, Vector2.Min(Max, point));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Moved(Vector2 offset) => new(Min + offset, Size);

    public Rect Scaled(float factor) => Between(Min * factor, Max * factor);

    public Rect Grown(float margin) => Around(Center, Size + new Vector2(2 * margin));

    /// <summary>The bounds of this rectangle after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
