/*
 * Keeps two maps from event name to a combined delegate, one for plain listeners and one for those
 * that take a parameter. The static methods reach them through the instance that OnCreated claims;
 * without one, starting, stopping and triggering do nothing. TriggerEvent raises at once or runs a
 * routine on the bus that waits first, and both ways end in Raise, which goes through both maps.
 */
namespace Barrow.Game;

/// <summary>The game's own event bus. Each scene has one, so listeners never carry over to the next.</summary>
public sealed class EventManager : Component
{
    Dictionary<string, Action?>? eventDictionary;
    Dictionary<string, Action<object?>?>? eventDictionaryParams;

    public static EventManager? instance
    {
        get
        {
            if (Sole<EventManager>.Instance is null)
                Log.Error("There needs to be one active EventManager in the scene.");
            return Sole<EventManager>.Instance;
        }
    }

    public static void StartListening(string eventName, Action listener) => Add(instance?.eventDictionary, eventName, listener);

    public static void StartListeningWithParams(string eventName, Action<object?> listener) =>
        Add(instance?.eventDictionaryParams, eventName, listener);

    /// <summary>
    /// Looks the bus up directly rather than through instance, so stopping without a bus logs no
    /// error.
    /// </summary>
    public static void StopListening(string eventName, Action listener) =>
        Remove(Sole<EventManager>.Instance?.eventDictionary, eventName, listener);

    public static void StopListeningWithParams(string eventName, Action<object?> listener) =>
        Remove(Sole<EventManager>.Instance?.eventDictionaryParams, eventName, listener);

    /// <summary>Raises the event now, or after a delay in game time for whoever listens by then.</summary>
    public static void TriggerEvent(string eventName, object? extraParams = null, float delay = 0)
    {
        if (instance is not { } bus)
            return;
        if (delay > 0)
            bus.Run(bus.TriggerEventDelayed(eventName, extraParams, delay));
        else
            bus.Raise(eventName, extraParams);
    }

    /// <summary>Readies the bus. Calling it again keeps the listeners.</summary>
    public void Init()
    {
        eventDictionary ??= [];
        eventDictionaryParams ??= [];
    }

    protected override void OnCreated()
    {
        Sole<EventManager>.Claim(this);
        Init();
    }

    IEnumerable<Wait> TriggerEventDelayed(string eventName, object? extraParams, float delay)
    {
        yield return Wait.Seconds(delay);
        Raise(eventName, extraParams);
    }

    /// <summary>
    /// Plain listeners run first. The parameter reaches only the second map, so a plain listener to
    /// WIN_GAME hears the event but not its value.
    /// </summary>
    void Raise(string eventName, object? extraParams)
    {
        eventDictionary?.GetValueOrDefault(eventName)?.Invoke();
        eventDictionaryParams?.GetValueOrDefault(eventName)?.Invoke(extraParams);
    }

    /// <summary>
    /// A listener added twice is called twice and needs two removals.
    /// </summary>
    static void Add<T>(Dictionary<string, T?>? listeners, string eventName, T listener) where T : Delegate =>
        listeners?[eventName] = (T)Delegate.Combine(listeners.GetValueOrDefault(eventName), listener);

    /// <summary>
    /// Takes away one matching entry; after the last, the name stays with a null value, which Raise
    /// skips.
    /// </summary>
    static void Remove<T>(Dictionary<string, T?>? listeners, string eventName, T listener) where T : Delegate
    {
        if (listeners is not null && listeners.TryGetValue(eventName, out var present))
            listeners[eventName] = (T?)Delegate.Remove(present, listener);
    }
}
