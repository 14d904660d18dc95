using System.Text;

namespace Barrow.Engine;

/// <summary>
/// Keeps one run's log readable. A line that comes again and again in a row is written a few times, then only counted.
/// What the app keeps of its own log in memory, for its listeners, is bounded too; its sink hears of everything else, and
/// a defect always, so that a run under test fails however much it has said before.
/// </summary>
sealed class LogLimit : IDisposable
{
    /// <summary>So many of a line in a row are written in full, as a few may each mean something.</summary>
    const int RepeatsInFull = 10;

    /// <summary>A line repeated without end still has its count written this often, so that a kill loses little.</summary>
    const int MostRepeatsUnsaid = 1_000;

    /// <summary>What the listeners may be told of in a run, defects aside: they keep what they hear.</summary>
    const long MostBytes = 8 << 20;

    /// <summary>What a line takes beyond its text: the time, the level and the line breaks.</summary>
    const int LineBytes = 32;

    readonly Lock gate = new();
    App? owner;
    LogEntry? last;
    int inRow, repeats;
    long bytes;

    /// <summary>Sends the entry on unless it only repeats the last one.</summary>
    public void Pass(App app, LogEntry entry)
    {
        lock (gate)
        {
            owner = app;
            if (last is not null && entry.Level == last.Level && entry.Message == last.Message
                && entry.StackTrace == last.StackTrace)
            {
                if (++inRow <= RepeatsInFull)
                    Admit(entry);
                else if (++repeats == MostRepeatsUnsaid)
                    SayRepeats();
                return;
            }

            SayRepeats();
            (last, inRow) = (entry, 1);
            Admit(entry);
        }
    }

    /// <summary>Says how often the last line came, which the end of the run would otherwise leave unsaid.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (owner is not null)
                SayRepeats();
        }
    }

    void SayRepeats()
    {
        if (repeats == 0)
            return;

        // Said no louder than a warning: a defect counts once, where it is written in full.
        var level = last!.Level < LogLevel.Warning ? last.Level : LogLevel.Warning;
        Admit(new(level, $"... repeated {repeats} more times", ""));
        repeats = 0;
    }

    void Admit(LogEntry entry)
    {
        var wasFull = bytes > MostBytes;
        bytes += LineBytes + Encoding.UTF8.GetByteCount(entry.Message) + Encoding.UTF8.GetByteCount(entry.StackTrace);
        Log.Send(owner!, entry, toListeners: bytes <= MostBytes || entry.Level == LogLevel.Exception);
        if (!wasFull && bytes > MostBytes)
        {
            var full = $"The log's listeners have been told of {MostBytes >> 20} MB, and hear only of defects from now on.";
            Log.Send(owner!, new(LogLevel.Warning, full, ""), toListeners: true);
        }
    }
}
