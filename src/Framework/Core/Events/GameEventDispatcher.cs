namespace Mivo;

/// <summary>Raises a fixed game event, for binding to a button or an animation.</summary>
public sealed class GameEventDispatcher : Component
{
    public required GameEventType eventType;
    public string[] eventData = [];

    public void DispatchGameEvent() => MivoGameManager.Instance.GameEventManager.DispatchGameEvent(eventType, eventData);
}
