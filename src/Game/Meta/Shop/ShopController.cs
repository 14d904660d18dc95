namespace Barrow.Game;

/// <summary>Opens and closes a shop panel within a level, and passes its changes of coins on to the level.</summary>
public sealed class ShopController : Component
{
    Animator anim = null!;
    GameMaster gameMaster = null!;

    public int coins { get; private set; }

    public void OpenShop(int coins)
    {
        this.coins = coins;
        anim.Fire("Show");
    }

    public void CloseShop()
    {
        anim.Fire("Hide");
        gameMaster.OnCloseShop();
    }

    public void UpdateCoins(int coins) => gameMaster.SetCoins(this.coins = coins, save: true);

    public void OnBuyItem() { }

    protected override void OnStarted() => (anim, gameMaster) = (Object.Get<Animator>(), Scene.Get<GameMaster>());
}
