namespace Mivo;

/// <summary>What a game's reminder may say, and how many hours after the player has left.</summary>
public sealed record MivoNotificationSettings(bool IsActive, int DelayHours, IReadOnlyList<string> Bodies);

/// <summary>Brings the reminder's object into the game.</summary>
public static class NotificationInitializer
{
    public const string ResourceName = "Notification/MivoNotification";

    public static void Init() => Resources.Get<Template>(ResourceName).Spawn();

    public static Template TemplateFor(MivoNotificationSettings settings) => new(() =>
        new SceneObject("MivoNotification").With(new NotificationController
        {
            notificationActive = settings.IsActive,
            notificationDelay = settings.DelayHours,
            notificationContents = [.. settings.Bodies],
        }));
}
