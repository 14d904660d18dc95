/*
 * Turns pointer events into picking and moving. A press notes the point it grips and whether that
 * lies on the picked element; a drag then shifts the element or the camera by the distance from
 * the grip, and a click without movement changes the pick.
 */
namespace Barrow.Game;

/// <summary>The editor's work area. A click picks an element; a drag moves it, or from elsewhere the view.</summary>
public sealed class EditorPointer : PointerTarget
{
    const float Reach = 500;

    public required LevelLayout layout;

    /// <summary>Floats over the picked element.</summary>
    public required SceneObject cursor;

    SceneObject? picked;
    bool isMovingPicked;
    Vector3 grip;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        var hit = HitAt(pointer);
        // Without the null check, a press on empty ground with nothing picked would compare null
        // with null and match.
        isMovingPicked = picked is not null && layout.ElementOf(hit?.Collider.Object) == picked;
        grip = hit?.Point ?? PointAt(pointer, height: 0);
    }

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Position != pointer.Start)
            return;

        picked?.Find<ObstacleEditor>()?.OnDeselect();
        picked = layout.ElementOf(HitAt(pointer)?.Collider.Object);
        picked?.Find<ObstacleEditor>()?.OnSelect();
        (cursor.Active, cursor.Position) = (picked is not null, grip);
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        var shift = (PointAt(pointer, grip.Y) - grip).ChangeY(0);
        if (picked is null || !isMovingPicked)
        {
            // The grip stays as it is, because moving the camera back brings the same point under
            // the pointer again.
            Camera.Main.Object.Parent!.Position -= shift;
            return;
        }

        grip += shift;
        picked.Position += shift;
        cursor.Position += shift;
        // The two targets are positions of their own, so they must shift too or the saw would keep
        // its old path.
        if (picked.Find<ObstacleEditor>() is { } saw)
            (saw.target1, saw.target2) = (saw.target1 + shift, saw.target2 + shift);
    }

    static RayHit? HitAt(PointerEvent pointer) => Physics.Raycast(Camera.Main.RayThrough(pointer.Position), Reach, LayerMask.All);

    static Vector3 PointAt(PointerEvent pointer, float height) =>
        GameUtils.GetPointAtHeight(Camera.Main.RayThrough(pointer.Position), height);
}
