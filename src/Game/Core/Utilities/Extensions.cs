namespace VORN.Helpers;

/// <summary>Steps through enumerations.</summary>
public static class Extensions
{
    /// <summary>The next value, or with <paramref name="down"/> false the one before. The ends do not wrap.</summary>
    public static T GetNextEnumValue<T>(this T enumData, bool down)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>().Order().ToList();
        return values[Math.Clamp(values.IndexOf(enumData) + (down ? 1 : -1), 0, values.Count - 1)];
    }
}
