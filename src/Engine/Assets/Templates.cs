namespace Brumo.Engine;

/// <summary>Objects that are built on demand, by key.</summary>
public static class Templates
{
    public static IReadOnlyCollection<string> Keys => Builders.Keys;

    private static Dictionary<string, Func<Node?, Node>> Builders => Ambient.State<TemplateCatalogue>().Builders;

    /// <summary>Names a builder that makes the object under the parent it is given, and returns the object's root.</summary>
    public static void Register(string key, Func<Node?, Node> build) => Builders[key] = build;

    public static bool Exists(string key) => Builders.ContainsKey(key);

    /// <summary>Builds and creates the object at once; its first-frame steps run later.</summary>
    public static Node Instantiate(string key, Node? parent = null)
    {
        var build = Builders.GetValueOrDefault(key) ?? throw new AssetException($"There is no object template with the key \"{key}\".");
        return Node.Build(() => build(parent));
    }

    /// <summary>
    /// Builds the object on the next frame, and ends when it has run its first-frame steps and is ready to be drawn. The result is
    /// null if the parent or the object has been destroyed by then.
    /// </summary>
    public static async Task<Node?> InstantiateAsync(string key, Node? parent = null)
    {
        await Wait.NextFrame();
        if (parent is { IsDestroyed: true })
        {
            return null;
        }

        var engine = GameEngine.Current;
        var instance = Instantiate(key, parent);
        engine.World.RunStarts();
        await engine.PrepareAsync(instance);
        return instance.IfAlive();
    }

    public static void Release(Node? instance) => instance?.Destroy();

    private sealed class TemplateCatalogue
    {
        public Dictionary<string, Func<Node?, Node>> Builders { get; } = [];
    }
}
