using System.Text;

namespace Barrow.Engine;

/// <summary>
/// Keeps one run's log readable and bounded. A line that comes again and again in a row is written a few times, then
/// only counted; and past a size nothing more is written, as a fault that throws every frame would fill the disk.
/// </summary>
sealed class LogLimit : IDisposable
{
    /// <summary>So many of a line in a row are written in full, as a few may each mean something.</summary>
    const int RepeatsInFull = 10;

    /// <summary>A line repeated without end still has its count written this often, so that a kill loses little.</summary>
    const int MostRepeatsUnsaid = 1_000;

    const long MostBytes = 8 << 20;

    /// <summary>What a line takes beyond its text: the time, the level and the line breaks.</summary>
    const int LineBytes = 32;

    readonly Lock gate = new();
    App? owner;
    LogEntry? last;
    int inRow, repeats;
    long bytes;
    bool isFull;

    /// <summary>Sends the entry on unless it only repeats the last one or the log is full.</summary>
    public void Pass(App app, LogEntry entry)
    {
        lock (gate)
        {
            owner = app;
            if (isFull)
                return;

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
            if (owner is not null && !isFull)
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
        bytes += LineBytes + Encoding.UTF8.GetByteCount(entry.Message) + Encoding.UTF8.GetByteCount(entry.StackTrace);
        if (bytes <= MostBytes)
        {
            Log.Send(owner!, entry);
            return;
        }

        isFull = true;
        var full = $"The log has reached {MostBytes >> 20} MB, and nothing more is written in this run.";
        Log.Send(owner!, new(LogLevel.Warning, full, ""));
    }
}
