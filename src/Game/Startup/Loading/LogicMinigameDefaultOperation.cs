namespace VORN.Helpers.Loading;

/// <summary>Starts a mini-game scene's root, if it has one.</summary>
public sealed class LogicMinigameDefaultOperation(string sceneName) : ILoadingOperation
{
    private const float SettleSeconds = 0.1f;

    public async Task Load(Action<float>? onProgress)
    {
        await Wait.Seconds(SettleSeconds);
        onProgress?.Invoke(1);
    }

    public void LoadFinish() => SceneExtensions.GetRoot<IMinigameRoot>(sceneName)?.StartGameplay();
}
