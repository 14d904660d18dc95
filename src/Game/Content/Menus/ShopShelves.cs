namespace Barrow.Game.Content;

/// <summary>The shops' tiles, in grids and on pages.</summary>
static class ShopShelves
{
    const int Columns = 3;
    const float TileWidth = 320, TallestTile = 330, TileGap = 20, TileRadius = 40;
    const float PagerHeight = 76;

    static readonly Color Silhouette = new(0, 0, 0.12f, 0.5f);

    public static Rarity Of(GameSkinType type) => type switch
    {
        GameSkinType.COMMON => new("普通", Look.Primary),
        GameSkinType.RARE => new("稀有", Look.Quiet),
        _ => new("史诗", Look.Special),
    };

    public static SceneObject Grid(float height, IEnumerable<SceneObject> tiles)
    {
        SceneObject[] cells = [.. tiles];
        var rows = (cells.Length + Columns - 1) / Columns;
        var cell = new Vector2(TileWidth, MathF.Min(TallestTile, height / rows - TileGap));
        return Ui.Group("Shelf", Ui.Grid(Columns, cell, TileGap, cells).Pinned(Anchor.Centre));
    }

    /// <summary>A rare and an epic page to swipe between, which tell the game's bus which of them is nearest.</summary>
    public static SceneObject Paged(string eventName, out ScrollView list, IEnumerable<SceneObject> rare, IEnumerable<SceneObject> epic)
    {
        var size = ShopScreen.ShelfSize - new Vector2(0, PagerHeight);
        var pages = Ui.Pages(size, Grid(size.Y, rare), Grid(size.Y, epic)).Pinned(Anchor.Top).As(out list);
        list.PageChanged += page => EventManager.TriggerEvent(eventName, page);
        return Ui.Group("Shelf", pages,
            Ui.Row(16, PageButton(list, 0, GameSkinType.RARE), PageButton(list, 1, GameSkinType.EPIC)).Pinned(Anchor.Bottom));
    }

    /// <param name="commonsAreSold">Where they are not, a common skin shows a chest, which is where to get it.</param>
    public static SceneObject Tile(GameSkin skin, bool commonsAreSold) =>
        Tile(skin, GameSkinCategory.SKIN, Of(skin.skinType).Look,
            skin.skinType == GameSkinType.COMMON && !commonsAreSold ? Icons.Chest : Icons.Lock);

    /// <summary>A tile that is locked until its shop has read the save.</summary>
    public static SceneObject Tile(SkinRecord skin, GameSkinCategory category, Look look, Sprite badge)
    {
        var lit = new Look(Color.White, look.Top.Lighter(0.35f), look.Bottom);
        var dim = new Look(Color.Blend(Look.Card.Lip, look.Lip, 0.4f), Look.Card.Lip.Darker(0.15f), Palette.Ink);
        var ring = new Shape(Color.Clear, TileRadius + 8) { Outline = 14, OutlineColor = Palette.Gold };
        return Ui.Group($"{category}_{skin.skinID}",
            Face(ShopButton.ThumbName, lit, Color.White).Hidden(),
            MenuWidgets.Tick(inset: 14).Named(ShopButton.CheckmarkName).Hidden(),
            // In front of the tick, so that the roulette lights a locked tile without ticking it.
            Face(ShopButton.LockedName, dim, Silhouette).Add(Ui.Icon(badge, 72).Pinned(Anchor.BottomRight, -16, 24)),
            Ui.Box(ring).Named(ShopButton.SelectionName).Filling(-8).Hidden()
                .With(new AudioSource { Clip = Clips.BrickPop, Mixer = Mixers.Effects, PlaysWhenEnabled = true }))
            .With(new Button { Interactable = false }, new ShopButton { SkinID = skin.skinID, Category = category }).Blocking();

        SceneObject Face(string name, Look plate, Color tint) =>
            Ui.Box(plate.Raised(TileRadius, lip: 12) with { Gloss = 0, Shadow = 0 }, Picture().Tinted(tint)).Named(name);

        SceneObject Picture() =>
            Ui.Icon(skin.shopSprite).Filling(category == GameSkinCategory.SKIN ? new(8, 8, 8, 16) : new Insets(36, 36, 28, 40));
    }

    static SceneObject PageButton(ScrollView list, int page, GameSkinType type)
    {
        var (caption, look) = Of(type);
        var light = Ui.Box(look.Flat());
        list.PageChanged += nearest => light.Active = nearest == page;
        return Ui.Box(Look.Well, light, Ui.Text(caption, TypeScale.Small)).Named($"Page{page}").Sized(190, 64)
            .With(new Button(() => list.GlideToPage(page)));
    }

    /// <summary>What a rarity is called, and its colours.</summary>
    public sealed record Rarity(string Caption, Look Look);
}
