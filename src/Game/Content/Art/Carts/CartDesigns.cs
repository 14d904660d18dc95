/*
 * Builds the cart meshes and pairs each body with its axle. Named looks up a lazy entry, so a cart
 * is modelled on first use and then shared by later callers. Each factory ends with a separate
 * axle mesh, the wheel radius and the z position of each axle; the handles are towards -z. Tub,
 * Rim, Handles and PushBar add pieces that several carts have in common. They work with the
 * builder's current paint and some of them change it, so the order of calls in a chain matters.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

/// <summary>The carts. All keep the space above the tray free for the stacks and put their grips in the same place.</summary>
static class CartDesigns
{
    /// <summary>
    /// Only Tub reads this. The flat trays are boxes placed by hand to end at the same height, such
    /// as 1.35 + 0.3 / 2 = 1.5 for the luggage cart, so changing it alone would not move them.
    /// </summary>
    const float TrayFloor = 1.5f;

    /// <summary>Where the right hand holds a cart.</summary>
    public static readonly Vector3 Grip = new(1, 3, -4);

    public static readonly Lazy<CartDesign> Trolley = new(SackTrolley);

    static readonly Dictionary<string, Lazy<CartDesign>> ByName = new()
    {
        ["defaultCart"] = new(Wheelbarrow),
        ["luggageCart"] = new(LuggageCart),
        ["iceCart"] = new(IceCreamCart),
        ["palletCart"] = new(PalletJack),
        ["roverCart"] = new(Rover),
        ["truckCart"] = new(TipperTruck),
    };

    /// <summary>
    /// A name missing from the table throws KeyNotFoundException; there is no fallback cart.
    /// </summary>
    public static CartDesign Named(string cartName) => ByName[cartName].Value;

    /// <summary>
    /// A half track of 0 gives the single front wheel. The radius is passed twice, to the axle mesh
    /// and as WheelRadius, and the two must agree, as they do in every design here.
    /// </summary>
    static CartDesign Wheelbarrow() => new(Meshes.Model(b => b
        .Paint(Jade).Tub(flare: 0.35f, height: 1.1f, Jade.Lighter(0.35f))
        .Paint(Slate).Mirrored(_ => b
            .Pipe(0.14f, new(1.1f, 1.3f, -0.4f), new(1.3f, 0.15f, -1.6f), new(1.1f, 1.3f, -1.9f))
            .Pipe(0.16f, new(0.5f, 0.85f, 2.6f), new(1.1f, 1.25f, -2)))
        .Paint(Pine).Handles(Red)),
        Axle(0.85f, 0.7f, 0, Gold), 0.85f, 2.6f);

    /// <summary>
    /// Handles leaves the grip colour as the current paint, hence the return to gold before the
    /// hoops. The hoops are drawn in x and y, then turned by 90 degrees to stand along the cart's
    /// sides.
    /// </summary>
    static CartDesign LuggageCart() => new(Meshes.Model(b => b
        .Paint(Gold).Box(new(0, 1.15f, 0.5f), new(3.9f, 0.4f, 5.8f), 0.15f)
        .Paint(Wine).Box(new(0, 1.35f, 0.5f), new(3.5f, 0.3f, 5.4f), 0.1f)
        .Paint(Gold).Handles(Wine).Paint(Gold).Mirrored(_ => b
            .Place(new(1.8f, 1.3f, 0), new(0, 90, 0), _ => b.Pipe(0.13f,
                [new(2, 0, 0), .. Polygon.Arc(new(0, 2.5f), 2, 0, 180, 8).Select(point => new Vector3(point, 0)), new(-2, 0, 0)]))
            .Pipe(0.09f, new(1.8f, 2.6f, -2), new(1.8f, 2.6f, 2)).Sphere(new(1.8f, 6.05f, 0), 0.28f, 8))
        .Paint(Azure).Box(new(0, 2.4f, 2.7f), new(2.7f, 1.8f, 0.9f), 0.2f)
        .Paint(Oak).Torus(new(0, 3.3f, 2.7f), Vector3.UnitZ, 0.36f, 0.09f, 8)
        .Mirrored(_ => b.Box(new(0.8f, 2.4f, 2.7f), new(0.25f, 1.86f, 0.96f), 0.1f))),
        Axle(0.48f, 0.35f, 1.5f, Gold), 0.48f, 2.4f, -1.6f);

    static CartDesign IceCreamCart() => new(Meshes.Model(b =>
    {
        // Seven stripes centred on stripe 3 span 7 * 0.66 = 4.62 along the sides and 7 * 0.5 = 3.5
        // across the ends. The odd number makes both outermost stripes pink.
        for (var stripe = 0; stripe < 7; stripe++)
        {
            b.Paint(stripe % 2 == 0 ? Pink : Snow)
                .Mirrored(_ => b.Box(new(1.75f, 1.7f, (stripe - 3) * 0.66f), new(0.25f, 1.8f, 0.66f)))
                .Box(new((stripe - 3) * 0.5f, 1.7f, 2.2f), new(0.5f, 1.8f, 0.2f))
                .Box(new((stripe - 3) * 0.5f, 1.7f, -2.2f), new(0.5f, 1.8f, 0.2f));
        }
        b.Paint(Ice).Box(new(0, 1.15f, 0), new(3.4f, 0.7f, 4.3f)).Rim(new(1.75f, 2.6f, 2.2f), 0.2f)
            .Paint(Snow).Handles(Pink).Pipe(0.12f, new(0, 1, 2), new(0, 1.2f, 3.1f))
            .Paint(Pine).Cone(new(0, 3.3f, 3.1f), new(0, 0.9f, 3.1f), 0.8f)
            .Paint(Lime).Sphere(new(0, 3.6f, 3.1f), 0.88f).Paint(Pink).Sphere(new(0, 4.6f, 3.1f), 0.78f)
            .Paint(Red).Sphere(new(0, 5.5f, 3.1f), 0.27f, 8);
    }), Axle(1.1f, 0.3f, 2.05f, Ice), 1.1f, 0.5f);

    static CartDesign PalletJack() => new(Meshes.Model(b =>
    {
        // For a negative i the & still gives 0 or 1, so the planks alternate evenly, where i % 2
        // would give -1 and break the pattern.
        for (var i = -2; i <= 2; i++)
            b.Paint(Pine.Lighter(0.1f * (i & 1))).Box(new(0, 1.39f, i * 0.98f), new(4, 0.22f, 0.78f), 0.05f);
        for (var i = -1; i <= 1; i++)
            b.Paint(Oak).Box(new(i * 1.75f, 1.05f, 0), new(0.45f, 0.5f, 4.7f), 0.05f);
        b.Paint(Amber).Mirrored(_ => b.Box(new(0.9f, 0.9f, 0.4f), new(0.7f, 0.35f, 6), 0.15f))
            .Box(new(0, 1.4f, -2.75f), new(2.7f, 1.5f, 0.7f), 0.25f)
            .Paint(Silver).Cylinder(new(0, 2, -2.75f), new(0, 2.7f, -2.75f), 0.25f, 8)
            .Paint(Ink).Pipe(0.15f, new(0, 2.5f, -2.75f), Grip with { X = 0 }).PushBar(Red);
    }), Axle(0.42f, 0.5f, 0.9f, Red), 0.42f, 2.6f, -2.5f);

    static CartDesign Rover() => new(Meshes.Model(b => b
        .Paint(Snow).Box(new(0, 1.15f, 0.4f), new(3.4f, 0.7f, 5.6f), 0.25f).Tub(flare: 0, height: 0.6f, Clay)
        .Paint(Steel).Handles(Clay).Paint(Steel).Pipe(0.12f, new(0.8f, 1.4f, 2.8f), new(0.8f, 3.8f, 2.8f))
        .Pipe(0.07f, new(-1, 1.4f, 2.8f), new(-1, 2.8f, 2.8f))
        .Paint(Snow).Box(new(0.8f, 4.1f, 2.8f), new(1.5f, 0.8f, 0.8f), 0.2f)
        .Along(new(-1, 2.8f, 2.8f), new(-0.4f, 1, 0.3f), [new(0, 0), new(0.5f, 0.1f), new(0.85f, 0.45f), new(0, 0.2f)])
        .Paint(Azure).Sphere(new(0.45f, 4.1f, 3.15f), 0.26f, 8).Sphere(new(1.15f, 4.1f, 3.15f), 0.26f, 8)
        .Mirrored(_ => b.Place(new(2.2f, 2.2f, 0), new(0, 0, 25), _ =>
        {
            // The cells are as thick as the gold plate but sit 0.04 higher, so they show on top,
            // and being smaller they leave its edge as a frame.
            b.Paint(Gold).Box(Vector3.Zero, new(1.1f, 0.1f, 3.7f));
            for (var cell = -1; cell <= 1; cell++)
                b.Paint(Navy).Box(new(0, 0.04f, cell * 1.2f), new(0.9f, 0.1f, 1.05f));
        }))),
        Axle(0.66f, 0.6f, 1.85f, Silver), 0.66f, 2.2f, 0.3f, -1.6f);

    static CartDesign TipperTruck() => new(Meshes.Model(b => b
        .Paint(Slate).Box(new(0, 1, 0.7f), new(2.8f, 0.5f, 6), 0.1f)
        .Paint(Gold).Tub(flare: 0.15f, height: 1.3f, Amber)
        .Paint(Red).Box(new(0, 2.2f, 3.1f), new(3.2f, 2.6f, 1.5f), 0.3f).Box(new(0, 1.55f, 3.6f), new(3.1f, 1.3f, 1.6f), 0.3f)
        .Paint(Ice).Box(new(0, 2.8f, 3.5f), new(2.6f, 0.8f, 0.8f), 0.1f).Box(new(0, 2.8f, 3.1f), new(3.26f, 0.8f, 0.9f), 0.1f)
        .Paint(Amber).Capsule(new(0, 3.5f, 3.1f), new(0, 3.7f, 3.1f), 0.26f, 8)
        .Paint(Lemon).Mirrored(_ => b.Sphere(new(1, 1.7f, 4.35f), 0.28f, 8))
        .Paint(Silver).Box(new(0, 1, 4.35f), new(3.3f, 0.4f, 0.4f), 0.12f).Handles(Ink)),
        Axle(0.75f, 0.65f, 1.7f, Snow), 0.75f, 3, -1.2f);

    static CartDesign SackTrolley() => new(Meshes.Model(b => b
        .Paint(Navy).Box(new(0, 1.3f, 0), new(3.6f, 0.4f, 4.5f), 0.15f)
        .Paint(Silver).Handles(Ink).PushBar(Ink).Rim(new(1.75f, 1.6f, 2.2f), 0.12f)),
        Axle(0.55f, 0.45f, 1.5f, Amber), 0.55f, 1.7f, -1.7f);

    /// <summary>A pair of wheels, or a single one when <paramref name="halfTrack"/> is 0.</summary>
    static Mesh Axle(float radius, float width, float halfTrack, Color hub) => Meshes.Model(b =>
    {
        // The tyre's outline is a list of pairs: distance from the axle, then position along it.
        // Its corners are cut by a quarter of the width, so a wheel 0.7 wide has a half of 0.35
        // and a cut of 0.175.
        var (half, round) = (width / 2, width / 4);
        Vector2[] tyre =
        [
            new(0, -half), new(radius - round, -half), new(radius, round - half),
            new(radius, half - round), new(radius - round, half), new(0, half),
        ];

        // Hub and spokes are 0.06 and 0.1 wider than the tyre, so they show on both sides. Each of
        // the three boxes runs through the centre, which gives six spokes.
        void Wheel(MeshBuilder _) => b.Place(new Vector3(halfTrack, 0, 0), _ => b
            .Paint(Ink).Along(Vector3.Zero, Vector3.UnitX, tyre, 14)
            .Paint(hub).Cylinder(new(-half - 0.03f, 0, 0), new(half + 0.03f, 0, 0), radius * 0.62f)
            .Paint(hub.Darker(0.35f))
            .Around(Vector3.UnitX, 3, _ => b.Box(Vector3.Zero, new(width + 0.1f, radius * 1.1f, radius * 0.13f))));

        b.Paint(Steel).Cylinder(new(-halfTrack - half - 0.15f, 0, 0), new(halfTrack + half + 0.15f, 0, 0), radius * 0.17f, 6);
        // With a half track of 0, mirroring would lay two wheels in the same place.
        if (halfTrack > 0)
            b.Mirrored(Wheel);
        else
            Wheel(b);
    });

    static MeshBuilder Tub(this MeshBuilder b, float flare, float height, Color rim)
    {
        var floor = new Vector3(1.6f, TrayFloor, 2.1f);
        var top = floor + new Vector3(flare, height, flare);
        var flip = new Vector3(-1, 1, 1);
        var turn = new Vector3(1, 1, -1);
        // Each wall is drawn once per facing with opposite normals, so the tub has both an inside
        // and an outside; the half turn covers the opposite wall.
        foreach (var facing in (int[])[-1, 1])
        {
            b.Around(Vector3.UnitY, 2, _ => b
                .Face(Vector3.UnitZ * facing, floor, floor * flip, top * flip, top)
                .Face(Vector3.UnitX * facing, floor, floor * turn, top * turn, top));
        }
        return b.Box(new(0, TrayFloor - 0.15f, 0), new(3.4f, 0.3f, 4.4f), 0.08f).Paint(rim).Rim(top, 0.16f);
    }

    /// <summary>
    /// The pipe covers two sides of the rectangle, from (-x, z) by way of the corner to (x, -z),
    /// and the half turn closes the loop.
    /// </summary>
    static MeshBuilder Rim(this MeshBuilder b, Vector3 corner, float radius) =>
        b.Around(Vector3.UnitY, 2, _ => b.Pipe(radius, corner with { X = -corner.X }, corner, corner with { Z = -corner.Z }));

    /// <summary>
    /// The shafts take the current paint; the grips set their own and leave it set for the next
    /// shape.
    /// </summary>
    static MeshBuilder Handles(this MeshBuilder b, Color grips) => b
        .Mirrored(_ => b.Pipe(0.15f, new(1.1f, 1.25f, -2), Grip + new Vector3(0, -0.1f, 0.5f), Grip))
        .Paint(grips).Mirrored(_ => b.Pipe(0.21f, Grip + new Vector3(0, -0.1f, 0.5f), Grip + new Vector3(0, 0.05f, -0.3f)));

    static MeshBuilder PushBar(this MeshBuilder b, Color color) =>
        b.Paint(color).Pipe(0.18f, Grip with { X = -1.2f }, Grip with { X = 1.2f });
}
