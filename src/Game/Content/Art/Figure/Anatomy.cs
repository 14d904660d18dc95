namespace Barrow.Game.Content;

/// <summary>The parts of the figure that an outfit colours; each has a band of the outfit's texture.</summary>
enum BodyPart { Head, Trunk, UpperArm, Forearm, Hand, Thigh, Shin, Foot }

/// <summary>The figure's measurements and the meshes of its body.</summary>
static class Anatomy
{
    public const int Bands = 8;
    public const float ArmBone = 0.82f;
    public const float LegBone = 1.12f;
    public const float HeadRadius = 0.98f;

    // All three are measured from the hips.
    public static readonly Vector3 HeadCentre = new(0, 2.6f, 0), Shoulder = new(0.6f, 1.35f, 0), Hip = new(0.33f, 0, 0);

    public static readonly Mesh Head = Part(BodyPart.Head, Vector3.UnitY, b => b
        .Place(Vector3.Zero, new(0, 90, 0), _ => b.Sphere(Vector3.Zero, HeadRadius, 18)));

    public static readonly Mesh Trunk = Part(BodyPart.Trunk, Vector3.UnitY, b => b
        .Place(Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateScale(1, 1, 0.82f), _ => b
            .Capsule(new(0, 0.3f, 0), new(0, 1.15f, 0), 0.68f, 16)));

    public static readonly Mesh UpperArm = Bone(BodyPart.UpperArm, ArmBone, 0.27f);
    public static readonly Mesh Forearm = Bone(BodyPart.Forearm, ArmBone, 0.25f);
    public static readonly Mesh Thigh = Bone(BodyPart.Thigh, LegBone, 0.35f);
    public static readonly Mesh Shin = Bone(BodyPart.Shin, LegBone, 0.3f);
    public static readonly Mesh Hand = Part(BodyPart.Hand, Vector3.UnitY, b => b.Sphere(Vector3.Zero, 0.34f, 10));
    public static readonly Mesh Foot = Part(BodyPart.Foot, Vector3.UnitY,
        b => b.Ellipsoid(new(0, 0, 0.17f), new(0.4f, 0.35f, 0.6f), 12));

    static Mesh Bone(BodyPart part, float length, float radius) =>
        Part(part, -Vector3.UnitZ, b => b.Capsule(Vector3.Zero, new(0, 0, length), radius, 10));

    // Spreads the part's band evenly along its length, clear of the band's edges, where filtering would mix in the neighbours.
    static Mesh Part(BodyPart part, Vector3 up, Action<MeshBuilder> shape)
    {
        var bounds = Meshes.Model(shape).Bounds;
        var length = MathF.Abs(Vector3.Dot(bounds.Size, up));
        return Meshes.Model(b =>
        {
            shape(b);
            b.Retouch(v => v with
            {
                Uv = new(v.Uv.X, ((int)part + 0.5f + 0.8f * Vector3.Dot(v.Position - bounds.Centre, up) / length) / Bands),
            });
        });
    }
}
