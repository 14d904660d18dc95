namespace Barrow.Game.Content;

/// <summary>Spins its object about an axis and lets it bob. Along a row of them the motion runs as a wave.</summary>
sealed class Twirl(Vector3 axis, float degreesPerSecond, float bob = 0) : Component
{
    const float BobsPerSecond = 0.6f;
    const float LagPerUnit = 0.03f;

    Vector3 rest;
    double lag;

    protected override void OnStarted() =>
        (rest, lag) = (Object.LocalPosition, (Object.Position.X + Object.Position.Z) * LagPerUnit);

    protected override void OnFrame()
    {
        var time = Time.Now - lag;
        Object.LocalRotation = Rotations.About(axis, (float)(time * degreesPerSecond % 360));
        Object.LocalPosition = rest + Vector3.UnitY * (bob * (float)Math.Sin(time * BobsPerSecond * Math.Tau));
    }
}
