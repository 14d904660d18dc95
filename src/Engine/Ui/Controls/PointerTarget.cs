namespace Barrow.Engine;

/// <summary>The finger, in screen pixels: where it is, how far it came in this frame, and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 Start);

/// <summary>Hears of the finger on its rectangle and on those under it that have no target of their own.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>When off, a drag that starts here goes to a target further up, such as a scroll view.</summary>
    protected internal virtual bool TakesDrags => true;

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The finger went down and came up on this same target.</summary>
    protected internal virtual void OnPointerClick(PointerEvent pointer) { }

    protected internal virtual void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>In every frame of a drag, even one in which the finger rests.</summary>
    protected internal virtual void OnDrag(PointerEvent pointer) { }

    protected internal virtual void OnEndDrag(PointerEvent pointer) { }
}
