namespace Barrow.Desktop;

/// <summary>Runs a game in a window, from the command line to the exit code.</summary>
public static class DesktopHost
{
    const int Success = 0, CannotStart = 1, Crashed = 2, ProgressNotSaved = 3;

    public static int Run(GameDefinition game, string[] arguments)
    {
        try
        {
            using var signals = new QuitSignals();
            return LaunchOptions.Parse(arguments, game.Product) is { } options ? Run(game, options, signals) : Success;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return CannotStart;
        }
    }

    static int Run(GameDefinition game, LaunchOptions options, QuitSignals signals)
    {
        var folder = Path.GetFullPath(options.DataFolder);
        using var folderLock = new DataFolderLock(folder);
        using var log = new LogFile(folder, game.Product.Name.ToLowerInvariant(), options.IsVerbose ? Console.Out : null);
        using var machine = new ThisMachine();
        try
        {
            var unwritten = Play(game, options.Scene, signals, new AppOptions(folder)
            {
                Settings = options.SettingsPath is { } path ? SettingsFile.Load(path) : SettingsFile.Empty,
                Device = machine.Device,
                IsEditor = options.IsEditor,
                LogSink = log.Write,
            });
            var exitCode = ExitCodeAfterQuit(unwritten);
            if (exitCode != Success)
                Console.Error.WriteLine(
                    $"{game.Product.Name} quit with progress that could not be saved; the log in {folder} says why.");
            return exitCode;
        }
        catch (SettingsException failure)
        {
            throw new StartupException($"{options.SettingsPath}: {failure.Message}");
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            log.Write(new(LogLevel.Exception, failure.Message, failure.ToString()));
            Console.Error.WriteLine($"{game.Product.Name} had to stop; the log in {folder} says why.");
            return Crashed;
        }
    }

    /// <summary>The exit code of a game that has quit, leaving these files not on disk; not 0 while there are any.</summary>
    public static int ExitCodeAfterQuit(IReadOnlyDictionary<string, string> unwritten) =>
        unwritten.Count == 0 ? Success : ProgressNotSaved;

    /// <summary>Plays until the player or the system asks to quit; gives the files whose last state is not on disk.</summary>
    static IReadOnlyDictionary<string, string> Play(GameDefinition game, string? scene, QuitSignals signals, AppOptions options)
    {
        // The splash needs the drawing library and the fonts too; these two load them while the window opens.
        var icon = new WindowIcon(options.ResourceFolder);
        var hasChinese = Task.Run(() => Fonts.HasChinese);
        using var window = new GameWindow(game.Product.Name);
        using var app = game.CreateApp(options);
        if (scene is not null && !Scene.Names.Contains(scene))
            throw new StartupException($"There is no scene \"{scene}\". There are: {string.Join(", ", Scene.Names.Order())}.");

        using var loop = new GameLoop(app, window);
        loop.RunFrame();
        Log.Info($"Process {Environment.ProcessId} shows its first frame, drawn by {window.GraphicsDriver}.");
        if (!hasChinese.Result)
            Console.Error.WriteLine(Fonts.ChineseAdvice);

        while (!app.WantsToQuit && !window.IsClosing && !signals.Received)
        {
            if (scene is not null && game.HasStarted())
            {
                Scene.Load(scene);
                scene = null;
            }

            loop.RunFrame();
            icon.ShowOnceReady(window.Native);
        }

        Log.Info("Quit.");

        // The writer's last attempt, which a quit of every kind waits for.
        app.Dispose();
        return app.Unwritten;
    }
}
