/*
 * Measures resident memory after eight rounds through the scenes in one process. VisitEveryScene
 * makes a round by playing levels and tapping through menus, and Memory.Now takes a reading after
 * the first round and after the last. Only the last resident size is held to the target; the first
 * is there for comparison.
 */
using System.Diagnostics;

namespace Barrow.Playtest;

/// <summary>What the window holds in memory after every scene has been visited again and again.</summary>
sealed class LongRunBenchmark() : Benchmark("long-run", order: 80)
{
    const int Rounds = 8;
    const float SceneSeconds = 1.5f;

    public override Figure[] Measure(PlayOptions options)
    {
        using var window = OpenWindow();
        using var game = new Playthrough(options) { FrameRate = 30 };

        // It draws every frame to the last pixel, as in play.
        _ = new FrameMeter(game, window);
        // The staging in the first round sets game data, so the game is run until it has started.
        game.RunUntil(BarrowGame.Definition.HasStarted);
        VisitEveryScene(game);
        // Read after a full round, so what the scenes load on a first visit is already in it.
        var first = Memory.Now(game);
        for (var round = 2; round <= Rounds; round++)
            VisitEveryScene(game);
        var last = Memory.Now(game);
        return [new("longRunRssMb", last.RssMb, 350, $"after {Rounds} rounds of every scene, {last}; after the first, {first}")];
    }

    static void VisitEveryScene(Playthrough game)
    {
        game.Open(SceneNames.Level, () => GameDataManager.SetKeys(3));
        new Campaign(game).Win(1);
        // Winning does not have to end in the chest room, so it is played only if the game is
        // there now.
        if (Scene.Name == SceneNames.ChestRoom)
            game.Leave(() => new ChestRoomPlayer().Play(game));
        game.OpenBonus(GameDataManager.GetLevelBonusReached() + 1);
        game.Leave(() => new BonusPlayer().Play(game));

        game.Open(SceneNames.Level);
        game.TapButton("HelpButton");
        game.Run(SceneSeconds);
        game.Tap("OK");
        game.TapButton("SettingsButton");
        game.Leave(() => game.TapButton("MoreSettingsButton"));
        game.Run(SceneSeconds);
        game.Leave(() => game.TapButton("BackButton"));
        game.Leave(() => game.TapButton("ShopButton"));
        game.Run(SceneSeconds);
        foreach (var scene in new[] { SceneNames.MainMenu, SceneNames.Market, SceneNames.Credits })
        {
            game.Open(scene);
            game.Run(SceneSeconds);
        }
    }

    readonly record struct Memory(double RssMb, double HeapMb)
    {
        public static Memory Now(Playthrough game)
        {
            // The log is emptied before the collection, so that its lines do not count as the
            // game's memory, and the resident size is read after it.
            game.ClearLog();
            var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            using var process = Process.GetCurrentProcess();
            return new(process.WorkingSet64 / Megabyte, heap);
        }

        public override string ToString() => $"{RssMb:F0} MB resident and {HeapMb:F1} MB managed";
    }
}
