/*
 * Checks which level is played for a given save, and how the level reached, the counter shown to
 * the player and the level actually loaded may differ. The tests put the progress, an exclusion, a
 * debug level or a broken level file in place before the scene loads, then compare Master.LevelID
 * with the stored values. Restarts, the developer's controls and the shortened coin text are
 * covered as well.
 */
using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class LevelChoiceTests
{
    [Fact]
    public void AnExcludedLevelIsSkippedWithoutTouchingTheSave()
    {
        using var game = TestGame.In(SceneNames.Level, () =>
        {
            GameDataManager.SetLevelReached(5);
            GameUtils.excludedLevels.Add(5);
        });

        // Level 6 is played in place of 5, while the save and the title still say 5.
        Assert.Equal((6, 5), (game.Master.LevelID, GameDataManager.GetLevelReached()));
        Assert.Contains("第 5 关", AppDriver.ShownTexts());
    }

    [Fact]
    public void BeyondTheLastLevelOneIsDrawnFromTheTenthOn()
    {
        using var game = TestGame.In(SceneNames.Level, () => GameDataManager.SetLevelReached(500));

        Assert.InRange(game.Master.LevelID, 10, LevelReader.GetLevelCount());
        // Only the level reached was set, so the counter of 500 was taken from it before the drawn
        // level replaced it. The player goes on seeing 500 while the save names a level that
        // exists.
        Assert.Equal((game.Master.LevelID, 500), (GameDataManager.GetLevelReached(), GameDataManager.GetLevelCounter()));
    }

    [Fact]
    public void AMissingLevelAndMissingSkinsStillGiveAGame()
    {
        using var game = TestGame.In(SceneNames.Level, () =>
        {
            GameUtils.debugLevel = 9999;
            GameDataManager.SetCurrentCartSkin(77);
            GameDataManager.SetCurrentBrickSkin(77);
        });
        game.TapToStart();
        game.RunUntil(() => game.Cart.HasBricks);

        Assert.True(game.HasLogged("9999"));
    }

    [Fact]
    public void AWonStandInForALevelThatCannotBeReadLeadsToTheLevelAfterThePlayersOwn()
    {
        using var game = new TestGame();
        // Malformed text takes the place of the level file before the game starts, so the first
        // read already fails.
        Resources.Add("Levels", "{ damaged");
        game.RunUntil(BarrowGame.Definition.HasStarted);
        GameDataManager.SetLevelReached(5);
        GameDataManager.SetLevelCounter(5);

        new Campaign(game).Win(1);

        Assert.True(game.HasLogged("Level 5 cannot be read; level 41 is played in its place."));
        Assert.Equal((6, 6), (GameDataManager.GetLevelReached(), GameDataManager.GetLevelCounter()));
    }

    [Theory]
    [InlineData("complete", 30)]
    [InlineData("fail", 60)]
    [InlineData("none", 144)]
    public void WonLevelsAndTheirCoinsAreThereAfterARestart(string ads, int frameRate)
    {
        // Ad results and frame rates vary together, so that neither decides whether progress is
        // kept.
        using var game = new TestGame(ads) { FrameRate = frameRate };
        new Campaign(game).Win(2);
        var coins = GameDataManager.GetCoins();

        game.Restart();
        game.RunUntil(() => Scene.Name == SceneNames.Level);

        Assert.True(coins > 0);
        Assert.Equal((3, coins), (game.Master.LevelID, game.Master.GetCoins()));
        Assert.Contains("第 3 关", AppDriver.ShownTexts());
    }

    [Fact]
    public void TheDevelopersControlsChooseALevelGrantCoinsAndReset()
    {
        using var game = new TestGame(isEditor: true);
        game.Open(SceneNames.Level, () => GameDataManager.SetLevelReached(4));
        game.TapButton("DeveloperButton");
        game.Run(0.5f);
        game.TapButton("PlayButton");
        // Play with no number typed only logs and stays in the scene, which is why the tapping can
        // go on below.
        Assert.True(game.HasLogged("Livello non impostato"));

        game.TapButton("MoneyButton");
        game.Type(Scene.Get<InputField>(), "7");
        game.Leave(() => game.TapButton("PlayButton"));
        // The typed 7 wins over the saved level 4, and the coins are there after the scene has
        // loaded again.
        Assert.Equal((7, 10_000), (game.Master.LevelID, game.Master.GetCoins()));

        game.TapButton("DeveloperButton");
        game.Run(0.5f);
        game.Leave(() => game.TapButton("ResetButton"));
        Assert.Equal((1, 1), (game.Master.LevelID, GameDataManager.GetLevelReached()));
    }

    /// <summary>
    /// Shortening begins at 100,000 and cuts off the remainder without rounding: 123,999 gives
    /// 123k, not 124k.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100k")]
    [InlineData(123_999, "123k")]
    public void LargePursesAreShortened(int coins, string text) => Assert.Equal(text, CoinText.Of(coins));
}
