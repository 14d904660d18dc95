using Jitter2.Dynamics;

namespace Barrow.Engine;

/// <summary>The motions that a <see cref="Body"/> may be denied.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Rotation = 8,
}

/// <summary>Lets the simulation move its object, with the solid colliders on and under it. Code may still set the pose.</summary>
public sealed partial class Body : Component
{
    const float ExplosionSpin = 0.25f;

    PhysicsWorld? world;

    /// <summary>A kinematic body stands still, and only code moves it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            Invalidate();
        }
    }

    public bool UsesGravity { get; set; } = true;

    public Freeze Frozen { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounce { get; init; } = 0.25f;

    /// <summary>A fast body looks ahead in every step, so that it passes through nothing.</summary>
    public bool IsFast { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Null unless the simulation is moving it.</summary>
    internal RigidBody? Rigid { get; private set; }

    /// <summary>
    /// Throws the body away from a blast, at a speed that falls from <paramref name="speed"/> at the centre to nothing at the
    /// radius. The push seems to come from <paramref name="lift"/> units below the centre.
    /// </summary>
    public void Explode(float speed, Vector3 centre, float radius, float lift = 0)
    {
        if (IsKinematic)
            return;

        var away = Object.Position - centre;
        var direction = away + Vector3.UnitY * lift;
        var push = speed * Maths.Clamp01(1 - away.Length() / radius);
        Velocity += (direction == Vector3.Zero ? Vector3.UnitY : direction.Normalized()) * push;
        AngularVelocity += Vector3.Cross(Vector3.UnitY, away).Normalized() * push * ExplosionSpin;
    }

    protected override void OnCreated() => world = App.State<PhysicsWorld>();

    protected override void OnEnabled() => Invalidate();

    protected override void OnDisabled() => Invalidate();

    void Invalidate() => world?.Invalidate(this);
}
