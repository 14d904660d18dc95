namespace Mivo;

/// <summary>Colours a toggle of the debug panel by its state, and gives it the state that it starts in.</summary>
public sealed class ToggleColorChanger : Component
{
    public Image? _image;
    public bool _isOn;

    public void OnValueChanged(bool isOn) => _image?.Color = ColorWhen(isOn);

    internal static Color ColorWhen(bool isOn) => Color.Hex(isOn ? 0x292929 : 0x151515);

    protected override void OnStarted()
    {
        var toggle = Object.Get<Toggle>();
        _image ??= Object.Get<Image>();
        toggle.Changed += OnValueChanged;
        toggle.IsOn = _isOn;
        OnValueChanged(_isOn);
    }
}
