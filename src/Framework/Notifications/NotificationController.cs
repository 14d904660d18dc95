/*
 * Schedules a reminder when the game goes to the background; on return it clears the displayed
 * notifications and hands the last tapped one to NotificationDataDispatcher. The service is
 * initialized once the SDK has started, and only if notificationActive is set by then; until that
 * has happened ReplaceReminder schedules nothing. Where there is no service, scheduling and
 * clearing are skipped.
 */
namespace Mivo;

/// <summary>Keeps one reminder pending that invites the player back, and reports it when they come back by tapping it.</summary>
public sealed class NotificationController : Component
{
    const string Tag = "[Notification] ";

    static readonly NotificationChannel Channel = new("Notification_Android_Channel", "Mivo_Notifications", "Mivo_Notifications");

    /// <summary>The bodies, of which one is drawn for each reminder.</summary>
    public List<string> notificationContents = [];
    public bool notificationActive;

    /// <summary>Hours from going to the background until the reminder.</summary>
    public int notificationDelay;

    /// <summary>
    /// Looked up afresh on each use and null where no service is found, so callers must allow for
    /// that.
    /// </summary>
    static INotificationService? Service => App.FindService<INotificationService>();

    public static bool NotificationDataExist() => Service?.LastTapped is not null;

    protected override void OnCreated()
    {
        // Only the instance that wins the claim subscribes; a second subscriber would report the
        // same tap again.
        if (Sole<NotificationController>.ClaimOrDestroy(this, persist: true))
            MivoGameManager.Instance.SubscribeToMivoSDKStartedEvent(OnSDKStarted);
        else
            Enabled = false;
    }

    protected override void OnPaused(bool isPaused)
    {
        if (isPaused)
            ReplaceReminder();
        else if (MivoGameManager.Instance.Started)
            WelcomeBack();
    }

    void OnSDKStarted()
    {
        if (!IsActiveOrSaySo() || Service is not { } service)
            return;

        service.Initialize(Channel);
        Log.Info(Tag + "Notification manager initialized");
        WelcomeBack();
    }

    static void WelcomeBack()
    {
        Service?.DismissAllDisplayed();
        SendNotificationCallback();
    }

    static void SendNotificationCallback()
    {
        Log.Info(Tag + "trying to send Notification callback");
        NotificationDataDispatcher.Dispatch(Service?.LastTapped);
    }

    void ReplaceReminder()
    {
        if (!IsActiveOrSaySo())
            return;
        if (Service is not { IsInitialized: true } service)
        {
            Log.Info(Tag + "Notification manager is NOT initialized");
            return;
        }

        // Cancelling first keeps reminders from piling up with each trip to the background. It
        // also comes before the check for contents, so an empty list leaves none pending.
        service.CancelAllScheduled();
        if (notificationContents.Count == 0)
            return;

        service.Schedule(CreateNewNotification(), reschedule: true);
        Log.Info(Tag + "New Notification Scheduled");
    }

    Notification CreateNewNotification()
    {
        Log.Info(Tag + "New Notification Object Created");
        // The delay runs from this call: 24 at 18:30 falls due at 18:30 the next day.
        // ReplaceReminder has already made sure that there is a body to pick.
        var due = App.Clock.GetLocalNow().AddHours(notificationDelay);
        return new($"{App.Product.Name} Awaits You", Rng.Pick(notificationContents), due);
    }

    bool IsActiveOrSaySo()
    {
        if (!notificationActive)
            Log.Info(Tag + "Notification remote setting is NOT ACTIVE");
        return notificationActive;
    }
}
