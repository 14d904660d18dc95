using System.Globalization;
using System.Text;

namespace Barrow.Desktop;

/// <summary>
/// This run's log on disk, beside the previous run's. Any thread may write, and a full disk only loses lines. Past a size
/// nothing more is written, as a fault that throws every frame would fill the disk.
/// </summary>
public sealed class LogFile : IDisposable
{
    const long MostBytes = 8 << 20;

    /// <summary>Kept free for the line that says the log is full.</summary>
    const int FullLineBytes = 256;

    // What a full disk refused is kept, up to this, and written as soon as the disk takes it.
    const int MostUnwrittenBytes = 256 << 10;

    readonly Lock gate = new();
    readonly Queue<byte[]> unwritten = new();
    int unwrittenBytes;
    readonly TextWriter? echo;
    FileStream? file;
    long written;

    /// <exception cref="StartupException">The folder cannot be written.</exception>
    public LogFile(string folder, string name, TextWriter? echo = null)
    {
        this.echo = echo;
        var path = Path.Combine(folder, name + ".log");
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, name + ".previous.log"), overwrite: true);
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            throw StartupException.Unwritable(folder, failure);
        }
    }

    public void Write(LogEntry entry)
    {
        var text = Line(entry);
        lock (gate)
        {
            try
            {
                echo?.Write(text);
            }
            catch (IOException)
            {
                // There is nowhere left to say so, and the game can go on without it.
            }

            if (Admit(text) is { } line)
                Keep(line);
            WriteKept();
        }
    }

    void Keep(byte[] line)
    {
        unwritten.Enqueue(line);
        for (unwrittenBytes += line.Length; unwrittenBytes > MostUnwrittenBytes;)
            unwrittenBytes -= unwritten.Dequeue().Length;
    }

    void WriteKept()
    {
        try
        {
            while (file is not null && unwritten.TryPeek(out var line))
            {
                file.Write(line);
                unwrittenBytes -= unwritten.Dequeue().Length;
            }
        }
        catch (IOException)
        {
            // Kept for the next line; the game goes on without its log meanwhile.
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    static string Line(LogEntry entry)
    {
        var level = entry.Level.ToString().ToUpperInvariant();
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var text = $"{time} {level} {entry.Message}\n";
        return entry.Level >= LogLevel.Error ? text + entry.StackTrace.TrimEnd() + "\n" : text;
    }

    /// <summary>The bytes of a line that the file still has room for, the line that says it is full, or null.</summary>
    byte[]? Admit(string text)
    {
        if (file is null || written > MostBytes - FullLineBytes)
            return null;

        var bytes = Encoding.UTF8.GetBytes(text);
        if (written + bytes.Length <= MostBytes - FullLineBytes)
        {
            written += bytes.Length;
            return bytes;
        }

        written = MostBytes;
        var full = $"The log has reached {MostBytes >> 20} MB, and nothing more is written in this run.";
        return Encoding.UTF8.GetBytes(Line(new(LogLevel.Warning, full, "")));
    }
}
