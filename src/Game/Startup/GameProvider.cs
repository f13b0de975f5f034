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
    private SceneLoadType _runningType;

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
        var request = new SceneRequest(Enum.IsDefined(sceneLoadType) ? sceneLoadType : SceneLoadType.MainLobby, sceneName);
        if (!LoadingScreenProvider.IsLoading || sceneName is null || request != _lastScene)
        {
            AddLoadingQueue(request);
        }
    }

    /// <summary>Loads a mini-game without queueing: while another load runs, the request is lost.</summary>
    public void LoadMinigame(string sceneName) => Begin(new SceneRequest(SceneLoadType.Minigame, sceneName));

    public void LoadLastScene(float delay)
    {
        if (!LoadingScreenProvider.IsLoading)
        {
            After(delay, () => AddLoadingQueue(_lastScene ?? new SceneRequest(SceneLoadType.MainLobby)));
        }
    }

    /// <summary>The steps of a request, in order.</summary>
    internal static ILoadingOperation[] GetOperations(SceneLoadType type, string? sceneName) => type switch
    {
        SceneLoadType.FirstGameplayScene => FirstSceneOperations(FirstSceneRule.FromSave()),
        SceneLoadType.FTUE => [new SceneLevelOperation(), new LogicLevelOperation()],
        SceneLoadType.Level => WithRetry(new SceneLevelOperation(), new LogicLevelOperation()),
        SceneLoadType.Casual => WithRetry(new SceneCasualOperation(), new LogicCasualOperation()),
        SceneLoadType.InfinityCasual => WithRetry(new SceneInfinityCasualOperation(), new LogicInifinityCasualOperation()),
        SceneLoadType.WinStage => WithRetry(new SceneWinStageOperation(), new LogicWinStageOperation()),
        SceneLoadType.Minigame => WithRetry(new SceneMiniGameOperation(sceneName ?? ""), GetMinigameOperation(sceneName)),
        _ => WithRetry(new SceneMainLobbyOperation(), new LogicMainLobbyOperation()),
    };

    private static ILoadingOperation[] FirstSceneOperations(FirstSceneRule rule) =>
        [new LogicInitializationInitOperation(), new SceneOnbordingOrOtherOperation(rule), new LogicOnboardingOrOtherOperation(rule)];

    private static ILoadingOperation[] WithRetry(ILoadingOperation scene, ILoadingOperation logic) =>
        [scene, new LogicInitializationRetryOperation(), logic];

    private void AddLoadingQueue(SceneRequest request)
    {
        _loadingScenesQueue.Enqueue(request);
        LoadingNextScene();
    }

    private void LoadingNextScene()
    {
        if (!LoadingScreenProvider.IsLoading && _loadingScenesQueue.TryDequeue(out var request))
        {
            Begin(request);
        }
    }

    private void Begin(SceneRequest request)
    {
        if (!LoadingScreenProvider.IsLoading)
        {
            _runningType = request.Type;
        }

        var operations = new Queue<ILoadingOperation>(GetOperations(request.Type, request.Name));
        if (request.Type == SceneLoadType.FirstGameplayScene)
        {
            // Start-up cannot be repeated, so "the last scene" stands for the lobby.
            _lastScene = request with { Type = SceneLoadType.MainLobby };
            LoadingScreenProvider.CustomInOutLoadAndDestroy(operations);
        }
        else
        {
            _lastScene = request;
            LoadingScreenProvider.DefaultLoadAndDestroy(operations);
        }
    }

    private void OnLoadingCompleted()
    {
        var fallback = _runningType == SceneLoadType.Minigame ? SceneLoadType.Level : SceneLoadType.MainLobby;
        if (!LoadingScreenProvider.LastLoadFailed)
        {
            _triedFallbacks.Clear();
        }
        else if (_loadingScenesQueue.Count == 0 && _triedFallbacks.Add(fallback))
        {
            _loadingScenesQueue.Enqueue(new SceneRequest(fallback));
        }

        LoadingNextScene();
    }

    private readonly record struct SceneRequest(SceneLoadType Type, string? Name = null);
}
