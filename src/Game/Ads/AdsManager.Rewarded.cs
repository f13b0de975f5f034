namespace VORN.Helpers;

public sealed partial class AdsManager
{
    private const float LongestWaitSeconds = 6;
    private const float LingerAfterFailureSeconds = 0.5f;

    private readonly SingleAssetLoader _singleAssetLoaderProcessing = new();
    private ProcessingPopup? _processingPopup;
    private bool _isRequestingRewarded;

    /// <summary>Shows a rewarded video, loading one first if need be. It ends as closed, failed to load or failed to open.</summary>
    public void ShowRewarded()
    {
        if (_adsInstance.IsRewardedReady())
        {
            _adsInstance.ShowRewarded();
        }
        else if (!_isRequestingRewarded)
        {
            RequestRewarded().Forget();
        }
    }

    public void SubscribeToRewardedGainedCallback(Action callback) => _adsInstance.RewardedAdRewardedAction += callback;

    public void UnsubscribeFromRewardedGainedCallback(Action callback) => _adsInstance.RewardedAdRewardedAction -= callback;

    public void SubscribeToRewardedCloseCallback(Action callback) => _adsInstance.RewardedAdClosedAction += callback;

    public void UnsubscribeFromRewardedCloseCallback(Action callback) => _adsInstance.RewardedAdClosedAction -= callback;

    public void SubscribeToRewardedFailedLoadCallback(Action callback) => _adsInstance.RewardedFailedLoadedAction += callback;

    public void UnsubscribeFromRewardedFailedLoadCallback(Action callback) => _adsInstance.RewardedFailedLoadedAction -= callback;

    public void SubscribeToRewardedFailedOpenCallback(Action callback) => _adsInstance.RewardedAdFailedOpenAction += callback;

    public void UnsubscribeFromRewardedFailedOpenCallback(Action callback) => _adsInstance.RewardedAdFailedOpenAction -= callback;

    private async Task RequestRewarded()
    {
        // The request counts from here, not from the video's load: a second one while the popup loads would make a second popup,
        // which the loader forgets and nothing closes but its own 6 s.
        _isRequestingRewarded = true;

        // The popup of a request that has just failed may still linger, and its close would unload the new one.
        _processingPopup.IfAlive()?.ClosePopup();
        _processingPopup = await _singleAssetLoaderProcessing.LoadInternal<ProcessingPopup>(ProcessingPopup.Key);
        if (_processingPopup is null)
        {
            // The book waits, closed to taps, for an outcome: it learns that no video came, though none was asked for.
            _isRequestingRewarded = false;
            _adsInstance.RaiseRewardedFailedLoaded();
            return;
        }

        _processingPopup.SetCloseDelay(LongestWaitSeconds);
        _processingPopup.OnCloseEvent += _singleAssetLoaderProcessing.UnloadAsset;
        _adsInstance.RewardedAdReadyAction += OnRewardedReady;
        _adsInstance.RewardedFailedLoadedAction += OnRewardedFailed;
        _adsInstance.RewardedAdFailedOpenAction += OnRewardedFailed;
        _adsInstance.CreateRewarded();
    }

    private void OnRewardedReady()
    {
        EndRewardedRequest();
        _processingPopup.IfAlive()?.ClosePopup();
        if (_adsInstance.IsRewardedReady())
        {
            _adsInstance.ShowRewarded();
        }
    }

    private void OnRewardedFailed()
    {
        EndRewardedRequest();
        _processingPopup.IfAlive()?.SetCloseDelay(LingerAfterFailureSeconds);
    }

    private void EndRewardedRequest()
    {
        _isRequestingRewarded = false;
        _adsInstance.RewardedAdReadyAction -= OnRewardedReady;
        _adsInstance.RewardedFailedLoadedAction -= OnRewardedFailed;
        _adsInstance.RewardedAdFailedOpenAction -= OnRewardedFailed;
    }
}
