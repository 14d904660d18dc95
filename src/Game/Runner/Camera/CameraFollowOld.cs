namespace Barrow.Game;

/// <summary>The older camera rig, which follows along the world's axes with dead zones and within a box.</summary>
public sealed class CameraFollowOld : CameraRig
{
    public float xMargin = 1, yMargin = 1, zMargin = 1;
    public Vector3 minXYZ, maxXYZ;
    public bool useMargins = true;

    protected override void Follow(SceneObject target)
    {
        var gap = Vector3.Abs(Object.Position - target.Position);
        Approach(
            target.Position + new Vector3(xOffset, yOffset, zOffset),
            Rate(gap.X, xMargin, xSmooth), Rate(gap.Y, yMargin, ySmooth), Rate(gap.Z, zMargin, zSmooth));
        if (useMargins)
            Object.Position = Vector3.Clamp(Object.Position, minXYZ, maxXYZ);
        if (lockX)
            Object.Position = Object.Position.ChangeX(xOffset);
    }

    float Rate(float gap, float margin, float smooth) => !useMargins || gap > margin ? smooth : 0;
}
