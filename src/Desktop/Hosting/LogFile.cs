using System.Globalization;
using System.Text;

namespace Barrow.Desktop;

/// <summary>This run's log on disk, beside the previous run's. Any thread may write, and a full disk only loses lines.</summary>
public sealed class LogFile : IDisposable
{
    readonly Lock gate = new();
    readonly TextWriter? echo;
    FileStream? file;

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
        var level = entry.Level.ToString().ToUpperInvariant();
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var text = $"{time} {level} {entry.Message}\n";
        if (entry.Level >= LogLevel.Error)
            text += entry.StackTrace.TrimEnd() + "\n";

        lock (gate)
        {
            try
            {
                echo?.Write(text);
                file?.Write(Encoding.UTF8.GetBytes(text));
            }
            catch (IOException)
            {
                // There is nowhere left to say so, and the game can go on without its log.
            }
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
}
