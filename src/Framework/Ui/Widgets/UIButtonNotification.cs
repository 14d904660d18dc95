/*
 * Switches one object on and off from up to four events, two on the game bus and two on the
 * interface bus; Listen ignores a field set to None.
 */
namespace Mivo;

/// <summary>A badge on a button, which events show and hide.</summary>
public sealed class UIButtonNotification : UIWidget
{
    public required SceneObject notificationIconContainer;
    public GameEventType showOnGameEvent;
    public GameEventType hideOnGameEvent;
    public UIEventType showOnUIEvent;
    public UIEventType hideOnUIEvent;

    protected override void OnReady()
    {
        Listen(showOnGameEvent, Show);
        Listen(hideOnGameEvent, Hide);
        Listen(showOnUIEvent, Show);
        Listen(hideOnUIEvent, Hide);
        // Starts hidden; the handlers ignore their event data, so an empty array will do.
        Hide([]);
    }

    void Show(string[] eventData) => notificationIconContainer.Active = true;

    void Hide(string[] eventData) => notificationIconContainer.Active = false;
}
