namespace Barrow.Engine;

public static partial class Ui
{
    public static SceneObject Icon(Sprite? sprite, float size = 96) =>
        Group("Icon").With(new Image { Sprite = sprite, NeedsPicture = true }).Sized(size);

    public static SceneObject Picture(Texture? texture, float width, float height) =>
        Group("Picture").With(new Image { Texture = texture, NeedsPicture = true }).Sized(width, height);

    /// <summary>A shape that fills its parent unless it is given a size.</summary>
    public static SceneObject Box(Shape shape, params ReadOnlySpan<SceneObject> content) => Group("Box", content).On(shape);

    /// <summary>A sunburst that turns slowly behind a prize. It takes no room in a row or column.</summary>
    public static SceneObject Rays(float size, Color? color = null) =>
        Group("Rays").With(new Image { Sprite = Icons.Rays, Color = color ?? Palette.Blue.Lighter(0.65f), IsSoft = true })
            .Sized(size).Pinned(Anchor.Centre).Spinning(-14);

    /// <summary>A pill with an icon and a number, such as the player's coins.</summary>
    public static SceneObject Counter(Sprite? icon, out Label label, string text = "0") =>
        Bar("Counter", Line(text, 54).As(out label), leastWidth: 260, height: 88).Padded(new(112, 36, 0, 0)).On(Look.Well)
            .Add(Icon(icon, 112).Pinned(Anchor.Left, -12, -2));

    public static SceneObject ProgressBar(out Image fill, Look? look = null) =>
        Track(out fill, look ?? Look.Primary).Named("ProgressBar").Sized(640, 60);

    /// <summary>A ring that shows its fill amount around the content.</summary>
    public static SceneObject RingTimer(out Image fill, float size = 320, params ReadOnlySpan<SceneObject> content)
    {
        fill = new() { Shape = new(Look.Reward.Top, Look.Reward.Bottom, Shape.Round), FillMethod = FillMethod.Radial };
        return Box(
            new(Palette.Ink, Shape.Round) { Shadow = 10 },
            Box(new(Look.Card.Lip, Shape.Round)).Filling(8),
            Group("Fill").With(fill).Filling(8),
            Box(Look.Paper.Raised(Shape.Round, 0) with { Shadow = 0, Gloss = 0 }, content).Filling(size * 0.13f))
            .Named("RingTimer").Sized(size);
    }

    static SceneObject Track(out Image fill, Look look) =>
        Box(Look.Well with { Outline = Look.OutlineWidth, OutlineColor = Palette.Ink },
            Box(look.Flat()).Named("Fill").Filling(Look.OutlineWidth).As(out fill));
}
