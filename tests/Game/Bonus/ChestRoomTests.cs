/*
 * Plays the chest room from entry to the next scene, with the save and the advertisement's
 * behaviour chosen for each test. InRoom gives three keys and sets where the room leads; the tests
 * then open chests through ChestPilot and read the result from the saved data.
 */
using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class ChestRoomTests
{
    static TestGame InRoom(string ads, bool goToBonus = false) => TestGame.In(SceneNames.ChestRoom, () =>
    {
        GameDataManager.SetKeys(3);
        GameUtils.goToBonus = goToBonus;
    }, ads);

    [Fact]
    public void TwoVideosOpenAllNineChestsAndThenTheBonusLevelFollows()
    {
        using var game = InRoom("complete", goToBonus: true);
        game.Step();
        var skin = ChestPilot.ClosedChests.Single(chest => chest.Prize.type == ChestPrizeType.Skin).Prize.value;
        Assert.Equal(GameSkinManager.Instance.GetSkin(skin)!.shopSprite, Scene.Get<ChestRoomController>().bestRewardSkin.Sprite);

        // Three keys open three chests, and each of the two videos brings three more: 3 + 2 * 3 =
        // 9, so the last keys are spent in the call that leaves the room.
        for (var video = 0; video < 2; video++)
        {
            game.SpendKeys();
            game.TapButton("MoreKeysButton");
            game.RunUntil(() => !game.Shows("KeyOfferCard"));
            Assert.Equal(3, GameDataManager.GetKeys());
        }

        game.Leave(game.SpendKeys);
        Assert.Equal((SceneNames.LevelBonus, 2050, 0), (Scene.Name, GameDataManager.GetCoins(), GameDataManager.GetKeys()));
        Assert.True(GameDataManager.GetSkinUnlocked(skin));
    }

    [Fact]
    public void APrizeIsSavedAtOnceAndAnOpenChestOrAnEmptyHandOpensNothing()
    {
        using var game = InRoom("none");
        game.Step();
        var chest = ChestPilot.ClosedChests.First(chest => chest.Prize.type == ChestPrizeType.Coins);
        game.TapChest(chest);
        // The second tap on the same chest must cost no key, so two of three remain.
        game.TapChest(chest);
        Assert.Equal((chest.Prize.value, 2), (GameDataManager.GetCoins(), GameDataManager.GetKeys()));

        game.SpendKeys();
        game.TapChest(ChestPilot.ClosedChests[0]);
        // Three of nine chests are open; the tap without a key opened none. With no video to
        // offer, the room then closes by itself after about four seconds.
        Assert.Equal(6, ChestPilot.ClosedChests.Count);
        Assert.InRange(game.RunUntil(() => Scene.Name == SceneNames.Level), 3.8f, 4.1f);
    }

    [Fact]
    public void AFailedVideoLeavesTheOfferOpen()
    {
        using var game = InRoom("fail");
        game.SpendKeys();
        game.TapButton("MoreKeysButton");
        game.RunUntil(() => AppDriver.ShownTexts().Contains("视频播放失败!"));

        // The refusal button can still be tapped after the failure message, which shows that the
        // offer stayed open.
        game.Leave(() => game.TapButton("NoThanksButton"));
        Assert.Equal((SceneNames.Level, 0), (Scene.Name, GameDataManager.GetKeys()));
    }
}
