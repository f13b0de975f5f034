/*
 * Passes events and screen views to the analytics service once SetInitialize has marked it ready.
 * Screen views go through Log too, so the same readiness check covers them. The last screen name
 * is kept in ambient state, which lets LogReturningScreen send it again when the player comes
 * back.
 */
using System.Globalization;
using VORN.Helpers;
using EngineLog = Brumo.Engine.Log;

/// <summary>Sends analytics events. Those raised before start-up has made the service ready are dropped, not queued.</summary>
public static class FirebaseUtility
{
    public const string LOG_TAG = "FIREBASE_UTILITY";

    private const string LogPrefix = $"{LOG_TAG} Firebase utility: ";

    public static event Action? OnFirebaseItialized
    {
        add => Current._onInitialized += value;
        remove => Current._onInitialized -= value;
    }

    /// <summary>
    /// Returned by reference, so a caller can set the flag directly, but only SetInitialize also
    /// raises the event.
    /// </summary>
    public static ref bool IsInitialised => ref Current._isInitialised;

    private static State Current => Ambient.State<State>();

    public static void SetInitialize()
    {
        // The flag is set before the event so that listeners can already log. A listener added
        // later is not called for a start-up that is over.
        IsInitialised = true;
        Current._onInitialized?.Invoke();
    }

    public static void Log(string _event, Dictionary<string, object?>? fields = null)
    {
        if (!IsInitialised)
        {
            EngineLog.Error($"FB event is not set {_event}");
            return;
        }

        EngineLog.Info($"FB event is set {_event}");
        var parameters = fields?.Select(field => new AnalyticsParameter(field.Key, ToParameterValue(field.Value))).ToArray();
        Ambient.Service<IAnalytics>().LogEvent(_event, parameters ?? []);
    }

    /// <summary>Sends a screen view and remembers its name.</summary>
    public static void LogScreen(string? screen_name)
    {
        EngineLog.Info($"{LogPrefix}Screen Name is {screen_name}");
        // An empty name leaves the remembered screen alone; SendScreenView then reports the error
        // and sends nothing.
        if (!string.IsNullOrEmpty(screen_name))
        {
            Current._lastScreen = screen_name;
        }

        SendScreenView(screen_name);
    }

    /// <summary>Sends the remembered screen again, or another one without remembering it.</summary>
    public static void LogReturningScreen(string? screen_name, bool isReturn)
    {
        // An empty remembered name means that no screen has been logged yet, so there is nothing
        // to return to.
        if (!isReturn)
        {
            SendScreenView(screen_name);
        }
        else if (Current._lastScreen.Length == 0)
        {
            EngineLog.Error($"{LogPrefix}Last Screen Name is NULL or empty");
        }
        else
        {
            LogScreen(Current._lastScreen);
        }
    }

    private static void SendScreenView(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            EngineLog.Error($"{LogPrefix}Screen Name is NULL or empty");
        }
        else
        {
            Log("screen_view", new() { ["screen_class"] = name });
        }
    }

    /// <summary>
    /// Reduces a value to a long, a double or trimmed text. Null becomes 0, 1.5f becomes the double
    /// 1.5, and other types go through ToString, so true is sent as "True" and " a " as "a".
    /// </summary>
    private static object ToParameterValue(object? value) => value switch
    {
        null or int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        float or double => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => (object?)value.ToString()?.Trim() ?? "",
    };

    private sealed class State
    {
        public bool _isInitialised;
        public string _lastScreen = "";
        public Action? _onInitialized;
    }
}
