namespace Mivo;

/// <summary>A button whose icon tells which of two states it is in.</summary>
public sealed class UIToggleButton : Component
{
    public required Sprite onSprite;
    public required Sprite offSprite;
    public required Image icon;

    public bool IsOn { get; set; }

    public void OnToggle()
    {
        IsOn = !IsOn;
        ShowState();
    }

    protected override void OnStarted() => ShowState();

    void ShowState() => icon.Sprite = IsOn ? onSprite : offSprite;
}
