/*
 * Builds small levels and checks what the game makes of their data: the bricks that item codes
 * turn into, the theme used when the number is unknown, and the points of the runner's path. Two
 * tests play a whole game from a LevelJSON; the third calls GuyPathBuilder alone.
 */
using Barrow.Game.Content;
using Barrow.LevelForge;

namespace Barrow.Game.Tests;

public sealed class LevelSpawnerTests
{
    [Fact]
    public void UnknownCodesGiveBricksInThePlayersSkinWhichGainDetailAsTheRunnerNears()
    {
        var level = Track.Straight(300).ToLevel();
        level.items = [new() { t = 10, x = 6, z = 50 }, new() { t = -3, x = 6, z = 170 }];
        using var game = TestGame.OnLevel(level, () => GameDataManager.SetCurrentBrickSkin(2));
        game.TapToStart();
        var bricks = game.Master.spawner.itemCnt.FindAllInChildren<MeshRenderer>();
        Assert.All(bricks, brick => Assert.Same(GameSkinManager.Instance.GetBrickSkin(2)!.brickMaterial, brick.Material));
        Assert.Equal([Meshes.BrickHigh, Meshes.BrickLow], bricks.Select(brick => brick.Mesh));
        // The brick at z = 170 began in the low mesh and has to switch once the runner is closer;
        // the one at z = 50 was detailed from the start.
        game.Run(3.1f);
        Assert.Same(Meshes.BrickHigh, bricks[1].Mesh);
    }

    [Fact]
    public void ALevelWithAnUnknownThemeAndMissingListsStillPlays()
    {
        var whole = Track.Straight().ToLevel();
        using var game = TestGame.OnLevel(new LevelJSON { theme = 99, grounds = whole.grounds, end = whole.end });
        game.TapToStart();
        game.WaitFor("WinPanel");
        Assert.Same(Themes.All[0], ThemeManager.Instance.CurrentTheme);
        Assert.Equal(60, Scene.Get<BuildingSpawner>().Object.Children.Count);
    }

    [Fact]
    public void ThePathBendsOnlyWithinItsCurvePieces()
    {
        var builder = new GuyPathBuilder();
        var curve = new CurvyRoad { direction = 1, startPos = new(0, 0, 100), endPos = new(30, 0, 130) };
        builder.CreatePath(Vector3.Zero, new(130, 0, 130), [curve]);
        // A straight has points at its ends and one unit inside them, such as 99 and 100. The
        // curve adds just (0, 113) and (17, 130), each 13 units from one of its ends.
        Assert.Equal(
            [(0, 0), (0, 1), (0, 99), (0, 100), (0, 113), (17, 130), (30, 130), (31, 130), (129, 130), (130, 130)],
            builder.Path!.Points.Select(point => (point.X, point.Z)));
    }
}
