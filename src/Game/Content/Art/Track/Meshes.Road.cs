/*
 * Draws the ground, bricks, road curves, moving platform, floor button, jumper and faller marks.
 * Each property passes Shared its own backing field and a recipe for a MeshBuilder. Ground and the
 * curves use two slots, with the sides drawn first and the top after NextSlot, so whoever assigns
 * materials depends on that order. Brick serves two levels of detail, and Curve builds both bends
 * by carrying a cross-section round a quarter circle.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

public static partial class Meshes
{
    /// <summary>
    /// The finish line, the plaza's paving and the faller's stripes are measured from this too, so
    /// they follow a change.
    /// </summary>
    internal const float RoadWidth = 16;
    const float RoadDepth = 2;
    /// <summary>
    /// Measured to the middle of the road: the edges run at 16 and 32, and a curve ends 24 ahead
    /// and 24 to the side. It must stay above half of RoadWidth, or the inner edge would fold over.
    /// </summary>
    const float CurveRadius = 24;
    const int CurveSteps = 20;

    /// <summary>
    /// The 3 to 1 shape is behind the division by 3 in Brick. At the end facing +x, U from 0 to 1
    /// becomes 2/3 to 1; at the end facing -x it becomes 0 to 1/3.
    /// </summary>
    static readonly Vector3 BrickSize = new(3, 1, 1);

    /// <summary>A unit cube: its sides in the first slot, its top in the second.</summary>
    public static Mesh Ground => Shared(ref field, b => b
        .Around(Vector3.UnitY, 4, _ => b.Place(new Vector3(0, 0, -0.5f), _ => b
            .Face(-Vector3.UnitZ, new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0))))
        .ShadeBelow(Silver, -0.5f, 0.5f)
        .NextSlot().Patch(new(0, 0.5f, 0), 1, 1));

    public static Mesh SideGround => Shared(ref field, b => b.Box(Vector3.Zero, Vector3.One).ShadeBelow(Silver, -0.5f, 0.5f));

    /// <summary>
    /// The fill shrinks the brick about its centre, so bricks set one unit apart in height leave a
    /// gap of 0.01, against 0.04 for BrickLow.
    /// </summary>
    public static Mesh BrickHigh => Shared(ref field, b => Brick(b, 0.99f, 0.12f));

    public static Mesh BrickLow => Shared(ref field, b => Brick(b, 0.96f, 0));

    internal static Mesh LeftCurve => Shared(ref field, b => Curve(b, -1));

    internal static Mesh RightCurve => Shared(ref field, b => Curve(b, 1));

    /// <summary>A unit cube in the floor button's green, so that the two are seen to belong together.</summary>
    internal static Mesh Platform => Shared(ref field, b =>
    {
        b.Paint(Jade).Box(Vector3.Zero, Vector3.One);
        // Planks 0.14 wide lie 0.16 apart, from z = -0.4 to 0.4, so the jade shows between them.
        // They lie 0.01 above the cube's top, out of its plane.
        for (var plank = 0; plank < 6; plank++)
            b.Paint(Jade.Lighter(plank % 2 == 0 ? 0.6f : 0.45f)).Patch(new(0, 0.51f, (plank - 2.5f) * 0.16f), 0.9f, 0.14f);
    });

    /// <summary>
    /// The ring's inner edge is at 2.05 - 0.16 = 1.89, which leaves 0.04 round the cap's radius of
    /// 1.85.
    /// </summary>
    internal static Mesh ButtonBase => Shared(ref field, b => b
        .Paint(Slate).Cone(Vector3.Zero, new(0, 0.35f, 0), 2.5f, 2.3f, 24)
        .Paint(Snow).Torus(new(0, 0.35f, 0), Vector3.UnitY, 2.05f, 0.16f, 24));

    internal static Mesh ButtonCap => Shared(ref field, b => b
        .Lathe([new(1.85f, -0.5f), new(1.85f, 0.2f), new(1.7f, 0.42f), new(1.2f, 0.56f), new(0, 0.62f)], 24));

    /// <summary>
    /// The frame's top is at 0.35, just below the pad at 0.38. The rails reach in to x = 2.47 and
    /// so cover the pad's edges at 2.5.
    /// </summary>
    internal static Mesh JumperFrame => Shared(ref field, b => b
        .Paint(Navy).Box(new(0, 0.1f, 0), new(6, 0.5f, 6), 0.15f)
        .Paint(Snow).Mirrored(_ => b.Capsule(new(2.75f, 0.35f, -2.7f), new(2.75f, 0.35f, 2.7f), 0.28f, 8)));

    /// <summary>The pad's texture is shifted a quarter across as it scrolls, which these coordinates undo.</summary>
    internal static Mesh JumperPad => Shared(ref field, b => b
        .Patch(new(0, 0.38f, 0), 5, 5.6f).Retouch(v => v with { Uv = new(v.Uv.X - 0.25f, v.Uv.Y * 2) }));

    internal static Mesh Faller => Shared(ref field, b => b
        .Place(new(0, 0.04f, 0), new(90, 0, 0), _ => b.WarningStripes(RoadWidth, 2, 12, Gold, Ink)));

    // Its ends show a third of the texture, so as not to squeeze it. A shaded foot keeps stacked bricks apart.
    static void Brick(MeshBuilder b, float fill, float bevel) => b
        .Box(Vector3.Zero, BrickSize * fill, bevel)
        .Retouch(v => v with { Uv = new(MathF.Abs(v.Normal.X) > 0.5f ? (v.Uv.X + 1 + v.Normal.X) / 3 : v.Uv.X, v.Uv.Y) })
        .ShadeBelow(Color.Hex(0xE6D2DC), -0.5f, 0.35f);

    /// <summary>
    /// The direction is -1 for a bend towards -x and 1 towards +x. The road's top is at y = 0 and
    /// its start at the origin, heading along +z.
    /// </summary>
    static void Curve(MeshBuilder b, int direction)
    {
        // A station is a cut across the road, the given share of the way round.
        void AtStation(int step, Action<MeshBuilder> shapes)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / CurveSteps);
            // Halfway, at step 10, this is (7.03, 0, 16.97) turned by 45 degrees; at step 20 it is
            // (24, 0, 24) turned by 90.
            b.Place(new Vector3(direction * (1 - cos), 0, sin) * CurveRadius,
                new(0, direction * 90f * step / CurveSteps, 0), shapes);
        }

        // Lays a strip between two points of the cross-section, carried through all the stations.
        // The colour blends from Snow at the first point to toColor at the second.
        void Sweep(Vector3 from, Vector3 to, Vector3 normal, Color toColor)
        {
            for (var step = 0; step <= CurveSteps; step++)
            {
                // V is the distance along the middle of the road, up to about 37.7, so the texture
                // keeps its scale there. Both edges share it, which stretches the texture on the
                // outside and squeezes it on the inside.
                var along = MathF.PI / 2 * CurveRadius * step / CurveSteps;
                var isFirst = step == 0;
                AtStation(step, _ =>
                {
                    var near = b.Paint(Snow).AddVertex(from, normal, new(0, along));
                    b.Paint(toColor).AddVertex(to, normal, new(1, along));
                    // Joins this cut to the last one, whose vertices are near - 2 and near - 1.
                    // That holds as long as a station adds exactly two vertices; the first has no
                    // cut before it.
                    if (!isFirst)
                        b.AddQuad(near - 2, near - 1, near + 1, near);
                });
            }
        }

        Vector3 left = new(-RoadWidth / 2, 0, 0), right = -left, down = new(0, -RoadDepth, 0);
        Sweep(left, left + down, left, Silver);
        Sweep(right, right + down, right, Silver);
        AtStation(0, _ => b.Face(-Vector3.UnitZ, left, right, right + down, left + down));
        // The walls and the front end must come before this and the top after it, to land in their
        // own slots.
        b.NextSlot();
        Sweep(left, right, Vector3.UnitY, Snow);
    }
}
