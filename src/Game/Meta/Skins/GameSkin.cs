namespace Barrow.Game;

/// <summary>The rarity of a character skin.</summary>
public enum GameSkinType { COMMON = 0, RARE = 1, EPIC = 2 }

/// <summary>What a skin dresses: the figure, the cart or the bricks.</summary>
public enum GameSkinCategory { SKIN = 0, CART = 1, BRICK = 2 }

/// <summary>What every kind of skin has: an id, unique within its kind, and a picture.</summary>
public abstract class SkinRecord
{
    public required int skinID;
    public Sprite? shopSprite;
}

/// <summary>A material for the figure.</summary>
public sealed class GameSkin : SkinRecord
{
    /// <summary>The skin that every player owns.</summary>
    public const int DefaultID = 0;

    public GameSkinType skinType;
    public required Material guyMaterial;

    /// <summary>Puts the skin on a figure, all of whose parts take after its first child.</summary>
    public void Dress(SceneObject figure) => figure.Children[0].Get<MeshRenderer>().Material = guyMaterial;
}

/// <summary>A model for the cart.</summary>
public sealed class CartSkin : SkinRecord
{
    /// <summary>The cart that every player owns.</summary>
    public const int DefaultID = 1;

    public required string cartName;
}

/// <summary>A material for the bricks.</summary>
public sealed class BrickSkin : SkinRecord
{
    /// <summary>The brick that every player owns.</summary>
    public const int DefaultID = 1;

    public required Material brickMaterial;

    /// <summary>The ids that can be won on a page of the shop.</summary>
    public static (int First, int Last) IdsOnPage(string page) => page == "rare" ? (2, 6) : (7, 9);
}
