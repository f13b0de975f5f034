namespace VORN.Helpers;

/// <summary>
/// Runs the start-up initializers strictly one after another. Start-up never waits for success: an initializer that fails is tried again
/// during a later scene load, while it has attempts left.
/// </summary>
public sealed class InitializerPipeLineController : Singleton<InitializerPipeLineController>
{
    public const string LOG_TAG = "InitializerPipeLineController";

    private const int LowMemoryMegabytes = 1500;
    private const int RemoteConfigRetries = 3;
    private const float RemoteConfigRetrySeconds = 20;
    private const float IdleRetrySeconds = 0.25f;

    private readonly List<BaseInitializer> _initializationTree = [];
    private readonly Queue<BaseInitializer> _pendingToInitialize = [];
    private readonly List<BaseInitializer> _pendingToRetry = [];
    private int _assetCount;
    private Action<float>? _progressValue;
    private bool _isWorking;

    public event Action? InitTreeCreated;

    public Task Initialize(Action<float>? newProgressValue)
    {
        FirebaseAnalyticsNaming.SetLevel(SceneManager.ActiveName);
        Initialization();
        _progressValue = newProgressValue;
        return RunQueue();
    }

    /// <summary>Gives another turn to the failed initializers whose conditions now hold.</summary>
    public Task RetryInitialization(Action<float>? onProgress)
    {
        if (_initializationTree.Count == 0)
        {
            Initialization();
        }

        _progressValue = onProgress;
        if (!_isWorking)
        {
            MoveRetryToInitialize();
        }

        return _isWorking || _pendingToInitialize.Count == 0 ? Delay(IdleRetrySeconds) : RunQueue();
    }

    public T? GetInitializer<T>()
        where T : BaseInitializer => _initializationTree.Select(member => member.FindMemberOfType<T>()).OfType<T>().FirstOrDefault();

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnPause(bool paused) => _initializationTree.ForEach(member => member.OnApplicationPause(paused));

    protected override void OnDestroy() => _initializationTree.ForEach(member => member.Reset());

    private static void SendOutcome(BaseInitializer initializer, string suffix) =>
        FirebaseUtility.Log(initializer.GetType().Name.Replace("Initializer", "") + suffix);

    private static async Task<bool> Attempt(BaseInitializer initializer)
    {
        try
        {
            return await initializer.Initialize().Within(TimeLimit.InitializerTurn);
        }
        catch (TimeoutException error)
        {
            Log.Error($"{LOG_TAG} : {initializer.GetType().Name}: {error.Message}");
            return false;
        }
    }

    private void Initialization()
    {
        SetInitializationTree();
        InitTreeCreated?.Invoke();
        _initializationTree.ForEach(_pendingToInitialize.Enqueue);
        _assetCount += _initializationTree.Sum(member => member.GetMemberCount());
    }

    private void SetInitializationTree()
    {
        Constants.LowMemoryDevice = Ambient.Service<IDevice>().MemoryMegabytes <= LowMemoryMegabytes;
        _initializationTree.AddRange([new FireBaseInitializer(), new FireBaseCrashlitycs(), new BaseGameComponentsInitializer()]);
        if (Constants.LowMemoryDevice)
        {
            RemoteConfig.SetLowRamDeviceSettings();
        }
        else
        {
            _initializationTree.Add(new FireBaseRemoteConfigInitializer(RemoteConfigRetries)
                .AddRetryCondition(new RetryConditionInterval(RemoteConfigRetrySeconds))
                .AddRetryCondition(new RetryConditionInternedExistCondition(NetworkMonitor.Instance!)));
            _initializationTree.Add(new IronSourceInitializer());
        }
    }

    private void MoveRetryToInitialize()
    {
        foreach (var ready in _pendingToRetry.FindAll(member => member.ReadyToRetry()))
        {
            _pendingToRetry.Remove(ready);
            _pendingToInitialize.Enqueue(ready);
        }
    }

    private async Task RunQueue()
    {
        _isWorking = true;
        while (_pendingToInitialize.TryDequeue(out var initializer))
        {
            try
            {
                await Worker(initializer);
            }
            catch (Exception error)
            {
                Log.Error($"{LOG_TAG} : {initializer.GetType().Name} broke off: {error}");
            }
        }

        _isWorking = false;
    }

    private async Task Worker(BaseInitializer initializer)
    {
        if (initializer.ReadyToRetry() && await Attempt(initializer))
        {
            OnInitComplete(initializer);
        }
        else
        {
            OnInitFailed(initializer);
        }

        UpdateProgress();
    }

    private void UpdateProgress() =>
        _progressValue?.Invoke(1 - ((float)_pendingToInitialize.Sum(member => member.GetMemberCount()) / _assetCount));

    private void OnInitComplete(BaseInitializer initializer)
    {
        SendOutcome(initializer, "_IntDone");
        initializer.State = InitializerState.INITIALIZED;
        if (initializer.ChildInitializers is [var firstChild, ..])
        {
            _pendingToInitialize.Enqueue(firstChild);
        }
    }

    private void OnInitFailed(BaseInitializer initializer)
    {
        if (!initializer.IsFailSent)
        {
            initializer.IsFailSent = true;
            SendOutcome(initializer, "_IntFail");
        }

        if (initializer.RetryInitAmount < 1)
        {
            initializer.State = InitializerState.FAILED;
            Log.Error($"{LOG_TAG} : failed to initialize {initializer.GetType().Name}");
            return;
        }

        initializer.State = InitializerState.PENDING_TO_RETRY;
        initializer.RetryInitAmount--;
        initializer.Reset();
        initializer.UpdateTimeCondition();
        _pendingToRetry.Add(initializer);
    }
}
