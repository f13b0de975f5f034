namespace Brumo.Engine;

/// <summary>A range from which each particle draws its own value. A plain number stands for a range of one value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    /// <summary>One of several equal shares of the range. Particles born together take one each, so that a burst has no gaps.</summary>
    internal Between Slice(int index, int count) => new(float.Lerp(Min, Max, (float)index / count), float.Lerp(Min, Max, (index + 1f) / count));

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
