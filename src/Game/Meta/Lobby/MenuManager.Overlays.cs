/*
 * Puts screens and popups over the lobby and hands control back afterwards. ShowStickerBook takes
 * the controls away, slides the lobby down and loads the book part-way through; closing the book,
 * or failing to load it, slides the lobby up and only then returns the controls. The popups are
 * loaded on demand, and a null result counts as not shown. SpawnInAppReviewPopup stores the time
 * that IsDefaultInAppReviewAvailable later measures from.
 */
using System.Globalization;

namespace VORN.Helpers;

// What opens over the lobby: the sticker book, and the coming-soon, rating and update popups.
public sealed partial class MenuManager
{
    private const float SlideDelay = 0.5f;
    /// <summary>
    /// Counted from the start of the sequence, so it includes SlideDelay: loading starts 1.5 s
    /// after the press, 1 s into the slide.
    /// </summary>
    private const float BookArrivalTime = 1.5f;
    private const float ReturnTime = 1.5f;

    internal string _doYouLoveTheAppReference = "";

    private StickerBookManager? _stickerBookManager;

    public static bool CanShowDefaultInAppReview => IsDefaultInAppReviewAvailable();

    /// <summary>Slides the lobby away and opens the book in the sky above it.</summary>
    public void ShowStickerBook()
    {
        FirebaseUtility.Log("MainLobby_Sticker_Clicked");
        SetButtonVisibility(false);
        EnableInput(false);
        var slide = new Sequence(this).AppendInterval(SlideDelay).Append(ViewSlide.Down(_mainRoot));
        slide.InsertCallback(BookArrivalTime, () => Run(SpawnStickerBook(slide)));
    }

    private static bool IsDefaultInAppReviewAvailable()
    {
        var settings = RemoteConfig.AppSettings.inAppReviewSettings;
        var hasPlayedEnough = MashinesSave.IsMachineOpen(settings.GeneralVehicleIndex);
        if (!settings.IsActiveGeneral || !hasPlayedEnough || VornPlayerPrefs.GetBool(PreferenceKeys.InAppReviewDone))
        {
            return false;
        }

        // With no readable time stored, the prompt counts as never shown and is due. Otherwise
        // ticks become seconds: with settings.time at 60, a stored time 600,000,000 ticks back
        // gives 60, which is just enough.
        return !long.TryParse(VornPlayerPrefs.GetString(PreferenceKeys.InAppTicks), CultureInfo.InvariantCulture, out long asked)
            || ((double)Time.WallClock.Ticks - asked) / TimeSpan.TicksPerSecond >= settings.time;
    }

    private static bool IsUpdateAvailable() =>
        RemoteConfig.AppSettings.appUpdateSettings is { isActive: true, versions: { } versions }
        && versions.Any(entry => entry is { Value: true } && entry.Key == Ambient.Service<IDevice>().AppVersion);

    private static async Task<bool> SpawnUpdateAppPopup() =>
        await new LocalAssetLoader().LoadInternal<AppUpdate>(AppUpdate.Key) is not null;

    private async Routine SpawnStickerBook(Sequence slide)
    {
        _stickerBookManager = await new LocalAssetLoader().LoadInternal<StickerBookManager>(StickerBookManager.Key);
        if (_stickerBookManager is null)
        {
            Log.Info(" Can't spawn StickerBookManager from lobby");
            // The downward slide has to stop first, or it could pull on the same node as the
            // upward one started next.
            slide.Kill();
            OnStickerBookCloseButtonClicked();
            return;
        }

        _stickerBookManager.PlayBookAnimationMenu();
        _stickerBookManager.CloseButtonClickedEvent += OnStickerBookCloseButtonClicked;
    }

    private void OnStickerBookCloseButtonClicked()
    {
        PlayMusic();
        ViewSlide.Up(_mainRoot).OnComplete(GiveControlsBack);
    }

    private async Routine ShowComingSoon()
    {
        var loader = new LocalAssetLoader();
        var popup = await loader.LoadInternal<ComingSoon>(ComingSoon.Key);
        FirebaseUtility.Log(FirebaseAnalyticsNaming.GetAllNames() + "_ComingSoon_Clicked");
        popup?.OkClicked += () =>
        {
            loader.UnloadInternal();
            EnableInput(false);
            // FindLastIndex gives -1 when no tile qualifies, and Math.Max turns that into the
            // first tile. With 0 to 3 open and 4 coming soon, the carousel returns to 3.
            var lastOpen = _vehicleButtons.FindLastIndex(tile => tile.LockComponent is { IsVehicleOpen: true, ComingSoon: false });
            MoveToVehicleIndex(Math.Max(lastOpen, 0), delay: 0, ReturnTime, () => EnableInput(true));
        };
    }

    /// <summary>True if the rating prompt is now showing.</summary>
    private async Task<bool> OfferRatingAndGreet()
    {
        // The first visit follows its own setting and ignores the waiting time. Its greeting was
        // already played by SweepPastAllVehicles, hence the check below.
        var isDue = _isEnterLobbyFirstTime ? RemoteConfig.AppSettings.inAppReviewSettings.IsActiveAfterFTUE : CanShowDefaultInAppReview;
        var isShown = isDue && await SpawnInAppReviewPopup();
        if (!_isEnterLobbyFirstTime)
        {
            PlayBrumoVoice();
        }

        return isShown;
    }

    private async Task<bool> SpawnInAppReviewPopup()
    {
        // Stored before loading, so a prompt that fails to load also restarts the waiting time.
        VornPlayerPrefs.SetString(PreferenceKeys.InAppTicks, Time.WallClock.Ticks.ToString(CultureInfo.InvariantCulture));
        var loader = new LocalAssetLoader();
        var prompt = await loader.LoadInternal<DoYouLoveTheApp>(_doYouLoveTheAppReference);
        prompt?.PopupClosed += loader.UnloadInternal;
        return prompt is not null;
    }
}
