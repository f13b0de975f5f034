namespace VORN.Helpers;

/// <summary>The kinds of scene that can be asked for.</summary>
public enum SceneLoadType
{
    /// <summary>Start-up, and then the onboarding, the first level or the lobby.</summary>
    FirstGameplayScene,

    /// <summary>The level, entered from the onboarding.</summary>
    FTUE,
    Level,
    MainLobby,

    /// <summary>The runner.</summary>
    Casual,

    /// <summary>The endless runner.</summary>
    InfinityCasual,
    WinStage,
    Minigame,
}
