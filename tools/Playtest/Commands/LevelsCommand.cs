using System.CommandLine;

namespace Barrow.Playtest;

/// <summary>Proves that every shipped level can be won without a revive.</summary>
sealed class LevelsCommand() : PlaytestCommand("levels", "Plays every shipped level with no window and no revive")
{
    readonly Option<int> frameRate = new("--fps") { Description = "Frames a second", DefaultValueFactory = _ => 60 };

    protected override void AddOwnOptions(Command command) => command.Add(frameRate);

    protected override void Run(PlayOptions options, ParseResult given)
    {
        using var game = new Playthrough(options) { FrameRate = given.GetValue(frameRate) };
        BonusTrials.Run(game);
        var total = LevelReader.GetLevelCount();
        var won = Enumerable.Range(1, total).Count(level => Play(game, level));
        Console.WriteLine($"{won} of {total} levels won");
        if (won < total || total == 0)
            throw new PlayFailure(total == 0 ? "There are no levels." : $"{total - won} lost");
    }

    static bool Play(Playthrough game, int level)
    {
        game.Open(SceneNames.Level, () => GameUtils.debugLevel = level);
        game.TapToStart();
        var started = Time.Now;
        if (!new RunPilot(game).Drive())
        {
            Console.WriteLine($"level {level}: lost to {game.Runner.Death} after {game.Runner.DistanceTravelled:F0} units");
            return false;
        }

        var seconds = Time.Now - started;
        game.LayBricks();
        game.PlayUntilWinPanel();
        Console.WriteLine($"level {level}: won in {seconds:F0} s with {game.Cart.BricksInCart} bricks");
        return true;
    }
}
