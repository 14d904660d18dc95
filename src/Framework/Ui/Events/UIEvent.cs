namespace Mivo;

/// <summary>A listener on the interface bus. Kinds of event that carry nothing pass an empty array.</summary>
public delegate void OnEventSent(string[] eventData);

/// <summary>One channel of the interface bus.</summary>
public sealed class UIEvent
{
    OnEventSent? uiEventListeners;

    public static UIEvent operator +(UIEvent channel, OnEventSent listener)
    {
        channel.uiEventListeners += listener;
        return channel;
    }

    public static UIEvent operator -(UIEvent channel, OnEventSent listener)
    {
        channel.uiEventListeners -= listener;
        return channel;
    }

    public void Dispatch(string[] eventData) => uiEventListeners?.Invoke(eventData);
}
