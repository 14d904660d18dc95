using System.CommandLine;

namespace Barrow.Playtest;

/// <summary>What every command is told. Without a data folder, each game gets a scratch one.</summary>
public sealed record PlayOptions(int Seed = 1, string? DataFolder = null, SettingsFile? Settings = null)
{
    /// <summary>Levels and the rest of the content from another folder than the shipped one.</summary>
    public string? ResourceFolder { get; init; }
}

/// <summary>A command of the tool. It fails by throwing a <see cref="PlayFailure"/>, or by setting the exit code.</summary>
abstract class PlaytestCommand(string name, string description)
{
    readonly Option<int> seed = new("--seed") { Description = "Seeds all that is random", DefaultValueFactory = _ => 1 };
    readonly Option<string> data = new("--data") { HelpName = "DIR", Description = "The data folder [default: a scratch one]" };
    readonly Option<string> settings = new("--settings") { HelpName = "FILE", Description = "Settings, as for the game" };

    public Command Bound()
    {
        var command = new Command(name, description) { seed, data, settings };
        AddOwnOptions(command);
        command.SetAction(Execute);
        return command;
    }

    protected virtual void AddOwnOptions(Command command) { }

    protected abstract void Run(PlayOptions options, ParseResult given);

    int Execute(ParseResult given)
    {
        try
        {
            var file = given.GetValue(settings) is { } path ? SettingsFile.Load(path) : null;
            var options = new PlayOptions(given.GetValue(seed), given.GetValue(data), file);

            // As the game starts: no second copy on one folder, and a save that this user may not read stops it first.
            using var folderLock = options.DataFolder is { } folder ? new DataFolderLock(Path.GetFullPath(folder)) : null;
            Run(options, given);
            return Environment.ExitCode;
        }
        catch (Exception failure)
        {
            var isExpected = failure is PlayFailure or SettingsException or StartupException or IOException;
            var reason = isExpected ? failure.Message : failure.ToString();
            Console.Error.WriteLine($"{name} failed with seed {given.GetValue(seed)}: {reason}");
            return 1;
        }
    }
}
