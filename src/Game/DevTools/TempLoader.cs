namespace VORN.Helpers;

/// <summary>Handlers for a developer's scene buttons. It removes its object on its first frame, so a forgotten one is harmless.</summary>
public sealed class TempLoader : Component
{
    public void LoadLobby() => Load(SceneLoadType.MainLobby);

    public void LoadLevel() => Load(SceneLoadType.Level);

    public void LoadCasual() => Load(SceneLoadType.Casual);

    public void LoadInfinityCasual() => Load(SceneLoadType.InfinityCasual);

    public void LoadWinStage() => Load(SceneLoadType.WinStage);

    public void LoadMinigame(string sceneName) => Load(SceneLoadType.Minigame, sceneName);

    public void ReloadCurrentScene() => GameProvider.Instance?.LoadLastScene(0);

    protected override void Start() => Node.Destroy();

    private static void Load(SceneLoadType kind, string? sceneName = null) => GameProvider.Instance?.LoadScene(kind, sceneName);
}
