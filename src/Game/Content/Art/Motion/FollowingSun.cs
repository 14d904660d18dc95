namespace Barrow.Game.Content;

/// <summary>Swings the sun round with each bend, so that it always shines over the camera's right shoulder.</summary>
sealed class FollowingSun : Component
{
    const float DegreesPerSecond = 80;

    // The camera looks about this far to the left of the road.
    const float CameraYaw = -18;

    Camera camera = null!;
    Quaternion atStart;
    float heading;

    protected override void OnStarted() => (camera, atStart) = (Camera.Main, Object.Rotation);

    // Only whole quarter turns count, because the edges of shadows crawl while the sun moves.
    protected override void OnFrame()
    {
        var view = camera.Object.Forward;
        var road = 90 * MathF.Round((float.RadiansToDegrees(MathF.Atan2(view.X, view.Z)) - CameraYaw) / 90);
        var most = DegreesPerSecond * Time.Delta;
        heading += Math.Clamp(road - heading, -most, most);
        Object.Rotation = Rotations.Euler(0, heading, 0) * atStart;
    }
}
