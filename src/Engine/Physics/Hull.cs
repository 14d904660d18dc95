using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Barrow.Engine;

/// <summary>
/// A box with a radius added all round. With no radius it is a box, with no box a sphere, with a line a capsule.
/// </summary>
readonly record struct RoundedBox(Vector3 HalfSize, float Radius) : ISupportMappable
{
    public Vector3 Reach => HalfSize + new Vector3(Radius);

    public float InnerRadius => MathF.Min(Reach.X, MathF.Min(Reach.Y, Reach.Z));

    public RoundedBox Grown(float margin) => this with { Radius = Radius + margin };

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(HalfSize, towards);
        result = Radius > 0 ? corner + towards.Normalized() * Radius : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public JBoundingBox BoundsAt(Vector3 centre, Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var reach = (Vector4.Abs(axes.X) * HalfSize.X + Vector4.Abs(axes.Y) * HalfSize.Y + Vector4.Abs(axes.Z) * HalfSize.Z)
            .AsVector3()
            + new Vector3(Radius);
        return new(centre - reach, centre + reach);
    }
}

/// <summary>A collider as the simulation holds it: its form, at a pose on the rigid body that carries it.</summary>
sealed class Hull(Collider collider, RoundedBox form, Vector3 offset, Quaternion turn) : RigidBodyShape
{
    public Collider Collider => collider;

    public RoundedBox Form => form;

    public Vector3 Centre => (Vector3)RigidBody.Position + Rotations.Rotate(RigidBody.Orientation, offset);

    public Quaternion Rotation => (Quaternion)RigidBody.Orientation * turn;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        form.SupportMap(Quaternion.Conjugate(turn).Rotate(direction), out var local);
        result = offset + turn.Rotate(local);
    }

    public override void GetCenter(out JVector point) => point = offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = form.BoundsAt((Vector3)position + Rotations.Rotate(orientation, offset), (Quaternion)orientation * turn);

    // Every form tumbles like the box around it, which is near enough for debris.
    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        new BoxShape(form.Reach * 2).CalculateMassInertia(out inertia, out _, out mass);
        com = offset;
    }

    public bool Overlaps(in RoundedBox other, Vector3 centre, Quaternion rotation) =>
        NarrowPhase.Overlap(form, other, Rotation, rotation, Centre, centre);
}
