namespace Mivo;

/// <summary>Shifts the icon of the control on its object while that is pressed.</summary>
public sealed class UIButtonIconPosition : Component
{
    public required Image iconImage;
    public Vector2 anchoredPositionNormal;
    public Vector2 anchoredPositionPressed;

    bool buttonPressed;

    protected override void OnFrame()
    {
        if (Object.Get<Control>().IsPressed == buttonPressed)
            return;

        buttonPressed = !buttonPressed;
        iconImage.Object.Rect.Position = buttonPressed ? anchoredPositionPressed : anchoredPositionNormal;
    }
}
