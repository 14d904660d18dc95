namespace Barrow.Engine;

/// <summary>Does something when it is clicked.</summary>
public sealed class Button(Action? clicked = null) : Control
{
    public event Action? Clicked = clicked;

    protected override void OnClicked() => Clicked?.Invoke();
}
