namespace Barrow.Game;

/// <summary>Shows the figure, a cart or a brick in the skin that is selected.</summary>
public sealed class ShopPreviewController : Component
{
    public required SceneObject guy, brick;

    /// <summary>Each is named as its skin's <see cref="CartSkin.cartName"/>; the first is the default.</summary>
    public required SceneObject[] cartModels;

    Dictionary<string, SceneObject> carts = [];
    SceneObject? currentCart;
    GameSkinCategory currTab = GameSkinCategory.SKIN;

    public void Init() => (carts, currentCart) = (cartModels.ToDictionary(cart => cart.Name), cartModels[0]);

    public void OnChangeTab(GameSkinCategory cat)
    {
        currTab = cat;
        guy.Active = cat == GameSkinCategory.SKIN;
        brick.Active = cat == GameSkinCategory.BRICK;
        HideCarts();
        currentCart?.Active = cat == GameSkinCategory.CART;
        Object.Get<Animator>().Fire(UiMotion.Show);
    }

    public void HideCarts()
    {
        foreach (var cart in carts.Values)
            cart.Active = false;
    }

    public void SetGuySkin(GameSkin skin)
    {
        guy.Children[0].Children[0].Get<MeshRenderer>().Material = skin.guyMaterial;
        Present(GameSkinCategory.SKIN);
    }

    /// <summary>A cart that has no model is shown as the default one.</summary>
    public void SetCartSkin(CartSkin skin)
    {
        currentCart = carts.GetValueOrDefault(skin.cartName, cartModels[0]);
        Present(GameSkinCategory.CART);
    }

    public void SetBrickSkin(BrickSkin skin)
    {
        foreach (var mesh in brick.FindAllInChildren<MeshRenderer>())
            mesh.Material = skin.brickMaterial;
        Present(GameSkinCategory.BRICK);
    }

    void Present(GameSkinCategory changed)
    {
        if (changed == currTab)
            OnChangeTab(currTab);
    }
}
