/*
 * Turns the ad service's callbacks into status changes, analytics entries and events. Initialize
 * calls the three ListenTo methods, which attach handlers for the banner, the interstitial and the
 * rewarded video. Most handlers go through Report, which logs and then raises the event; a
 * rewarded load, whether it succeeds or fails, raises its event before it logs. The statuses set
 * here decide what the Show and IsReady methods of the class do next.
 */
namespace VORN.Helpers;

// A status is always set before its event is raised, so a listener sees the new one.
public sealed partial class IronSourceAds
{
    /// <summary>
    /// Each prefix is joined to an operation name to form the analytics event, such as
    /// AD_Banner_Load.
    /// </summary>
    private const string BannerPrefix = "AD_Banner_";
    private const string InterstitialPrefix = "AD_Inter_";
    private const string RewardedPrefix = "AD_Rewarded_";

    public event Action? BannerLoadedEvent;

    public event Action? InterstitialAdLoadFailedEvent;

    public event Action? InterstitialAdReadyEvent;

    public event Action? InterstitialAdOpenedEvent;

    public event Action? InterstitialAdClickedEvent;

    public event Action? InterstitialAdClosedEvent;

    public event Action? InterstitialAdShowFailedEvent;

    public event Action? InterstitialAdShowSucceededEvent;

    public event Action? RewardedAdReadyAction;

    public event Action? RewardedFailedLoadedAction;

    /// <summary>
    /// Raised for a failure that the service reports and also when ShowRewarded finds the video no
    /// longer available.
    /// </summary>
    public event Action? RewardedAdFailedOpenAction;

    public event Action? RewardedAdClosedAction;

    public event Action? RewardedAdRewardedAction;

    /// <summary>Tells the listeners that no video came, without a load having failed: no status changes and nothing is logged.</summary>
    internal void RaiseRewardedFailedLoaded() => RewardedFailedLoadedAction?.Invoke();

    private void FailRewardedLoad(AdError error)
    {
        _isRewardedStatus = TypeStatus.Failed;
        // AdsManager unsubscribes its own handlers during this call. That is harmless, as a
        // delegate is immutable and the running invocation keeps its list.
        RewardedFailedLoadedAction?.Invoke();
        ReportError(RewardedPrefix, error.Code);
    }

    /// <summary>
    /// The entry is logged before listeners run, so one that throws cannot lose it. The caller
    /// passes the event's current delegate, which is null when nobody listens.
    /// </summary>
    private static void Report(string prefix, string operation, Action? thenRaise = null, Dictionary<string, object?>? fields = null)
    {
        FirebaseUtility.Log(prefix + operation, fields);
        thenRaise?.Invoke();
    }

    private static void ReportError(string prefix, object error, Action? thenRaise = null) =>
        Report(prefix, "Error", thenRaise, new() { ["Error"] = error });

    /// <summary>
    /// Call once per service: the lambdas cannot be detached, so a second call would log and raise
    /// everything twice.
    /// </summary>
    private void ListenToBanner(IBannerAd banner)
    {
        banner.Loaded += info =>
        {
            _isBannerLoaded = TypeStatus.Ready;
            Report(BannerPrefix, "Load", fields: new() { ["adNetwork"] = info.Network });
            // Settles what was asked during the load: the banner is displayed if still wanted,
            // otherwise hidden. It must follow the Ready status, without which ApplyBannerWish
            // does nothing.
            ApplyBannerWish();
            BannerLoadedEvent?.Invoke();
        };
        banner.LoadFailed += FailBannerLoad;
        banner.Clicked += () => Report(BannerPrefix, "Click");
        banner.Opened += () => Report(BannerPrefix, "Open");
        banner.Closed += () => Report(BannerPrefix, "Close");
    }

    private void ListenToInterstitial(IFullScreenAd ad)
    {
        ad.LoadFailed += error =>
        {
            _interstitialStatus = TypeStatus.Failed;
            ReportError(InterstitialPrefix, error.Code, InterstitialAdLoadFailedEvent);
        };
        ad.Loaded += info =>
        {
            _interstitialStatus = TypeStatus.Ready;
            // The network name goes under the key Load here, but under adNetwork in the banner's
            // entry.
            Report(InterstitialPrefix, "Load", InterstitialAdReadyEvent, new() { ["Load"] = info.Network });
        };
        ad.Opened += () =>
        {
            _interstitialStatus = TypeStatus.Showing;
            Report(InterstitialPrefix, "Open", InterstitialAdOpenedEvent);
        };
        ad.Closed += () =>
        {
            // A closed advert is used up, so IsInterstitialReady stays false until another
            // CreateInterstitial succeeds.
            _interstitialStatus = TypeStatus.NotLoaded;
            Report(InterstitialPrefix, "Close", InterstitialAdClosedEvent);
        };
        ad.ShowFailed += error =>
        {
            _interstitialStatus = TypeStatus.Failed;
            ReportError(InterstitialPrefix, error.ToString(), InterstitialAdShowFailedEvent);
        };
        ad.Clicked += () => Report(InterstitialPrefix, "Click", InterstitialAdClickedEvent);
        ad.ShowSucceeded += () => Report(InterstitialPrefix, "ShowSucceed", InterstitialAdShowSucceededEvent);
    }

    private void ListenToRewarded(IFullScreenAd ad)
    {
        ad.LoadFailed += FailRewardedLoad;
        ad.ShowFailed += FailRewardedShow;
        ad.Loaded += _ =>
        {
            _isRewardedStatus = TypeStatus.Ready;
            // Listeners run before the entry is logged, and AdsManager may show the video from
            // inside this call, so whatever they log comes first.
            RewardedAdReadyAction?.Invoke();
            Report(RewardedPrefix, "Load");
        };
        ad.Opened += () =>
        {
            _isRewardedStatus = TypeStatus.Showing;
            Report(RewardedPrefix, "Open");
        };
        ad.Closed += () =>
        {
            _isRewardedStatus = TypeStatus.NotLoaded;
            Report(RewardedPrefix, "Close", RewardedAdClosedAction);
        };
        ad.Clicked += () => Report(RewardedPrefix, "Click");
        // Earning the reward leaves the status alone; only the close ends the showing.
        ad.RewardEarned += () => Report(RewardedPrefix, "UserEarnedReward", RewardedAdRewardedAction);
    }

    private void FailBannerLoad(AdError error)
    {
        _isBannerLoaded = TypeStatus.Failed;
        // Drops the wish too, so a later load does not display by itself. The next ShowBanner sets
        // it again and, finding Failed, requests a new banner.
        _isBannerVisible = false;
        try
        {
            _service.Banner.Destroy();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }

        ReportError(BannerPrefix, error.Code);
    }

    private void FailRewardedShow(AdError error)
    {
        // Failed makes IsRewardedReady false, so the next AdsManager.ShowRewarded requests a new
        // video instead of retrying this one.
        _isRewardedStatus = TypeStatus.Failed;
        ReportError(RewardedPrefix, error.Code, RewardedAdFailedOpenAction);
    }
}
