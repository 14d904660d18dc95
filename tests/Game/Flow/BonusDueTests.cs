/*
 * Checks that a due bonus level stays on offer through visits to other scenes, and in the second
 * test through restarts, until a tap begins it. One test starts from a new player's save, the
 * other wins the bonus by bombing a building. Both leave the bonus scene, come back and look at
 * the scene's name, and end by tapping to start and finding goToBonus false.
 */
using Barrow.Game.Content;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

/// <summary>A bonus level that a bombed building won is offered until the player begins it.</summary>
public sealed class BonusDueTests
{
    [Fact]
    public void ANewPlayersFirstBonusOutlastsTheShop()
    {
        using var game = new TestGame();
        game.RunUntil(() => Scene.Name == SceneNames.LevelBonus);
        game.Step();
        game.Leave(() => game.TapButton("ShopButton"));
        game.Leave(() => game.TapButton("BackButton"));
        Assert.Equal(SceneNames.LevelBonus, Scene.Name);

        game.TapToStart();
        Assert.False(GameUtils.goToBonus);
    }

    [Fact]
    public void TheBonusOfABombedBuildingOutlastsTheShopTheSettingsAndARestartUntilItIsBegun()
    {
        // The first building, a brick short of standing, so that the level's bricks finish it and the bombs bring it down.
        using var game = TestGame.In(SceneNames.Level, () =>
        {
            // The done count, the records count and the saved list all say slots - 1, so the three
            // agree, and a single brick from the level is enough to complete the building.
            var slots = Buildings.All[0].Slots.Count;
            GameDataManager.SetInt(FinishObjectManager.IndexKey, 0);
            GameDataManager.SetInt(FinishObjectManager.BricksDoneKey, slots - 1);
            GameDataManager.SetInt(FinishObjectManager.RecordsKey, slots - 1);
            FinishObjectHelper.SaveData(new([.. Enumerable.Range(1, slots - 1).Select(_ => new FinishObjectBrick(1))]));
        });
        game.TapToStart();
        Assert.True(new RunPilot(game).Drive());
        game.LayBricks();
        game.PlayUntilWinPanel();
        Assert.True(game.Building.BuildingDestroyed);
        game.Leave(game.TakeReward);
        AssertOffered();

        game.Leave(() => game.TapButton("ShopButton"));
        Assert.Equal(SceneNames.Shop, Scene.Name);
        game.Leave(() => game.TapButton("BackButton"));
        AssertOffered();

        // Settings can be left by either button, and both have to lead back to the offered bonus.
        foreach (var exit in (string[])["SaveButton", "BackButton"])
        {
            game.TapButton("SettingsButton");
            game.Run(0.5f);
            game.Leave(() => game.TapButton("MoreSettingsButton"));
            Assert.Equal(SceneNames.Settings, Scene.Name);
            game.Run(1);
            game.Leave(() => game.TapButton(exit));
            AssertOffered();
        }

        RestartToPlay();
        AssertOffered();

        // Once begun, the bonus is taken, and a restart leads on to the next main level.
        game.TapToStart();
        Assert.False(GameUtils.goToBonus);
        RestartToPlay();
        Assert.Equal(SceneNames.Level, Scene.Name);

        void RestartToPlay()
        {
            game.Restart();
            // Waiting for either scene leaves it to the caller's assertion to say which one was
            // right; after a restart both are possible, depending on whether the bonus is still
            // due.
            game.RunUntil(() => Scene.Name is SceneNames.Level or SceneNames.LevelBonus);
            game.Step();
        }

        void AssertOffered()
        {
            Assert.Equal(SceneNames.LevelBonus, Scene.Name);
            // Offered means that the menu is up and the run has not begun, which IsGameFinished
            // reports as true. The counter has to stay at 2 throughout, so neither the detours nor
            // the restarts count as a level.
            Assert.True(game.Shows("MenuCanvas") && game.Master.IsGameFinished());
            Assert.Equal(2, GameDataManager.GetLevelCounter());
        }
    }
}
