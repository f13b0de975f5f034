namespace VORN.Helpers.MainModule;

/// <summary>Lets a scene name the node that builds the reminders.</summary>
public sealed class NotificationPrefabSpawner : Component
{
    internal Node? _notificationBuilder = null;
}
