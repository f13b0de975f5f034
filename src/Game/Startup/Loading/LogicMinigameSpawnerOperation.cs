/*
 * Makes the mini-game in Load and keeps it in _spawned, so that LoadFinish on the same instance
 * can start it.
 */
namespace VORN.Helpers.Loading;

/// <summary>Lets a scene pick and make its mini-game, and starts that.</summary>
public sealed class LogicMinigameSpawnerOperation(string sceneName) : ILoadingOperation
{
    private const float FirstReport = 0.1f;

    private IMinigameRoot? _spawned;

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(FirstReport);
        // The scene must be loaded by now, so this operation has to be queued after the one that
        // loads it.
        var spawner = SceneExtensions.RequireRoot<IMinigameSpawner>(sceneName);
        await spawner.Initialize();
        _spawned = spawner.Manager ?? throw new InvalidOperationException($"The scene \"{sceneName}\" made no mini-game.");
        onProgress?.Invoke(1);
    }

    public void LoadFinish() => _spawned?.StartGameplay();
}
