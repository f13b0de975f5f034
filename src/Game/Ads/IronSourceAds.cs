/*
 * Sends load and show requests to the ad service and tracks the banner, interstitial and rewarded
 * video independently. Initialize must run before anything else, as it obtains the service and
 * attaches the callbacks. A request sets Downloading, and the callbacks later move the status to
 * Ready or Failed. For the banner, the wish to see it is kept apart from its load status, and
 * ApplyBannerWish brings the two together whenever either changes.
 */
namespace VORN.Helpers;

/// <summary>
/// The adapter over the ad service: it keeps a status for each kind of advert, and turns the service's callbacks into status changes,
/// analytics and events. It holds no policy; that is <see cref="AdsManager"/>.
/// </summary>
public sealed partial class IronSourceAds : Component
{
    private readonly BannerPosition _adPosition = BannerPosition.Bottom;
    private IAdService _service = null!;
    /// <summary>
    /// Read only when a banner is requested, so a change does not resize one that is already
    /// loaded.
    /// </summary>
    private BannerSize _bannerSize;
    private bool _isBannerVisible;
    private bool _isTablet;
    private TypeStatus _isBannerLoaded = TypeStatus.NotLoaded;
    private TypeStatus _interstitialStatus = TypeStatus.NotLoaded;
    private TypeStatus _isRewardedStatus = TypeStatus.NotLoaded;

    /// <summary>
    /// An interstitial that goes well passes through 1, 2, 3, 5 and back to 1. Numbering starts at
    /// 1, so a default value of 0 matches no status.
    /// </summary>
    public enum TypeStatus
    {
        NotLoaded = 1,
        Downloading = 2,
        Ready = 3,
        Failed = 4,
        Showing = 5,
    }

    public bool IsEnabled { get; private set; }

    public bool IsTablet => _isTablet;

    public TypeStatus IsBannerLoaded => _isBannerLoaded;

    public TypeStatus InterstitialStatus => _interstitialStatus;

    public TypeStatus IsRewardedStatus => _isRewardedStatus;

    public void Initialize()
    {
        _service = Ambient.Service<IAdService>();
        IsEnabled = true;
        _isTablet = Constants.IsTabletDevice();
        _bannerSize = BannerSizeFor(Screen.Size);
        ListenToBanner(_service.Banner);
        ListenToInterstitial(_service.Interstitial);
        ListenToRewarded(_service.Rewarded);
    }

    public void OnAppPause(bool pause) => _service.SetApplicationPaused(pause);

    public bool IsInterstitialReady() => _interstitialStatus == TypeStatus.Ready;

    public bool IsRewardedReady() => _isRewardedStatus == TypeStatus.Ready;

    /// <summary>Whether the banner is wanted on screen, loaded or not.</summary>
    public bool IsBannerVisible() => _isBannerVisible;

    public void RequestBanner()
    {
        // Set before Load, so that a callback raised inside that call is not overwritten by
        // Downloading.
        _isBannerLoaded = TypeStatus.Downloading;
        _service.Banner.Load(_bannerSize, _adPosition);
    }

    public void ShowBanner()
    {
        _isBannerVisible = true;
        // Only these two states need a load, after which the Loaded callback displays the banner.
        // While Downloading, the else branch does nothing yet and the wish waits; when Ready, it
        // displays at once.
        if (_isBannerLoaded is TypeStatus.NotLoaded or TypeStatus.Failed)
        {
            RequestBanner();
        }
        else
        {
            ApplyBannerWish();
        }
    }

    /// <summary>
    /// The banner stays loaded, so a later ShowBanner can display it without a new request.
    /// </summary>
    public void HideBanner()
    {
        _isBannerVisible = false;
        ApplyBannerWish();
    }

    /// <summary>
    /// Leaves the visibility wish as it is; with the status back at NotLoaded, the next ShowBanner
    /// loads afresh.
    /// </summary>
    public void DestroyBanner()
    {
        if (_isBannerLoaded == TypeStatus.Ready)
        {
            _service.Banner.Destroy();
        }

        _isBannerLoaded = TypeStatus.NotLoaded;
    }

    public void SetBannerSize(string banner, bool adaptive) => _bannerSize = BannerSize.Preset(banner) with { IsAdaptive = adaptive };

    /// <summary>A custom size is never adaptive, whatever <paramref name="adaptive"/> says.</summary>
    public void SetCustomBannerSize(int width, int height, bool adaptive) => _bannerSize = new BannerSize(width, height);

    public void CreateInterstitial()
    {
        _interstitialStatus = TypeStatus.Downloading;
        _service.Interstitial.Load();
    }

    /// <summary>
    /// Does not check readiness, so callers ask IsInterstitialReady first. The status changes
    /// before Show, so that a second check at once answers false and a failure reported during the
    /// call is kept.
    /// </summary>
    public void ShowInterstitial()
    {
        _interstitialStatus = TypeStatus.Showing;
        _service.Interstitial.Show();
    }

    public void CreateRewarded()
    {
        _isRewardedStatus = TypeStatus.Downloading;
        _service.Rewarded.Load();
    }

    /// <summary>A video that has lapsed since it was loaded fails to open, so that whoever asked always learns an outcome.</summary>
    public void ShowRewarded()
    {
        // Ready only records that a load once succeeded, so availability is asked again here.
        // Showing is set by the Opened callback, not by this method.
        if (_service.Rewarded.IsAvailable)
        {
            _service.Rewarded.Show();
        }
        else
        {
            FailRewardedShow(AdError.NotAvailable);
        }
    }

    internal static BannerSize BannerSizeFor(Vector2 screen)
    {
        const int NarrowScreen = 1000;
        const float SquarishAspect = 1.7f;
        // Width picks 320 or 720 and aspect picks the height: 1920 by 1080 has aspect 1.78 and
        // gives 720 by 50, while 960 by 640 has 1.5 and gives 320 by 90. Both limits are
        // inclusive, so a width of exactly 1000 still gives 320.
        return new BannerSize(screen.X <= NarrowScreen ? 320 : 720, screen.X / screen.Y <= SquarishAspect ? 90 : 50, IsAdaptive: true);
    }

    private void ApplyBannerWish()
    {
        // Before Ready there is nothing to display or hide; the Loaded callback calls this again,
        // so the latest wish wins.
        if (_isBannerLoaded != TypeStatus.Ready)
        {
            return;
        }

        if (_isBannerVisible)
        {
            _service.Banner.Display();
        }
        else
        {
            _service.Banner.Hide();
        }
    }
}
