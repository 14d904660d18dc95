/*
 * Runs the game on a private copy of its resource folder in which level files have been spoiled,
 * and checks that it plays on or says why it cannot. The constructor makes the copy, Spoil damages
 * it, and the game meets the damage when it next reads the files. The theory compares the save
 * byte for byte across two restarts; the other tests cover a first start and the step to the next
 * level.
 */
using System.Text.Json.Nodes;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

/// <summary>The game installed with level files that were damaged after it shipped.</summary>
public sealed class DamagedContentTests : IDisposable
{
    const string Main = "Levels", Bonus = "LevelsBonus";

    readonly TempFolder install = new();
    readonly Playthrough game;

    public DamagedContentTests()
    {
        // The options are created only to learn the default resource folder. Copying it keeps the
        // damage away from the files that other tests use.
        var shipped = new AppOptions("").ResourceFolder;
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(install.Path, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        game = new(new PlayOptions { ResourceFolder = install.Path });
    }

    public enum Damage { Emptied, Truncated, NoLevels, WrongTypes, Missing, AllMissing, UnbuildableItems }

    /// <summary>
    /// Each row names the file, the damage and a piece of the log line it must cause. One
    /// unreadable main file is replaced by a level from another, so only AllMissing leaves nothing
    /// to play.
    /// </summary>
    public static TheoryData<string, Damage, string> Damages => new()
    {
        { Main, Damage.Emptied, "level 41 is played in its place" },
        { Main, Damage.Truncated, "level 41 is played in its place" },
        { Main, Damage.NoLevels, "level 41 is played in its place" },
        { Main, Damage.WrongTypes, "level 41 is played in its place" },
        { Main, Damage.Missing, "level 41 is played in its place" },
        { Main, Damage.AllMissing, "not one level can be read" },
        { Main, Damage.UnbuildableItems, "Level 5 leaves out items[" },
        { Bonus, Damage.Emptied, "Not one bonus level can be read" },
        { Bonus, Damage.NoLevels, "Not one bonus level can be read" },
        { Bonus, Damage.Missing, "Not one bonus level can be read" },
    };

    public void Dispose()
    {
        // The game goes first, because it runs on the folder that is deleted next.
        game.Dispose();
        install.Dispose();
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedLevelFileIsSaidOrPlayedAroundAndTheSaveStaysAsItWas(string file, Damage damage, string logged)
    {
        // The progress is set only after the start has finished, so that loading the save cannot
        // overwrite it.
        game.RunUntil(BarrowGame.Definition.HasStarted);
        GameDataManager.SetLevelReached(5);
        GameDataManager.SetLevelCounter(5);
        GameDataManager.SetLevelBonusReached(3);
        GameDataManager.SetCoins(120);
        // As this version leaves it, so that the building's first level start has nothing to add.
        GameDataManager.SetInt(FinishObjectManager.RecordsKey, 0);
        byte[] saved = [];
        game.Restart(() =>
        {
            // Read between the two runs, when the old one has written its save and the new one has
            // not yet touched it.
            saved = File.ReadAllBytes(SavePath);
            Spoil(file, damage);
        });

        game.RunUntil(() => Scene.Name == SceneNames.Level);
        Assert.Contains("第 5 关", AppDriver.ShownTexts());
        TapToStart();
        // IsGameFinished is false while a run is on, so a level has to have started except where
        // there is none to read.
        Assert.Equal(damage != Damage.AllMissing, !Scene.Get<GameMaster>().IsGameFinished());
        Assert.Equal(damage == Damage.AllMissing, AppDriver.ShownTexts().Contains(GameMaster.DamagedLevelsText));

        // Loading the bonus scene directly tests its own fallback: without a readable bonus level
        // it gives way to the main level.
        Scene.Load(SceneNames.LevelBonus);
        game.Run(1);
        Assert.Equal(file == Bonus ? SceneNames.Level : SceneNames.LevelBonus, Scene.Name);
        Assert.True(game.HasLogged(logged));

        game.Restart();
        // This restart ends the run on the damaged files and so brings out anything it changed.
        // Equal bytes mean that playing a substitute did not move the progress.
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void AFirstStartWithNoBonusLevelToBuildGoesStraightToTheFirstLevel()
    {
        Spoil(Bonus, Damage.Emptied);
        game.RunUntil(() => Scene.Name is SceneNames.Level or SceneNames.LevelBonus);

        Assert.Equal(SceneNames.Level, Scene.Name);
        Assert.Contains("第 1 关", AppDriver.ShownTexts());
    }

    [Fact]
    public void ALevelWonAfterAMissingFileLeadsToTheNextAndNotToANumberMadeUpFromNoLevels()
    {
        Spoil(Main, Damage.Missing);
        game.RunUntil(BarrowGame.Definition.HasStarted);
        GameDataManager.SetLevelReached(45);
        GameDataManager.SetLevelCounter(45);

        new Campaign(game).Win(1);

        // Progress goes on from the player's own 45 to 46, whatever level was played in its place.
        Assert.Equal((46, 46), (GameDataManager.GetLevelReached(), GameDataManager.GetLevelCounter()));
    }

    string SavePath => Path.Combine(game.DataFolder, GameDataManager.FileName);

    void TapToStart()
    {
        // Taps until the run begins. The limit of 30 matters when all the levels are missing: no
        // run ever begins then, and the method returns without failing.
        for (var tries = 0; tries < 30 && Scene.Get<GameMaster>().IsGameFinished(); tries++)
            game.Tap(Playthrough.PlayArea);
    }

    void Spoil(string name, Damage damage)
    {
        var path = install.File(name + ".json");
        var text = File.ReadAllText(path);
        // The pattern also matches LevelsBonus.json, so what follows "Levels" in the name must be
        // digits only. Nothing at all passes too, which keeps Levels.json itself; "Bonus" does
        // not.
        var mainFiles = Directory.GetFiles(install.Path, Main + "*.json")
            .Where(file => Path.GetFileNameWithoutExtension(file)[Main.Length..].All(char.IsAsciiDigit));
        if (damage == Damage.AllMissing)
            mainFiles.ToList().ForEach(File.Delete);
        else if (damage == Damage.Missing)
            File.Delete(path);
        else
            File.WriteAllText(path, damage switch
            {
                Damage.Emptied => "",
                Damage.Truncated => text[..(text.Length / 2)],
                Damage.NoLevels => "{}",
                Damage.WrongTypes => """{"levels":[{"level":"five","coins":3}]}""",
                _ => WithUnbuildableItems(text),
            });
    }

    /// <summary>Level 5 gains a wall turned by no number at all, and one larger than the physics can hold.</summary>
    static string WithUnbuildableItems(string text)
    {
        var root = JsonNode.Parse(text)!;
        // Index 4 is the fifth level, the one the theory sets as reached, so the damaged items are
        // met as soon as it is built.
        var items = root["levels"]![4]!["items"]!.AsArray();
        // JSON has no literal for NaN, so it is written as a string, which keeps the file
        // parseable and leaves the trouble to the item.
        items.Add(JsonNode.Parse("""{"t":4,"x":0,"y":0,"z":40,"sX":1,"sY":1,"sZ":1,"rX":0,"rY":"NaN","rZ":0}"""));
        // 1e30 still fits in a float, so reading succeeds and the size fails only when the wall is
        // built.
        items.Add(JsonNode.Parse("""{"t":4,"x":0,"y":0,"z":60,"sX":1e30,"sY":1,"sZ":1,"rX":0,"rY":0,"rZ":0}"""));
        return root.ToJsonString();
    }
}
