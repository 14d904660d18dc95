namespace Barrow.Game;

/// <summary>A physics test for the developers, which keeps throwing balls along the up axes of its spawn points.</summary>
public sealed class TestSpawner : Component
{
    const float ThrowForce = 1000;

    public required SceneObject[] spawnPoints;
    public required Template ballPrefab;
    public float spawnInterval = 0.2f;

    float spawnCounter;

    public void SpawnBall()
    {
        spawnCounter = 0;
        var point = Rng.Pick(spawnPoints);
        ballPrefab.Spawn(point.Position).Get<Body>().Velocity += point.Up * (ThrowForce * Time.Delta);
    }

    protected override void OnFrame()
    {
        spawnCounter += Time.Delta;
        if (spawnCounter > spawnInterval)
            SpawnBall();
    }
}
