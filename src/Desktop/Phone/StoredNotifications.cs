using System.Text.Json;

namespace Barrow.Desktop;

/// <summary>A notification that waits for its time.</summary>
public sealed record PendingNotification(string Channel, Notification Notification, bool Reschedule);

/// <summary>Stands in for the phone's notifications: the pending ones are kept in the data folder, and none is shown.</summary>
public sealed class StoredNotifications(string dataFolder) : INotificationService
{
    readonly string path = Path.Combine(dataFolder, "notifications.json");
    NotificationChannel? channel;

    public bool IsInitialized => channel is not null;

    public TappedNotification? LastTapped { get; set; }

    public IReadOnlyList<PendingNotification> Pending =>
        SafeFile.Read(path, bytes => JsonSerializer.Deserialize<List<PendingNotification>>(bytes)) ?? [];

    public void Initialize(NotificationChannel channel) => this.channel = channel;

    public void Schedule(Notification notification, bool reschedule)
    {
        var channelId = channel?.Id ?? throw new InvalidOperationException("There is no notification channel yet.");
        PendingNotification[] pending = [.. Pending, new(channelId, notification, reschedule)];
        SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(pending), keepBackup: false);
    }

    public void CancelAllScheduled() => SafeFile.Delete(path);

    public void DismissAllDisplayed() { }
}
