/*
 * Works the banner directly and shows an interstitial without the checks that the slots make.
 * TestInter shows a ready one at once; if there is none, or the last one failed, it asks for a
 * load and lets the ready event call ShowTestInterstitial.
 */
namespace VORN.Helpers;

// What the developer tools call. None of it asks the policy.
public sealed partial class AdsManager
{
    public void TestBanner()
    {
        if (_adsInstance.IsBannerVisible())
        {
            _adsInstance.HideBanner();
        }
        else
        {
            _adsInstance.ShowBanner();
        }
    }

    public void TestInter()
    {
        if (HasNoInterstitial)
        {
            _adsTimer.StopInterstitialDelayTimer();
            LoadInterstitial();
            // Removing first keeps a single subscription after repeated calls, so one load does
            // not trigger two shows.
            _adsInstance.InterstitialAdReadyEvent -= ShowTestInterstitial;
            _adsInstance.InterstitialAdReadyEvent += ShowTestInterstitial;
        }

        if (_adsInstance.IsInterstitialReady())
        {
            ShowTestInterstitial();
        }
    }

    public void ShowBannerDebug() => _adsInstance.ShowBanner();

    public void HideBannerDebug() => _adsInstance.HideBanner();

    public void DestroyBannerDebug() => _adsInstance.DestroyBanner();

    public void SetBannerSizeDebug(string banner, bool adaptive) => _adsInstance.SetBannerSize(banner, adaptive);

    public void SetCustomBanner(int width, int height, bool adaptive) => _adsInstance.SetCustomBannerSize(width, height, adaptive);

    private void ShowTestInterstitial()
    {
        // Ends the subscription, so that later loads do not show themselves.
        _adsInstance.InterstitialAdReadyEvent -= ShowTestInterstitial;
        ShowInterstitial();
    }
}
