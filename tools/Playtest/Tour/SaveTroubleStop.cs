namespace Barrow.Playtest;

/// <summary>What the player is told of progress that cannot be written, and of a save that cannot be read.</summary>
sealed class SaveTroubleStop() : TourStop(order: 35)
{
    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        var save = Path.Combine(game.DataFolder, GameDataManager.FileName);
        game.Open(SceneNames.Level, () => GameDataManager.SetLevelCounter(4));

        // A folder where the checksum list goes stands for a full disk.
        var list = ChecksumList.PathOf(save);
        File.Delete(list);
        Directory.CreateDirectory(list);
        GameDataManager.SetCoins(GameDataManager.GetCoins() + 1);
        tour.Snap(game, "save-not-written", after: 0.5f);
        Directory.Delete(list);
        game.Run(SaveNotice.RetrySeconds + 1);

        game.Restart(() => Array.ForEach([save, SafeFile.BackupOf(save)], file => File.WriteAllText(file, "garbled")));
        game.Open(SceneNames.Level);
        tour.Snap(game, "save-not-read", after: 0.5f);
        foreach (var damaged in Directory.GetFiles(game.DataFolder, "*.damaged*"))
            File.Delete(damaged);
    }
}
