namespace Barrow.Engine;

/// <summary>Tells the topmost thing under the finger, and nothing behind it, of presses, drags and clicks.</summary>
public sealed class UiPointer
{
    /// <summary>Pixels that the finger may wander before a press becomes a drag.</summary>
    const float DragThreshold = 24;

    SceneObject? pressed;
    PointerTarget? dragged;
    bool isDragging;
    Vector2 start;
    Vector2 last;

    /// <summary>True when a press at the pointer would meet any part of the interface.</summary>
    public static bool IsOverUi => HitAt(Input.Pointer) is not null;

    /// <summary>True when the pointer is on a button or the like, and so not on the play area.</summary>
    public static bool IsOverControl => TargetAt(Input.Pointer)?.Find<Control>() is not null;

    /// <summary>The object that the latest press went to; null when it went to none.</summary>
    public static SceneObject? LastPressed => App.State<UiPointer>().Latest;

    SceneObject? Latest { get; set; }

    /// <summary>The topmost object that stops a press at that point of the screen.</summary>
    public static SceneObject? HitAt(Vector2 point)
    {
        var rects = UiStack.Collect();
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (StopsPresses(rects[i].Object) && rects[i].Covers(point))
                return rects[i].Object;
        }

        return null;
    }

    /// <summary>The object whose <see cref="PointerTarget"/>s would hear of a press at that point of the screen.</summary>
    public static SceneObject? TargetAt(Vector2 point) => Nearest(HitAt(point), static _ => true)?.Object;

    internal void Dispatch()
    {
        if (Input.Wheel != 0)
            HitAt(Input.Pointer)?.FindInParents<ScrollView>()?.Roll(Input.Wheel);
        if (Input.Touch is not { } touch)
            return;

        if (touch.Phase == TouchPhase.Began)
            start = last = touch.Position;
        var pointer = new PointerEvent(touch.Position, touch.Position - last, start);
        last = touch.Position;
        if (touch.Phase == TouchPhase.Began)
            Press(pointer);
        else if (touch.IsDown)
            Move(pointer);
        else
            Release(pointer, isClick: touch.Phase == TouchPhase.Ended);
    }

    static bool StopsPresses(SceneObject item)
    {
        var stops = item.Find<Graphic>() is { Enabled: true } graphic
            ? graphic.BlocksPointer
            : item.Find<PointerTarget>() is not null;
        for (var above = item; stops && above is not null; above = above.Parent)
            stops = above.Find<CanvasGroup>()?.BlocksPointer != false && above.Find<Canvas>()?.AcceptsPointer != false;
        return stops;
    }

    static PointerTarget? Nearest(SceneObject? item, Func<PointerTarget, bool> suits)
    {
        for (; item is not null; item = item.Parent)
        {
            for (var i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is PointerTarget { IsRunning: true } target && suits(target))
                    return target;
            }
        }

        return null;
    }

    static void Tell(SceneObject? item, PointerEvent pointer, Action<PointerTarget, PointerEvent> message)
    {
        for (var i = 0; i < item?.Components.Count; i++)
            Tell(item.Components[i] as PointerTarget, pointer, message);
    }

    static void Tell(PointerTarget? target, PointerEvent pointer, Action<PointerTarget, PointerEvent> message)
    {
        try
        {
            if (target is { IsRunning: true })
                message(target, pointer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void Press(PointerEvent pointer)
    {
        Latest = pressed = TargetAt(pointer.Position);
        (dragged, isDragging) = (Nearest(pressed, static target => target.TakesDrags), false);
        Tell(pressed, pointer, static (target, pointer) => target.OnPointerDown(pointer));
    }

    void Move(PointerEvent pointer)
    {
        if (!isDragging && dragged is not null && Vector2.Distance(pointer.Position, start) > DragThreshold)
        {
            isDragging = true;
            if (dragged.Object != pressed)
                LetGo(pointer);
            Tell(dragged, pointer, static (target, pointer) => target.OnBeginDrag(pointer));
        }

        if (isDragging)
            Tell(dragged, pointer, static (target, pointer) => target.OnDrag(pointer));
    }

    void Release(PointerEvent pointer, bool isClick)
    {
        var clicked = isClick && pressed is not null && TargetAt(pointer.Position) == pressed ? pressed : null;
        LetGo(pointer);
        Tell(clicked, pointer, static (target, pointer) => target.OnPointerClick(pointer));
        if (isDragging)
            Tell(dragged, pointer, static (target, pointer) => target.OnEndDrag(pointer));
        (dragged, isDragging) = (null, false);
    }

    void LetGo(PointerEvent pointer)
    {
        Tell(pressed, pointer, static (target, pointer) => target.OnPointerUp(pointer));
        pressed = null;
    }
}
