/*
 * Steers a physics body by finger, or by keys in the editor. While the level runs, each frame
 * measures what the camera sees at PlayHeight, then adds the input to the body's velocity and
 * turns it to face its motion. After the frame the position is held within those bounds, even when
 * input is off, using the last bounds measured.
 */
namespace Barrow.Game;

/// <summary>A body that the finger pushes about, kept within what the camera sees.</summary>
public sealed class PusherController : Component
{
    const float PlayHeight = 1;
    const float TurnRate = 5;

    public float moveSpeed = 10;
    public float pcMoveSpeed = 5;

    /// <summary>
    /// These wide bounds hold until the first frame after OnLevelStart measures the view.
    /// </summary>
    float xMinConstraint = -100, xMaxConstraint = 100, zMinContstraint = -30, zMaxConstraint = 500;
    bool canMove;
    Vector2? lastTouch;
    Body rb = null!;
    Camera cam = null!;

    public static Vector3 GetPointAtHeight(Ray ray, float height) => GameUtils.GetPointAtHeight(ray, height);

    public void OnLevelStart() => canMove = true;

    public void OnLevelEnd() => canMove = false;

    protected override void OnCreated() => (rb, cam) = (Object.Get<Body>(), Camera.Main);

    protected override void OnFrame()
    {
        if (!canMove)
            return;
        (xMinConstraint, xMaxConstraint) = (Seen(0, 0.5f).X + 2, Seen(1, 0.5f).X - 2);
        (zMinContstraint, zMaxConstraint) = (Seen(0.5f, 0).Z + 2, Seen(0.5f, 1).Z - 5);
        if (App.IsEditor)
            ManageComputer();
        else
            ManageTouch();
    }

    protected override void OnAfterFrame()
    {
        var at = Object.Position;
        Object.Position = new(Within(at.X, xMinConstraint, xMaxConstraint), at.Y, Within(at.Z, zMinContstraint, zMaxConstraint));

        // Unlike Math.Clamp, this copes with a view so narrow that its bounds cross.
        static float Within(float value, float min, float max) => value <= min ? min : MathF.Min(value, max);
    }

    Vector3 Seen(float across, float up) => GetPointAtHeight(cam.RayThrough(new Vector2(across, up) * Screen.Size), PlayHeight);

    void ManageTouch()
    {
        var finger = Input.Touch is { IsDown: true } touch ? touch.Position : (Vector2?)null;
        // Null on a touch's first frame, so a new finger never causes a jump from where the last
        // one lifted.
        if (finger - lastTouch is { } moved)
            Push(moved * moveSpeed);
        lastTouch = finger;
    }

    void ManageComputer() =>
        Push(new Vector2(FingerDrag.KeyDirection, Input.IsHeld(Key.S) ? -1 : Input.IsHeld(Key.W) ? 1 : 0) * pcMoveSpeed);

    void Push(Vector2 push)
    {
        rb.Velocity += new Vector3(push.X, 0, push.Y) * Time.Delta;
        // Near standstill, the velocity gives no dependable heading, so the body keeps its
        // rotation.
        if (rb.Velocity.LengthSquared() <= 0.1f)
            return;
        // Motion along +Z gives (0, 1), an angle of 90, and so a yaw of 0.
        var yaw = new Vector2(-rb.Velocity.X, rb.Velocity.Z).ToAngle() - 90;
        Object.LocalRotation = Rotations.Blend(Object.LocalRotation, Rotations.Euler(0, yaw, 0), TurnRate * Time.Delta);
    }
}
