/*
 * Makes the decorative parts that Mason adds to a building. Each factory paints shapes on a
 * MeshBuilder and hands them to Model, which turns them into a single mesh, so one part can show
 * several colours under one material. Size is stated by hand rather than measured from the mesh,
 * and Mason copies it into the slot, so revise it along with the shapes.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

/// <summary>A part of a finish building that is no plain block: centred on the origin and facing -z.</summary>
sealed record Ornament(Vector3 Size, Mesh Mesh)
{
    public Material Material { get; init; } = Materials.Painted;

    /// <summary>
    /// The panes reach z = -0.3, just in front of the frame's -0.25, and mirroring the two of them
    /// gives four.
    /// </summary>
    public static Ornament Window(Color frame, float width = 3.2f, float height = 3.4f) => Model(new(width, height, 0.6f), b => b
        .Paint(frame).Box(Vector3.Zero, new(width, height, 0.5f), 0.1f)
        .Box(new(0, -height / 2, -0.15f), new(width + 0.5f, 0.4f, 0.9f), 0.1f)
        .Paint(Azure.Lighter(0.25f)).Mirrored(_ => b
            .Box(new(width * 0.21f, height * 0.21f, -0.1f), new(width * 0.33f, height * 0.33f, 0.4f))
            .Box(new(width * 0.21f, -height * 0.2f, -0.1f), new(width * 0.33f, height * 0.33f, 0.4f))));

    /// <summary>
    /// The leaf is 0.9 narrower and 0.45 shorter than the frame and sits 0.2 lower, which leaves a
    /// rim of about 0.45 at the sides and top and next to none at the foot. The shift of 0.1
    /// towards -z brings it out in front of the frame.
    /// </summary>
    public static Ornament Door(Color frame, Color leaf, float width, float height) => Model(new(width, height, 0.7f), b => b
        .Paint(frame).Extrude(Arch(width, height), 0.6f)
        .Paint(leaf).Place(new Vector3(0, -0.2f, -0.1f), _ => b.Extrude(Arch(width - 0.9f, height - 0.45f), 0.6f))
        .Paint(leaf.Darker(0.4f)).Box(new(0, -0.25f, -0.4f), new(0.12f, height - 0.6f, 0.05f))
        .Paint(Gold).Mirrored(_ => b.Sphere(new(0.4f, -height * 0.1f, -0.45f), 0.22f, 6)));

    public static Ornament Porthole(Color rim, float radius) => Model(new(2 * radius, 2 * radius, 0.8f), b => b
        .Paint(rim).Torus(Vector3.Zero, Vector3.UnitZ, radius * 0.85f, radius * 0.22f, 16)
        .Paint(Azure).Ellipsoid(Vector3.Zero, new(radius * 0.8f, radius * 0.8f, 0.45f)));

    /// <summary>A pointed roof with a golden knob.</summary>
    public static Ornament Spire(Color color, float radius, float height, int sides = 10) =>
        Model(new(radius * 1.4f, height, radius * 1.4f), b => b
            .Paint(Gold).Sphere(new(0, height / 2, 0), 0.55f, 8)
            .Faceted().Paint(color).Cone(new(0, -height / 2, 0), new(0, height / 2, 0), radius, 0.1f, sides));

    public static Ornament Flag(Color color) => Model(new(1, 4, 1), b => b
        .Paint(Snow).Cylinder(new(0, -2, 0), new(0, 2, 0), 0.16f, 6)
        .Paint(color).Extrude([new(0, 0), new(3.6f, 0.4f), new(2.6f, 1), new(3.6f, 1.6f), new(0, 2)], 0.2f));

    public static Ornament Bush(Color blossom) => Model(new(2.4f, 2, 2.4f), b => b
        .Faceted().Paint(Leaf).Ellipsoid(Vector3.Zero, new(1.45f, 1.2f, 1.45f), 7)
        .Paint(blossom).Sphere(new(0, 1.15f, 0), 0.36f, 5)
        .Around(Vector3.UnitY, 4, _ => b.Sphere(new(0.7f, 0.65f, 0.8f), 0.33f, 5)));

    public static Ornament Model(Vector3 size, Action<MeshBuilder> shapes) => new(size, Meshes.Model(shapes));

    /// <summary>
    /// Two foot corners, then a half circle of radius width / 2 whose top lands on height / 2. For
    /// 4.6 by 7 its centre is at 1.2, and 1.2 + 2.3 = 3.5. The height must be at least half the
    /// width, or the arc starts below the foot.
    /// </summary>
    static Vector2[] Arch(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2),
            .. Polygon.Arc(new(0, (height - width) / 2), width / 2, 0, 180, 8)];
}
