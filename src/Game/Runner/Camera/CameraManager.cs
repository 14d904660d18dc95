/*
 * Drives three separate camera effects. Shake hands over to CameraShake, and the fever pulse
 * chains two tweens on the orthographic size. The zoom is a routine that moves and turns this
 * object through Fly, out and then home, and zoomCoroutine holds it so that a second one cannot
 * start meanwhile. The camera is fetched in OnCreated, which the fever pulse relies on.
 */
namespace Barrow.Game;

/// <summary>Effects for the camera on its object: a shake, a pulse of its size, and a zoom to a point and back.</summary>
public sealed class CameraManager : Component
{
    const float FeverGrowth = 1.5f;
    const float FeverRiseSeconds = 0.1f;
    const float FeverFallSeconds = 4;
    const float NearEnough = 0.01f;
    const float ShortestFlight = 0.001f;

    Camera cam = null!;
    Routine? zoomCoroutine;

    public void Shake() => CameraShake.Shake(magnitude: 3, roughness: 3, fadeIn: 0.2f, fadeOut: 0.2f);

    public void FeverAnimation()
    {
        // Read before the first tween changes it, so that the second has the resting size to
        // return to: 5 grows to 6.5 in 0.1 seconds, then sinks back to 5 over 4.
        var size = cam.OrthographicSize;
        ZoomAnimation(size + FeverGrowth, FeverRiseSeconds).Then(() => ZoomAnimation(size, FeverFallSeconds));
    }

    /// <summary>A call during a zoom is ignored.</summary>
    public void ZoomToTarget(
        Vector3 target, float distanceToTarget, float timeToTarget, float timeToWait, float timeToComeBack, bool unscaled)
    {
        if (zoomCoroutine is not { IsRunning: true })
            zoomCoroutine = Run(Zoom());

        IEnumerable<Wait> Zoom()
        {
            // Kept before the first move, because Fly overwrites both and the way back needs them.
            var (home, homeRotation) = (Object.Position, Object.Rotation);
            foreach (var wait in Fly(target, Rotations.Looking(target - home), distanceToTarget, timeToTarget, unscaled))
                yield return wait;
            yield return unscaled ? Wait.RealSeconds(timeToWait) : Wait.Seconds(timeToWait);
            foreach (var wait in Fly(home, homeRotation, 0, timeToComeBack, unscaled))
                yield return wait;
            // Fly ends on distance alone, so the turn may still be a little short here.
            Object.Rotation = homeRotation;
        }
    }

    protected override void OnCreated() => cam = Object.Get<Camera>();

    Tween ZoomAnimation(float newSize, float seconds)
    {
        var from = cam.OrthographicSize;
        return Tween.Run(Object, seconds, share => cam.OrthographicSize = float.Lerp(from, newSize, share)).Eased(Ease.Linear);
    }

    IEnumerable<Wait> Fly(Vector3 goal, Quaternion look, float stopShort, float seconds, bool unscaled)
    {
        // Keeps a time of zero from dividing by zero below.
        seconds = MathF.Max(seconds, ShortestFlight);
        // From 10 units away, stopping 4 short in 2 seconds gives 3 units a second.
        var speed = (Vector3.Distance(Object.Position, goal) - stopShort) / seconds;
        var turnSpeed = Rotations.DegreesBetween(Object.Rotation, look) / seconds;
        // The small allowance lets the loop end without an exact hit. A start already within range
        // skips the flight, turn included, so a negative speed is never used.
        while (!GameUtils.IsDistanceLessThan(Object.Position, goal, stopShort + NearEnough))
        {
            var delta = unscaled ? Time.RealDelta : Time.Delta;
            Object.Position = Maths.MoveTowards(Object.Position, goal, speed * delta);
            Object.Rotation = Rotations.TurnTowards(Object.Rotation, look, turnSpeed * delta);
            yield return Wait.NextFrame;
        }
    }
}
