/*
 * Loads a scene by name through one shared Load, which waits for the scene manager between its two
 * reports. The derived classes differ only in the name: it is a constant, comes from the caller,
 * or is worked out when asked. Initialising the loaded scene is left to other operations, which
 * must come later in the queue.
 */
using static VORN.Helpers.Constants.Scenes;

namespace VORN.Helpers.Loading;

/// <summary>Replaces the active scene.</summary>
public abstract class SceneOperation(string sceneName) : ILoadingOperation
{
    private const float FirstReport = 0.25f;

    /// <summary>Asked when the operation's turn has come.</summary>
    protected virtual string SceneName => sceneName;

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(FirstReport);
        await SceneManager.LoadAsync(SceneName);
        onProgress?.Invoke(1);
    }
}

public sealed class SceneLevelOperation() : SceneOperation(LEVEL);

public sealed class SceneMainLobbyOperation() : SceneOperation(MAIN_LOBBY);

public sealed class SceneCasualOperation() : SceneOperation(CASUAL);

public sealed class SceneInfinityCasualOperation() : SceneOperation(INFINITY_CASUAL);

public sealed class SceneWinStageOperation() : SceneOperation(WIN_STAGE);

public sealed class SceneInitializationOperation() : SceneOperation(INITIALIZATION);

public sealed class SceneOnboardingOperation() : SceneOperation(ONBOARDING);

public sealed class SceneMiniGameOperation(string sceneName) : SceneOperation(sceneName);

/// <summary>Loads the scene that a run begins in: the lobby unless the first-scene rule chooses another.</summary>
public sealed class SceneOnbordingOrOtherOperation(
    bool isOnboardingDone,
    bool isMachineDone,
    bool isMachineCurrentPlayDone,
    bool isLobbyEnteredFirstTime)
    : SceneOperation(MAIN_LOBBY)
{
    private readonly bool _isOnboardingDone = isOnboardingDone;
    private readonly bool _isMachineDone = isMachineDone;
    private readonly bool _isMachineCurrentPlayDone = isMachineCurrentPlayDone;
    private readonly bool _isLobbyEnteredFirstTime = isLobbyEnteredFirstTime;

    /// <summary>
    /// Worked out at each call and not in the constructor, so remote settings that change while
    /// earlier operations run still count, whereas the four flags stay as passed in. If the lobby
    /// flag is false the result is MAIN_LOBBY, whatever the others say.
    /// </summary>
    protected override string SceneName => new FirstSceneRule(_isOnboardingDone, _isMachineDone, _isMachineCurrentPlayDone, _isLobbyEnteredFirstTime).SceneName;
}
