namespace Barrow.Game;

/// <summary>One bomb shot: it flies straight, explodes on a brick or the ground, and reports its end once.</summary>
public sealed class MeteorController : Component
{
    const float Lifetime = 6;
    const float EffectSeconds = 2;

    /// <summary>Times the physics step's length, this gives the units flown in a second.</summary>
    public required float speed;
    public required Template effect;

    /// <summary>The reach that the developers see drawn round it. The blast itself is the destroyer's.</summary>
    public float explosionRadius = FinishObjectDestroyer.BlastRadius;

    FinishObjectDestroyer destroyer = null!;
    Body rb = null!;
    Vector3 dir;
    bool isDead;

    public void Init(Vector3 dir, FinishObjectDestroyer destroyer) => (this.dir, this.destroyer) = (dir, destroyer);

    public void Explode(Vector3 hitPoint)
    {
        if (isDead)
            return;

        destroyer.OnMeteorHit(hitPoint);
        Die();
        effect.Spawn(Object.Position, Object.Parent).DestroyAfter(EffectSeconds);
    }

    public void Die()
    {
        if (isDead)
            return;

        isDead = true;
        destroyer.OnMeteorDie();

        var trail = Object.Children[0];
        trail.Get<ParticleEmitter>().Stop();
        trail.SetParent(null);
        Object.Destroy();
    }

    protected override void OnCreated()
    {
        rb = Object.Get<Body>();
        After(Lifetime, Die);
    }

    protected override void OnPhysicsStep()
    {
        if (!isDead)
            rb.Velocity = dir * speed * Time.Delta;
    }

    protected override void OnCollided(Collision collision)
    {
        if (collision.Other.Object.Tag is Tags.Brick or Tags.Ground)
            Explode(collision.Point);
    }
}
