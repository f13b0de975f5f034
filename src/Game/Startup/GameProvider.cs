using static VORN.Helpers.Constants.Scenes;

namespace VORN.Helpers;

/// <summary>Every scene change goes through here. Requests wait their turn and run one at a time, behind a loading screen.</summary>
public sealed class GameProvider : Singleton<GameProvider>
{
    private static readonly string[] SpawnerMinigames = [ENGINE_01, WHEEL_01];

    private static readonly string[] PlainMinigames =
    [
        PIPE_01, TRACK_01, WELDING_01, WELDING_02, WELDING_03, WELDING_04, WELDING_05,
        ALIGNMENT_01, ALIGNMENT_02, ALIGNMENT_03, ALIGNMENT_04, WIRE_01, WIRE_02,
    ];

    private readonly Queue<SceneRequest> _loadingScenesQueue = [];

    /// <summary>The scenes that have been fallen back on since the last load that worked.</summary>
    private readonly HashSet<SceneLoadType> _triedFallbacks = [];

    private SceneRequest? _lastScene;
    private bool _isLoadingMinigame;

    public LoaderScreenProvider LoadingScreenProvider { get; private set; } = null!;

    /// <summary>A load is running; its screen may not be up yet.</summary>
    public static bool IsLoading => Instance?.LoadingScreenProvider?.IsLoading ?? false;

    /// <summary><see cref="LoadScene"/>, unless the game is quitting.</summary>
    public static void Request(SceneLoadType sceneLoadType, string? sceneName = null) => Instance?.LoadScene(sceneLoadType, sceneName);

    /// <summary>The operation that starts a mini-game scene. An unlisted name is taken for "Wire_01".</summary>
    public static ILoadingOperation GetMinigameOperation(string? minigameName) => minigameName switch
    {
        not null when SpawnerMinigames.Contains(minigameName) => new LogicMinigameSpawnerOperation(minigameName),
        not null when PlainMinigames.Contains(minigameName) => new LogicMinigameDefaultOperation(minigameName),
        _ => new LogicMinigameDefaultOperation(WIRE_01),
    };

    public void Init()
    {
        _loadingScenesQueue.Clear();
        _lastScene = null;
        LoadingScreenProvider = new LoaderScreenProvider(this);
        LoadingScreenProvider.LoadingCompleted += OnLoadingCompleted;
    }

    /// <summary>Queues a request. One that names the very scene now being loaded is dropped.</summary>
    public void LoadScene(SceneLoadType sceneLoadType, string? sceneName = null)
    {
        var request = new SceneRequest(GetLoadingMethod(sceneLoadType), sceneName);
        if (!LoadingScreenProvider.IsLoading || sceneName is null || request != _lastScene)
        {
            AddLoadingQueue(request);
        }
    }

    /// <summary>Called directly, this does not queue: while another load runs, the request is lost.</summary>
    public void LoadMinigame(string? sceneName) =>
        Load(new(LoadMinigame, sceneName), new SceneMiniGameOperation(sceneName ?? ""), GetMinigameOperation(sceneName));

    public void LoadLastScene(float delay)
    {
        if (!LoadingScreenProvider.IsLoading)
        {
            After(delay, () => AddLoadingQueue(_lastScene ?? new SceneRequest(LoadMainLobby)));
        }
    }

    private Action<string?> GetLoadingMethod(SceneLoadType sceneLoadType) => sceneLoadType switch
    {
        SceneLoadType.FirstGameplayScene => LoadFirstGameplayScene,
        SceneLoadType.FTUE => LoadFtueLevel,
        SceneLoadType.Level => LoadLevel,
        SceneLoadType.Casual => LoadCasual,
        SceneLoadType.InfinityCasual => LoadInfinityCasual,
        SceneLoadType.WinStage => LoadWinStage,
        SceneLoadType.Minigame => LoadMinigame,
        _ => LoadMainLobby,
    };

    private void LoadFirstGameplayScene(string? name)
    {
        // Start-up cannot be repeated, so "the last scene" stands for the lobby.
        _lastScene = new(LoadMainLobby, name);
        var (onboardingDone, machineDone, currentPlayDone, lobbyFirstTime) = FirstSceneRule.FromSave();
        ILoadingOperation[] operations =
        [
            new LogicInitializationInitOperation(),
            new SceneOnbordingOrOtherOperation(onboardingDone, machineDone, currentPlayDone, lobbyFirstTime),
            new LogicOnboardingOrOtherOperation(onboardingDone, machineDone, currentPlayDone, lobbyFirstTime),
        ];
        LoadingScreenProvider.CustomInOutLoadAndDestroy(new(operations));
    }

    private void LoadFtueLevel(string? name)
    {
        _lastScene = new(LoadFtueLevel, name);
        LoadingScreenProvider.DefaultLoadAndDestroy(new([new SceneLevelOperation(), new LogicLevelOperation()]));
    }

    private void LoadLevel(string? name) => Load(new(LoadLevel, name), new SceneLevelOperation(), new LogicLevelOperation());

    private void LoadMainLobby(string? name) =>
        Load(new(LoadMainLobby, name), new SceneMainLobbyOperation(), new LogicMainLobbyOperation());

    private void LoadCasual(string? name) => Load(new(LoadCasual, name), new SceneCasualOperation(), new LogicCasualOperation());

    private void LoadInfinityCasual(string? name) =>
        Load(new(LoadInfinityCasual, name), new SceneInfinityCasualOperation(), new LogicInifinityCasualOperation());

    private void LoadWinStage(string? name) => Load(new(LoadWinStage, name), new SceneWinStageOperation(), new LogicWinStageOperation());

    /// <summary>The usual load: the scene, another try for whatever failed at start-up, and then the scene's root.</summary>
    private void Load(SceneRequest request, ILoadingOperation scene, ILoadingOperation logic)
    {
        _lastScene = request;
        if (!LoadingScreenProvider.IsLoading)
        {
            _isLoadingMinigame = scene is SceneMiniGameOperation;
            LoadingScreenProvider.DefaultLoadAndDestroy(new([scene, new LogicInitializationRetryOperation(), logic]));
        }
    }

    private void AddLoadingQueue(SceneRequest request)
    {
        _loadingScenesQueue.Enqueue(request);
        LoadingNextScene();
    }

    private void LoadingNextScene()
    {
        if (!LoadingScreenProvider.IsLoading && _loadingScenesQueue.TryDequeue(out var request))
        {
            request.Loader(request.Name);
        }
    }

    /// <summary>A failed load leads to the lobby, or from a mini-game back to its level; but to each only once.</summary>
    private void OnLoadingCompleted()
    {
        var fallback = _isLoadingMinigame ? SceneLoadType.Level : SceneLoadType.MainLobby;
        _isLoadingMinigame = false;
        if (!LoadingScreenProvider.LastLoadFailed)
        {
            _triedFallbacks.Clear();
        }
        else if (_loadingScenesQueue.Count == 0 && _triedFallbacks.Add(fallback))
        {
            _loadingScenesQueue.Enqueue(new SceneRequest(GetLoadingMethod(fallback)));
        }

        LoadingNextScene();
    }

    private readonly record struct SceneRequest(Action<string?> Loader, string? Name = null);
}
