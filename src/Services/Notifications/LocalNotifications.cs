/*
 * Keeps reminders in a list in memory and rewrites the whole file after each change. A channel
 * must be registered before Send names it. The file is not read back, so a new instance starts
 * with an empty list and its first write replaces what was there.
 */
using System.Text.Json;

namespace Brumo.Services;

/// <summary>Records the scheduled reminders in a file, as a JSON array. Nothing shows them, so the game is never opened from one.</summary>
public sealed class LocalNotifications(string path) : INotifications
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<Scheduled> _scheduled = [];
    /// <summary>
    /// The first reminder gets 1; Cancel and CancelAll do not lower the count, so an id is not
    /// reused within an instance.
    /// </summary>
    private int _lastId;
    private bool _hasWarned;

    public int? OpenedFrom => null;

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public int Send(Notification notification, string channelId)
    {
        // An unregistered channel throws KeyNotFoundException here, before anything is added or
        // written.
        _scheduled.Add(new Scheduled(++_lastId, _channels[channelId].Id, notification.Title, notification.Text, notification.FireTime));
        Write();
        return _lastId;
    }

    public void Cancel(int id)
    {
        _scheduled.RemoveAll(entry => entry.Id == id);
        Write();
    }

    public void CancelAll()
    {
        _scheduled.Clear();
        Write();
    }

    private void Write()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(_scheduled, Format));
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!_hasWarned)
            {
                Log.Warning($"Cannot record reminders in {path}: {error.Message}");
            }

            // Only the first failure is logged. The list keeps its entries, so a later write that
            // succeeds records them all.
            _hasWarned = true;
        }
    }

    private sealed record Scheduled(int Id, string Channel, string Title, string Text, DateTime FireTime);
}
