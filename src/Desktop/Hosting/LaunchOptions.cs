/*
 * Turns the arguments into one record of options, or into a message for the player. Parse declares
 * the options, rejects a faulty command line, and then invokes the command, whose action fills in
 * the record. A missing data folder is replaced by the usual one, while a missing settings file or
 * scene stays null.
 */
using System.CommandLine;

namespace Barrow.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string DataFolder, string? SettingsPath, bool IsEditor, string? Scene, bool IsVerbose)
{
    /// <summary>Null when the command line only asked for help or the version, which has then been printed.</summary>
    /// <exception cref="StartupException">The command line is wrong.</exception>
    public static LaunchOptions? Parse(string[] arguments, Product product)
    {
        var data = Text("--data", "DIR", $"The folder for saves, preferences and the log [default: {UsualFolder(product)}]");
        var settings = Text("--settings", "FILE", "A JSON file that lies over the built-in settings");
        var scene = Text("--scene", "NAME", "The scene to go to after start-up");
        var editor = new Option<bool>("--editor") { Description = "Switch on the developers' keys, buttons and shortcuts" };
        var verbose = new Option<bool>("--verbose") { Description = "Show the log in the terminal too" };
        var command = new RootCommand($"{product.Name}. The left mouse button is the finger, and Escape is the back key.")
        {
            data, settings, scene, editor, verbose,
        };

        // Stays null when help or the version is asked for, since their own actions then run in
        // place of this one.
        LaunchOptions? options = null;
        command.SetAction(given => options = new(
            given.GetValue(data) ?? UsualFolder(product),
            given.GetValue(settings),
            given.GetValue(editor),
            given.GetValue(scene),
            given.GetValue(verbose)));

        var result = command.Parse(arguments);
        // Checked before the invocation, which would otherwise print the errors itself and leave
        // the options null, as if help had been asked for.
        if (result.Errors is [var first, ..])
            throw new StartupException($"{first.Message} See --help.");
        // Null keeps the library from handling Ctrl-C and SIGTERM itself, which is left to
        // QuitSignals.
        result.Invoke(new() { ProcessTerminationTimeout = null });
        return options;
    }

    static Option<string> Text(string name, string valueName, string description)
    {
        var option = new Option<string>(name) { HelpName = valueName, Description = description };
        // An option left out has no tokens and passes; --data "" has an empty one and fails here,
        // before it could reach the code that resolves the path.
        option.Validators.Add(given =>
        {
            if (given.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
                given.AddError($"Option '{name}' cannot be empty.");
        });
        return option;
    }

    /// <summary>
    /// Without DoNotVerify a system folder that does not exist yet would come back as an empty
    /// string, and the data would land in a path relative to the working directory.
    /// </summary>
    static string UsualFolder(Product product) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        product.Name);
}
