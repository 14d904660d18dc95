namespace Mivo;

/// <summary>One message of the log.</summary>
public sealed record MivoLog(string Condition, string StackTrace, LogLevel LogType);

/// <summary>Mirrors the log. Every message is kept, but only those in view have a line on the screen.</summary>
public sealed class LogPageElement : TabPage
{
    const string IdAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    const int IdLength = 11;

    // A line's height is guessed from its message's length; a text that needs more shrinks to fit.
    const float RowHeight = 40;
    const int LettersPerRow = 56;
    const int MostRows = 30;

    public required LongList _contentContainer;
    public required Label _stackTraceText;

    readonly List<MivoLog> _mivoLogs = [];

    public static string GenerateUniqueId() => string.Concat(IdAlphabet.OrderBy(_ => Rng.Value).Take(IdLength));

    public override void Init()
    {
        _contentContainer.Filling += Fill;
        Log.Received += Add;
    }

    public void OnLogSelected(SceneObject clickedObject) =>
        _stackTraceText.Text = _mivoLogs[_contentContainer.IndexOf(clickedObject)].StackTrace;

    void Add(LogEntry entry)
    {
        _mivoLogs.Add(new(entry.Message, entry.StackTrace, entry.Level));
        var rows = Math.Min(MostRows, entry.Message.Split('\n').Sum(line => line.Length / LettersPerRow + 1));
        // One more row has the label, and the message ends in an empty one.
        _contentContainer.Append((rows + 2) * RowHeight);
    }

    void Fill(SceneObject line, int index)
    {
        var log = _mivoLogs[index];
        var (colour, label) = log.LogType switch
        {
            LogLevel.Info => ("white", "Log"),
            LogLevel.Warning => ("yellow", "Warning"),
            LogLevel.Error => ("red", "Error"),
            _ => ("red", "Exception"),
        };
        line.FindInChildren<Label>()!.Text = $"<color={colour}>{label}: </color>\n{log.Condition}\n";
    }
}
