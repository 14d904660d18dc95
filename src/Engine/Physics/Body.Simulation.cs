/*
 * Keeps a body and its rigid body in the physics library in step. EnterSimulation creates the
 * rigid body, and BeforeStep and AfterStep need it until LeaveSimulation removes it. BeforeStep
 * hands over the pose, the allowed motions and the velocities; AfterStep reads the results back.
 * The pose version last seen on either side tells a pose set by code from one that the simulation
 * wrote.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Barrow.Engine;

public sealed partial class Body
{
    internal const float Friction = 0.6f;

    // From the object's origin to the middle of its solids, in world units along its own axes.
    Vector3 centreOfMass;
    /// <summary>
    /// Set only when a sweep finds an impact; AfterStep takes it in place of the simulated
    /// velocity, then clears it.
    /// </summary>
    Vector3? velocityAfterImpact;
    int knownPose;

    internal bool ShouldMove => IsRunning && !IsKinematic;

    MotionAxes FreeAxes =>
        (IsFree(Freeze.X) ? MotionAxes.LinearX : 0) | (IsFree(Freeze.Y) ? MotionAxes.LinearY : 0)
        | (IsFree(Freeze.Z) ? MotionAxes.LinearZ : 0) | (IsFree(Freeze.Rotation) ? MotionAxes.Angular : 0);

    internal void EnterSimulation(World simulation, List<Collider> colliders)
    {
        var (sum, solids) = (Vector3.Zero, 0);
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger)
                (sum, solids) = (sum + collider.WorldCentre - Object.Position, solids + 1);
        }

        // The plain average of the solids' centres, whatever their sizes: offsets of 0 and 2 give
        // 1. Without solids it is zero.
        centreOfMass = Quaternion.Conjugate(Object.Rotation).Rotate(sum / Math.Max(solids, 1));
        Rigid = simulation.CreateRigidBody();
        (Rigid.Friction, Rigid.Restitution) = (Friction, Bounce);
        knownPose = -1;
        FollowObject();
    }

    internal void LeaveSimulation(World simulation)
    {
        simulation.Remove(Rigid!);
        Rigid = null;
    }

    /// <summary>Takes over a pose that code has set.</summary>
    internal void FollowObject()
    {
        if (Rigid is null || knownPose == Object.PoseVersion)
            return;

        knownPose = Object.PoseVersion;
        Rigid.Position = Object.Position + Object.Rotation.Rotate(centreOfMass);
        Rigid.Orientation = Quaternion.Normalize(Object.Rotation);
    }

    internal void BeforeStep(float seconds)
    {
        FollowObject();
        var rigid = Rigid!;
        if (rigid.AllowedMotion != FreeAxes || rigid.AffectedByGravity != UsesGravity)
        {
            (rigid.AllowedMotion, rigid.AffectedByGravity) = (FreeAxes, UsesGravity);
            // A sleeping body would otherwise stay at rest after its gravity or freedom changed.
            rigid.SetActivationState(true);
        }

        if (IsFast)
            StopShortOfImpact(seconds);

        // Setting a velocity wakes the body, so only a changed one is set.
        if (Velocity != (Vector3)rigid.Velocity)
            rigid.Velocity = Velocity;
        if (AngularVelocity != (Vector3)rigid.AngularVelocity)
            rigid.AngularVelocity = AngularVelocity;
    }

    internal void AfterStep()
    {
        var rigid = Rigid!;
        (Velocity, AngularVelocity, velocityAfterImpact) = (velocityAfterImpact ?? rigid.Velocity, rigid.AngularVelocity, null);
        if (!rigid.IsActive)
            return;

        Object.Rotation = rigid.Orientation;
        Object.Position = (Vector3)rigid.Position - Rotations.Rotate(rigid.Orientation, centreOfMass);
        // Remembered so that the next FollowObject doesn't take the simulation's own move for one
        // made by code.
        knownPose = Object.PoseVersion;
    }

    bool IsFree(Freeze motion) => (Frozen & motion) == 0;

    void StopShortOfImpact(float seconds)
    {
        if (Rigid!.Shapes.Count == 0 || world!.Sweep((Hull)Rigid.Shapes[0], Velocity * seconds) is not var (share, normal))
            return;

        // Falling at -10 onto an upward normal with a Bounce of 0.25 gives -10 + 12.5 = 2.5.
        velocityAfterImpact = Velocity - normal * (1 + Bounce) * Vector3.Dot(Velocity, normal);
        // Slowed for this step only, so that it ends at the contact: a share of 0.4 turns -10 into
        // -4.
        Velocity *= share;
    }
}
