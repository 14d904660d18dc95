namespace Barrow.Game.Content;

/// <summary>Turns an axle by the distance that its cart has rolled.</summary>
sealed class Wheel(float radius) : Component
{
    // Any faster and the spokes would seem to stand still or run backwards.
    const float MaxDegreesPerFrame = 22;

    Vector3 lastPosition;

    protected override void OnEnabled() => lastPosition = Object.Position;

    protected override void OnAfterFrame()
    {
        var rolled = Vector3.Dot(Object.Position - lastPosition, Object.Parent!.Forward);
        lastPosition = Object.Position;
        Object.Turn(Vector3.UnitX, Math.Clamp(float.RadiansToDegrees(rolled / radius), -MaxDegreesPerFrame, MaxDegreesPerFrame));
    }
}
