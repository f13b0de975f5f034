namespace Brumo.Engine;

/// <summary>A set of physics layers. The default value holds them all.</summary>
public readonly struct LayerMask
{
    private readonly string[]? _names;

    public LayerMask(params string[] names) => _names = names;

    public static LayerMask All => default;

    public static LayerMask None => new([]);

    public bool Contains(string layer) => _names is null || Array.IndexOf(_names, layer) >= 0;
}
