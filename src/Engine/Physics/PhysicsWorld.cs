/*
 * Mirrors running colliders and moving bodies into the physics simulation, and steps it.
 * Invalidate only queues; ApplyChanges later settles bodies first, then colliders, since a
 * collider's place depends on whether its body has a rigid body. A collider then sits as a hull
 * either on its body's rigid body or on a static stand of its own. Step applies changes, runs the
 * solver and reports contacts; queries apply changes too before they look.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Barrow.Engine;

/// <summary>
/// An app's simulation. Changes to colliders and bodies are gathered, and applied before the next step or query.
/// </summary>
sealed partial class PhysicsWorld : IDisposable
{
    readonly World simulation = new() { SolveMode = SolveMode.Deterministic };
    readonly int[] ignoredLayers = new int[32];
    readonly Queue<Body> staleBodies = new();
    readonly Queue<Collider> staleColliders = new();
    /// <summary>
    /// Holds the bodies that have a rigid body in the simulation; Refresh adds and removes them.
    /// </summary>
    readonly Roster<Body> movingBodies = new();

    public PhysicsWorld() => simulation.DynamicTree.Filter = CanPush;

    public Vector3 Gravity
    {
        get => simulation.Gravity;
        set => simulation.Gravity = value;
    }

    public void IgnoreLayers(int layer, int other)
    {
        // Both directions are stored, so LayersMeet needs one lookup: ignoring 3 and 5 sets bit 5
        // in entry 3 and bit 3 in entry 5.
        ignoredLayers[layer] |= 1 << other;
        ignoredLayers[other] |= 1 << layer;
    }

    /// <summary>
    /// A body may be queued twice; the second Refresh finds nothing to do.
    /// </summary>
    public void Invalidate(Body body) => staleBodies.Enqueue(body);

    public void Invalidate(Collider collider)
    {
        if (!collider.IsStale)
            staleColliders.Enqueue(collider);
        collider.IsStale = true;
    }

    public void Step(float seconds)
    {
        ApplyChanges();
        // With no moving body the solver is skipped, but contacts are still sought, as fixed
        // colliders may have been moved.
        if (movingBodies.Count > 0)
        {
            foreach (var body in movingBodies)
                body.BeforeStep(seconds);
            simulation.Step(seconds, multiThread: false);
            foreach (var body in movingBodies)
                body.AfterStep();
            // Changes queued during the step must reach the hulls before contacts are measured on
            // them.
            ApplyChanges();
        }

        ReportContacts();
    }

    public void Dispose() => simulation.Dispose();

    bool LayersMeet(Fitting a, Fitting b) => (ignoredLayers[a.Layer] & (1 << b.Layer)) == 0;

    bool CanPush(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (((Hull)first).Collider.Placement!.Fitting, ((Hull)second).Collider.Placement!.Fitting);
        // At least one side is carried and so has a body, hence two colliders without bodies never
        // get as far as comparing null with null.
        return (a.IsCarried || b.IsCarried) && !a.IsTrigger && !b.IsTrigger && a.Body != b.Body && LayersMeet(a, b);
    }

    void ApplyChanges()
    {
        while (staleBodies.TryDequeue(out var body))
            Refresh(body);
        while (staleColliders.TryDequeue(out var collider))
        {
            // Cleared first, so that an Invalidate during the refresh queues the collider again.
            collider.IsStale = false;
            Refresh(collider);
        }
    }

    void Refresh(Body body)
    {
        // Reads as ShouldMove == (Rigid is not null): wish and state already agree.
        if (body.ShouldMove == body.Rigid is not null)
            return;

        if (body.ShouldMove)
        {
            var colliders = body.Object.FindAllInChildren<Collider>();
            // Colliders below a nested body belong to that one.
            colliders.RemoveAll(collider => collider.Object.FindInParents<Body>() != body);
            colliders.ForEach(collider => collider.Invalidate());
            body.EnterSimulation(simulation, colliders);
            movingBodies.Add(body);
            return;
        }

        // Displace takes the first shape off each time, which is what ends this loop. The queued
        // colliders get stands of their own afterwards.
        while (body.Rigid!.Shapes.Count > 0)
        {
            var collider = ((Hull)body.Rigid.Shapes[0]).Collider;
            Displace(collider);
            collider.Invalidate();
        }

        body.LeaveSimulation(simulation);
        movingBodies.Remove(body);
    }

    void Refresh(Collider collider)
    {
        if (!collider.IsRunning || !IsFinite(collider.WorldCentre))
        {
            Displace(collider);
            return;
        }

        var fitting = Fitting.Of(collider);
        fitting.Body?.FollowObject();
        // A collider without a placement compares as different and is placed. A carried one with
        // an equal fitting keeps the offset it has on its body.
        if (collider.Placement?.Fitting != fitting)
            Place(collider, fitting);
        else if (!fitting.IsCarried)
            MoveTo(collider.Placement.Hull.RigidBody, collider);
    }

    void Place(Collider collider, Fitting fitting)
    {
        // A collider that only changes its size or its carrier goes on touching what it touched.
        var touching = collider.Placement is { } old && old.Fitting.IsTrigger == fitting.IsTrigger ? old.Touching : [];
        // This clears the placement, so the touching list has to be picked up before it.
        Displace(collider);

        var carrier = fitting.IsCarried ? fitting.Body!.Rigid! : CreateStand(collider);
        var unturn = Quaternion.Conjugate(carrier.Orientation);
        // The world offset is turned into the carrier's own frame. A stand is created at the
        // collider's centre, so there it comes to zero.
        var offset = unturn.Rotate(collider.WorldCentre - (Vector3)carrier.Position);
        collider.Placement = new(fitting, new Hull(collider, fitting.Form, offset, unturn * collider.Object.Rotation), touching);
        carrier.AddShape(collider.Placement.Hull, MassInertiaUpdateMode.Preserve);
        // Adding the hull left the mass as it was; the body's own mass is set once the hull is
        // attached.
        if (fitting.IsCarried)
            carrier.SetMassInertia(fitting.Body!.Mass);
        if (fitting.Listener is not null)
            sensors.Add(collider);
    }

    void Displace(Collider collider)
    {
        if (collider.Placement is not { Hull: var hull } placement)
            return;

        // A carried hull shares its rigid body with others, so only the shape goes; a stand goes
        // with its hull.
        if (placement.Fitting.IsCarried)
            hull.RigidBody.RemoveShape(hull, MassInertiaUpdateMode.Preserve);
        else
            simulation.Remove(hull.RigidBody);
        collider.Placement = null;
        sensors.Remove(collider);
    }

    RigidBody CreateStand(Collider collider)
    {
        var stand = simulation.CreateRigidBody();
        (stand.MotionType, stand.Friction) = (MotionType.Static, Body.Friction);
        MoveTo(stand, collider);
        return stand;
    }

    static void MoveTo(RigidBody stand, Collider collider)
    {
        stand.Position = collider.WorldCentre;
        var rotation = Quaternion.Normalize(collider.Object.Rotation);
        if (rotation != (Quaternion)stand.Orientation)
            stand.Orientation = rotation;
    }

    /// <summary>
    /// One NaN or infinity makes the sum non-finite, so a single test covers all three.
    /// </summary>
    static bool IsFinite(Vector3 point) => float.IsFinite(point.X + point.Y + point.Z);
}
