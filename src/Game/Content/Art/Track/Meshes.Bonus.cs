/*
 * Draws the paper of the bonus level and the stands, presents and balloons of the display scenes.
 * Each property passes Shared its own backing field and a recipe, which chains shapes on a
 * MeshBuilder. Paint sets the colour of the shapes that follow it, and Place, Around and Mirrored
 * set the frame for the shapes drawn inside them, so the order of a chain matters. Present and
 * Spiral are steps for such recipes: Present picks its own paints, while Spiral takes the paint
 * its caller has set.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

public static partial class Meshes
{
    /// <summary>The radius of the bonus level's roll for each unit of its size.</summary>
    public const float RollRadius = 0.085f;

    /// <summary>
    /// The length of the roll along z. Roll scales by half of it, because its cylinder runs from -1
    /// to 1 and so ends at -2.2 and 2.2; the oak core sticks out to 1.03 times that.
    /// </summary>
    public const float RollWidth = 4.4f;

    /// <summary>A small roll of paper in a pink wrapper, which stands on end: 1.8 across and tall, centred.</summary>
    public static Mesh PaperHigh => Shared(ref field, b => b
        .Paint(Pink).Lathe([new(0.92f, -0.9f), new(0.92f, 0.4f)]).ShadeBelow(Violet.Lighter(0.3f), -0.9f, 0.4f)
        .Paint(Snow).Lathe([new(0.9f, 0.4f), new(0.9f, 0.78f), new(0.8f, 0.9f), new(0.36f, 0.9f)])
        .Paint(Oak).Lathe([new(0.36f, 0.9f), new(0.28f, 0.9f), new(0.28f, 0.3f), new(0, 0.3f)], 8));

    /// <summary>
    /// Keeps the height and nearly the radius of PaperHigh, but with 6 sides, a flat top and no
    /// hollow core. The profile starts at the rim and not at the axis, so the underside is open.
    /// </summary>
    public static Mesh PaperLow => Shared(ref field, b => b
        .Paint(Pink).Lathe([new(0.9f, -0.9f), new(0.9f, 0.9f)], 6)
        .Paint(Snow).Lathe([new(0.9f, 0.9f), new(0, 0.9f)], 6));

    /// <summary>The roll at size 1, along z. The spiral on its ends and the dashes round it show that it turns.</summary>
    internal static Mesh Roll => Shared(ref field, b =>
        b.Place(Matrix4x4.CreateScale(RollRadius, RollRadius, RollWidth / 2), _ => b
            .Cylinder(-Vector3.UnitZ, Vector3.UnitZ, 1, 32)
            .Paint(Oak).Cylinder(new(0, 0, -1.03f), new(0, 0, 1.03f), 0.24f, 16)
            .Paint(Pink).Around(Vector3.UnitZ, 16, _ => b
                .Patch(new(0, 1.005f, -0.72f), 0.24f, 0.16f).Patch(new(0, 1.005f, 0.72f), 0.24f, 0.16f))
            .Paint(Silver).Around(Vector3.UnitZ, 4, _ => b.Patch(new(0, 1.005f, 0), 0.04f, 1.2f))
            .Paint(Pink).Around(Vector3.UnitY, 2, _ => Spiral(b))));

    /// <summary>The shop's turntable, whose top is at the origin.</summary>
    internal static Mesh Plinth => Shared(ref field, b => b
        .Paint(Snow).Cylinder(new(0, -0.3f, 0), Vector3.Zero, 4, 48)
        .Paint(Violet).Cylinder(new(0, -1.1f, 0), new(0, -0.3f, 0), 4.4f, 48)
        .Paint(Gold).Torus(new(0, -0.25f, 0), Vector3.UnitY, 4.25f, 0.22f, 48)
        .Paint(Lemon).Around(Vector3.UnitY, 18, _ => b.Sphere(new(4.4f, -0.76f, 0), 0.16f, 8)));

    /// <summary>
    /// A violet base with its top at y = 0.6 carries a white step with its top at 1.2, and gold
    /// rings cover both edges. The base reaches down to -2.
    /// </summary>
    internal static Mesh Podium => Shared(ref field, b =>
    {
        b.Paint(Violet).Cylinder(new(0, -2, 0), new(0, 0.6f, 0), 6, 28)
            .Paint(Snow).Cylinder(new(0, 0.6f, 0), new(0, 1.2f, 0), 4, 28)
            .Paint(Gold).Torus(new(0, 0.6f, 0), Vector3.UnitY, 5.9f, 0.2f, 28)
            .Torus(new(0, 1.2f, 0), Vector3.UnitY, 3.95f, 0.2f, 28);
        b.Mirrored(_ =>
        {
            Present(b, new(4.4f, 0.6f, 1.6f), 2, Red);
            for (var i = 0; i < 3; i++)
            {
                // The drop grows with the square of i, so the bunch curves outwards and down: the
                // centres are (3.8, 9.5, 3), (5.1, 8.65, 2.5) and (6.4, 6.1, 2).
                var balloon = new Vector3(3.8f + 1.3f * i, 9.5f - 1.7f * i * i / 2, 3 - i * 0.5f);
                // The string starts inside the present, whose top is at 2.6, and ends in the
                // middle of the balloon, so neither end shows. Rainbow is read at 0, 2 and 4 and
                // needs five colours or more.
                b.Paint(Snow).Cylinder(new(4.4f, 2, 1.6f), balloon, 0.05f, 4)
                    .Paint(Rainbow[i * 2]).Ellipsoid(balloon, new(1, 1.25f, 1));
            }
        });
    });

    internal static Mesh ChestStand => Shared(ref field, b => b
        .Paint(Violet.Lighter(0.35f)).Cylinder(new(0, -0.6f, 0), Vector3.Zero, 2.7f, 32)
        .Paint(Gold).Torus(new(0, -0.55f, 0), Vector3.UnitY, 2.7f, 0.14f, 32));

    /// <summary>
    /// The foot is the middle of the underside. The ribbons are 0.1 larger than the paper and so
    /// stand 0.05 proud of it; the bow keeps its size whatever the size of the box.
    /// </summary>
    static void Present(MeshBuilder b, Vector3 foot, float size, Color paper) => b.Place(foot, new(0, 25, 0), _ => b
        .Paint(paper).Box(new(0, size / 2, 0), new(size), 0.1f)
        .Paint(Gold).Around(Vector3.UnitY, 4, _ => b.Box(new(0, size / 2, 0), new(size / 5, size + 0.1f, size + 0.1f)))
        .Mirrored(_ => b.Torus(new(0.35f, size + 0.25f, 0), Vector3.UnitZ, 0.3f, 0.12f, 8)));

    /// <summary>
    /// Draws on the end at -z, at -1.01 so that it clears the cylinder's cap at -1. Roll repeats it
    /// with a half turn for the other end.
    /// </summary>
    static void Spiral(MeshBuilder b)
    {
        const int Steps = 60;
        // At 15 degrees a step, 60 steps make two and a half turns. The radius grows from 0.25,
        // just outside the core's 0.24, to 0.9, and the offset of 0.06 keeps the outer edge within
        // the rim at 1.
        static Vector3 Point(int step, float offset) =>
            new(Polygon.Direction(step * 15) * (0.25f + 0.65f * step / Steps + offset), -1.01f);

        for (var step = 0; step < Steps; step++)
            b.Face(-Vector3.UnitZ, Point(step, 0), Point(step + 1, 0), Point(step + 1, 0.06f), Point(step, 0.06f));
    }
}
