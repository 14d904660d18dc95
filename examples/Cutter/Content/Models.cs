/*
 * Builds the meshes and the sky material that SweetFactory puts in the scene. Each is made once
 * and then shared, so a change to one shows on every object that uses it. Drum makes both kinds of
 * zone by turning a profile about the vertical axis, while Lollipop and Cloud add their shapes to
 * a builder that Landscape passes in.
 */
namespace Mivo.Examples.Games.Cutter;

/// <summary>The game's shapes. A zone hangs two units down from its origin, and the axe turns about its handle's end.</summary>
static class Models
{
    const int Smooth = 36;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the sky and the
    /// meshes that use them. Further down, they would still hold default values when those are
    /// built.
    /// </summary>
    static readonly Color Cream = Color.Hex(0xfff1dc);
    static readonly Color Pink = Color.Hex(0xff6fa5);
    static readonly Color Lilac = Color.Hex(0xa98bff);
    static readonly Color Azure = Color.Hex(0x24a9f5);
    static readonly Color Plum = Color.Hex(0x7b4fd6);

    /// <summary>
    /// The blend weight runs from -0.25 at v = 0 to 1.25 at v = 1. It passes 0 at v = 1/6 and 1 at
    /// v = 5/6, so the change of colour is centred on the middle of the texture.
    /// </summary>
    public static Material Sky { get; } = new(Color.White)
    {
        IsLit = false,
        Texture = Texture.Paint(1, 128, (_, v) => Color.Blend(Lilac, Azure, v * 1.5f - 0.25f), repeats: false),
    };

    public static Mesh Cube { get; } = new MeshBuilder().Box(Vector3.Zero, Vector3.One, bevel: 0.2f).Build();

    public static Mesh Marshmallow { get; } = Drum(radius: 1.15f, rounding: 0.08f);

    public static Mesh Jelly { get; } = Drum(radius: 1.3f, rounding: 0.24f);

    /// <summary>Its parts are the head, the edge and the handle.</summary>
    public static Mesh Axe { get; } = new MeshBuilder()
        .Extrude(depth: 0.55f, outline:
        [
            new(0.55f, 3.65f), new(0.55f, 4.55f), new(-0.5f, 4.55f),
            new(-1.45f, 4.9f), new(-1.65f, 4), new(-1.4f, 3.05f), new(-0.5f, 3.65f),
        ])
        .NextSlot()
        .Extrude(depth: 0.3f, outline:
        [
            new(-1.4f, 4.88f), new(-1.8f, 5.08f), new(-2.03f, 4.55f), new(-2.1f, 3.95f),
            new(-2, 3.35f), new(-1.72f, 2.78f), new(-1.36f, 3.08f),
        ])
        .NextSlot()
        .Capsule(Vector3.Zero, new(0, 4.7f, 0), 0.21f).Sphere(Vector3.Zero, 0.34f)
        .Build();

    /// <summary>The hopper hides where zones appear, and the pipe where they go.</summary>
    public static Mesh Machine { get; } = new MeshBuilder()
        .Paint(Pink).Lathe([new(1.7f, -3.1f), new(1.7f, -2.2f), new(3.3f, -0.5f), new(3.3f, 8)], Smooth)
        .Cylinder(new(0, -22, 0), new(0, -14.6f, 0), 1.75f, Smooth)
        .Paint(Cream).Torus(new(0, -0.5f, 0), Vector3.UnitY, 3.3f, 0.3f, Smooth)
        .Paint(Palette.Gold).Torus(new(0, -3.1f, 0), Vector3.UnitY, 1.6f, 0.34f, Smooth)
        .Torus(new(0, -14.6f, 0), Vector3.UnitY, 1.65f, 0.34f, Smooth)
        .Around(Vector3.UnitY, 16, bulb => bulb.Paint(Plum).Sphere(new(0, -0.5f, -3.55f), 0.17f))
        .Build();

    /// <summary>
    /// Depth is z: the shapes lie between about 10 and 50, behind the column and in front of the
    /// sky, which SweetFactory hangs at 60.
    /// </summary>
    public static Mesh Landscape { get; } = new MeshBuilder()
        .Paint(Color.Hex(0xc9a2ff))
        .Ellipsoid(new(-10, -36, 40), new(17, 14, 6), Smooth).Ellipsoid(new(13, -36, 44), new(15, 16, 6), Smooth)
        .Paint(Color.Hex(0x6fe3c1))
        .Ellipsoid(new(8, -29, 18), new(13, 8, 6), Smooth).Ellipsoid(new(-9, -29, 20), new(11, 8.5f, 6), Smooth)
        .Place(new(-6.5f, -16, 18), new(0, 0, 8), shapes => Lollipop(shapes, Pink, 1.7f))
        .Place(new(-4.6f, -19, 16), new(0, 0, -6), shapes => Lollipop(shapes, Palette.Orange, 0.95f))
        .Place(new(7, -21.5f, 11), new(0, 0, -9), shapes => Lollipop(shapes, Plum, 1.2f))
        .Place(new Vector3(-10.5f, -4, 36), Cloud)
        .Place(new Vector3(11, -1, 42), Cloud)
        .Place(new Vector3(-13, 10, 46), Cloud)
        .Build();

    /// <summary>
    /// The shoulder is a quarter turn in seven points, from the side wall up to the top rim. For
    /// the jelly, with radius 1.3 and rounding 0.24, it runs from (1.3, -0.24) to (1, 0).
    /// </summary>
    static Mesh Drum(float radius, float rounding)
    {
        const int Steps = 6;
        var shoulder = Enumerable.Range(0, Steps + 1)
            .Select(step => MathF.SinCos(step * MathF.PI / 2 / Steps))
            .Select(turn => new Vector2(radius - 0.3f * (1 - turn.Cos), rounding * (turn.Sin - 1)))
            .ToList();
        // Mirrors the shoulder about y = -1 and reverses it, so that the whole profile runs
        // upwards without a jump, from the axis at -2 to the axis at 0.
        var foot = shoulder.Select(point => point with { Y = -2 - point.Y }).Reverse();
        return new MeshBuilder().Lathe([new(0, -2), .. foot, .. shoulder, new(0, 0)], Smooth).Build();
    }

    static void Lollipop(MeshBuilder shapes, Color color, float radius)
    {
        const int Rings = 4;
        shapes.Paint(Cream).Cylinder(new(0, -9, 0.3f), new(0, 0, 0.3f), radius / 10);
        // Rings lie radius / 4 apart and are radius / 3 thick, so they overlap and leave no gaps.
        // The innermost, at radius / 8, is thicker than its own hole and closes the centre.
        for (var ring = 1; ring <= Rings; ring++)
            shapes.Paint(ring % 2 == 0 ? color : Cream)
                .Torus(Vector3.Zero, Vector3.UnitZ, radius * (ring - 0.5f) / Rings, radius / 6, 24);
    }

    static void Cloud(MeshBuilder shapes) => shapes.Paint(Color.Hex(0xe4f1ff))
        .Sphere(Vector3.Zero, 2, 20).Sphere(new(-2.2f, -0.6f, 0), 1.4f, 20).Sphere(new(2.3f, -0.5f, 0), 1.5f, 20);
}
