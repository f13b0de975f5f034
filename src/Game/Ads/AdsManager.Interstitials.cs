using static VORN.Helpers.IronSourceAds.TypeStatus;

namespace VORN.Helpers;

public sealed partial class AdsManager
{
    private readonly ContinuationQueue _gameplayCallback = new();
    private int _noInternetCounter;
    private bool _isShowNoInternetPopup;
    private bool _isNoInternetPopupOpen;

    private bool AreInterstitialsOn => IsEnabled && Settings.interstitialTimer.isActive;

    private bool HasNoInterstitial => _adsInstance.InterstitialStatus is NotLoaded or Failed;

    /// <inheritdoc cref="ShowInterstitialSlot"/>
    public bool ShowGameplayInterstitial(Action? callback = null) => ShowInterstitialSlot(callback);

    /// <summary>
    /// Shows an interstitial if one is loaded, and says whether it did. <paramref name="callback"/> runs exactly once: when that
    /// interstitial or the no-internet popup is over, or at once when neither shows. While the popup is up it waits for the popup,
    /// after those that already wait.
    /// </summary>
    public bool ShowInterstitialSlot(Action? callback = null)
    {
        if (_adsInstance.InterstitialStatus == Showing)
        {
            callback?.Invoke();
            return false;
        }

        _gameplayCallback.Add(callback);

        // A stage whose end waits behind the popup would be stuck if a later call took its place, so each waits its turn instead.
        if (_isNoInternetPopupOpen)
        {
            return false;
        }

        if (AreInterstitialsOn && _adsInstance.IsInterstitialReady())
        {
            ShowInterstitial();
            return true;
        }

        if (AreInterstitialsOn && HasNoInterstitial)
        {
            RestartLoadDelayIfDone();
            if (CountEmptySlot())
            {
                _isNoInternetPopupOpen = true;
                ShowNoInternetPopup(closed: OnNoInternetPopupClosed).Forget();
                return false;
            }
        }

        _gameplayCallback.RunAll();
        return false;
    }

    /// <summary>Calls <paramref name="closed"/> however the popup ends: also if it cannot be made, or goes with its scene.</summary>
    private async Task ShowNoInternetPopup(Action closed)
    {
        var loader = new SingleAssetLoader();
        var popup = await loader.LoadInternal<NoInternetInterstitial>(NoInternetInterstitial.Key);
        if (popup is not null)
        {
            var isClosed = false;
            popup.ClosePopupEvent += () => isClosed = true;
            await Until(() => isClosed || popup.IsDestroyed);
        }

        closed();
        loader.UnloadAsset();
    }

    private void OnNoInternetPopupClosed()
    {
        _isNoInternetPopupOpen = false;
        _gameplayCallback.RunAll();
    }

    private void ShowInterstitial()
    {
        _adsTimer.RestartFreezeTimer();
        _adsTimer._isFreezeTimerStarted = false;
        _adsInstance.ShowInterstitial();
    }

    private void OnInterstitialClosed()
    {
        _noInternetCounter = 0;
        OnInterstitialOver();
    }

    private void OnInterstitialOver()
    {
        _adsTimer._isFreezeTimerStarted = true;
        _adsTimer.RestartGameplayInterstitialTimer();
        RestartEndlessTimerIfRunning();
        _gameplayCallback.RunAll();
    }

    /// <summary>Counts a slot that found nothing to show, and says whether the no-internet popup is to take its place.</summary>
    private bool CountEmptySlot()
    {
        var cycle = Settings.interstitialTimer.noInternetCounter;
        _noInternetCounter = _noInternetCounter + 1 > cycle ? 1 : _noInternetCounter + 1;
        var isPopupsTurn = !_isShowNoInternetPopup || (cycle == 0 ? _noInternetCounter : _noInternetCounter % cycle) == 1;
        var showsPopup = isPopupsTurn && NetworkMonitor.Instance is { CurrentNetworkState: false };
        _isShowNoInternetPopup |= showsPopup;
        return showsPopup;
    }

    private void LoadWhenDue()
    {
        if (AreInterstitialsOn && HasNoInterstitial && _adsTimer.IsInterstitialTimerDone)
        {
            LoadInterstitial();
        }
    }

    private void LoadInterstitial()
    {
        if (NetworkMonitor.IsNetworkAvailable())
        {
            _adsInstance.CreateInterstitial();
        }
        else
        {
            _adsTimer.NoInternetRestartGameplayInterstitialTimer();
        }
    }

    private void RestartLoadDelayIfDone()
    {
        if (_adsTimer.IsInterstitialTimerDone)
        {
            _adsTimer.RestartGameplayInterstitialTimer();
        }
    }

    private void RestartEndlessTimerIfRunning()
    {
        if (_isInfinCasual)
        {
            _adsTimer.InfinCasualInterstitialRestartTimer();
        }
    }

    private void EndlessRunnerSlot()
    {
        if (!AreInterstitialsOn)
        {
            return;
        }

        if (_adsInstance.IsInterstitialReady())
        {
            ShowInterstitial();
        }
        else if (HasNoInterstitial)
        {
            if (!NetworkMonitor.IsNetworkAvailable() && CountEmptySlot())
            {
                ShowNoInternetPopup(closed: WaitForNextTurn).Forget();
            }

            WaitForNextTurn();
        }

        void WaitForNextTurn()
        {
            RestartLoadDelayIfDone();
            RestartEndlessTimerIfRunning();
        }
    }

    private void IdleSlot()
    {
        if (IsEnabled && Settings.freezeTimer.isActive && _adsInstance.IsInterstitialReady())
        {
            FirebaseUtility.Log("AD_Inter_Freeze");
            ShowInterstitial();
        }
    }

    /// <summary>Shows nothing itself: it only ends the load delay.</summary>
    private void ReturnToAppSlot()
    {
        if (IsEnabled && Settings.returnTimer.isActive && _adsTimer.CanShowInterstitialReturnApp && _adsInstance.IsInterstitialReady())
        {
            _adsTimer.ReturnAppInterstitialRestartTimer();
            FirebaseUtility.Log("SlotInterFocusReturn");
            _adsTimer.SetGameplayInterstitialTimerComplete();
        }
    }
}
