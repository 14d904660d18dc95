using Barrow.Game.Content;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

/// <summary>A kill at any change on disk while a level ends leaves the progress as it was before the end or after it.</summary>
public sealed class LevelEndKillTests
{
    static readonly string[] SaveFiles = [GameDataManager.FileName, FinishObjectHelper.FileName];

    public enum LevelEnd { BuildingGrows, BuildingBombed, BonusLevel, ChestOpened }

    [Theory]
    [InlineData(LevelEnd.BuildingGrows)]
    [InlineData(LevelEnd.BuildingBombed)]
    [InlineData(LevelEnd.BonusLevel)]
    [InlineData(LevelEnd.ChestOpened)]
    public void EveryKillPointRestartsBeforeOrAfter(LevelEnd end)
    {
        using var game = Before(end);
        using var kills = new TempFolder();
        var before = Snapshot(game, kills.File("before"));
        var points = KillPoints(game, kills, () => Finish(game, end));
        var after = Snapshot(game, kills.File("after"));
        var (old, won) = (Restart(before), Restart(after));
        Assert.NotEqual(old, won);

        var found = points.Select(Restart).ToList();

        Assert.All(found, state => Assert.True(state == old || state == won, $"Restarted to a mix: {state}"));
        Assert.Equal(won, found[^1]);
        Assert.Contains(old, found);
        Assert.DoesNotContain(points.Append(before).Append(after), point => Directory.EnumerateFiles(point, "*.damaged*").Any());
    }

    /// <summary>
    /// A power cut before any step of the level's end, which keeps only what was flushed and any subset of the changes of
    /// names since the folder's last flush: the next start finds the level end whole or not at all, and the save in place.
    /// </summary>
    [Theory]
    [InlineData(LevelEnd.BuildingGrows)]
    [InlineData(LevelEnd.BuildingBombed)]
    public void EveryPowerCutRestartsBeforeOrAfter(LevelEnd end)
    {
        using var game = Before(end);
        using var cuts = new TempFolder();
        var before = Snapshot(game, cuts.File("before"));
        var step = 0;
        var points = PowerCuts.During(game.DataFolder, cuts, IsSave, () => step++, () => Finish(game, end));
        var (old, won) = (Restart(before), Restart(Snapshot(game, cuts.File("after"))));

        var found = points.Select(point => (Step: point.State, State: Restart(point.Folder))).ToList();

        Assert.All(found, cut => Assert.True(cut.State == old || cut.State == won, $"Cut before step {cut.Step}: {cut.State}"));
        Assert.Equal([old, won], found.Select(cut => cut.State).Distinct());
        Assert.All(points, point => Assert.True(File.Exists(Path.Combine(point.Folder, GameDataManager.FileName))));
    }

    /// <summary>
    /// Every step of the level end's write refused in turn, and every one after it, as a disk that fills: the list names
    /// what is on disk, and the next start finds the level end whole or not at all.
    /// </summary>
    [Theory]
    [InlineData(LevelEnd.BuildingGrows)]
    [InlineData(LevelEnd.BuildingBombed)]
    public void EveryRefusedStepRestartsBeforeOrAfter(LevelEnd end)
    {
        using var kills = new TempFolder();
        var (steps, old, won) = (0, "", "");
        using (var game = Before(end))
        {
            var before = Snapshot(game, kills.File("before"));
            FileLayer.Refuse = (_, path) => IsOfSave(game, path) && ++steps < 0;
            Finish(game, end);
            FileLayer.Refuse = null;
            (old, won) = (Restart(before), Restart(Snapshot(game, kills.File("after"))));
        }

        Assert.InRange(steps, 15, 30);
        List<string> found = [];
        for (var refused = 0; refused < steps; refused++)
        {
            using var game = Before(end);
            var step = 0;
            FileLayer.Refuse = (_, path) => IsOfSave(game, path) && step++ >= refused;
            Finish(game, end);
            var folder = Snapshot(game, kills.File($"refused {refused}"));
            FileLayer.Refuse = null;

            var list = ChecksumList.Read(Path.Combine(folder, GameDataManager.FileName))!;
            foreach (var (file, name) in SaveFiles.Index())
            {
                var path = Path.Combine(folder, name);
                if (File.Exists(path))
                    Assert.True(list.Names(file, Sha256.Of(File.ReadAllBytes(path))), $"{name} at step {refused}");
            }

            found.Add(Restart(folder));
        }

        Assert.All(found, state => Assert.True(state == old || state == won, $"Restarted to a mix: {state}"));
        Assert.Contains(old, found);
    }

