namespace Barrow.Game.Content;

/// <summary>
/// Spins its object about an axis and lets it bob. Along a row of them the motion runs as a wave. One that faces the camera
/// turns its forward axis to the eye first, and spins about that, so that its outline never changes.
/// </summary>
sealed class Twirl(Vector3 axis, float degreesPerSecond, float bob = 0, bool facesCamera = false) : Component
{
    const float BobsPerSecond = 0.6f;
    const float LagPerUnit = 0.03f;

    Vector3 rest;
    double lag;
    SceneObject? eye;

    protected override void OnStarted()
    {
        (rest, lag) = (Object.LocalPosition, (Object.Position.X + Object.Position.Z) * LagPerUnit);
        if (facesCamera)
            eye = Scene.FindTagged(Camera.MainTag);
    }

    protected override void OnFrame()
    {
        var time = Time.Now - lag;
        var spin = Rotations.About(axis, (float)(time * degreesPerSecond % 360));
        Object.LocalPosition = rest + Vector3.UnitY * (bob * (float)Math.Sin(time * BobsPerSecond * Math.Tau));
        if (eye is null)
            Object.LocalRotation = spin;
        else
            Object.Rotation = Rotations.Looking(Object.Position - eye.Position) * spin;
    }
}
