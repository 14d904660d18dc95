namespace Barrow.Playtest;

/// <summary>Proves that a good run of each bonus level reaches the gift, and an idle one stops on a numbered tile.</summary>
static class BonusTrials
{
    const float LongestRollSeconds = 60;

    public static void Run(Playthrough game)
    {
        var total = LevelReader.GetLevelBonusCount();
        var sound = Enumerable.Range(1, total).Count(level => Play(game, level));
        Console.WriteLine($"{sound} of {total} bonus levels won, with a numbered tile for a player who does not steer");
        if (sound < total || total == 0)
            throw new PlayFailure(total == 0 ? "There are no bonus levels." : $"{total - sound} bonus levels are out of balance");
    }

    static bool Play(Playthrough game, int level)
    {
        var (steered, seconds) = Roll(game, level, () => new RollPilot(game).Drive());
        var (hasArrived, steeredEnd) = (steered.HasArrived, EndOf(steered));
        var (idle, _) = Roll(game, level, () => game.RunUntil(() => !game.Roller.IsUnderWay, LongestRollSeconds));
        Console.WriteLine($"bonus level {level}: {steeredEnd} in {seconds:F0} s; unsteered, {EndOf(idle)}");
        return hasArrived && idle is { Tile: not null, HasArrived: false };
    }

    static (SpiralController Roller, double Seconds) Roll(Playthrough game, int level, Action play)
    {
        game.OpenBonus(level);
        game.TapToStart();
        var started = Time.Now;
        play();
        return (game.Roller, Time.Now - started);
    }

    static string EndOf(SpiralController roller) => roller switch
    {
        { IsDead: true } => $"crashed after {roller.GetCurrentPosition():F0} units",
        { HasArrived: true } => $"reached the gift at size {roller.scale:F0}",
        { Tile: { } tile } => $"stopped on tile {tile}",
        _ => $"ran out at {roller.GetProgressRatio():P0} of the way",
    };
}
