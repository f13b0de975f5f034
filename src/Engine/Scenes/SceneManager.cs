namespace Brumo.Engine;

/// <summary>Knows the scenes by name and changes from one to the next.</summary>
public static class SceneManager
{
    /// <summary>Raised with the scene's name when its objects have been built and started.</summary>
    public static event Action<string>? SceneLoaded
    {
        add => Catalogue.Loaded += value;
        remove => Catalogue.Loaded -= value;
    }

    /// <summary>Empty until the first scene has loaded.</summary>
    public static string ActiveName => Catalogue.ActiveName;

    public static IReadOnlyCollection<string> Names => Catalogue.Builders.Keys;

    /// <summary>The objects without a parent, including those kept across scenes.</summary>
    public static IReadOnlyList<Node> Roots => GameEngine.Current.World.Roots;

    private static SceneCatalogue Catalogue => Ambient.State<SceneCatalogue>();

    /// <summary>Names a builder that makes the scene's root nodes, in place of any earlier one of that name.</summary>
    public static void Register(string name, Action build) => Catalogue.Builders[name] = build;

    public static bool Exists(string name) => Catalogue.Builders.ContainsKey(name);

    /// <summary>Replaces the active scene, no sooner than the next frame and after any load already asked for.</summary>
    public static async Task LoadAsync(string name)
    {
        var catalogue = Catalogue;
        var build = catalogue.Builders.GetValueOrDefault(name) ?? throw new AssetException($"There is no scene named \"{name}\".");
        await Wait.Until(() => !catalogue.IsLoading);
        catalogue.IsLoading = true;
        try
        {
            await Task.WhenAll(Replace(name, build).Select(GameEngine.Current.PrepareAsync));
        }
        finally
        {
            catalogue.IsLoading = false;
        }

        Log.Guard(catalogue.Loaded, name);
    }

    /// <summary>Runs now the first-frame steps that newly made or activated objects still have before them.</summary>
    public static void RunPendingStarts() => GameEngine.Current.World.RunStarts();

    /// <summary>The first <typeparamref name="T"/> in hierarchy order.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        var roots = Roots;
        T? found = null;
        for (var i = 0; found is null && i < roots.Count; i++)
        {
            found = includeInactive || roots[i].ActiveSelf ? roots[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) =>
        [.. Roots.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    private static List<Node> Replace(string name, Action build)
    {
        var engine = GameEngine.Current;
        engine.World.DestroyRoots(includeKept: false);
        engine.ForEachSystem(static system => system.SceneUnloaded());
        engine.Viewport.AdoptWindowAspect();
        Catalogue.ActiveName = name;

        var kept = Roots.ToArray();
        Node.Build(() =>
        {
            build();
            return name;
        });
        engine.World.RunStarts();
        return [.. Roots.Except(kept)];
    }

    private sealed class SceneCatalogue
    {
        public Dictionary<string, Action> Builders { get; } = [];

        public string ActiveName { get; set; } = "";

        public bool IsLoading { get; set; }

        public Action<string>? Loaded { get; set; }
    }
}
