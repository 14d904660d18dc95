namespace Mivo;

/// <summary>Raises a fixed interface event, for binding to a button.</summary>
public sealed class UIEventDispatcher : Component
{
    public required UIEventType eventType;
    public string[] eventData = [];

    public void DispatchUIEvent() => MivoGameManager.Instance.UIManager.DispatchUIEvent(eventType, eventData);
}
