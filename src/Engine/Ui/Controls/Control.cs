namespace Barrow.Engine;

/// <summary>Something that the player operates. While it is not usable it still stops presses, and does nothing.</summary>
public abstract class Control : PointerTarget
{
    public bool Interactable { get; set; } = true;

    /// <summary>True when neither it nor a canvas group above it is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            var isUsable = Interactable;
            for (var item = Object; isUsable && item is not null; item = item.Parent)
                isUsable = item.Find<CanvasGroup>()?.Interactable != false;
            return isUsable;
        }
    }

    public bool IsPressed { get; private set; }

    protected internal override bool TakesDrags => false;

    protected internal override void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    protected internal override void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClicked();
    }

    protected virtual void OnClicked() { }

    protected override void OnDisabled() => IsPressed = false;
}
