namespace VORN.Helpers;

/// <summary>
/// The adapter over the ad service: it keeps a status for each kind of advert, and turns the service's callbacks into status changes,
/// analytics and events. It holds no policy; that is <see cref="AdsManager"/>.
/// </summary>
public sealed partial class IronSourceAds : Component
{
    private const BannerPosition AdPosition = BannerPosition.Bottom;

    private IAdService _service = null!;
    private BannerSize _bannerSize;
    private bool _isBannerVisible;

    public enum TypeStatus
    {
        NotLoaded = 1,
        Downloading = 2,
        Ready = 3,
        Failed = 4,
        Showing = 5,
    }

    public bool IsEnabled { get; private set; }

    public bool IsTablet { get; private set; }

    public TypeStatus IsBannerLoaded { get; private set; } = TypeStatus.NotLoaded;

    public TypeStatus InterstitialStatus { get; private set; } = TypeStatus.NotLoaded;

    public TypeStatus IsRewardedStatus { get; private set; } = TypeStatus.NotLoaded;

    public void Initialize()
    {
        _service = Ambient.Service<IAdService>();
        IsEnabled = true;
        IsTablet = Constants.IsTabletDevice();
        _bannerSize = BannerSizeFor(Screen.Size);
        ListenToBanner(_service.Banner);
        ListenToInterstitial(_service.Interstitial);
        ListenToRewarded(_service.Rewarded);
    }

    public void OnAppPause(bool pause) => _service.SetApplicationPaused(pause);

    public bool IsInterstitialReady() => InterstitialStatus == TypeStatus.Ready;

    public bool IsRewardedReady() => IsRewardedStatus == TypeStatus.Ready;

    /// <summary>Whether the banner is wanted on screen, loaded or not.</summary>
    public bool IsBannerVisible() => _isBannerVisible;

    public void RequestBanner()
    {
        IsBannerLoaded = TypeStatus.Downloading;
        _service.Banner.Load(_bannerSize, AdPosition);
    }

    public void ShowBanner()
    {
        _isBannerVisible = true;
        if (IsBannerLoaded is TypeStatus.NotLoaded or TypeStatus.Failed)
        {
            RequestBanner();
        }
        else
        {
            ApplyBannerWish();
        }
    }

    public void HideBanner()
    {
        _isBannerVisible = false;
        ApplyBannerWish();
    }

    public void DestroyBanner()
    {
        if (IsBannerLoaded == TypeStatus.Ready)
        {
            _service.Banner.Destroy();
        }

        IsBannerLoaded = TypeStatus.NotLoaded;
    }

    public void SetBannerSize(string banner, bool adaptive) => _bannerSize = BannerSize.Preset(banner) with { IsAdaptive = adaptive };

    /// <summary>A custom size is never adaptive, whatever <paramref name="adaptive"/> says.</summary>
    public void SetCustomBannerSize(int width, int height, bool adaptive) => _bannerSize = new BannerSize(width, height);

    public void CreateInterstitial()
    {
        InterstitialStatus = TypeStatus.Downloading;
        _service.Interstitial.Load();
    }

    public void ShowInterstitial()
    {
        InterstitialStatus = TypeStatus.Showing;
        _service.Interstitial.Show();
    }

    public void CreateRewarded()
    {
        IsRewardedStatus = TypeStatus.Downloading;
        _service.Rewarded.Load();
    }

    /// <summary>A video that has lapsed since it was loaded fails to open, so that whoever asked always learns an outcome.</summary>
    public void ShowRewarded()
    {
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
        return new BannerSize(screen.X <= NarrowScreen ? 320 : 720, screen.X / screen.Y <= SquarishAspect ? 90 : 50, IsAdaptive: true);
    }

    private void ApplyBannerWish()
    {
        if (IsBannerLoaded != TypeStatus.Ready)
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
