namespace Mivo;

/// <summary>A listener on the game-event bus. Kinds of event that carry nothing pass an empty array.</summary>
public delegate void OnGameEventSent(string[] eventData);

/// <summary>One channel of the game-event bus.</summary>
public sealed class GameEvent
{
    OnGameEventSent? gameEventListeners;

    public static GameEvent operator +(GameEvent channel, OnGameEventSent listener)
    {
        channel.gameEventListeners += listener;
        return channel;
    }

    public static GameEvent operator -(GameEvent channel, OnGameEventSent listener)
    {
        channel.gameEventListeners -= listener;
        return channel;
    }

    public void Dispatch(string[] eventData) => gameEventListeners?.Invoke(eventData);
}
