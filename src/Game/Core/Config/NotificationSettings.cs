namespace VORN.Helpers;

/// <summary>When reminders are due. Field names are the JSON keys.</summary>
public sealed class NotificationSettings
{
    public RemoteNativeJson notificationDays = new();

    /// <summary>Reminders are minutes apart instead of days.</summary>
    public bool isEnableDebug;
}

/// <summary>Which of the next seven days get a reminder.</summary>
public sealed class RemoteNativeJson
{
    public bool one_day = true;
    public bool second_day;
    public bool third_day = true;
    public bool fourth_day;
    public bool fifth_day = true;
    public bool six_day;
    public bool seven_day = true;

    public bool[] ToArray() => [one_day, second_day, third_day, fourth_day, fifth_day, six_day, seven_day];
}
