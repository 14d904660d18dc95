using System.CommandLine;

namespace Barrow.Playtest;

/// <summary>Proves that every shipped level can be won without a revive, and that few win themselves.</summary>
sealed class LevelsCommand() : PlaytestCommand("levels", "Plays every shipped level with no window and no revive")
{
    readonly Option<int> frameRate = new("--fps") { Description = "Frames a second", DefaultValueFactory = _ => 60 };

    protected override void AddOwnOptions(Command command) => command.Add(frameRate);

    protected override void Run(PlayOptions options, ParseResult given)
    {
        using var game = new Playthrough(options) { FrameRate = given.GetValue(frameRate) };
        BonusTrials.Run(game);
        MainTrials.Run(game, options.Seed);
    }
}
