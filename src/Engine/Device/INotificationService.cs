namespace Barrow.Engine;

/// <summary>A kind of notification, as the system's settings list it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A notification that the device shows by itself when its time comes.</summary>
public sealed record Notification(string Title, string Body, DateTimeOffset DeliveryTime);

/// <summary>The notification by which the player opened the app.</summary>
public sealed record TappedNotification(int Id, string Channel, string Title, string Text);

/// <summary>The system's local notifications.</summary>
public interface INotificationService
{
    bool IsInitialized { get; }

    /// <summary>Null unless the app was opened from a notification.</summary>
    TappedNotification? LastTapped { get; }

    void Initialize(NotificationChannel channel);

    /// <param name="reschedule">Keeps it pending when the app comes back before it is due.</param>
    void Schedule(Notification notification, bool reschedule);

    void CancelAllScheduled();

    void DismissAllDisplayed();
}
