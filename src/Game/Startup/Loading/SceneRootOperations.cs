using static VORN.Helpers.Constants.Scenes;

namespace VORN.Helpers.Loading;

/// <summary>Initialises the root of the scene just loaded, and starts it when the loading screen is done.</summary>
public abstract class SceneRootOperation(Func<string> sceneName) : ILoadingOperation
{
    private const float LevelFirstReport = 0.1f;
    private const float UsualFirstReport = 0.25f;

    private ISceneRoot? _initializer;

    protected virtual float FirstReport => sceneName() == LEVEL ? LevelFirstReport : UsualFirstReport;

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(FirstReport);
        _initializer = SceneExtensions.RequireRoot<ISceneRoot>(sceneName());
        await _initializer.Initialize(onProgress);
        onProgress?.Invoke(1);
    }

    public void LoadFinish()
    {
        // The level starts itself as it initialises, and the endless runner waits for the child's choice.
        if (sceneName() is not (LEVEL or INFINITY_CASUAL))
        {
            _initializer?.StartScene();
        }
    }
}

public sealed class LogicLevelOperation() : SceneRootOperation(() => LEVEL);

public sealed class LogicMainLobbyOperation() : SceneRootOperation(() => MAIN_LOBBY);

public sealed class LogicCasualOperation() : SceneRootOperation(() => CASUAL);

public sealed class LogicInifinityCasualOperation() : SceneRootOperation(() => INFINITY_CASUAL);

public sealed class LogicWinStageOperation() : SceneRootOperation(() => WIN_STAGE);

public sealed class LogicOnboardingOperation() : SceneRootOperation(() => ONBOARDING);

public sealed class LogicOnboardingOrOtherOperation(FirstSceneRule rule) : SceneRootOperation(() => rule.SceneName)
{
    protected override float FirstReport => 0.1f;
}
