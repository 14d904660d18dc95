/*
 * Builds the controls of the interface as trees of scene objects, ready to be placed in a row,
 * column or card. Each builder lays out the visible pieces first, then attaches the control and,
 * for buttons, tabs and switches, a look component that redraws them after every frame from the
 * control's state. Builders with an out parameter hand back the control itself, so the caller can
 * read or set it later.
 */
namespace Barrow.Engine;

public static partial class Ui
{
    const float ButtonHeight = 164;
    /// <summary>
    /// The height of a switch and the basis of the knob's travel; the knob itself is drawn 8
    /// larger.
    /// </summary>
    const float KnobSize = 92;

    public static SceneObject Button(string text, Sprite? icon, Action? clicked, Look? look = null)
    {
        var button = Bar("Button", Line(text, TypeScale.Large), leastWidth: 600, ButtonHeight).Padded(new(36, 0));
        // Add puts the icon last, behind the text, so it is moved to the front of the row.
        if (icon is not null)
            button.Add(Icon(icon)).Children[^1].SiblingIndex = 0;
        // PushLook needs a control, an Image and a LayoutGroup on the same object; the layout
        // comes from Bar.
        return button.With(new Button(clicked), new Image(), new PushLook(look ?? Look.Primary));
    }

    public static SceneObject Button(string text, Action? clicked, Look? look = null) => Button(text, null, clicked, look);

    /// <summary>
    /// Sized switches off the fitting that Tile asks for, so the icon does not decide the size: at
    /// 140 the button is 140 by 148.4 and the icon 86.8.
    /// </summary>
    public static SceneObject IconButton(Sprite? icon, Action? clicked, Look? look = null, float size = 140) =>
        Tile(clicked, look ?? Look.Quiet, Icon(icon, size * 0.62f)).Named("IconButton").Sized(size, size * 1.06f);

    /// <summary>A button with a column of any content.</summary>
    public static SceneObject Tile(Action? clicked, Look look, params ReadOnlySpan<SceneObject> content) =>
        Column(4, content).Named("Tile").Fitted().Padded(12).With(new Button(clicked), new Image(), new PushLook(look));

    /// <summary>The red cross on the corner of a card.</summary>
    public static SceneObject CloseButton(Action? clicked) =>
        IconButton(Icons.Close, clicked, Look.Danger, 116).Named("CloseButton").Pinned(Anchor.TopRight, 26, 34);

    /// <param name="isInverted">For a toggle whose "on" means that something is switched off.</param>
    public static SceneObject Switch(out Toggle toggle, Action<bool>? changed = null, bool isInverted = false)
    {
        // A lambda cannot capture an out parameter, so a local holds the same toggle. When
        // inverted, a toggle that is on gives true != true, and the switch is dark.
        var control = toggle = NewToggle(changed);
        return Switch(control, () => control.IsOn != isInverted);
    }

    /// <summary>A slider of the values 0 and 1 that looks and works like a switch.</summary>
    public static SceneObject SliderSwitch(out Slider slider, Action<float>? changed = null)
    {
        var control = slider = new() { IsSwitch = true, WholeNumbers = true };
        slider.Changed += changed;
        // Whole numbers let the value meet Max exactly, so comparing for equality works.
        return Switch(control, () => control.Value == control.Max);
    }

    public static SceneObject Checkbox(out Toggle toggle, string text = "", Action<bool>? changed = null)
    {
        toggle = NewToggle(changed);
        // The mark is made before the box, which takes it as a child, so the toggle and the tree
        // share one object.
        toggle.Mark = Icon(Icons.Check, 88).Tinted(Look.Primary.Top).At(4, 8);
        var box = Box(Look.Paper.Raised(24, 8), toggle.Mark).Sized(88);
        // The toggle sits on the row, not on the box, so the caption is part of the control too.
        return Row(24, box, Text(text).Aligned(Anchor.Left)).Named("Checkbox").Fitted().With(toggle);
    }

    /// <summary>A toggle that looks like a button, and is golden while it is on.</summary>
    public static SceneObject Tab(
        out Toggle toggle, ToggleGroup? group, Sprite? icon, string text = "", Action<bool>? changed = null)
    {
        toggle = NewToggle(changed);
        toggle.Group = group;
        var tab = Row(12).Named("Tab").Tall(136).Padded(new(20, 0));
        if (icon is not null)
            tab.Add(Icon(icon, 88));
        // A tab with only an icon gets no empty label, which would be another child of the row.
        // With neither icon nor text it still gets one.
        if (text.Length > 0 || icon is null)
            tab.Add(Line(text, TypeScale.Body));
        return tab.With(toggle, new Image(), new PushLook(Look.Quiet));
    }

    public static SceneObject Slider(out Slider slider, float min = 0, float max = 1, Action<float>? changed = null)
    {
        var track = Track(out var fill, Look.Reward).Filling(new(24, 26));
        var knob = Knob();
        // The range is set before the handler is added, so setting it up cannot call the handler.
        slider = new() { Min = min, Max = max, Fill = fill, Handle = knob.Rect };
        slider.Changed += changed;
        return Group("Slider", track, Group("Handle Slide Area", knob).Filling(new(KnobSize / 2, 0))).Tall(100).With(slider);
    }

    public static SceneObject InputField(out InputField field, string hint = "")
    {
        // Typed text stays on one line and is shown as typed, with no markup read from it.
        var label = new Label { FontSize = TypeScale.Body, Color = Palette.Ink, Wraps = false, ReadsMarkup = false };
        var placeholder = Print(hint, color: Palette.Mist).Named("Placeholder").Filling(new(32, 8));
        // Filling takes the placeholder out of the row, so it lies over the field while the caret
        // directly follows the text.
        var caret = Box(new(Palette.Blue, 3)).Named("Caret").Sized(6, 56).As(out Image bar);
        field = new() { Label = label, Placeholder = placeholder, Caret = bar };
        return Row(2, placeholder, Group("Text").With(label).Fitted(), caret).Named("InputField").Tall(112).Padded(new(32, 0))
            .On(new(Color.White, 32) { Outline = Look.OutlineWidth, OutlineColor = Palette.Ink })
            .With(field);
    }

    /// <summary>A line of a settings card: an icon, a caption and, on the right, its control.</summary>
    public static SceneObject Setting(Sprite icon, string caption, SceneObject control) =>
        Row(24, Icon(icon), Text(caption, 52).Aligned(Anchor.Left).Stretched(), control).Named("Setting").Padded(new(28, 22))
            .On(new(Palette.Ink.WithAlpha(0.25f), 40));

    /// <summary>
    /// SwitchLook asks isLit in every frame instead of listening for changes, so a value set from
    /// code moves the knob as well.
    /// </summary>
    static SceneObject Switch(Control control, Func<bool> isLit)
    {
        var track = Track(out var fill, Look.Primary).Named("Switch").Sized(190, KnobSize);
        var knob = Knob();
        // The travel area is inset by half a knob at each side. On a track 190 wide that leaves
        // 98, and the knob's anchor moves from 46 to 144.
        return track.Add(Group("Travel", knob).Filling(new(KnobSize / 2, 0)))
            .With(control, new SwitchLook(fill, knob.Rect, isLit));
    }

    static SceneObject Knob() => Box(Look.Paper.Raised(Shape.Round, 8) with { Shadow = 5 }).Named("Handle").Sized(KnobSize + 8);

    /// <summary>
    /// Adding a null handler changes nothing, so callers may pass null.
    /// </summary>
    static Toggle NewToggle(Action<bool>? changed)
    {
        var toggle = new Toggle();
        toggle.Changed += changed;
        return toggle;
    }
}
