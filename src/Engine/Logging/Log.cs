using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Barrow.Engine;

/// <summary>How serious a log entry is. <see cref="Exception"/> is a defect: it fails tests and playtests.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Plain information carries no stack trace.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>The running app's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised on the main thread, at the start of the frame after an entry was written.</summary>
    public static event Action<LogEntry> Received
    {
        add => App.State<Mailbox>().Listeners += value;
        remove => App.State<Mailbox>().Listeners -= value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message, ""));

    // Inlined, these two would skip their caller's frame of the stack instead of their own.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Warning(string message) => Write(new(LogLevel.Warning, message, new StackTrace(1).ToString()));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Error(string message) => Write(new(LogLevel.Error, message, new StackTrace(1).ToString()));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs game code whose failure must not end the frame.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void DeliverPending()
    {
        var mailbox = App.State<Mailbox>();

        // What a listener logs in turn waits for the next frame.
        for (var left = mailbox.Pending.Count; left > 0 && mailbox.Pending.TryDequeue(out var entry); left--)
            Deliver(mailbox, entry);
    }

    static void Deliver(Mailbox mailbox, LogEntry entry) => Guard(() => mailbox.Listeners?.Invoke(entry));

    /// <summary>Hands an entry that has passed the <see cref="LogLimit"/> to the app's sink, and to its listeners.</summary>
    internal static void Send(App app, LogEntry entry, bool toListeners)
    {
        app.Options.LogSink?.Invoke(entry);
        if (toListeners && App.State<Mailbox>() is { Listeners: not null } mailbox)
            mailbox.Pending.Enqueue(entry);
    }

    static void Write(LogEntry entry)
    {
        if (App.CurrentOrNone is { } app)
            App.State<LogLimit>().Pass(app, entry);
    }

    sealed class Mailbox
    {
        public readonly ConcurrentQueue<LogEntry> Pending = new();
        public Action<LogEntry>? Listeners;
    }
}
