namespace VORN.Input;

/// <summary>Reads the parts of one composite binding, by their numbers.</summary>
public sealed class CompositeContext(PointerControls controls, IReadOnlyList<IReadOnlyList<string>> parts)
{
    /// <summary>Whether any control of any part is there to be read.</summary>
    public bool HasControls => parts.Any(part => part.Any(path => controls.Read(path) is not null));

    /// <summary>Whether any control of the part is pressed.</summary>
    public bool ReadValueAsButton(int part) => Values(part).Any(value => value is true);

    /// <summary>Where several controls feed the part, the one of the greatest magnitude; the default when none has a value.</summary>
    public T ReadValue<T>(int part)
        where T : struct => Values(part).OfType<T>().DefaultIfEmpty().MaxBy(Magnitude);

    private static float Magnitude<T>(T value) => value switch
    {
        Vector2 vector => vector.LengthSquared(),
        int number => Math.Abs(number),
        _ => 0,
    };

    private IEnumerable<object?> Values(int part) =>
        part >= 0 && part < parts.Count ? parts[part].Select(controls.Read) : [];
}
