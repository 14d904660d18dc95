namespace Mivo;

/// <summary>Brings the reminder's object into the game.</summary>
public static class NotificationInitializer
{
    public const string ResourceName = "Notification/MivoNotification";

    /// <summary>A game that has no template of that name has no reminder.</summary>
    public static void Init() => Resources.Find<Template>(ResourceName)?.Spawn();
}
