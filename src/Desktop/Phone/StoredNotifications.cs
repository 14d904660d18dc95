using System.Text.Json;

namespace Barrow.Desktop;

/// <summary>A notification that waits for its time.</summary>
public sealed record PendingNotification(string Channel, Notification Notification, bool Reschedule);

/// <summary>
/// Stands in for the phone's notifications: the pending ones are kept in the data folder, and none is shown. They are read
/// once, and each change hands the list as it then is to the app's <see cref="DiskWriter"/>.
/// </summary>
public sealed class StoredNotifications(string dataFolder) : INotificationService
{
    readonly string path = Path.Combine(dataFolder, "notifications.json");
    readonly Lock gate = new();
    NotificationChannel? channel;
    PendingNotification[]? pending;

    public bool IsInitialized => channel is not null;

    public TappedNotification? LastTapped { get; set; }

    public IReadOnlyList<PendingNotification> Pending
    {
        get
        {
            lock (gate)
                return pending ??= SafeFile.Read(path, bytes => JsonSerializer.Deserialize<PendingNotification[]>(bytes)) ?? [];
        }
    }

    public void Initialize(NotificationChannel channel) => this.channel = channel;

    public void Schedule(Notification notification, bool reschedule)
    {
        var channelId = channel?.Id ?? throw new InvalidOperationException("There is no notification channel yet.");
        lock (gate)
        {
            pending = [.. Pending, new(channelId, notification, reschedule)];
            App.Writer.WriteFile(path, JsonSerializer.SerializeToUtf8Bytes(pending), keepBackup: false);
        }
    }

    public void CancelAllScheduled()
    {
        lock (gate)
        {
            pending = [];
            App.Writer.DeleteFile(path);
        }
    }

    public void DismissAllDisplayed() { }
}
