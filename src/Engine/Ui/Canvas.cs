namespace Barrow.Engine;

/// <summary>The root of a piece of interface that covers the screen. Within another canvas it only changes the order.</summary>
public sealed class Canvas : ListedComponent<Canvas>
{
    /// <summary>Higher is in front; among equals, the one shown last.</summary>
    public int SortingOrder { get; set; }

    /// <summary>When off, a canvas within another is drawn in its place among its parent's children.</summary>
    public bool OverridesSorting { get; set; } = true;

    /// <summary>How many of the canvas's units span the width of the screen.</summary>
    public float ReferenceWidth { get; set; } = Screen.Width;

    /// <summary>When off, presses pass through the whole canvas.</summary>
    public bool AcceptsPointer { get; set; } = true;

    internal float Scale => Screen.Width / ReferenceWidth;

    internal bool IsRoot => Object.Parent?.FindInParents<Canvas>() is null;
}

/// <summary>Fades or switches off an object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When off, presses pass through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Makes it plain to see and to press, or neither.</summary>
    public void SetShown(bool isShown) => (Alpha, Interactable, BlocksPointer) = (isShown ? 1 : 0, isShown, isShown);
}
