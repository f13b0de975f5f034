namespace VORN.Input;

/// <summary>
/// A binding that folds several controls into one value. Its parts are numbered when the binding is resolved; each number stands for
/// the controls bound to that part.
/// </summary>
public abstract class ActionComposite
{
    /// <summary>The names of the parts, each with the layout of control it expects.</summary>
    public abstract IReadOnlyList<(string Name, string Layout)> Parts { get; }

    /// <summary>Receives the number of a named part.</summary>
    public abstract void SetPart(string name, int index);

    public abstract object Evaluate(CompositeContext context);

    /// <summary>Makes a composite type known under the name that bindings use as their path. A second registration replaces the first.</summary>
    public static void Register(string name, Func<ActionComposite> create) => Ambient.State<Registry>().Types[name] = create;

    internal static ActionComposite Create(string name) => Ambient.State<Registry>().Types.TryGetValue(name, out var create)
        ? create()
        : throw new KeyNotFoundException($"No composite is registered under the name \"{name}\".");

    private sealed class Registry
    {
        public Dictionary<string, Func<ActionComposite>> Types { get; } = new(StringComparer.Ordinal)
        {
            [DirectionComposite.Name] = static () => new DirectionComposite(),
        };
    }
}
