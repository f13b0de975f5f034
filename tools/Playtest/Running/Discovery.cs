namespace Brumo.Playtest;

/// <summary>Finds this tool's players and picks, so that adding one means adding one file.</summary>
internal static class Discovery
{
    public static List<T> CreateAll<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false } && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
