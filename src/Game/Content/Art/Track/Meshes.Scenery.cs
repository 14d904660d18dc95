/*
 * Draws what stands round the track: towers, the finish line, floating islands, balloons and
 * clouds. Single models are properties that pass Shared a recipe, while clouds and balloons come
 * in arrays of Lazy, so a variant is built when its Value is first read. Rock, Tree and Flowers
 * add to the caller's builder, whereas Balloon and Cloud make a whole mesh through Model. Where
 * BakeLight is used it comes last, after the shapes it is to light.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

public static partial class Meshes
{
    /// <summary>
    /// Moves the rim, the outer lawn's edge and the rock. The inner rings, the trees and the
    /// flowers are placed by numbers of their own, up to radius 26, and do not follow.
    /// </summary>
    const float PlazaRadius = 30;

    static readonly Color Lawn = Color.Hex(0x7FD655), Shade = Color.Hex(0xB8B8DC);

    // Each puff is a centre and a radius; clouds are long in z, the way they drift.
    static readonly Vector4[][] CloudPuffs =
    [
        [new(0, 1, 0, 6), new(1, 0, 6.5f, 4.5f), new(-1, 0, -6.5f, 4.2f), new(4, 0, -1, 4), new(-4, 0, 2, 4)],
        [new(0, 1, 3, 5.5f), new(0, 0.5f, -4, 5), new(1, 0, 9, 3.6f), new(-1, 0, -10, 3.4f), new(4, 0, 0, 3.8f)],
        [new(0, 1, 0, 5), new(3, 0, 4, 3.6f), new(-3, 0, -3.5f, 3.4f)],
    ];

    /// <summary>
    /// Must stay below CloudPuffs: static fields are set in the order of the text, and Select would
    /// otherwise be given null.
    /// </summary>
    internal static readonly Lazy<Mesh>[] Clouds = [.. CloudPuffs.Select(puffs => new Lazy<Mesh>(() => Cloud(puffs)))];

    internal static readonly Lazy<Mesh>[] Balloons =
        [new(() => Balloon(Pink)), new(() => Balloon(Amber)), new(() => Balloon(Violet))];

    /// <summary>A skyline tower that fills a unit cube and is meant to be stretched far upwards.</summary>
    public static Mesh Tower => Shared(ref field, b =>
    {
        // Only the shaft shows windows: everything else takes the corner of the texture, which is bare wall.
        const float Repeats = 14, Roof = 0.48f;
        // Retouch clears the coordinates of the shapes drawn so far, so the roof comes before it
        // and the shaft after. The roof's parts are very thin because the tower is stretched
        // upwards.
        b.Box(new(0, Roof, 0), new(1.08f, 0.005f, 1.08f))
            .Box(new(0, Roof + 0.008f, 0), new(0.7f, 0.016f, 0.7f))
            .Cone(new(0, Roof, 0), new(0, Roof + 0.05f, 0), 0.12f, sides: 4)
            .Retouch(v => v with { Uv = Vector2.Zero })
            .Around(Vector3.UnitY, 4, _ =>
            {
                // V is 0 at the roof and falls to -0.98 * 14 = -13.72 at the foot, so rows of
                // windows are counted from the top and the texture has to repeat.
                int Corner(float x, float y) =>
                    b.AddVertex(new(x, y, -0.5f), -Vector3.UnitZ, new(x + 0.5f, (y - Roof) * Repeats));

                b.AddQuad(Corner(-0.5f, -0.5f), Corner(0.5f, -0.5f), Corner(0.5f, Roof), Corner(-0.5f, Roof));
            })
            .BakeLight(Shade);
    });

    /// <summary>A chequered strip between two flags. It has no crossbar, which a tall stack would run through.</summary>
    internal static Mesh FinishLine => Shared(ref field, b =>
    {
        // Twelve squares of 1.33 span the road exactly. The poles stand at 8.7 with radius 0.45,
        // clear of the road's edge at 8.
        const float Square = RoadWidth / 12, Pole = 8.7f, Band = 2;

        // Lays the squares from the origin towards +x and +z, so callers place the corner and not
        // the middle. They lie flat, and the flags turn them upright.
        void Chequers(int columns, int rows)
        {
            for (var i = 0; i < columns * rows; i++)
            {
                // With 12 columns, i = 13 gives row 1 and column 1; the sum is even, so the square
                // is dark.
                var (row, column) = Math.DivRem(i, columns);
                b.Paint((row + column) % 2 == 0 ? Ink : Snow)
                    .Patch(new Vector3(column + 0.5f, 0, row + 0.5f) * Square, Square, Square);
            }
        }

        b.Place(new Vector3(-RoadWidth / 2, 0.05f, -1.5f * Square), _ => Chequers(12, 3)).Mirrored(_ =>
        {
            // Seven bands of 2 make a pole 14 tall with azure at both ends. The golden ball at
            // 14.5 with radius 0.9 hides its top.
            for (var band = 0; band < 7; band++)
                b.Paint(band % 2 == 0 ? Azure : Snow).Cylinder(new(Pole, band * Band, 0), new(Pole, (band + 1) * Band, 0), 0.45f);
            // The foot reaches down to y = -2, as deep as the road. The flag begins 0.4 from the
            // pole's axis, inside its radius of 0.45, so no gap shows.
            b.Paint(Gold).Sphere(new(Pole, 14.5f, 0), 0.9f).Box(new(Pole, -0.6f, 0), new(2, 2.8f, 2), 0.25f)
                .Place(new(Pole + 0.4f, 9.6f, 0), new(-90, 0, 0), _ => Chequers(4, 3));
        });
    });

    /// <summary>A floating garden, centred on the origin.</summary>
    internal static Mesh Plaza => Shared(ref field, b =>
    {
        const int Sides = 40;
        var paving = Color.Hex(0xF0CC92);

        // A flat ring at y = 0; an inner radius of 0 makes a full disc. Neighbouring rings share a
        // radius and the same number of sides, so that their edges meet without slivers.
        void Disc(Color color, float outer, float inner) => b.Paint(color).Lathe([new(outer, 0), new(inner, 0)], Sides);

        Disc(Cream, PlazaRadius + 1, PlazaRadius - 0.5f);
        Disc(Lawn, PlazaRadius - 0.5f, 25);
        Disc(Lawn.Lighter(0.12f), 25, 19);
        Disc(Cream, 19, 18);
        Disc(paving, 18, 0);
        // The paved strip runs from z = -30 at the rim to -16, inside the paved circle, and lies
        // 0.01 above the rings it crosses.
        b.Paint(Cream).Lathe([new(PlazaRadius + 1, -2), new(PlazaRadius + 1, 0)], Sides)
            .Paint(paving).Patch(new(0, 0.01f, -23), RoadWidth - 2, 14);
        Rock(b, PlazaRadius, sides: 14);
        // No tree stands between 228 and 365 degrees, which leaves the side with the paved strip,
        // at 270, open.
        foreach (var degrees in (int[])[5, 32, 62, 95, 124, 150, 178, 205, 228])
        {
            // Size and bloom follow from the angle, so the garden comes out the same at each
            // build: 95 % 4 is 3, for a scale of 1.21, and 95 divides by 5, so that tree blooms.
            Tree(b, Polygon.Direction(degrees) * 25.5f, 0.85f + degrees % 4 * 0.12f, isInBloom: degrees % 5 == 0);
            Flowers(b, Polygon.Direction(degrees + 14) * 22);
        }
        foreach (var degrees in (int[])[300, 320, 342])
            Flowers(b, Polygon.Direction(degrees) * 26);
    });

    internal static Mesh Islet => Shared(ref field, b =>
    {
        // The lawn's edge ends at radius 12 and y = -2, where the rock of the same radius begins.
        b.Paint(Lawn).Lathe([new(12, -2), new(12.5f, -0.8f), new(11.5f, 0), new(0, 0)], 14);
        Rock(b, 12, sides: 7);
        Tree(b, new(-4, 3), 1.7f, isInBloom: false);
        Tree(b, new(5, -1), 1.25f, isInBloom: true);
        b.BakeLight(Shade);
    });

    /// <summary>
    /// The top ring is fixed at y = -2 and the one below it at -0.4 times the radius, so the radius
    /// must be above 5 for the profile to keep rising. Faceted is switched off again for the shapes
    /// that follow.
    /// </summary>
    static void Rock(MeshBuilder b, float radius, int sides) => b.Faceted().Paint(Pine)
        .Lathe([new(0, -radius), new(radius * 0.4f, radius * -0.75f), new(radius * 0.8f, radius * -0.4f), new(radius, -2)], sides)
        .Faceted(false);

    /// <summary>
    /// The scale comes before the translation, so the spot itself is not scaled. Its Y is a
    /// distance along z. At scale 1 a tree is 7 tall.
    /// </summary>
    static void Tree(MeshBuilder b, Vector2 spot, float scale, bool isInBloom) =>
        b.Place(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(spot.X, 0, spot.Y), _ => b
            .Paint(Oak).Cone(Vector3.Zero, new(0, 3, 0), 0.55f, 0.35f, 5)
            .Paint(isInBloom ? Pink.Lighter(0.25f) : Leaf).Sphere(new(0, 4.8f, 0), 2.2f, 10)
            .Around(Vector3.UnitY, 3, _ => b.Sphere(new(1.4f, 3.6f, 0), 1.6f, 8)));

    static void Flowers(MeshBuilder b, Vector2 spot) => b.Place(new Vector3(spot.X, 0.1f, spot.Y), _ => b
        .Around(Vector3.UnitY, 3, _ => b.Place(new(1.1f, 0, 0), new(90, 0, 0), _ => b
            .Paint(Snow).Extrude(Polygon.Star(5, 0.7f, 0.45f), 0.1f)
            .Paint(Gold).Sphere(Vector3.Zero, 0.28f, 4))));

    static Mesh Balloon(Color color) => Model(b =>
    {
        const int Gores = 12;
        // From the mouth at y = -8 the profile jumps to the sphere of radius 6 and follows it to
        // the top, where the radius is 0.
        Vector2[] profile = [new(1.3f, -8), .. Polygon.Arc(Vector2.Zero, 6, -35, 90, 6)];
        b.Paint(Oak).Cone(new(0, -11.6f, 0), new(0, -10, 0), 1, 1.3f, 6)
            .Around(Vector3.UnitY, 4, _ => b.Cylinder(new(1.1f, -10, 0), new(1.3f, -7.8f, 0), 0.1f, 3));
        for (var gore = 0; gore < Gores; gore++)
        {
            // Edge 0 or 1 picks a side of the gore. Edge 1 of one gore is edge 0 of the next, so
            // the seams meet.
            Vector3 At(int point, int edge)
            {
                var round = Polygon.Direction(360f * (gore + edge) / Gores) * profile[point].X;
                return new(round.X, profile[point].Y, round.Y);
            }

            b.Paint(gore % 2 == 0 ? color : Snow);
            // The envelope is centred on the origin, so a point on it also serves as the outward
            // direction, the first argument. At the top the two upper corners coincide and the
            // face shrinks to a triangle.
            for (var i = 1; i < profile.Length; i++)
                b.Face(At(i, 0), At(i - 1, 0), At(i - 1, 1), At(i, 1), At(i, 0));
        }
        b.BakeLight(Shade);
    });

    static Mesh Cloud(Vector4[] puffs) => Model(b =>
    {
        // W is the puff's radius, flattened to 0.8 in height. Puffs above 4.4 get the finer mesh:
        // in the first cloud those of 6 and 4.5.
        foreach (var puff in puffs)
            b.Ellipsoid(puff.AsVector3(), new Vector3(1, 0.8f, 1) * puff.W, puff.W > 4.4f ? 12 : 9);
        b.BakeLight(Color.Hex(0xD0DCFA));
    });
}
