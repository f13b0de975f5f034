/*
 * Judges the device the game runs on and holds the scene names. The checks for a weak model, an
 * excluded Android version and a tablet are independent of one another. Only the weak model check
 * leaves its answer in the shared state, from which IsBadDevice repeats it, so that property is
 * false until the check has run. The list of weak models and the low-memory flag are handed out by
 * reference, so callers can replace them in place.
 */
namespace VORN.Helpers;

/// <summary>What kind of device the game runs on, and the names of its scenes.</summary>
public static class Constants
{
    /// <summary>
    /// Where the app's own store page is found on either store: the name of the setting that holds the address, as the game
    /// opens whatever address the settings give.
    /// </summary>
    public const string ANDROID_STORE_URL = "storeUrl";

    /// <inheritdoc cref="ANDROID_STORE_URL"/>
    public const string IOS_STORE_URL = ANDROID_STORE_URL;

    private const float TabletDiagonalInches = 6.5f;

    /// <summary>Fragments of the model names of weak devices.</summary>
    public static ref string[] BadDevicesList => ref Current.BadDevices;

    /// <summary>The answer of the last <see cref="IsBadBehaviourDeviceModel"/>.</summary>
    public static bool IsBadDevice => Current._isBadDevice;

    public static ref bool LowMemoryDevice => ref Current.IsLowMemory;

    private static State Current => Ambient.State<State>();

    /// <summary>
    /// A fragment matches anywhere in the model name, with letter case counting: "SM-A205F" also
    /// catches "SM-A205FN". Each call overwrites the remembered answer, even when it is asked about
    /// another model.
    /// </summary>
    public static bool IsBadBehaviourDeviceModel(string model) => Current._isBadDevice = BadDevicesList.Any(model.Contains);

    public static bool IsExcludedApi(string api, int ram)
    {
        Log.Info($"device api = {api}");
        foreach (var excluded in RemoteConfig.AppSettings.excludedAndroidApiSettings.excludedApis)
        {
            Log.Info($"excludedAndroidApi = {excluded.AndroidApi}");
            // The version matches as a piece of text and both memory bounds are inclusive: an
            // entry "30" from 1000 to 2000 excludes "API 30" with 2000, but not with 2001.
            if (api.Contains(excluded.AndroidApi) && excluded.FromRam <= ram && ram <= excluded.ToRam)
            {
                Log.Info("excludedAndroidApi = true");
                return true;
            }
        }

        Log.Info("excludedAndroidApi = false");
        return false;
    }

    /// <summary>
    /// On Android the length of the screen's size vector is its diagonal: 6 by 4 inches gives about
    /// 7.2, a tablet, while 5.5 by 2.5 gives about 6.0, not one.
    /// </summary>
    public static bool IsTabletDevice() => Ambient.Service<IDevice>() switch
    {
        { Platform: DevicePlatform.IPhone } device => device.Model.StartsWith("iPad", StringComparison.Ordinal),
        { Platform: DevicePlatform.Android } device => device.ScreenInches.Length() >= TabletDiagonalInches,
        _ => false,
    };

    public static class Scenes
    {
        public const string SPLASH = "SplashScreen";
        public const string INITIALIZATION = "InitializationLoader";
        public const string ONBOARDING = "Onboarding";
        public const string MAIN_LOBBY = "MainLobby";
        public const string LEVEL = "Level";
        public const string INFINITY_CASUAL = "InfinityCasual";
        public const string CASUAL = "Casual";
        public const string WIN_STAGE = "WinStage";
        public const string WIRE_01 = "Wire_01";
        public const string WIRE_02 = "Wire_02";
        public const string ALIGNMENT_01 = "Alignment_01";
        public const string ALIGNMENT_02 = "Alignment_02";
        public const string ALIGNMENT_03 = "Alignment_03";
        public const string ALIGNMENT_04 = "Alignment_04";
        public const string ENGINE_01 = "Engine_01";
        public const string PIPE_01 = "Pipe_01";
        public const string TRACK_01 = "Track_01";
        public const string WELDING_01 = "Welding_01";
        public const string WELDING_02 = "Welding_02";
        public const string WELDING_03 = "Welding_03";
        public const string WELDING_04 = "Welding_04";
        public const string WELDING_05 = "Welding_05";
        public const string WHEEL_01 = "Wheel_01";
    }

    private sealed class State
    {
        /// <summary>
        /// Starts as the very array of WeakDevices, not a copy: assigning a new array affects this
        /// state alone, but writing to an element changes the built-in list too.
        /// </summary>
        public string[] BadDevices = WeakDevices.Models;
        public bool _isBadDevice;
        public bool IsLowMemory;
    }
}
