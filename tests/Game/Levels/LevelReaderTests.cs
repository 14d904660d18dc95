/*
 * Checks how level files are found, numbered, filtered and written. The constructor gives the app
 * an empty temporary folder as its resources and writes 97 numbered levels into it, which fill
 * files of 40: Levels.json holds 1 to 40, Levels1.json 41 to 80, and the next file the rest. Tests
 * then damage, delete or replace files and ask LevelReader for levels. Excluded numbers are shared
 * through GameUtils.excludedLevels, which the picker tests fill before they ask.
 */
using System.Text.Json;
using Barrow.LevelForge;

namespace Barrow.Game.Tests;

public sealed class LevelReaderTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly AppDriver driver;

    public LevelReaderTests()
    {
        // The app has to be made first, because it tells the reader which folder to use; the files
        // follow before any level is asked for.
        driver = new(options => new App(options with { ResourceFolder = folder.Path }));
        LevelReader.WriteAllLevels(Enumerable.Range(1, 97).Select(number => new LevelJSON { level = number }), folder.Path);
    }

    public void Dispose()
    {
        driver.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void LevelsAreFoundAcrossFiles()
    {
        Assert.Equal(97, LevelReader.GetLevelCount());
        int[] numbers = [1, 40, 41, 97, 98, 0];
        // Each record carries its own number, so a wrong file or index shows at once. 40 and 41
        // lie on either side of a file's end; 98 is past the last level and gives null, while 0
        // gives level 40.
        Assert.Equal([1, 40, 41, 97, null, 40], numbers.Select(number => LevelReader.GetLevel(number)?.level));
    }

    /// <summary>
    /// Text that does not parse, an object without a list, and a list with one level instead of 40.
    /// In each case level 81 in the next file must keep its number.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("{}")]
    [InlineData("""{"levels":[{"level":41}]}""")]
    public void ADamagedOrShortFileKeepsTheNumbersOfTheLevelsAfterIt(string text)
    {
        File.WriteAllText(folder.File("Levels1.json"), text);
        Assert.Equal((97, 81), (LevelReader.GetLevelCount(), LevelReader.GetLevel(81)?.level));
    }

    [Fact]
    public void AMissingFileKeepsTheNumbersOfTheLevelsAfterItAndOnlyNoFileAtAllCountsNone()
    {
        File.Delete(folder.File("Levels.json"));
        // Level 1 is gone with its file, but its 40 numbers still count, so the total stays 97 and
        // 81 is still 81.
        Assert.Equal((97, null, 81), (LevelReader.GetLevelCount(), LevelReader.GetLevel(1), LevelReader.GetLevel(81)?.level));

        using var empty = new TempFolder();
        using var bare = new AppDriver(options => new App(options with { ResourceFolder = empty.Path }));
        Assert.Equal(0, LevelReader.GetLevelCount());
    }

    [Fact]
    public void WhatCannotBeBuiltIsLeftOutAndNamedOnce()
    {
        // Each list mixes in values that cannot be built. Of the items, the NaN rotation and the
        // position 1e30 go and one stays; one coin and one ground stay as well. The only obstacle,
        // platform and brick each have a bad value, so those lists end empty.
        LevelReader.WriteLevels("""
            {"levels":[
              {"items":[{"t":4,"rY":"NaN"},{"t":4,"sX":1},{"t":4,"x":1e30}],"coins":[{"s":"Infinity"},{"x":3}],
               "grounds":[null,{"sZ":700}],"obastacles":[{"sc":1,"t2":{"x":"-Infinity"}}],"platforms":[{"st":{"z":2e5}}],
               "bricks":[{"rX":1e300}]},
              {"end":{"x":"NaN"}}
            ]}
            """, folder.Path);
        LevelReader.WriteLevelsBonus("""{"levelsBonus":[{"spiral":{"s":1e30}},{"level":2}]}""", folder.Path);

        var level = LevelReader.GetLevel(1)!;
        int[] kept = [level.items!.Length, level.coins!.Length, level.grounds!.Length, level.obastacles!.Length,
            level.platforms!.Length, level.bricks!.Length];
        Assert.Equal([1, 1, 1, 0, 0, 0], kept);
        // A bad end spoils the whole level, not just one element, so the level itself is null.
        Assert.Null(LevelReader.GetLevel(2));
        // The first bonus record cannot be built, so the one numbered 2 is given for bonus level
        // 1.
        Assert.Equal(2, LevelReader.GetLevelBonus(1)?.level);

        // Asked for a second time so that the single log entry below proves the complaint is not
        // repeated.
        LevelReader.GetLevel(1);
        Assert.Single(driver.Log, entry => entry.Message == "Level 1 leaves out items[0]: the rotation <0, NaN, 0>.");
        Assert.True(driver.HasLogged("Level 2 cannot be built, and is left out: its end has the position <NaN, 0, 0>."));
        Assert.True(driver.HasLogged("Bonus level 1 of \"LevelsBonus\" cannot be built"));
    }

    [Fact]
    public void ReadingAheadReadsEveryFileBeforeAnyLevelIsAskedFor()
    {
        File.WriteAllText(folder.File("Levels.json"), """{"levels":[{"end":{"x":"NaN"}}]}""");
        File.WriteAllText(folder.File("Levels1.json"), """{"levels":[{"end":{"x":"NaN"}}]}""");
        LevelReader.WriteLevelsBonus("""{"levelsBonus":[{"spiral":{"s":1e30}}]}""", folder.Path);

        // No level is requested in this test, so the three messages can come only from reading
        // ahead: one for each file that was spoiled.
        LevelReader.ReadAhead();
        Assert.True(driver.HasLogged("Level 1 cannot be built"));
        Assert.True(driver.HasLogged("Level 41 cannot be built"));
        Assert.True(driver.HasLogged("Bonus level 1 of \"LevelsBonus\" cannot be built"));
    }

    /// <summary>
    /// The 10 passed below is where counting starts again after the last level. From 96, with 97
    /// and 10 excluded, the search passes the end, returns to 10, skips it and gives 11.
    /// </summary>
    [Theory]
    [InlineData(97, new int[0], 10)]
    [InlineData(5, new[] { 6, 7 }, 8)]
    [InlineData(96, new[] { 97, 10 }, 11)]
    public void TheNextLevelSkipsTheExcludedAndStartsAgainAfterTheLast(int current, int[] excluded, int next)
    {
        GameUtils.excludedLevels.AddRange(excluded);
        Assert.Equal(next, LevelReader.GetNextLevelNumber(current, 10, true));
    }

    [Fact]
    public void ThePickersGiveWhatIsLeftAndThenNothing()
    {
        GameUtils.excludedLevels.AddRange(Enumerable.Range(1, 96));
        // Only 97 is left, so the random pick has a certain answer. Once that is excluded too,
        // both pickers return 0 for nothing.
        Assert.Equal(97, LevelReader.GetRandomLevelJsonNumber(10, 0, true));
        GameUtils.excludedLevels.Add(97);
        Assert.Equal((0, 0), (LevelReader.GetRandomLevelJsonNumber(10, 0, true), LevelReader.GetNextLevelNumber(3, 10, true)));
    }

    [Fact]
    public void BonusLevelsAreExcludedByTheirShiftedNumbers()
    {
        LevelReader.WriteLevelsBonus("""{"levelsBonus":[{},{},{},{},{}]}""", folder.Path);
        // The plain 1 excludes a main level and leaves bonus level 1 available. 1,000,003 excludes
        // bonus level 3, so 4 follows 2, and 5 wraps round to 1.
        GameUtils.excludedLevels.AddRange([1, 1_000_003]);
        Assert.Equal((4, 1), (LevelReader.GetNextLevelBonusNumber(2, true), LevelReader.GetNextLevelBonusNumber(5, true)));
    }

    [Fact]
    public void WritingALevelReplacesItOrClosesUpTheGapAndLeavesAMalformedFileAlone()
    {
        // Repeated reads return the same object, so the write that follows must also renew what
        // the reader holds.
        Assert.Same(LevelReader.GetLevel(82), LevelReader.GetLevel(82));
        LevelReader.WriteLevel(new() { level = -1 }, 82, folder.Path);
        // There are 97 levels, so number 110 is not kept: the level is added at the end as 98.
        LevelReader.WriteLevel(new() { level = -2 }, 110, folder.Path);
        Assert.Equal((-1, -2), (LevelReader.GetLevel(82)!.level, LevelReader.GetLevel(98)!.level));

        LevelReader.WriteLevels("{ broken", folder.Path);
        // Writing one level means reading its file first. If that fails the call must throw, since
        // going on would replace the other levels in the file.
        Assert.Throws<JsonException>(() => LevelReader.WriteLevel(new(), 1, folder.Path));
        Assert.Null(LevelReader.GetLevel(1));
        Assert.True(driver.HasLogged("malformed"));
    }

    [Fact]
    public void RecordsKeepTheKeysOfTheFormatInOrder()
    {
        // Key names and their order are part of the format, including the spelling obastacles, so
        // renaming or reordering the record's members breaks this test.
        var json = Json.Write(Track.Straight(0).Saw(1).ToLevel());
        Assert.StartsWith("""{"level":1,"theme":0,"hitsForFever":0,"coins":[],"grounds":[{"x":0,"y":-1,"z":-8,"sX":16,""", json);
        Assert.Contains("""
            "obastacles":[{"ty":0,"c":false,"x":1,"y":0,"z":2,"sc":1,"sp":0,"rY":0,"t1":{"x":1,"y":0,"z":2},"t2":
            """, json);
    }
}
