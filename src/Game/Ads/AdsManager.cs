/*
 * Connects the advert adapter and the ad clocks to what happens in the game. Start registers the
 * single instance, creates the adapter and then the timers, and only then subscribes to scene
 * changes, settings and taps, because those handlers use both fields unguarded. Once the SDK
 * reports ready, OnSdkReady opens the idle count and the return gate. The first lobby scene starts
 * the load delay, whose end reaches LoadWhenDue through a timer event.
 */
namespace VORN.Helpers;

/// <summary>The ad policy: one instance for the whole run, which decides when adverts are loaded and shown.</summary>
public sealed partial class AdsManager : Component
{
    public const string TemplateKey = "AdsManager";

    /// <summary>
    /// Wall-clock absence that counts as a return to the app: 19.9 s away triggers nothing, 20 s
    /// does.
    /// </summary>
    private const double ReturnAfterSeconds = 20;

    private IronSourceAds _adsInstance = null!;
    private AdsTimer _adsTimer = null!;
    private IronSourceInitializer? _ironSourceInitializer;
    private MechanicInputController? _inputController;
    private DateTime _lostFocusTime;
    private bool _hasSeenLobby;
    private bool _isInfinCasual;

    /// <summary>Null until start-up has made the manager.</summary>
    public static AdsManager? Instance => Ambient.State<State>().Instance.IfAlive();

    /// <summary>
    /// The pattern also answers false while the adapter is still null, so callers may ask before
    /// Start has run.
    /// </summary>
    public bool IsEnabled => _adsInstance is { IsEnabled: true };

    private static AdsSettings Settings => RemoteConfig.AdsSettings;

    /// <summary>Tells the idle counter that the child is busy, though not tapping.</summary>
    public void CallRestartFreezeTimer() => _adsTimer.RestartFreezeTimer();

    /// <summary>Ends the load delay now, so that an interstitial is loaded if the rules allow.</summary>
    public void DownloadInterstitialOnFtueDemand() => _adsTimer.SetGameplayInterstitialTimerComplete();

    /// <summary>
    /// Shows a banner only if the adapter is enabled, the banner settings are active and the flag
    /// for this kind of device is set. The log entry marks the request; the banner itself may still
    /// have to load.
    /// </summary>
    public void ShowBanner()
    {
        var banner = Settings.bannerTimer;
        if (IsEnabled && banner.isActive && (_adsInstance.IsTablet ? banner.tablet : banner.phone))
        {
            FirebaseUtility.Log("AD_Banner_Show");
            _adsInstance.ShowBanner();
        }
    }

    protected override void Start()
    {
        if (Instance is not null)
        {
            // A duplicate leaves before it creates or subscribes to anything, so there is no
            // second adapter. Its _adsTimer and _adsInstance stay null, which is why FixedUpdate
            // and OnPause use null-conditional calls.
            Node.Destroy();
            return;
        }

        Ambient.State<State>().Instance = this;
        Node.KeepAcrossScenes();
        _ironSourceInitializer = InitializerPipeLineController.Instance?.GetInitializer<IronSourceInitializer>();
        _ironSourceInitializer?.OnIronSourceInitialized += OnSdkReady;
        CreateAdapter();
        CreateTimers();
        // Gives a focus gain that no loss preceded a real starting point; the default DateTime
        // would look like an absence of centuries and trigger the return slot.
        _lostFocusTime = Time.WallClock;
        RemoteConfig.OnDataFetched += OnDataFetched;
        SceneManager.SceneLoaded += OnSceneChanged;
        _inputController = MechanicInputController.Instance;
        _inputController?.PointerTap += OnTap;

        // A new monitor says "offline" until its first poll, so it must be running before the first slot asks it.
        _ = NetworkMonitor.Instance;
    }

    /// <summary>
    /// FreezeCounter adds one Time.FixedDelta per call, so it must run once per fixed step or idle
    /// time drifts.
    /// </summary>
    protected override void FixedUpdate() => _adsTimer?.FreezeCounter();

