using System.CommandLine;

namespace Barrow.Playtest;

/// <summary>Plays on from the splash screen as a player would.</summary>
sealed class CampaignCommand()
    : PlaytestCommand("campaign", "Play on from the splash screen, through every panel and scene on the way.")
{
    readonly Option<int> levels = new("--levels")
    {
        HelpName = "N",
        Description = "How many more main levels to win",
        DefaultValueFactory = _ => 5,
    };

    readonly Option<bool> consent = new("--consent")
    {
        Description = "Give both consents first, and wait at the end until the backend has every event",
    };

    protected override void AddOwnOptions(Command command)
    {
        command.Add(levels);
        command.Add(consent);
    }

    protected override void Run(PlayOptions options, ParseResult given)
    {
        using var game = new Playthrough(options);
        var reporting = given.GetValue(consent) ? Reporting.Begin(game) : null;
        new Campaign(game, Console.WriteLine).Win(given.GetValue(levels));
        if (reporting is not null)
            Console.WriteLine(reporting.Finish());

        // What the player would be told stands for what was lost.
        App.Preferences.Flush();
        if (SaveNotice.IsBehind)
        {
            var failures = App.State<StorageTrouble>().FailedWrites
                .Select(failed => $"could not write {failed.Key}: {failed.Value}");
            throw new PlayFailure($"The last state did not reach the disk: {string.Join("; ", failures)}");
        }
    }
}
