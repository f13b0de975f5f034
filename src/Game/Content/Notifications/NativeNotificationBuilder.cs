/*
 * Turns the remote list of enabled days into scheduled notifications, one for each enabled slot.
 * Activate registers the channel, handles a launch from a notification, subscribes to language and
 * settings changes and builds the first set. Each later change runs CreateNotifications, which
 * cancels everything and builds again, so texts and days follow the latest state.
 */
namespace VORN.Helpers.NativeNotification;

/// <summary>Schedules the reminders of the coming week, afresh whenever the language changes or the remote settings arrive.</summary>
public sealed class NativeNotificationBuilder : Component
{
    private const string FallbackText = "Hey! Cars waiting for you!";
    private const string LargeIcon = "icon_large";

    /// <summary>
    /// BuildNotify uses the day as an index here, so a valid id runs from 0 to 6, and a longer week
    /// needs more keys.
    /// </summary>
    private static readonly string[] _androidDaysData = ["key46", "key52", "key53", "key54", "key55", "key56", "key57"];

    private static readonly NotificationChannel Channel = new("default_chanel", "Default Channel", "Generic notifications")
    {
        Importance = NotificationChannel.HighImportance,
        VibrationPattern = [1000, 1000],
    };

    private static INotifications Service => Ambient.Service<INotifications>();

    public static void CancelAllNotification() => Service.CancelAll();

    public static void CreateNotifications()
    {
        // Without this step, a rebuild would add new reminders on top of those already scheduled.
        CancelAllNotification();
        InitBuild();
    }

    public static void InitBuild()
    {
        foreach (var (slot, isEnabled) in RemoteConfig.NotificationSettings.notificationDays.ToArray().Index())
        {
            if (isEnabled)
            {
                BuildNotify(slot);
            }
        }
    }

    /// <param name="id">The day, from 0 for tomorrow.</param>
    public static void BuildNotify(int id)
    {
        // Before the text table is loaded the lookup returns false and the fallback text is sent;
        // a later rebuild picks up the localized one.
        var text = LocalizationModule.GetLocalizedString(_androidDaysData[id], out var localized) ? localized : FallbackText;
        // The delay is the step times id + 1: id 2 fires in three days, or in three minutes with
        // debug on.
        var step = RemoteConfig.NotificationSettings.isEnableDebug ? TimeSpan.FromMinutes(1) : TimeSpan.FromDays(1);
        var title = Ambient.Service<IDevice>().AppName;
        Service.Send(new Notification(title, text, Time.WallClock.Plus(step * (id + 1)), LargeIcon, ShowTimestamp: true), Channel.Id);
    }

    public void Activate()
    {
        Node.KeepAcrossScenes();
        // The channel is registered before anything is scheduled, because each Send refers to it
        // by its id.
        Service.RegisterChannel(Channel);
        if (Service.OpenedFrom is { } opener)
        {
            FirebaseUtility.Log("Conv_Notification_Open");
            Service.Cancel(opener);
        }

        InitializeNotification();
    }

    private static void LocalizationModule_onLanguageChanged(Language language) => CreateNotifications();

    private static void InitializeNotification()
    {
        LocalizationModule.SwitchLanguageFinished += LocalizationModule_onLanguageChanged;
        RemoteConfig.OnDataFetched += CreateNotifications;
        CreateNotifications();
    }
}
