using static VORN.Helpers.Constants.Scenes;

namespace VORN.Helpers.Loading;

/// <summary>Replaces the active scene.</summary>
/// <param name="sceneName">Asked when the operation's turn has come.</param>
public abstract class SceneOperation(Func<string> sceneName) : ILoadingOperation
{
    private const float FirstReport = 0.25f;

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(FirstReport);
        await SceneManager.LoadAsync(sceneName());
        onProgress?.Invoke(1);
    }
}

public sealed class SceneLevelOperation() : SceneOperation(() => LEVEL);

public sealed class SceneMainLobbyOperation() : SceneOperation(() => MAIN_LOBBY);

public sealed class SceneCasualOperation() : SceneOperation(() => CASUAL);

public sealed class SceneInfinityCasualOperation() : SceneOperation(() => INFINITY_CASUAL);

public sealed class SceneWinStageOperation() : SceneOperation(() => WIN_STAGE);

public sealed class SceneInitializationOperation() : SceneOperation(() => INITIALIZATION);

public sealed class SceneOnboardingOperation() : SceneOperation(() => ONBOARDING);

public sealed class SceneMiniGameOperation(string sceneName) : SceneOperation(() => sceneName);

public sealed class SceneOnbordingOrOtherOperation(FirstSceneRule rule) : SceneOperation(() => rule.SceneName);
