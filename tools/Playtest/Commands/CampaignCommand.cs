/*
 * Wins the asked number of main levels through a campaign, then quits the game and checks what
 * became of its saved progress. With --consent, reporting starts before the first level and is
 * finished after the last, while the game can still be stepped. A save that could not be read
 * fails the command only at the end, after the levels are played.
 */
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
        var campaign = new Campaign(game, Console.WriteLine);
        campaign.Win(given.GetValue(levels));
        if (reporting is not null)
            Console.WriteLine(reporting.Finish());

        // The game's own notice stands for what the player was told; a quit that leaves progress behind fails.
        var lost = App.State<StorageTrouble>().Lost;
        // Quit disposes of the app, so the list of lost files is fetched from its state
        // beforehand.
        var told = campaign.Quit();
        if (told is not null)
            Console.WriteLine(told);
        // Checked after the quit, so that the message can carry the game's own notice; a null
        // notice adds nothing.
        if (lost.Contains(GameDataManager.FileName))
            throw new PlayFailure($"The saved progress could not be read, and the game began afresh. {told}");
    }
}
