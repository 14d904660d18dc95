namespace Barrow.Game.Content;

/// <summary>The three catalogues of the shop.</summary>
public static class Skins
{
    // Nine to a page: the default and the rare ones; then the epic ones and the common ones, which are won and not sold.
    const int FirstEpicID = 9, FirstCommonID = 15;

    static readonly string[] CartNames = ["defaultCart", "luggageCart", "iceCart", "palletCart", "roverCart", "truckCart"];

    static readonly Material[] BrickMaterials =
    [
        Materials.Brick, Patterned(Patterns.Wood()), Patterned(Patterns.Frost(), gloss: 0.8f), Patterned(Patterns.Candy()),
        Patterned(Patterns.Cheese()), Patterned(Patterns.Melon()), Patterned(Patterns.Spectrum()),
        Patterned(Patterns.Lava(), glow: 0.6f), Patterned(Patterns.Ingot(), gloss: 0.9f, glow: 0.3f),
    ];

    public static GameSkin[] Characters { get; } =
    [
        .. Outfits.All.Select((outfit, id) => new GameSkin
        {
            skinID = id,
            skinType = id < FirstEpicID ? GameSkinType.RARE : id < FirstCommonID ? GameSkinType.EPIC : GameSkinType.COMMON,
            guyMaterial = outfit.Material,
            shopSprite = Portrait.Of(() => Caricature(outfit), yaw: 158, pitch: 12),
        }),
    ];

    public static CartSkin[] Carts { get; } =
    [
        .. CartNames.Select((name, index) => new CartSkin
        {
            skinID = CartSkin.DefaultID + index,
            cartName = name,
            shopSprite = Portrait.Of(() => Models.Cart(name), yaw: 125, pitch: 22),
        }),
    ];

    public static BrickSkin[] Bricks { get; } =
    [
        .. BrickMaterials.Select((material, index) => new BrickSkin
        {
            skinID = BrickSkin.DefaultID + index,
            brickMaterial = material,
            shopSprite = Portrait.Of(() => BrickPile(material), yaw: 30, pitch: 25),
        }),
    ];

    // The head is what tells outfits apart, and at its true size it is lost on a shop tile.
    static SceneObject Caricature(Outfit outfit)
    {
        const float HeadScale = 1.9f;
        var figure = Figure.Create(outfit);
        figure.Child("Trunk/Head").Scaled(HeadScale).LocalPosition += Vector3.UnitY * (HeadScale - 1) * Anatomy.HeadRadius;
        return figure;
    }

    static Material Patterned(Texture texture, float gloss = 0.25f, float glow = 0) =>
        new(Color.White) { Texture = texture, Gloss = gloss, Glow = glow };

    internal static SceneObject BrickPile(Material material)
    {
        SceneObject Brick() => Models.Shape("Brick", Meshes.BrickHigh, material);

        return new("Pile", Brick().At(0, 0, -0.55f), Brick().At(0, 0, 0.55f), Brick().At(0, 1, 0.1f).Turned(0, -14, 0));
    }
}
