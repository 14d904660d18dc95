/*
 * Plays three heavy passages in one game and returns their frames apart, for the benchmarks to sum
 * up. Play stages the level and the building through Start, then records a crash into a spawned
 * wall, a whole run, and the play up to the win panel. The last two are one visit, so the run must
 * survive for the bombing to follow.
 */
using Barrow.Game.Content;

namespace Barrow.Playtest;

/// <summary>
/// The frames of the game at its heaviest: a full cart on the busiest level, a crash, and the largest building's end.
/// </summary>
sealed record HeavyScenes(int Level, List<Frame> Run, List<Frame> Crash, List<Frame> Bombing)
{
    const int Bricks = 300;
    const float MenuSeconds = 1, CrashSeconds = 3;
    const float WallAhead = 25;

    public static HeavyScenes Play(PlayOptions options, GameWindow? window = null)
    {
        using var game = new Playthrough(options);
        var meter = new FrameMeter(game, window);
        var level = Enumerable.Range(1, LevelReader.GetLevelCount()).MaxBy(number => ThingsIn(LevelReader.GetLevel(number)!));

        // The crash comes first, so that it pays for whatever is done only once.
        Start(game, level);
        game.Master.spawner.itemPrefabs[ElementCode.Wall].Spawn(game.Runner.Object.Position.AddZ(WallAhead));
        // The range keeps only the last frame, the one in which the runner died; the approach to
        // the wall is dropped.
        var crash = meter.Record(() => game.RunUntil(() => game.Runner.IsDead))[^1..];
        crash.AddRange(meter.Record(() => game.Run(CrashSeconds)));

        Start(game, level);
        var run = meter.Record(() => new RunPilot(game).Drive());
        if (game.Runner.IsDead)
            throw new PlayFailure($"Level {level} was lost.");

        game.WaitFor("TapHint");
        return new(level, run, crash, meter.Record(game.PlayUntilWinPanel));
    }

    /// <summary>
    /// An array that is null counts as zero.
    /// </summary>
    static int ThingsIn(LevelJSON level) =>
        new Array?[] { level.grounds, level.bricks, level.coins, level.items, level.platforms, level.obastacles }
            .Sum(things => things?.Length ?? 0);

    static void Start(Playthrough game, int level)
    {
        var (index, largest) = Buildings.All.Index().MaxBy(building => building.Item.Slots.Count);
        game.Open(SceneNames.Level, () =>
        {
            GameUtils.debugLevel = level;
            GameDataManager.SetInt(FinishObjectManager.IndexKey, index);
            // The bricks done equal the building's slot count, so no slot is left over.
            GameDataManager.SetInt(FinishObjectManager.BricksDoneKey, largest.Slots.Count);
        });
        game.Cart.RestoreFallenBricks(Bricks);
        game.Run(MenuSeconds);
        game.TapToStart();
    }
}
