using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Barrow.Engine;

sealed partial class PhysicsWorld
{
    readonly List<IDynamicTreeProxy> proxies = [];
    readonly List<Hull> hulls = [];
    readonly List<Collider> overlapping = [];

    /// <summary>The answer is only good until the next query.</summary>
    public List<Collider> Overlap(RoundedBox form, Vector3 centre, LayerMask layers)
    {
        ApplyChanges();
        overlapping.Clear();
        foreach (var hull in HullsNear(form, centre, Quaternion.Identity))
        {
            if (layers.Contains(hull.Collider.Object.Layer) && hull.Overlaps(form, centre, Quaternion.Identity))
                overlapping.Add(hull.Collider);
        }

        return overlapping;
    }

    DynamicTree.RayCastFilterPre? isOnRayLayers;
    LayerMask rayLayers;

    public RayHit? Raycast(Ray ray, float reach, LayerMask layers)
    {
        ApplyChanges();
        // One filter for every ray, so that a ray cast each frame allocates nothing.
        rayLayers = layers;
        isOnRayLayers ??= proxy => rayLayers.Contains(((Hull)proxy).Collider.Object.Layer);
        return simulation.DynamicTree
            .RayCast(ray.Origin, ray.Direction, reach, isOnRayLayers, null, out var hit, out _, out var distance)
            ? new(((Hull)hit!).Collider, ray.At(distance), distance)
            : null;
    }

    /// <summary>How far along its travel the ball within a hull first strikes something that it does not touch yet.</summary>
    public (float Share, Vector3 Normal)? Sweep(Hull own, Vector3 travel)
    {
        var ball = new RoundedBox(Vector3.Zero, own.Form.InnerRadius);
        (float Share, Vector3 Normal)? first = null;
        var swept = ball with { HalfSize = Vector3.Abs(travel) / 2 };
        foreach (var hull in HullsNear(swept, own.Centre + travel / 2, Quaternion.Identity))
        {
            if (CanPush(own, hull)
                && NarrowPhase.Sweep(
                    hull.Form, ball, hull.Rotation, JQuaternion.Identity, hull.Centre, own.Centre, JVector.Zero, travel,
                    out _, out _, out var normal, out var share)
                && share > 0 && share < (first?.Share ?? 1))
            {
                first = (share, normal);
            }
        }

        return first;
    }

    List<Hull> HullsNear(RoundedBox form, Vector3 centre, Quaternion rotation)
    {
        proxies.Clear();
        hulls.Clear();
        simulation.DynamicTree.Query(proxies, form.BoundsAt(centre, rotation));
        foreach (var proxy in proxies)
            hulls.Add((Hull)proxy);

        // The tree's own order depends on its history.
        hulls.Sort(static (a, b) => a.ShapeId.CompareTo(b.ShapeId));
        return hulls;
    }
}
