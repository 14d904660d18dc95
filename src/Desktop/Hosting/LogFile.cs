using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Barrow.Desktop;

/// <summary>
/// This run's log on disk, beside the previous run's. Any thread may write, and a full disk only loses lines. Past a size
/// nothing more is written, as a fault that throws every frame would fill the disk.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>
    /// Writes the bytes, or as many of them as it can, at the end of the file, and says how many it wrote. It throws when
    /// it wrote none.
    /// </summary>
    public delegate int Appender(SafeFileHandle file, ReadOnlySpan<byte> bytes);

    const long MostBytes = 8 << 20;

    /// <summary>Kept free for the line that says the log is full.</summary>
    const int FullLineBytes = 256;

    // What a full disk refused is kept, up to this, and written as soon as the disk takes it.
    const int MostUnwrittenBytes = 256 << 10;

    readonly Lock gate = new();
    readonly Appender append;
    readonly Queue<byte[]> unwritten = new();
    int unwrittenBytes;

    // What a write left of the line that it began, written before any other; a line begun is never dropped for space.
    ReadOnlyMemory<byte> rest;
    readonly TextWriter? echo;
    SafeFileHandle? file;
    long written;

    /// <param name="append">How the bytes reach the file, <see cref="Append"/> unless a test says otherwise.</param>
    /// <exception cref="StartupException">The folder cannot be written.</exception>
    public LogFile(string folder, string name, TextWriter? echo = null, Appender? append = null)
    {
        this.echo = echo;
        this.append = append ?? Append;
        var path = Path.Combine(folder, name + ".log");
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, name + ".previous.log"), overwrite: true);
            file = File.OpenHandle(path, FileMode.Create, FileAccess.Write, FileShare.Read);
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
            while (file is not null && (!rest.IsEmpty || unwritten.Count > 0))
            {
                if (rest.IsEmpty)
                {
                    rest = unwritten.Dequeue();
                    unwrittenBytes -= rest.Length;
                }

                rest = rest[append(file, rest.Span)..];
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

    /// <summary>Writes at the end of the file; after a short write, the file's length says how much went in.</summary>
    public static int Append(SafeFileHandle file, ReadOnlySpan<byte> bytes)
    {
        var end = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, bytes, end);
            return bytes.Length;
        }
        catch (IOException) when (RandomAccess.GetLength(file) is var reached && reached > end)
        {
            return (int)(reached - end);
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
