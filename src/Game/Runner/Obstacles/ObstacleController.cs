namespace Barrow.Game;

/// <summary>An obstacle that breaks when an enemy runs into it or it leaves the ground.</summary>
public sealed class ObstacleController : Component
{
    public required Template deadPrefab;

    public void Die()
    {
        if (Object.IsDoomed)
            return;
        Object.Destroy();
        deadPrefab.Spawn(Object.Position);
    }

    protected override void OnCollided(Collision collision)
    {
        if (collision.Other.Object.Tag == Tags.Enemy)
            Die();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.GroundEnd)
            Die();
    }
}

/// <summary>The remains of a broken obstacle, which burst apart, play their "Die" animation and go.</summary>
public sealed class DeadObjectController : Component
{
    const float BurstForce = 1000;
    const float BurstRadius = 2;
    const float AnimationDelay = 2;
    const float Lifetime = 4;

    public void StartDeathAnimation()
    {
        foreach (var child in Object.Children)
            child.Find<Animator>()?.Fire("Die");
    }

    protected override void OnCreated()
    {
        After(AnimationDelay, StartDeathAnimation);
        Object.DestroyAfter(Lifetime);
    }

    // The force acts for one step on pieces of unit mass.
    protected override void OnStarted()
    {
        foreach (var child in Object.Children)
            child.Find<Body>()?.Explode(BurstForce * Time.PhysicsStep, Object.Position, BurstRadius, lift: 0);
    }
}
