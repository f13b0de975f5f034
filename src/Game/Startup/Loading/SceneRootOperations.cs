using static VORN.Helpers.Constants.Scenes;

namespace VORN.Helpers.Loading;

/// <summary>Initialises the root of the scene just loaded, and starts it when the loading screen is done.</summary>
public abstract class SceneRootOperation(string sceneName) : ILoadingOperation
{
    private const float LevelFirstReport = 0.1f;
    private const float UsualFirstReport = 0.25f;

    private ISceneRoot? _initializer;

    protected virtual float FirstReport => SceneName == LEVEL ? LevelFirstReport : UsualFirstReport;

    /// <summary>Asked when the operation's turn has come.</summary>
    protected virtual string SceneName => sceneName;

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(FirstReport);
        _initializer = FindRoot(SceneName);
        await _initializer.Initialize(onProgress);
        onProgress?.Invoke(1);
    }

    public virtual void LoadFinish()
    {
        // The level starts itself as it initialises, and the endless runner waits for the child's choice.
        if (SceneName is not (LEVEL or INFINITY_CASUAL))
        {
            _initializer?.StartScene();
        }
    }

    protected virtual ISceneRoot FindRoot(string sceneName) => SceneExtensions.RequireRoot<ISceneRoot>(sceneName);
}

public sealed class LogicLevelOperation() : SceneRootOperation(LEVEL);

public sealed class LogicMainLobbyOperation() : SceneRootOperation(MAIN_LOBBY);

public sealed class LogicCasualOperation() : SceneRootOperation(CASUAL);

public sealed class LogicInifinityCasualOperation() : SceneRootOperation(INFINITY_CASUAL);

public sealed class LogicWinStageOperation() : SceneRootOperation(WIN_STAGE);

public sealed class LogicOnboardingOperation() : SceneRootOperation(ONBOARDING);

/// <summary>Initialises the root of the scene that a run begins in, and starts the lobby or the onboarding; the level starts itself.</summary>
public sealed class LogicOnboardingOrOtherOperation(
    bool isOnboardingDone,
    bool isMachineDone,
    bool isMachineCurrentPlayDone,
    bool isLobbyEnteredFirstTime)
    : SceneRootOperation(MAIN_LOBBY)
{
    private readonly bool _isOnboardingDone = isOnboardingDone;
    private readonly bool _isMachineDone = isMachineDone;
    private readonly bool _isMachineCurrentPlayDone = isMachineCurrentPlayDone;
    private readonly bool _isLobbyEnteredFirstTime = isLobbyEnteredFirstTime;

    private MenuManager? _initializerMenu;
    private LevelManager? _initializerLevel;
    private Onboarding.Onboarding? _initializerOnboarding;

    protected override float FirstReport => 0.1f;

    protected override string SceneName => new FirstSceneRule(_isOnboardingDone, _isMachineDone, _isMachineCurrentPlayDone, _isLobbyEnteredFirstTime).SceneName;

    public override void LoadFinish()
    {
        _initializerMenu?.StartGameLogic();
        _initializerOnboarding?.StartGameLogic();
    }

    protected override ISceneRoot FindRoot(string sceneName) => sceneName switch
    {
        ONBOARDING => _initializerOnboarding = SceneExtensions.RequireRoot<Onboarding.Onboarding>(sceneName),
        LEVEL => _initializerLevel = SceneExtensions.RequireRoot<LevelManager>(sceneName),
        _ => _initializerMenu = SceneExtensions.RequireRoot<MenuManager>(sceneName),
    };
}
