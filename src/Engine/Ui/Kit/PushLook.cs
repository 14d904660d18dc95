namespace Barrow.Engine;

/// <summary>Makes a control a chunky plate that sinks under the finger, and is grey while it is switched off.</summary>
public sealed class PushLook(Look look) : Component
{
    const float Travel = 11;

    Look? shown;
    float sink;

    public Look Look { get; set; } = look;

    /// <summary>The look of a toggle while it is on.</summary>
    public Look LookWhenOn { get; set; } = Look.Reward;

    protected override void OnCreated()
    {
        // The content is centred on the face, above the lip.
        var layout = Object.Get<LayoutGroup>();
        layout.Padding = layout.Padding with { Bottom = layout.Padding.Bottom + Look.Raised().Lip };
    }

    protected override void OnEnabled() => Show();

    protected override void OnAfterFrame() => Show();

    void Show()
    {
        var (control, image, layout) = (Object.Get<Control>(), Object.Get<Image>(), Object.Get<LayoutGroup>());
        var wanted = control is Toggle { IsOn: true } ? LookWhenOn : control.Interactable ? Look : Look.Disabled;
        if (wanted != shown)
            (shown, image.Shape) = (wanted, wanted.Raised());

        var step = (control.IsPressed ? Travel : 0) - sink;
        image.Sink = sink += step;
        layout.Padding = layout.Padding with { Top = layout.Padding.Top + step, Bottom = layout.Padding.Bottom - step };
    }
}
