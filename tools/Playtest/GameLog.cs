namespace Barrow.Playtest;

/// <summary>
/// The log that the game's own program keeps in its data folder, kept for a playtest's game too, so that a run can be read
/// afterwards. It is opened at the game's first launch and stays open across its restarts.
/// </summary>
sealed class GameLog : IDisposable
{
    readonly string name;
    LogFile? file;

    GameLog(GameDefinition game) => name = game.Product.Name.ToLowerInvariant();

    /// <summary>Launches the game as <paramref name="launch"/> does, and writes what it logs to the log as well.</summary>
    public static Func<AppOptions, App> Around(GameDefinition game, Func<AppOptions, App> launch, out GameLog log)
    {
        var kept = log = new GameLog(game);
        return given => launch(given with { LogSink = kept.Beside(given) });
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    Action<LogEntry> Beside(AppOptions given)
    {
        if (file is null)
        {
            // The game makes its folder when it starts, which is after the log has to be open.
            Directory.CreateDirectory(given.DataFolder);
            file = new LogFile(given.DataFolder, name);
        }

        var (driver, log) = (given.LogSink, file);
        return entry =>
        {
            driver?.Invoke(entry);
            log.Write(entry);
        };
    }
}