    protected override void OnFocus(bool focused)
    {
        FirebaseUtility.Log(focused ? "FocusReturn" : "FocusLost");
        if (!focused)
        {
            _lostFocusTime = Time.WallClock;
        }
        else if ((Time.WallClock - _lostFocusTime).TotalSeconds >= ReturnAfterSeconds)
        {
            ReturnToAppSlot();
        }
    }

    protected override void OnPause(bool paused) => _adsInstance?.OnAppPause(paused);

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this also works for a duplicate,
    /// and after OnDataFetched has removed itself.
    /// </summary>
    protected override void OnDestroy()
    {
        RemoteConfig.OnDataFetched -= OnDataFetched;
        SceneManager.SceneLoaded -= OnSceneChanged;
        _inputController?.PointerTap -= OnTap;
    }

    private void CreateAdapter()
    {
        var node = new Node("[IronSourceAds]");
        node.KeepAcrossScenes();
        _adsInstance = node.Add(new IronSourceAds());
        _adsInstance.Initialize();
    }

    private void CreateTimers()
    {
        // The idle period is copied here and again when settings arrive, whereas the timer reads
        // its other remote periods at each restart. A value below 20 s is raised when it is used:
        // 5 counts as 20.
        _adsTimer = new AdsTimer(this) { freezeTimer = Settings.freezeTimer.timer };
        _adsTimer.InfinCasualInterstitialSlotEvent += EndlessRunnerSlot;
        _adsTimer.ShowFreezeInterstitialEvent += IdleSlot;
        _adsTimer.InterstitialDelayTimerCompleteEvent += LoadWhenDue;
    }

    private void OnSdkReady()
    {
        // Detaches first, so that a repeated signal cannot attach the interstitial handlers twice
        // and handle each close twice.
        _ironSourceInitializer?.OnIronSourceInitialized -= OnSdkReady;
        _adsTimer.ReturnAppInterstitialRestartTimer();
        // Until this is set, FreezeCounter returns at once and no idle time builds up.
        _adsTimer._isFreezeTimerStarted = true;
        _adsInstance.InterstitialAdClosedEvent += OnInterstitialClosed;
        _adsInstance.InterstitialAdShowFailedEvent += OnInterstitialOver;
    }

    private void OnDataFetched()
    {
        RemoteConfig.OnDataFetched -= OnDataFetched;
        _adsTimer.freezeTimer = Settings.freezeTimer.timer;
    }

    private void OnTap(Vector2 position) => CallRestartFreezeTimer();

    private void OnSceneChanged(string scene)
    {
        if (!_hasSeenLobby && scene == Constants.Scenes.MAIN_LOBBY)
        {
            _hasSeenLobby = true;
            StartLoadDelay();
        }

        _isInfinCasual = !_isInfinCasual && scene == Constants.Scenes.INFINITY_CASUAL;
        // Cancels the clock left from the previous scene before the next line may start a new one.
        _adsTimer.DestroyInfinCasualInterstitialTimer();
        RestartEndlessTimerIfRunning();
        _adsInstance.OnAppPause(false);
        // Also withdraws the wish for a banner that is still loading, so it stays hidden when it
        // arrives in the new scene.
        _adsInstance.HideBanner();
    }

    private void StartLoadDelay()
    {
        // Must precede the early completion below: the restart clears the done flag, and
        // completing then cancels the new clock and sets the flag again.
        _adsTimer.RestartGameplayInterstitialTimer();
        var atOnceFromSession = Settings.interstitialTimer.isSlotActiveOnStartSession;
        // Key switches the rule on and Value is the first session it covers: with true and 3,
        // session 2 waits out the delay and session 3 loads at once. Without a TimeManager the
        // comparison is false, so the delay runs.
        if (atOnceFromSession.Key && TimeManager.Instance?.Session >= atOnceFromSession.Value)
        {
            _adsTimer.SetGameplayInterstitialTimerComplete();
        }
    }

    private sealed class State
    {
        public AdsManager? Instance { get; set; }
    }
}
