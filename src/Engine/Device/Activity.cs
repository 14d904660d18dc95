using System.Collections.Concurrent;

namespace Barrow.Engine;

/// <summary>The phone's activity, whose methods are called by name. It answers later through <see cref="Messages"/>.</summary>
public interface IActivity
{
    /// <summary>Arguments and results are texts, numbers, booleans and string maps.</summary>
    object? Call(string method, object?[] arguments);
}

/// <summary>A component that takes the messages addressed to its object.</summary>
public interface IMessageReceiver
{
    void OnMessage(string method, string argument);
}

/// <summary>One-string messages from the platform to scene objects. Any thread may post one.</summary>
public static class Messages
{
    /// <summary>Delivers the message at the start of the next frame, or drops it when no object has that name.</summary>
    public static void Post(string objectName, string method, string argument) =>
        App.State<Mailbox>().Enqueue(new(objectName, method, argument));

    internal static void DeliverPending()
    {
        var mailbox = App.State<Mailbox>();
        for (var left = mailbox.Count; left > 0 && mailbox.TryDequeue(out var message); left--)
            Log.Guard(message.Deliver);
    }

    sealed record Message(string ObjectName, string Method, string Argument)
    {
        public void Deliver() => Scene.FindNamed(ObjectName)?.Find<IMessageReceiver>()?.OnMessage(Method, Argument);
    }

    sealed class Mailbox : ConcurrentQueue<Message>;
}
