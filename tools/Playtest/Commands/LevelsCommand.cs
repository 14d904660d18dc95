using System.CommandLine;

namespace Barrow.Playtest;

/// <summary>Proves that every shipped level can be won without a revive, and that few win themselves.</summary>
sealed class LevelsCommand() : PlaytestCommand("levels", "Plays every shipped level with no window and no revive")
{
    readonly Option<int> frameRate = new("--fps") { Description = "Frames a second", DefaultValueFactory = _ => 60 };

    readonly Option<int?> leastSeen = new("--least-seen")
    {
        HelpName = "N",
        Description = "While the goal of every hazard is not met: fail only when fewer are seen clearly",
    };

    readonly Option<int?> leastWon = new("--least-won")
    {
        HelpName = "N",
        Description = "While the goal of every first try is not met: fail only when fewer are won",
    };

    protected override void AddOwnOptions(Command command)
    {
        command.Add(frameRate);
        command.Add(leastSeen);
        command.Add(leastWon);
    }

    protected override void Run(PlayOptions options, ParseResult given)
    {
        using var game = new Playthrough(options) { FrameRate = given.GetValue(frameRate) };
        BonusTrials.Run(game);
        MainTrials.Run(game, options.Seed, new(given.GetValue(leastSeen), given.GetValue(leastWon)));
    }
}
