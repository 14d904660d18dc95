namespace Barrow.Playtest;

/// <summary>Opens chests for as long as there are keys, or videos that pay more.</summary>
sealed class ChestRoomPlayer() : ScenePlayer(SceneNames.ChestRoom)
{
    public override string Play(Playthrough game)
    {
        var (visit, coins) = (Scene.Loads, GameDataManager.GetCoins());
        var chests = ChestPilot.ClosedChests;
        do
        {
            game.SpendKeys();
            game.RunUntil(() => Scene.Loads != visit || game.Shows("KeyOfferCard"));
        }
        while (Scene.Loads == visit && game.TryOffer("MoreKeysButton", otherwise: "NoThanksButton"));
        return $"{chests.Count(chest => chest.IsDead)} chests opened for {GameDataManager.GetCoins() - coins} coins";
    }
}
