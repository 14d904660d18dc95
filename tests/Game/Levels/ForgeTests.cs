/*
 * Holds the generated levels to their rules. One test runs the forge into a temporary folder and
 * compares the result with the shipped resources, one checks variety and pace over the whole set,
 * and one feeds small tracks to the audit and checks its figures. A change to a design therefore
 * needs the shipped files to be generated again.
 */
using System.Text;
using Barrow.Game.Content;
using Barrow.LevelForge;

namespace Barrow.Game.Tests;

public sealed class ForgeTests
{
    [Fact]
    public void TheShippedFilesAreWhatTheForgeMakes()
    {
        using var driver = new AppDriver();
        var folder = Directory.CreateDirectory(Path.Combine(driver.DataFolder, "forged"));
        Forge.WriteTo(folder.FullName);
        Assert.Equal(["Levels.json", "Levels1.json", "LevelsBonus.json"], folder.GetFiles().Select(file => file.Name).Order());
        Assert.All(folder.GetFiles(), file => Assert.True(
            File.ReadAllBytes(file.FullName).SequenceEqual(Encoding.UTF8.GetBytes(Shipped(file))),
            $"{file.Name} is stale: run tools/LevelForge."));

        static string Shipped(FileInfo file) => Resources.Text(Path.GetFileNameWithoutExtension(file.Name))!;
    }

    [Fact]
    public void TheLevelsVaryAndKeepThePace()
    {
        var designs = MainLevels.Designs().ToList();
        var levels = MainLevels.All().ToList();
        Assert.Equal(60, levels.Count);
        Assert.InRange(levels.Count(level => level.curves!.Length > 0), 15, 30);
        // Pairs each level with the one after it, so no two neighbours may share a theme.
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.NotEqual(pair.First.theme, pair.Second.theme));
        // Three keys in every five levels, counted in fixed blocks: 60 levels give 12 blocks and
        // 36 keys.
        Assert.All(
            levels.Chunk(5), five => Assert.Equal(3, five.Sum(level => level.items!.Count(item => item.t == ElementCode.Key))));

        var largestBuilding = Buildings.All.Max(plan => plan.Slots.Count);
        // Three times the haul of any one level must be enough for the building with the most
        // slots.
        Assert.All(designs, design => Assert.True(3 * design.Track.Audit.Haul >= largestBuilding, design.Name));
    }

    /// <summary>
    /// In the last case the answer 6 is the Road(6) between the first gap and the next wall; the
    /// wall before that gap and those further on do not change it.
    /// </summary>
    [Fact]
    public void TheAuditTakesThePoorerLineAndAllowsForARevive()
    {
        Assert.Equal(
            -2,
            Track.Straight().Bricks(12, 4).Beside(t => t.Pairs(12, -4)).Jumper().AvoidableGap(10).Audit.LeastSpare,
            3f / 1000);
        Assert.Equal(-10, Track.Straight().Bricks(300).Gap(30).Road(10).Gap(30).Audit.LeastSpare);
        Assert.Equal(14, Track.Straight().Row(Hazard.Saw, -6, 6).Road(10).Walls(0).Right().Posts(0).Audit.LeastRoom);

        // Only the first bridge counts, and only what comes after where it lands.
        Assert.Equal(6, Track.Straight().Walls(0).Bricks(40).Gap(8).Road(6).Walls(0).Gap(8).Walls(0).Audit.RoomAfterFirstBridge);
    }
}
