namespace Barrow.Game.Content;

/// <summary>The shops' tiles, in grids and on pages.</summary>
static class ShopShelves
{
    const int Columns = 3;
    const float TileWidth = 320, TallestTile = 330, TileGap = 20, TileRadius = 40, TileLip = 12;
    const float FigureSize = 304;
    const float PagerHeight = 76;

    static readonly Color Silhouette = new(0, 0, 0.1f, 0.6f);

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
    public static SceneObject Paged(
        string eventName, out ScrollView list, IEnumerable<SceneObject> rare, IEnumerable<SceneObject> epic)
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
        var dim = new Look(look.Bottom.Lighter(0.1f), look.Lip, look.Lip.Darker(0.3f));
        var ring = new Shape(Color.Clear, TileRadius + 8) { Outline = 14, OutlineColor = Palette.Gold };
        var selection = Ui.Box(ring).Named(ShopButton.SelectionName).Filling(-8).Hidden()
            .With(new AudioSource { Clip = Clips.BrickPop, Mixer = Mixers.Effects, PlaysWhenEnabled = true });
        var locked = Face(ShopButton.LockedName, dim, Silhouette).Add(Ui.Icon(badge, 72).Pinned(Anchor.BottomRight, -16, 24));
        var (plain, flashing) = (Plate(dim), Plate(Look.Reward));
        locked.Moving(_ => locked.Get<Image>().Shape = selection.Active ? flashing : plain);
        return Ui.Group($"{category}_{skin.skinID}",
            Face(ShopButton.ThumbName, lit, Color.White).Hidden(),
            MenuWidgets.Tick(inset: 14).Named(ShopButton.CheckmarkName).Hidden(),
            // In front of the tick, so that the roulette lights a locked tile without ticking it.
            locked,
            selection)
            .With(new Button { Interactable = false }, new ShopButton { SkinID = skin.skinID, Category = category }).Blocking();

        SceneObject Face(string name, Look colors, Color tint)
        {
            var picture = Ui.Icon(skin.shopSprite, FigureSize).Tinted(tint);
            return Ui.Box(Plate(colors), category == GameSkinCategory.SKIN ? Bust(picture) : picture.Filling(new(24, 24, 20, 36)))
                .Named(name);
        }
    }

    static Shape Plate(Look look) => look.Raised(TileRadius, TileLip) with { Gloss = 0, Shadow = 0 };

    /// <summary>Shows as much of a figure, from its head down, as the tile has room for.</summary>
    static SceneObject Bust(SceneObject picture)
    {
        var frame = Ui.Group("Frame", picture.Pinned(Anchor.Top))
            .Filling(new(0, 0, Look.OutlineWidth, Look.OutlineWidth + TileLip));
        frame.Rect.ClipsChildren = true;
        return frame;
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
