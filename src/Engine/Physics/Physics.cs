namespace Barrow.Engine;

/// <summary>Where a ray has struck.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>The running app's physics settings, and questions about its colliders, triggers included.</summary>
public static class Physics
{
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    static PhysicsWorld World => App.State<PhysicsWorld>();

    /// <summary>Lets two layers pass through each other unnoticed. Set it before their colliders exist.</summary>
    public static void IgnoreLayers(int layer, int other) => World.IgnoreLayers(layer, other);

    public static RayHit? Raycast(Ray ray, float reach, LayerMask layers) => World.Raycast(ray, reach, layers);

    /// <summary>The oldest collider within a sphere, found without allocating.</summary>
    public static Collider? FirstInSphere(Vector3 centre, float radius, LayerMask layers) =>
        World.Overlap(new(Vector3.Zero, radius), centre, layers) is [var first, ..] ? first : null;

    public static bool Touches(Vector3 centre, float radius, LayerMask layers) =>
        FirstInSphere(centre, radius, layers) is not null;

    public static Collider[] OverlapSphere(Vector3 centre, float radius, LayerMask layers) =>
        [.. World.Overlap(new(Vector3.Zero, radius), centre, layers)];

    public static Collider[] OverlapBox(Vector3 centre, Vector3 halfSize, LayerMask layers) =>
        [.. World.Overlap(new(halfSize, 0), centre, layers)];
}
