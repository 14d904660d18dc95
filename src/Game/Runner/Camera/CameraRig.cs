/*
 * Holds the target, offsets and rates that a concrete rig uses in Follow, which runs once per
 * physics step. MoveTo sets playerFollowLocked through its routine, and while that is set
 * OnPhysicsStep leaves the position to the move. Changes of target, rotation and field of view do
 * not take that lock, so they can run beside either.
 */
namespace Barrow.Game;

/// <summary>What the camera rigs share: a target to follow, and moves that set following aside for a while.</summary>
public abstract class CameraRig : Component
{
    const float TurnSeconds = 0.5f;
    const float TurnDegreesPerSecond = 100;

    /// <summary>
    /// Rates per second for Approach: the larger the rate, the faster the gap on that axis closes.
    /// </summary>
    public float xSmooth = 8, ySmooth = 8, zSmooth = 8;
    public float xOffset, yOffset, zOffset;
    /// <summary>
    /// CameraFollowOld answers this by pinning X to xOffset itself, not to the target's X plus the
    /// offset.
    /// </summary>
    public bool lockX;
    public SceneObject? player, targetToFollow;

    Vector3 startPosition;
    bool playerFollowLocked;

    /// <summary>With no target the rig holds still.</summary>
    public void FollowTarget(SceneObject? newTarget, float delay = 0)
    {
        if (delay > 0)
            Run(ChangeTargetWithDelay(newTarget, delay));
        else
            targetToFollow = newTarget;
    }

    /// <summary>
    /// The player is read now, not when the delay ends, so a later change of the field does not
    /// affect a waiting call.
    /// </summary>
    public void FollowPlayer(float delay = 0) => FollowTarget(player, delay);

    public void SetOffset(float x, float y, float z) => (xOffset, yOffset, zOffset) = (x, y, z);

    /// <summary>Travels there in real time, waits, and follows again. A call during a move is ignored.</summary>
    public void MoveTo(Vector3 target, float animationTime, float waitTime, Action? callback)
    {
        if (!playerFollowLocked)
            Run(StartMoveAnimation(target, animationTime, waitTime, callback));
    }

    public void MoveToStartPosition(float animationTime, float waitTime, Action? callback) =>
        MoveTo(startPosition, animationTime, waitTime, callback);

    public void ChangeFieldOfView(float newValue, float animationTime)
    {
        if (animationTime == 0)
            Camera.Main.FieldOfView = newValue;
        else
            ChangeFieldOfViewAnimation(Camera.Main, newValue, animationTime);
    }

    public void SetRotation(float rotX, float rotY, float rotZ, bool lerp)
    {
        if (lerp)
            Run(LerpRotation(Rotations.Euler(rotX, rotY, rotZ)));
        else
            Object.Rotation = Rotations.Euler(rotX, rotY, rotZ);
    }

    /// <summary>
    /// A rig that overrides this must call the base, or MoveToStartPosition would head for the
    /// world's origin.
    /// </summary>
    protected override void OnCreated() => startPosition = Object.Position;

    /// <summary>
    /// Sealed so that no rig can follow past the lock or without a target; a rig's own step belongs
    /// in Follow.
    /// </summary>
    protected sealed override void OnPhysicsStep()
    {
        if (!playerFollowLocked && targetToFollow.IfAlive() is { } target)
            Follow(target);
    }

    /// <summary>One physics step of following.</summary>
    protected abstract void Follow(SceneObject target);

    protected void Approach(Vector3 goal, float xRate, float yRate, float zRate)
    {
        // Capped at one so that a long step lands on the goal and does not overshoot. A rate of 8
        // over 0.02 seconds closes 0.16 of the gap, and a rate of 0 leaves that axis still, which
        // is how CameraFollowOld makes its dead zones.
        var share = Vector3.Min(new Vector3(xRate, yRate, zRate) * Time.Delta, Vector3.One);
        Object.Position = Vector3.Lerp(Object.Position, goal, share);
    }

    IEnumerable<Wait> ChangeTargetWithDelay(SceneObject? newTarget, float delay)
    {
        yield return Wait.Seconds(delay);
        targetToFollow = newTarget;
    }

    void ChangeFieldOfViewAnimation(Camera cam, float to, float seconds)
    {
        // Read once, since the tween overwrites the value that it blends from.
        var from = cam.FieldOfView;
        Tween.Run(Object, seconds, share => cam.FieldOfView = float.Lerp(from, to, share)).Eased(Ease.Linear).InRealTime();
    }

    IEnumerable<Wait> StartMoveAnimation(Vector3 target, float animationTime, float waitTime, Action? callback)
    {
        playerFollowLocked = true;
        // A time of zero divides by zero here, but the loop below then never runs, so the result
        // goes unused.
        var speed = Vector3.Distance(Object.Position, target) / animationTime;
        for (var elapsed = Time.RealDelta; elapsed < animationTime; elapsed += Time.RealDelta)
        {
            Object.Position = Maths.MoveTowards(Object.Position, target, speed * Time.RealDelta);
            yield return Wait.NextFrame;
        }
        // A negative time skips the wait entirely.
        if (waitTime >= 0)
            yield return Wait.RealSeconds(waitTime);
        // Unlocked before the callback, so that the callback can start another MoveTo, which would
        // otherwise be ignored.
        playerFollowLocked = false;
        callback?.Invoke();
    }

    IEnumerable<Wait> LerpRotation(Quaternion destination)
    {
        // Half a second at 100 degrees a second covers about 50 degrees. A turn of 30 is done
        // after 0.3 seconds; for a wider one, the assignment after the loop covers the rest at
        // once.
        for (var elapsed = Time.Delta; elapsed < TurnSeconds; elapsed += Time.Delta)
        {
            Object.Rotation = Rotations.TurnTowards(Object.Rotation, destination, TurnDegreesPerSecond * Time.Delta);
            yield return Wait.NextFrame;
        }
        Object.Rotation = destination;
    }
}
