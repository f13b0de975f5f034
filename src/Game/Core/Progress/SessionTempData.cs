namespace VORN.Helpers;

/// <summary>Flags of this run of the game. None is saved.</summary>
public static class SessionTempData
{
    public static ref bool IsLobbyOpened => ref Current.IsLobbyOpened;

    public static ref bool IsFromWinScene => ref Current.IsFromWinScene;

    /// <summary>The lobby has said its greeting.</summary>
    public static ref bool IsLobbyVoiceSad => ref Current.IsLobbyVoiceSad;

    public static ref bool IsNotificationSpawned => ref Current.IsNotificationSpawned;

    public static ref bool IsFtueInterLoadStarted => ref Current.IsFtueInterLoadStarted;

    /// <summary>The variant of the first play: "A", "B" or "C".</summary>
    public static ref string FtueVersion => ref Current.FtueVersion;

    public static ref bool DebugConsole => ref Current.DebugConsole;

    /// <summary>The lobby's variant number for analytics, 0 and 1 in turn.</summary>
    public static ref int LobbyTempIndex => ref Current.LobbyTempIndex;

    private static State Current => Ambient.State<State>();

    private sealed class State
    {
        public bool IsLobbyOpened;
        public bool IsFromWinScene;
        public bool IsLobbyVoiceSad;
        public bool IsNotificationSpawned;
        public bool IsFtueInterLoadStarted;
        public string FtueVersion = "A";
        public bool DebugConsole;
        public int LobbyTempIndex;
    }
}
