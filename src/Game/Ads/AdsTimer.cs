namespace VORN.Helpers;

/// <summary>The four clocks of the ad policy, in game time. It says when a period has passed, and decides nothing.</summary>
public sealed class AdsTimer(IOwner owner)
{
    /// <summary>The seconds without input after which the idle interstitial is due.</summary>
    public float freezeTimer;

    /// <summary>Whether idle time is being counted.</summary>
    internal bool _isFreezeTimerStarted;

    /// <summary>
    /// However short the remote settings make a period, the child plays at least this long between two adverts: a period of 0 would
    /// otherwise open the next advert as the last one closes, for ever. It stays above the runners' 10 s keep-alive.
    /// </summary>
    internal const int ShortestPlaySeconds = 20;

    private const int FallbackLoadDelay = 100;
    private const float NoInternetRetrySeconds = 10;
    private const float ReturnGateSeconds = 30;

    private Timer? _interstitialTweenTimer;
    private Timer? _interstitialInfinCasualTweenTimer;
    private Timer? _returnAppTweenTimer;
    private float _userFreezeTime;

    public event Action? InterstitialDelayTimerCompleteEvent;

    public event Action? InfinCasualInterstitialSlotEvent;

    public event Action? ShowFreezeInterstitialEvent;

    /// <summary>The load delay has passed, so an interstitial may be loaded.</summary>
    public bool IsInterstitialTimerDone { get; private set; }

    public bool CanShowInterstitialReturnApp { get; private set; }

    /// <summary>The seconds between one interstitial and the loading of the next.</summary>
    public int GetInterstitialLoadDelay()
    {
        var settings = RemoteConfig.AdsSettings;
        var isFirstPlay = MashinesSave.CurrentVehicleIndex == 0 && !MashinesSave.IsMachineDone(0);
        var delay = isFirstPlay && settings.ftueAds.isActive
            ? settings.ftueAds.timer
            : DelayOfSession(settings.interstitialTimer.timer, TimeManager.Instance?.Session ?? 1);
        return AtLeastPlayTime(delay);
    }

    public void RestartGameplayInterstitialTimer() => RestartLoadDelay(GetInterstitialLoadDelay());

    public void NoInternetRestartGameplayInterstitialTimer() => RestartLoadDelay(NoInternetRetrySeconds);

    public void SetGameplayInterstitialTimerComplete()
    {
        StopInterstitialDelayTimer();
        InterstitialDelayTimerCompleteEvent?.Invoke();
    }

    /// <summary>Counts the load delay as done without telling anyone.</summary>
    public void StopInterstitialDelayTimer()
    {
        _interstitialTweenTimer?.Cancel();
        IsInterstitialTimerDone = true;
    }

    public void InfinCasualInterstitialRestartTimer() => Restart(
        ref _interstitialInfinCasualTweenTimer,
        AtLeastPlayTime(RemoteConfig.AdsSettings.interstitialTimer.infinCasualTimer),
        () => InfinCasualInterstitialSlotEvent?.Invoke());

    public void DestroyInfinCasualInterstitialTimer() => _interstitialInfinCasualTweenTimer?.Cancel();

    public void ReturnAppInterstitialRestartTimer()
    {
        CanShowInterstitialReturnApp = false;
        Restart(ref _returnAppTweenTimer, ReturnGateSeconds, () => CanShowInterstitialReturnApp = true);
    }

    public void RestartFreezeTimer() => _userFreezeTime = 0;

    /// <summary>Counts one fixed step of idle time.</summary>
    public void FreezeCounter()
    {
        if (!_isFreezeTimerStarted)
        {
            return;
        }

        _userFreezeTime += Time.FixedDelta;
        if (_userFreezeTime > AtLeastPlayTime(freezeTimer))
        {
            _userFreezeTime = 0;
            ShowFreezeInterstitialEvent?.Invoke();
        }
    }

    /// <summary>The row of the latest session reached; before the first of them, that of the latest of all.</summary>
    internal static int DelayOfSession(KeyValuePair<int, int>[]? table, int session)
    {
        if (table is null or [])
        {
            return FallbackLoadDelay;
        }

        var reached = Array.FindAll(table, row => row.Key <= session);
        return (reached.Length > 0 ? reached : table).MaxBy(row => row.Key).Value;
    }

    /// <summary>A period of the remote settings as a clock runs it.</summary>
    private static T AtLeastPlayTime<T>(T seconds)
        where T : INumber<T> => T.Max(seconds, T.CreateChecked(ShortestPlaySeconds));

    private void RestartLoadDelay(float seconds)
    {
        IsInterstitialTimerDone = false;
        Restart(ref _interstitialTweenTimer, seconds, SetGameplayInterstitialTimerComplete);
    }

    private void Restart(ref Timer? timer, float seconds, Action action)
    {
        timer?.Cancel();
        timer = Timer.Start(owner, seconds, action);
    }
}
