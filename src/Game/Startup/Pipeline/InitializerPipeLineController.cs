/*
 * Builds a list of start-up initializers, queues them and gives each a turn. Initialize and
 * RetryInitialization both lead to RunQueue, which hands each dequeued member to Worker;
 * OnInitComplete or OnInitFailed then records the outcome and ends the turn through
 * _turnCompletionSource. A success may queue a child for the same run, while a failure with
 * attempts left goes to _pendingToRetry, which only a later RetryInitialization reads. _isWorking
 * keeps a retry from starting a second loop on the shared queue.
 */
namespace VORN.Helpers;

/// <summary>
/// Runs the start-up initializers strictly one after another. Start-up never waits for success: an initializer that fails is tried again
/// during a later scene load, while it has attempts left.
/// </summary>
public sealed class InitializerPipeLineController : Singleton<InitializerPipeLineController>
{
    public const string LOG_TAG = "InitializerPipeLineController";

    private const int _lowMemory = 1500;
    private const int RemoteConfigRetries = 3;
    private const float RemoteConfigRetrySeconds = 20;
    private const float IdleRetrySeconds = 0.25f;

    private readonly List<BaseInitializer> _initializationTree = [];
    private readonly Queue<BaseInitializer> _pendingToInitialize = [];
    private readonly List<BaseInitializer> _pendingToRetry = [];
    private readonly List<BaseInitializer> _tempList = [];
    private int _assetCount;
    private Action<float>? _progressValue;
    private bool _isWorking;
    private TaskCompletionSource<bool>? _turnCompletionSource;
    private int _systemRam;

    public event Action? InitTreeCreated;

    /// <summary>
    /// Each call builds a tree and adds it to what is already there, so this is for the first load;
    /// later ones go through RetryInitialization.
    /// </summary>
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

