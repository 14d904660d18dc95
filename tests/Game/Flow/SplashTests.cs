/*
 * Checks the start of the game, from the loading bar to the first level, and the fade that joins
 * scenes. Times are counted in game seconds by Run and RunUntil. The launch test restarts the game
 * on the same saved data to tell a first launch from a later one.
 */
namespace Barrow.Game.Tests;

public sealed class SplashTests
{
    [Fact]
    public void TheBarFillsAndTheFirstLevelFollowsAfterFourSeconds()
    {
        using var game = new TestGame();
        // A number of this size stands for bonus level 1, so excluding it must not keep main level
        // 1 from opening.
        GameUtils.excludedLevels.Add(1_000_001);
        game.Run(1.9f);
        Assert.Contains(AppDriver.ShownTexts(), text => text.StartsWith("正在加载中......(5"));
        game.Run(1.5f);
        Assert.Contains("正在加载中......(100%)", AppDriver.ShownTexts());

        // RunUntil returns only its own time, so the 1.9 + 1.5 = 3.4 seconds already run are
        // added.
        Assert.InRange(3.4f + game.RunUntil(() => Scene.Name == SceneNames.Level), 4, 4.2f);
        Assert.Contains("第 1 关", AppDriver.ShownTexts());
    }

    [Fact]
    public void OnlyTheFirstLaunchClearsTheBuilding()
    {
        using var game = new TestGame();
        GameDataManager.SetInt(FinishObjectManager.BricksDoneKey, 30);
        game.Run(0.1f);
        // The default of -1 tells a stored 0 from a key that is missing.
        Assert.Equal(0, GameDataManager.GetInt(FinishObjectManager.BricksDoneKey, -1));

        GameDataManager.SetInt(FinishObjectManager.BricksDoneKey, 30);
        PlayerPreferences.SetMute(true);
        game.Restart();
        game.Run(0.1f);
        Assert.Equal(30, GameDataManager.GetInt(FinishObjectManager.BricksDoneKey, -1));
        Assert.Equal(-80, Mixers.Effects.Decibels);
    }

    [Fact]
    public void AFadeWithNoTimeIsBlackAtOnceAndLoadsInTheNextFrame()
    {
        using var game = TestGame.In(SceneNames.Level);
        var (fader, visit) = (game.Master.sceneFader, Scene.Loads);
        game.Run(1);
        Assert.Equal(0, fader.img.Color.A);

        fader.FadeTo(SceneNames.Level, 0);
        Assert.Equal(Color.Black, fader.img.Color);
        game.Step();
        Assert.Equal(visit + 1, Scene.Loads);
    }
}
