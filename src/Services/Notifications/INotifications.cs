namespace Brumo.Services;

/// <summary>Schedules reminders that are due while the game is not running.</summary>
public interface INotifications
{
    /// <summary>The id of the reminder that the game was opened from, if it was.</summary>
    int? OpenedFrom { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a reminder and returns its id.</summary>
    int Send(Notification notification, string channelId);

    void Cancel(int id);

    void CancelAll();
}

/// <summary>One reminder.</summary>
/// <param name="FireTime">When it is due, in local time.</param>
public sealed record Notification(string Title, string Text, DateTime FireTime, string LargeIcon, bool ShowTimestamp);

/// <summary>How a family of reminders is presented.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public const int HighImportance = 4;

    public int Importance { get; init; }

    public bool CanBypassDoNotDisturb { get; init; }

    public bool ShowsBadge { get; init; }

    public bool HasLights { get; init; }

    public bool IsPublicOnLockScreen { get; init; }

    /// <summary>Milliseconds of rest and of vibration in turn; empty for none.</summary>
    public IReadOnlyList<int> VibrationPattern { get; init; } = [];
}