        // The new callback also takes over the reports of a loop that is still running. That loop
        // is not awaited here: the caller gets only the short delay.
        _progressValue = onProgress;
        return CanStartWorker() ? RunQueue() : Delay(IdleRetrySeconds);
    }

    public T? GetInitializer<T>()
        where T : BaseInitializer => _initializationTree.Select(member => member.FindMemberOfType<T>()).OfType<T>().FirstOrDefault();

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        _systemRam = Ambient.Service<IDevice>().MemoryMegabytes;
    }

    protected override void OnPause(bool paused) => _initializationTree.ForEach(member => member.OnApplicationPause(paused));

    protected override void OnDestroy() => _initializationTree.ForEach(member => member.Reset());

    /// <summary>
    /// Sends the initializer's type name without "Initializer", and the suffix: the events of start-up begin with FireBase,
    /// FireBaseCrashlitycs, BaseGameComponents, FireBaseRemoteConfig or IronSource, and end in _IntDone or _IntFail.
    /// </summary>
    private static void SendOutcome(BaseInitializer initializer, string suffix) =>
        FirebaseUtility.Log(initializer.GetType().Name.Replace("Initializer", "") + suffix);

    /// <summary>
    /// Only a timeout becomes an ordinary failure that can earn a retry; other exceptions pass
    /// through to RunQueue, which logs them and goes on to the next member.
    /// </summary>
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
        SetPendingLists();
        SetProgressAssetNumber();
    }

    private void SetPendingLists()
    {
        // Raised before the members are queued and counted, so children that a handler links with
        // SetNext are part of the progress total.
        InitTreeCreated?.Invoke();
        foreach (var member in _initializationTree)
        {
            member.State = InitializerState.NONE;
            _pendingToInitialize.Enqueue(member);
        }
    }

    private void SetProgressAssetNumber() => _assetCount += _pendingToInitialize.Sum(member => member.GetMemberCount());

    private void SetInitializationTree()
    {
        Constants.LowMemoryDevice = _systemRam <= _lowMemory;
        _initializationTree.AddRange([new FireBaseInitializer(), new FireBaseCrashlitycs(), new BaseGameComponentsInitializer()]);
        // A device with exactly 1500 counts as low and gets three members; above that there are
        // five.
        if (Constants.LowMemoryDevice)
        {
            RemoteConfig.SetLowRamDeviceSettings();
        }
        else
        {
            // Both conditions must hold, and Worker checks them before the first attempt too: the
            // interval holds at first, but without a network the turn counts as a failure.
            _initializationTree.Add(new FireBaseRemoteConfigInitializer(RemoteConfigRetries)
                .AddRetryCondition(new RetryConditionInterval(RemoteConfigRetrySeconds))
                .AddRetryCondition(new RetryConditionInternedExistCondition(NetworkMonitor.Instance!)));
            _initializationTree.Add(new IronSourceInitializer());
        }
    }

    /// <summary>Leaves a running worker alone; otherwise queues what is ready to retry, and says whether there is anything to run.</summary>
    private bool CanStartWorker()
    {
        if (_isWorking)
        {
            return false;
        }

        MoveRetryToInitialize();
        return _pendingToInitialize.Count > 0;
    }

    private void MoveRetryToInitialize()
    {
        // Readiness depends on the clock and the network, so it is asked once and the answer kept
        // in _tempList; asking again while removing could drop a member that was not queued.
        _tempList.AddRange(_pendingToRetry.Where(member => member.ReadyToRetry()));
        _tempList.ForEach(_pendingToInitialize.Enqueue);
        _pendingToRetry.RemoveAll(_tempList.Contains);
        _tempList.Clear();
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

    private async Task<bool> Worker(BaseInitializer initializer)
    {
        var turn = _turnCompletionSource = new TaskCompletionSource<bool>();
        if (!initializer.ReadyToRetry())
        {
            OnInitFailed(initializer);
        }
        else if (!initializer.WaitDuringInitProcess)
        {
            StartUnawaited(initializer, turn);
        }
        else if (await Attempt(initializer))
        {
            OnInitComplete(initializer);
        }
        else
        {
            OnInitFailed(initializer);
        }

        return await turn.Task;
    }

    /// <summary>The outcome ends the turn. Should the work break off instead, the turn breaks off with it rather than wait for ever.</summary>
    private async void StartUnawaited(BaseInitializer initializer, TaskCompletionSource<bool> turn)
    {
        try
        {
            await initializer.Initialize(OnInitComplete, OnInitFailed);
        }
        catch (Exception error)
        {
            turn.TrySetException(error);
        }
    }

    /// <summary>
    /// When the first of five childless members ends, four are pending: 1 - 4/5 = 0.2. The member
    /// whose turn it is has already left the queue and no longer counts.
    /// </summary>
    private void UpdateProgress() =>
        _progressValue?.Invoke(1 - ((float)_pendingToInitialize.Sum(member => member.GetMemberCount()) / _assetCount));

    private void OnInitComplete(BaseInitializer initializer)
    {
        SendOutcome(initializer, "_IntDone");
        initializer.State = InitializerState.INITIALIZED;
        if (initializer.ChildInitializers is [var firstChild, ..])
        {
            // Joins the back of the queue, behind the members still waiting, and does so before
            // EndTurn so that the progress counts it as pending.
            _pendingToInitialize.Enqueue(firstChild);
        }

        EndTurn();
    }

    private void OnInitFailed(BaseInitializer initializer)
    {
        if (!initializer.IsFailSent)
        {
            initializer.IsFailSent = true;
            SendOutcome(initializer, "_IntFail");
        }

        // With the default RetryInitAmount of 1, the first failure lowers it to 0 and earns a
        // retry, and the second ends in FAILED.
        if (initializer.RetryInitAmount < 1)
        {
            initializer.State = InitializerState.FAILED;
            Log.Error($"{LOG_TAG} : failed to initialize {initializer.GetType().Name}");
        }
        else
        {
            initializer.State = InitializerState.PENDING_TO_RETRY;
            initializer.RetryInitAmount--;
            // Reset comes first: it sets an interval condition's ready time to infinity, which
            // UpdateTimeCondition then replaces with now plus the interval. The other way round,
            // the time would stay at infinity.
            initializer.Reset();
            initializer.UpdateTimeCondition();
            _pendingToRetry.Add(initializer);
        }

        EndTurn();
    }

    private void EndTurn()
    {
        // Goes before the result is set, because completing the turn can run the queue's next
        // steps inside that very call.
        UpdateProgress();
        _turnCompletionSource?.TrySetResult(true);
    }
}
