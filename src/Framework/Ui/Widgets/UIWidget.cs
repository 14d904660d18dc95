namespace Mivo;

/// <summary>A piece of interface that listens to the framework, and stops listening when it is destroyed.</summary>
public abstract class UIWidget : Component
{
    Action? dropListeners;

    protected static MivoGameManager Framework => MivoGameManager.Instance;

    /// <summary>Once both it and the framework have started.</summary>
    protected virtual void OnReady() { }

    protected override void OnStarted()
    {
        var framework = Framework;
        dropListeners += () => framework.UnSubscribeToMivoSDKStartedEvent(OnReady);
        framework.SubscribeToMivoSDKStartedEvent(OnReady);
    }

    protected override void OnDestroyed() => dropListeners?.Invoke();

    protected void Listen(UIEventType eventType, OnEventSent listener)
    {
        if (eventType == UIEventType.None)
            return;

        var bus = Framework.UIManager;
        bus.SubscribeUIEvent(eventType, listener);
        dropListeners += () => bus.UnsubscribeUIEvent(eventType, listener);
    }

    protected void Listen(GameEventType eventType, OnGameEventSent listener)
    {
        if (eventType == GameEventType.None)
            return;

        var bus = Framework.GameEventManager;
        bus.SubscribeGameEvent(eventType, listener);
        dropListeners += () => bus.UnsubscribeGameEvent(eventType, listener);
    }

    /// <summary>Shows the listener the record now, and after each change.</summary>
    protected void Watch<T>(GameData<T> record, GameData<T>.OnDataLoadedCallback listener) where T : class
    {
        record.SubscribeDataLoadedListener(listener);
        dropListeners += () => record.UnsubscribeDataLoadedListener(listener);
        record.RequestData();
    }
}
