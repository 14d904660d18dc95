namespace Barrow.Engine;

public static partial class Ui
{
    const float TitleHeight = 160;
    const float ToastSeconds = 2.2f;
    const int ToastOrder = 30_000;

    /// <summary>Bold outlined text, which can be read on anything.</summary>
    public static SceneObject Text(string text, float size = TypeScale.Body, Color? color = null) =>
        Lettering(text, size, color ?? Color.White, Palette.Ink);

    public static SceneObject Text(out Label label, string text = "", float size = TypeScale.Body) =>
        Text(text, size).As(out label);

    /// <summary>Very large text with no plate.</summary>
    public static SceneObject Heading(string text, Color? color = null) => Text(text, TypeScale.Huge, color).Named("Heading");

    public static SceneObject Heading(out Label label, string text = "") => Heading(text).As(out label);

    /// <summary>A banner with the name of a card or screen.</summary>
    public static SceneObject Title(string text, Look? look = null) =>
        Bar("Title", Line(text, TypeScale.Title), leastWidth: 620, TitleHeight).Padded(new(56, 56, 0, 14))
            .On((look ?? Look.Reward).Raised(Shape.Round, 14));

    public static SceneObject Title(out Label label, string text = "", Look? look = null) => Title(text, look).As(out label);

    /// <summary>A small banner, for a name that stays on the screen during play.</summary>
    public static SceneObject Badge(out Label label) =>
        Bar("Badge", Line("", 52).As(out label), leastWidth: 290, height: 108).Padded(new(32, 32, 0, 10))
            .On(Look.Reward.Raised(Shape.Round, 10));

    /// <summary>Plain dark text, for a light background.</summary>
    public static SceneObject Print(string text, float size = TypeScale.Body, Color? color = null) =>
        Lettering(text, size, color ?? Palette.Ink, null);

    /// <summary>A longer text, on a sheet of paper.</summary>
    public static SceneObject Paragraph(string text, float size = TypeScale.Body) => Sheet(Print(text, size).Stretched());

    public static SceneObject Paragraph(out Label label, string text = "") => Paragraph(text).As(out label);

    /// <summary>A column on a sheet of paper.</summary>
    public static SceneObject Sheet(params ReadOnlySpan<SceneObject> content) =>
        Column(content).Named("Sheet").Padded(40).On(new(Palette.Paper, 40) { Outline = 5, OutlineColor = Palette.Ink });

    /// <summary>A short message on a dark pill.</summary>
    public static SceneObject Bubble(string text) =>
        Row(Text(text)).Padded(new(56, 28)).On(new(Palette.Ink.WithAlpha(0.9f), 60)).Pinned(Anchor.Centre);

    /// <summary>Shows a short message in front of everything; it floats up and goes away by itself.</summary>
    public static SceneObject Toast(string text)
    {
        var bubble = Bubble(text).Pinned(Anchor.Centre, 0, 300);
        var toast = Scene.Add(Canvas("Toast", ToastOrder, bubble.SpringingIn()).With(new CanvasGroup(), out var group));
        Tween.Run(toast, ToastSeconds, share =>
        {
            bubble.At(0, 140 * share);
            group.Alpha = Maths.Clamp01((1 - share) * 6);
        }).Eased(Ease.Linear).InRealTime().Then(toast.Destroy);
        return toast;
    }

    static SceneObject Lettering(string text, float size, Color color, Color? outline) =>
        Group("Text").With(new Label { Text = text, FontSize = size, Color = color, OutlineColor = outline }).Fitted();

    /// <summary>Text that shrinks and never wraps.</summary>
    static SceneObject Line(string text, float size)
    {
        var line = Text(text, size).As(out Label label);
        label.Wraps = false;
        return line;
    }

    /// <summary>A row of one height that grows wider with its content.</summary>
    static SceneObject Bar(string name, SceneObject content, float leastWidth, float height)
    {
        var bar = Row(20, content).Named(name).Sized(leastWidth, height);
        bar.Rect.FitsWidth = true;
        return bar;
    }
}
