namespace Barrow.Engine;

/// <summary>Does something when it is clicked.</summary>
public sealed class Button(Action? clicked = null) : Control
{
    public event Action? Clicked = clicked;

    /// <summary>Drops everything that was bound to it.</summary>
    public void ClearClicked() => Clicked = null;

    protected override void OnClicked() => Clicked?.Invoke();
}
