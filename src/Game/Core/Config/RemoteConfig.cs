/*
 * Gives static access to four groups of settings held in one ambient state. Init registers the
 * groups with the controller and has to run before InitFetchValues, which would otherwise find no
 * parameter to hand the values to. InitFetchValues parses what was fetched, sets IsFetched and
 * then raises the event. SetLowRamDeviceSettings instead overwrites fields of the records in use
 * at that moment, so a record fetched afterwards takes the place of those changes.
 */
namespace VORN.Helpers;

/// <summary>The remote settings: the fetched record of each group where there is one, else the built-in record.</summary>
public static class RemoteConfig
{
    private const int LowRamReviewDelaySeconds = 600;

    /// <summary>
    /// A handler added after a fetch is not called for it; IsFetched tells whether one has already
    /// happened.
    /// </summary>
    public static event Action? OnDataFetched
    {
        add => Current.DataFetched += value;
        remove => Current.DataFetched -= value;
    }

    public static AdsSettings AdsSettings => Current.Ads.Value;

    public static AdRewardedSettings AdRewardedSettings => Current.Rewarded.Value;

    public static NotificationSettings NotificationSettings => Current.Notifications.Value;

    public static AppSettings AppSettings => Current.App.Value;

    public static bool IsFetched => Current.IsFetched;

    private static State Current => Ambient.State<State>();

    public static void Init()
    {
        var state = Current;
        state.remoteConfigController.AddParameter(state.Ads);
        state.remoteConfigController.AddParameter(state.Rewarded);
        state.remoteConfigController.AddParameter(state.Notifications);
        state.remoteConfigController.AddParameter(state.App);
    }

    public static void InitFetchValues(IDictionary<string, ConfigValue> values)
    {
        // Parsing comes first so that handlers of the event read the new settings. IsFetched
        // becomes true even when a group had no value or failed to parse; such a group keeps its
        // previous record.
        Current.remoteConfigController.Parse(values);
        Current.IsFetched = true;
        Current.DataFetched?.Invoke();
    }

    /// <summary>The fixed profile of weak devices: no ads, no update prompt, and every vehicle open.</summary>
    public static void SetLowRamDeviceSettings()
    {
        AdRewardedSettings.stickerClosed.isActive = false;
        AdRewardedSettings.infinCasualClosedLevel.isActive = false;

        var ads = AdsSettings;
        ads.bannerTimer.isActive = false;
        ads.interstitialTimer.isActive = false;
        ads.interstitialTimer.isActiveCasual = false;
        ads.interstitialTimer.isSlotActiveOnStartSession = new(false, 0);
        ads.freezeTimer.isActive = false;
        ads.returnTimer.isActive = false;
        ads.ftueAds.isActive = false;

        var app = AppSettings;
        app.appABTestSettings.isActive = true;
        app.appABTestSettings.FTUE_A = true;
        app.appUpdateSettings.isActive = false;
        app.inAppReviewSettings.IsActiveMenuButton = true;
        app.inAppReviewSettings.IsActiveAfterFTUE = true;
        app.inAppReviewSettings.IsActiveGeneral = true;
        app.inAppReviewSettings.time = LowRamReviewDelaySeconds;
        app.onboardingSettings.IsActive = true;
        // Filters a fresh record, so a fetched page list has no influence: of the six built-in
        // pages, those with ids 0 to 3 remain.
        app.onboardingSettings.PageData = new OnboardingSettings().PageData.FindAll(page => page.IsActive);
        app.mechanicsSettings.isActiveProgressBar = true;
        app.gameplaySettings.hasVehicleProgress = false;
    }

    /// <summary>
    /// Also called by JsonRemoteConfigParam when a group's JSON cannot be read, with the group's
    /// name as the error.
    /// </summary>
    public static void FirebaseLogError(string errorName) => FirebaseUtility.Log("FB_config_Error", new() { ["error"] = errorName });

    /// <summary>
    /// The class name is the setting's name, and BOTH adds the suffix, so AdsSettings is fetched as
    /// AdsSettings_Android3. Renaming a settings class therefore changes its remote key.
    /// </summary>
    private static JsonRemoteConfigParam<T> Parameter<T>()
        where T : class, new() => new(typeof(T).Name, RemoteConfigParameterPlatform.BOTH);

    private sealed class State
    {
        public readonly JsonRemoteConfigParam<AdsSettings> Ads = Parameter<AdsSettings>();
        public readonly JsonRemoteConfigParam<AdRewardedSettings> Rewarded = Parameter<AdRewardedSettings>();
        public readonly JsonRemoteConfigParam<NotificationSettings> Notifications = Parameter<NotificationSettings>();
        public readonly JsonRemoteConfigParam<AppSettings> App = Parameter<AppSettings>();
        public readonly RemoteConfigController remoteConfigController = new();
        public bool IsFetched;
        public Action? DataFetched;
    }
}
