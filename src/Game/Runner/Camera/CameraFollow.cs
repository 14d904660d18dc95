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

    float Load => GameUtils.MapToAnotherInterval(Math.Clamp(bricks, minBricks, maxBricks), minBricks, maxBricks, 0, 1);

    public void UpdateBrickNumber(int newBrickNumber) => bricks = newBrickNumber;

    public void UpdateDistanceTravelled(float dist) => distanceTravelled = dist;

    public void FollowPath(BezierPath road) =>
        (isFollowingPath, path, currXRot, currYRot) = (true, road, minRotPath.X, minRotPath.Y);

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

    void TrackAlongPath(Vector3 target, BezierPath road)
    {
        var offset = Vector3.Lerp(minXYZOffsetPath, maxXYZOffsetPath, Load);
        Object.Rotation = road.RotationAt(distanceTravelled) * Tilt(minRotPath, maxRotPath);
        var desired = road.PointAt(distanceTravelled) + Object.Right * offset.X + Object.Forward * offset.Z;
        Approach(desired.ChangeY(target.Y + offset.Y), ChaseRate, ySmooth, ChaseRate);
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
