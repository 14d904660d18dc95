/*
 * Sends a tapped notification's id, texts and channel, with the current session id, to the game
 * event manager as an external callback event. Null means that there was no tap, and is only
 * logged.
 */
namespace Mivo;

/// <summary>Reports a tapped notification on the game-event bus.</summary>
public static class NotificationDataDispatcher
{
    public static void Dispatch(TappedNotification? tapped)
    {
        if (tapped is null)
        {
            Log.Info("[Notification] User did not launch app by tapping the notification, "
                + "therefore there is no data for notification");
            return;
        }

        var framework = MivoGameManager.Instance;
        Log.Info($"[TRACK] Notification callback dispathing :id{tapped.Id}:title{tapped.Title}:body{tapped.Text}");
        // After the event's name the arguments alternate between key and value, so a new one needs
        // both, in that order.
        framework.GameEventManager.DispatchGameEvent(GameEventType.OnExternalEventCallback, Payload.Of(
            "Notification_Callback",
            "session_id", framework.DataManager.GetTracking().Data.SessionID,
            "notification_id", tapped.Id,
            "notification_title", tapped.Title,
            "notification_body", tapped.Text,
            "notification_channel", tapped.Channel));
    }
}
