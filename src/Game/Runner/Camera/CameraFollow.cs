namespace Barrow.Game;

/// <summary>The camera rig: the main camera's parent, which follows one target in one of four ways.</summary>
public sealed class CameraFollow : CameraRig
{
    const float ChaseRate = 10;
    const float TurnRate = 3;

    /// <summary>Behind the runner on a straight road, from few bricks to many. The x is absolute.</summary>
    public Vector3 minXYZOffset, maxXYZOffset, minRot, maxRot;

    /// <summary>The same on a path: x and z run along the rig's own axes, and the angles add to the road's.</summary>
    public Vector3 minXYZOffsetPath, maxXYZOffsetPath, minRotPath, maxRotPath;

    public float minBricks = 15, maxBricks = 40, bricks = 15;
    public Vector3 lookTargetLocalOffset;
    public bool isFollowingPlayer = true, isFollowingTargetLocal, isFollowingPath;

    BezierPath? path;
    float distanceTravelled;
    float currXRot, currYRot;

    /// <summary>Where the rig stands on a path, level, along the right and the forward of the road under the target.</summary>
    Vector3? besideRoad;

    float Load => GameUtils.MapToAnotherInterval(Math.Clamp(bricks, minBricks, maxBricks), minBricks, maxBricks, 0, 1);

    public void UpdateBrickNumber(int newBrickNumber) => bricks = newBrickNumber;

    public void UpdateDistanceTravelled(float dist) => distanceTravelled = dist;

    public void FollowPath(BezierPath road) =>
        (isFollowingPath, path, currXRot, currYRot, besideRoad) = (true, road, minRotPath.X, minRotPath.Y, null);

    public void FollowTargetLocal(SceneObject? newTarget, float delay = 0)
    {
        FollowTarget(newTarget, delay);
        isFollowingTargetLocal = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (currXRot, currYRot) = (minRot.X, minRot.Y);
    }

    protected override void Follow(SceneObject target)
    {
        if (isFollowingPlayer && isFollowingPath && path is not null)
            TrackAlongPath(target.Position, path);
        else if (isFollowingPlayer)
            UpdatePositionByBrickNumber(target.Position);
        else if (isFollowingTargetLocal)
            TrackTargetLocal(target);
        else
            TrackTarget(target.Position);
    }

    void UpdatePositionByBrickNumber(Vector3 target)
    {
        Object.Rotation = Tilt(minRot, maxRot);
        Approach(target.ChangeX(0) + Vector3.Lerp(minXYZOffset, maxXYZOffset, Load), ChaseRate, ySmooth, ChaseRate);
    }

    /// <summary>
    /// Turns with the road at once, and chases only changes of its place beside the road, read in the road's own frame. A
    /// rig that chased its place in the world swung in and out on each bend, up to 1.6 units nearer the cart and 0.5 further,
    /// and a drag there moved the cart up to a tenth further on the screen, or less far, than on a straight road.
    /// </summary>
    void TrackAlongPath(Vector3 target, BezierPath road)
    {
        var offset = Vector3.Lerp(minXYZOffsetPath, maxXYZOffsetPath, Load);
        var heading = road.RotationAt(distanceTravelled);
        Object.Rotation = heading * Tilt(minRotPath, maxRotPath);
        var (centre, fromRoad) = (road.PointAt(distanceTravelled), Quaternion.Conjugate(heading));
        var desired = fromRoad.Rotate(Object.Right * offset.X + Object.Forward * offset.Z).ChangeY(0);
        var held = besideRoad ?? fromRoad.Rotate(Object.Position - centre).ChangeY(0);
        besideRoad = held = Vector3.Lerp(held, desired, Maths.Clamp01(ChaseRate * Time.Delta));
        var height = Maths.Blend(Object.Position.Y, target.Y + offset.Y, ySmooth * Time.Delta);
        Object.Position = (centre + heading.Rotate(held)).ChangeY(height);
    }

    void TrackTargetLocal(SceneObject target)
    {
        Approach(target.Position + target.Rotation.Rotate(new(xOffset, yOffset, zOffset)), ySmooth, ySmooth, ySmooth);
        var look = Rotations.Looking(target.Position + lookTargetLocalOffset - Object.Position);
        Object.Rotation = Rotations.Blend(Object.Rotation, look, TurnRate * Time.Delta);
    }

    void TrackTarget(Vector3 target)
    {
        Approach(target + new Vector3(xOffset, yOffset, zOffset), xSmooth, ySmooth, zSmooth);
        if (lockX)
            Object.Position = Object.Position.ChangeX(xOffset);
    }

    Quaternion Tilt(Vector3 empty, Vector3 loaded)
    {
        var angles = Vector3.Lerp(empty, loaded, Load);
        currXRot = Maths.Blend(currXRot, angles.X, TurnRate * Time.Delta);
        currYRot = Maths.Blend(currYRot, angles.Y, TurnRate * Time.Delta);
        return Rotations.Euler(currXRot, currYRot, 0);
    }
}
