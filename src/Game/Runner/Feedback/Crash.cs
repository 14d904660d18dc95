namespace Barrow.Game;

/// <summary>What happens to whoever runs into a hazard.</summary>
static class Crash
{
    /// <summary>Shakes the camera and hands the body to the physics, which sends it tumbling into the air.</summary>
    public static void Throw(Body body)
    {
        var item = body.Object;
        CameraShake.Shake(magnitude: 5, roughness: 5, fadeIn: 0.2f, fadeOut: 1);
        body.IsKinematic = false;
        body.Explode(speed: 70, item.Position + new Vector3(Rng.Range(-4f, 4f), 0, -2), radius: 5, lift: 20);
        body.AngularVelocity = item.Right * Rng.Range(5f, 9f) + item.Forward * Rng.Range(-4f, 4f);
    }
}