    static bool IsOfSave(TestGame game, string path) =>
        IsSave(Path.GetFileName(path)) || path == Path.GetFullPath(game.DataFolder);

    /// <summary>
    /// A game just before the level's end, with something in the purse and in the building, its file on disk, and a save
    /// that the next scene has no need to amend.
    /// </summary>
    static TestGame Before(LevelEnd end)
    {
        var largest = Buildings.All.Index().MaxBy(building => building.Item.Slots.Count).Index;
        var (index, done) = end == LevelEnd.BuildingBombed ? (0, Buildings.All[0].Slots.Count - 1) : (largest, 3);
        var game = TestGame.In(end switch
        {
            LevelEnd.BonusLevel => SceneNames.LevelBonus,
            LevelEnd.ChestOpened => SceneNames.ChestRoom,
            _ => SceneNames.Level,
        }, () =>
        {
            GameDataManager.SetCoins(100);
            GameDataManager.SetKeys(end == LevelEnd.ChestOpened ? GameMaster.MaxKeys : 1);
            GameDataManager.SetLevelCounter(1);
            GameDataManager.SetInt(FinishObjectManager.IndexKey, index);
            GameDataManager.SetInt(FinishObjectManager.BricksDoneKey, done);
            GameDataManager.SetInt(FinishObjectManager.RecordsKey, done);

            // Laid in colours, where the level's own bricks are laid in the first one: a mix of old and new shows.
            var laid = Enumerable.Range(0, done).Select(brick => new FinishObjectBrick(1 + brick % 3));
            FinishObjectHelper.SaveData(new([.. laid]));
        });

        if (end is LevelEnd.BuildingGrows or LevelEnd.BuildingBombed)
        {
            game.TapToStart();
            Assert.True(new RunPilot(game).Drive());
            game.LayBricks();
            game.PlayUntilWinPanel();
            Assert.Equal(end == LevelEnd.BuildingBombed, game.Building.BuildingDestroyed);
        }
        else if (end == LevelEnd.BonusLevel)
        {
            game.TapToStart();
            Assert.True(new RollPilot(game).Drive());
            game.RunUntil(() => game.Shows("GiftPanel") || game.Shows("WinPanel"));
            if (game.Shows("GiftPanel"))
            {
                game.TapButton("ClaimButton");
                game.WaitFor("WinPanel");
            }
        }
        else
            game.Step();

        return game;
    }

    static void Finish(TestGame game, LevelEnd end)
    {
        if (end == LevelEnd.ChestOpened)
        {
            game.TapChest(ChestPilot.ClosedChests.First(chest => chest.Prize.type == ChestPrizeType.Coins));
            game.Run(0.1f);
        }
        else
            game.Leave(game.TakeReward);
    }

    /// <summary>Runs the level's end, and copies the saves after each change on disk, as a kill there would leave them.</summary>
    static List<string> KillPoints(TestGame game, TempFolder kills, Action levelEnd) =>
        [.. Driver.KillPoints.During(game.DataFolder, kills, IsSave, () => 0, levelEnd).Select(point => point.Folder)];

    static bool IsSave(string name) => SaveFiles.Any(name.StartsWith);

    static string Snapshot(TestGame game, string folder)
    {
        Directory.CreateDirectory(folder);
        var saves = Directory.EnumerateFiles(game.DataFolder).Where(file => IsSave(Path.GetFileName(file)));
        foreach (var file in saves)
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }

    /// <summary>
    /// What a new process finds on a copy: the whole save, and the building's records as the level restores them.
    /// </summary>
    static string Restart(string snapshot)
    {
        using var copy = new TempFolder();
        foreach (var file in Directory.EnumerateFiles(snapshot))
            File.Copy(file, copy.File(Path.GetFileName(file)));

        using var restart = new AppDriver(dataFolder: copy.Path);
        var save = GameDataManager.LoadData().Select(pair => $"{pair.Key}={pair.Value}");
        var index = GameDataManager.GetInt(FinishObjectManager.IndexKey, 0);
        var done = GameDataManager.GetInt(FinishObjectManager.BricksDoneKey, 0);
        var slots = (Buildings.All.ElementAtOrDefault(index) ?? Buildings.All[0]).Slots.Count;
        var records = FinishObjectHelper.LoadData().bricks ?? new FinishObjectBrick[Math.Min(done, slots)];
        Assert.Empty(Directory.EnumerateFiles(copy.Path, "*.damaged*"));
        return $"{string.Join(" ", save)} | records {string.Join(",", records.Select(brick => brick.c))}";
    }
}
