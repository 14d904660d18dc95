namespace Barrow.Engine;

/// <summary>Two solids have begun to touch.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point);

/// <summary>
/// Gives its object a shape. Its contacts are told to the nearest object, itself or above, that has a component which listens for
/// them; an object with a <see cref="Body"/> passes none further up.
/// </summary>
public abstract class Collider : Component
{
    private protected const float Thinnest = 0.001f;

    PhysicsWorld? world;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>A trigger notices what enters it, and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The box along the world's axes that holds it.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = Form.BoundsAt(WorldCentre, Object.Rotation);
            return new(box.Center, box.Max - box.Min);
        }
    }

    internal Vector3 WorldCentre => Object.ToWorld(Centre);

    internal RoundedBox Form => FormAt(Vector3.Abs(Object.WorldScale));

    internal Placement? Placement { get; set; }

    internal bool IsStale { get; set; }

    internal void Invalidate() => world?.Invalidate(this);

    private protected abstract RoundedBox FormAt(Vector3 scale);

    protected override void OnCreated() => world = App.State<PhysicsWorld>();

    protected override void OnEnabled()
    {
        Object.Changed += Invalidate;
        Invalidate();
    }

    protected override void OnDisabled()
    {
        Object.Changed -= Invalidate;
        Placement?.Touching.Clear();
        Invalidate();
    }
}

/// <summary>A box of the given size before the object's scale.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(float x = 1, float y = 1, float z = 1) : this(new Vector3(x, y, z)) { }

    public Vector3 Size => size;

    private protected override RoundedBox FormAt(Vector3 scale) => new(Vector3.Max(size * scale, new(Thinnest)) / 2, 0);
}

/// <summary>A ball that grows with the largest of the object's scales.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    private protected override RoundedBox FormAt(Vector3 scale) =>
        new(Vector3.Zero, MathF.Max(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), Thinnest));
}

/// <summary>An upright capsule whose height includes its caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    private protected override RoundedBox FormAt(Vector3 scale)
    {
        var scaled = MathF.Max(radius * MathF.Max(scale.X, scale.Z), Thinnest);
        return new(new(0, MathF.Max(height * scale.Y / 2 - scaled, 0), 0), scaled);
    }
}
