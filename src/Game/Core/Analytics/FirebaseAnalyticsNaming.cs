namespace VORN.Helpers;

/// <summary>Where the player is, as analytics names it: a level, a mini-game and a mechanic, joined by dots.</summary>
public static class FirebaseAnalyticsNaming
{
    private static State Current => Ambient.State<State>();

    private static ScrenNaming Naming => Current._screenNaming;

    public static void Init(string? level, string? minigame, string? mechanic) => Set(new ScrenNaming(level, minigame, mechanic));

    /// <summary>Also clears the mini-game and the mechanic. Without a name, the active scene's is taken.</summary>
    public static void SetLevel(string? level) => Init(string.IsNullOrEmpty(level) ? SceneManager.ActiveName : level, null, null);

    /// <summary>Also clears the mechanic.</summary>
    public static void SetMinigame(string? minigame) => Init(Naming.levelName, minigame, null);

    public static void SetMechanic(string? mechanic) => Init(Naming.levelName, Naming.minigameName, mechanic);

    public static string GetAllNames() =>
        Current._screenName ??= GetLevelName() + Prefixed(".", GetMgName()) + Prefixed(".", GetMechName());

    public static string GetLevelName() => Naming.levelName ?? "";

    public static string GetMgName() => Prefixed("G_", Naming.minigameName);

    public static string GetMechName() => Prefixed("MH_", Naming.mechanicName);

    public static void ToStash(bool clearCurrentNaming)
    {
        Current._screenNamingStash.Enqueue(Naming);
        if (clearCurrentNaming)
        {
            Set(default);
        }
    }

    /// <summary>Restores the oldest stashed naming, if there is one.</summary>
    public static void FromStash()
    {
        if (Current._screenNamingStash.TryDequeue(out var oldest))
        {
            Set(oldest);
        }
    }

    private static void Set(ScrenNaming naming)
    {
        Current._screenNaming = naming;
        Current._screenName = null;
    }

    private static string Prefixed(string prefix, string? name) => string.IsNullOrEmpty(name) ? "" : prefix + name;

    private readonly record struct ScrenNaming(string? levelName, string? minigameName, string? mechanicName);

    private sealed class State
    {
        public readonly Queue<ScrenNaming> _screenNamingStash = new();
        public ScrenNaming _screenNaming;
        public string? _screenName;
    }
}
