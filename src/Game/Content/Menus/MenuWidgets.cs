namespace Barrow.Game.Content;

/// <summary>Pieces of interface that the screens outside the levels have in common.</summary>
static class MenuWidgets
{
    static readonly Color GlossColor = Color.Hex(0xd5ecff);

    public static SceneObject BackButton(Action clicked) =>
        Ui.IconButton(Icons.Back, clicked).Named("BackButton").Pinned(Anchor.TopLeft, Ui.Margin, -Ui.Margin);

    /// <summary>The soft sunburst behind what a screen shows off.</summary>
    public static SceneObject Glow(float size) => Ui.Rays(size, Color.White.WithAlpha(0.35f));

    /// <summary>Makes the first label of the piece show a text of the language table.</summary>
    public static SceneObject Localized(this SceneObject item, string key)
    {
        item.FindInChildren<Label>()!.Object.With(new LocalizedText { textKey = key });
        return item;
    }

    /// <summary>A caption in the game's own Chinese, over its meaning in the player's second language.</summary>
    public static SceneObject Glossed(string caption, string key, float size = 52, Anchor side = Anchor.Centre) =>
        Ui.Column(0, Ui.Text(caption, size).Aligned(side), Ui.Text("", size * 0.66f, GlossColor).Aligned(side).Localized(key))
            .Aligned(side);

    public static SceneObject GlossedTitle(string caption, string key) =>
        Ui.Title(caption).Add(Ui.Text("", TypeScale.Body).Localized(key));

    /// <summary>The green tick on the corner of what is chosen.</summary>
    public static SceneObject Tick(float inset) =>
        Ui.Box(Look.Primary.Raised(Shape.Round, 6) with { Shadow = 4 }, Ui.Icon(Icons.Check, 52).At(0, 3)).Sized(76)
            .Pinned(Anchor.TopRight, -inset, -inset).SpringingIn();

    /// <summary>A darker patch that sets one matter of a card apart.</summary>
    public static SceneObject Inset(this SceneObject item) => item.Padded(new(28, 18)).On(new(Palette.Ink.WithAlpha(0.25f), 40));
}
