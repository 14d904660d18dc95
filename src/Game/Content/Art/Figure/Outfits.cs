using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

/// <summary>The figure's outfits in the order of their skin ids. The player mostly sees them from behind, so the backs matter.</summary>
static class Outfits
{
    public static readonly Outfit[] All =
    [
        Builder(), Frog(), Bee(), Panda(), Ninja(), Pirate(), Tiger(), Snowman(), Robot(),
        Astronaut(), Wizard(), Hero(), Dinosaur(), Unicorn(), King(), Sailor(), Chef(), Cowboy(),
    ];

    public static Outfit? Of(Material material) => Array.Find(All, outfit => outfit.Material == material);

    static Outfit Builder() => new((_, _, _) => Azure, b => b.Eyes()
        .Paint(Gold).Dome().Cylinder(new(0, 0.3f, 0.14f), new(0, 0.42f, 0.14f), 1.16f, 16)
        .Paint(Amber).Ellipsoid(new(0, 0.5f, 0), new(0.2f, 0.78f, 0.98f), 10));

    static Outfit Sailor() => new(Dressed(Peach, (_, v) => Stripe(v, 5) ? Navy : Snow, Navy, Snow), b => b.Eyes()
        .Paint(Navy).Cylinder(new(0, 0.5f, 0), new(0, 0.85f, 0), 0.88f, 16)
        .Paint(Snow).Ellipsoid(new(0, 0.95f, 0), new(1.15f, 0.26f, 1.15f), 16).Paint(Red).Sphere(new(0, 1.3f, 0), 0.24f, 8),
        b => b.Paint(Red).Scarf());

    static Outfit Chef() => new(Dressed(Peach, (_, _) => Snow, Slate, Ink), b => b.Eyes().Paint(Oak).Moustache()
        .Paint(Snow).Cylinder(new(0, 0.5f, 0), new(0, 1.4f, 0), 0.82f).Around(Vector3.UnitY, 5, _ => b.Sphere(new(0.55f, 1.6f, 0), 0.6f, 8)),
        b => b.Paint(Red).Scarf().Paint(Ink).Buttons());

    static Outfit Cowboy() => new(Dressed(Peach, (u, v) => Red.Darker((Stripe(u, 6) ? 0.2f : 0) + (Stripe(v, 3) ? 0.2f : 0)), Navy, Oak),
        b => b.Eyes().Paint(Oak).Ellipsoid(new(0, 0.55f, 0), new(1.7f, 0.13f, 1.5f), 16).Cone(new(0, 0.5f, 0), new(0, 1.5f, 0), 0.85f, 0.62f)
            .Paint(Cream).Torus(new(0, 0.75f, 0), Vector3.UnitY, 0.78f, 0.11f),
        b => b.Paint(Gold).Scarf());

    static Outfit Frog() => new(Animal(Lemon, (u, v) => Patterns.IsDot(u * 6, v * 3, 0.25f) ? Leaf.Darker(0.2f) : Lime), b => b
        .Paint(Ink).Smile(0.55f).Mirrored(_ => b.Paint(Lime).Sphere(new(0.55f, 0.85f, 0.2f), 0.44f, 10)
            .Paint(Snow).Sphere(new(0.55f, 0.88f, 0.38f), 0.33f, 10).Paint(Ink).Sphere(new(0.55f, 0.88f, 0.6f), 0.17f, 8)));

    static Outfit Bee() => new(
        (part, _, v) => part is BodyPart.Head || (part is BodyPart.Trunk && Stripe(v, 3)) ? Gold : Ink,
        b => b.Eyes().Mirrored(_ => b.Paint(Ink).Pipe(0.06f, new(0.3f, 0.8f, 0), new(0.6f, 1.6f, 0.2f)).Sphere(new(0.6f, 1.6f, 0.2f), 0.2f, 8)),
        b => b.Paint(Ice).Mirrored(_ => b.Place(new(0.95f, 1.5f, -0.7f), new(0, 15, 30), _ => b.Ellipsoid(Vector3.Zero, new(1, 0.5f, 0.08f))))
            .Paint(Ink).Cone(new(0, 0.1f, -0.4f), new(0, -0.1f, -1.1f), 0.22f, sides: 6));

    static Outfit Panda() => new(
        (part, _, v) => part is BodyPart.Head || (part is BodyPart.Trunk && v < 0.68f) ? Snow : Ink,
        b => b.Paint(Ink).RoundEars().Sphere(new(0, -0.18f, 0.95f), 0.13f, 8).Mirrored(_ => b
            .Paint(Ink).Ellipsoid(new(0.38f, 0.05f, 0.8f), new(0.26f, 0.32f, 0.16f), 10).Paint(Snow).Sphere(new(0.37f, 0.1f, 0.92f), 0.09f, 6)),
        b => b.Sphere(new(0, 0.15f, -0.6f), 0.28f, 8));

    static Outfit Ninja() => new(
        (part, u, v) => part switch
        {
            BodyPart.Head when IsInOval(u, v, 0.52f, new(0.16f, 0.15f)) => Peach,
            BodyPart.Trunk when v is > 0.25f and < 0.38f => Red,
            _ => Slate.Darker(0.3f),
        },
        b => b.Eyes(smiles: false).Paint(Red).Torus(new(0, 0.45f, 0), Vector3.UnitY, 0.85f, 0.13f, 16)
            .Mirrored(_ => b.Pipe(0.1f, new(0, 0.45f, -0.9f), new(0.35f, 0.4f, -1.4f), new(0.5f, 0, -1.8f))),
        b => b.Paint(Silver).Pipe(0.1f, new(-0.8f, -0.1f, -0.65f), new(0.8f, 1.7f, -0.65f))
            .Paint(Gold).Pipe(0.14f, new(0.8f, 1.7f, -0.65f), new(1.25f, 2.2f, -0.65f)));

    static Outfit Pirate() => new(Dressed(Peach, (_, v) => Stripe(v, 4) ? Red : Snow, Ink, Oak), b => b.Eyes()
        .Paint(Ink).Ellipsoid(new(0.34f, 0.05f, 0.88f), new(0.25f, 0.25f, 0.12f), 8).Dome()
        .Place(new Vector3(0, 0.45f, 0.65f), _ => b
            .Paint(Ink).Extrude([new(-1.6f, 0), new(1.6f, 0), new(1.6f, 0.35f), .. Polygon.Arc(new(0, 0.25f), 0.95f, 20, 160, 6), new(-1.6f, 0.35f)], 0.5f)
            .Paint(Snow).Sphere(new(0, 0.65f, 0.2f), 0.22f, 8).Mirrored(_ => b.Pipe(0.06f, new(-0.35f, 0.15f, 0.26f), new(0.35f, 0.45f, 0.26f)))));

    static Outfit Tiger() => new(Animal(Cream, (u, v) => (v * 3.5f + 0.25f * MathF.Sin(u * 25) + 1) % 1 < 0.28f ? Ink : Amber), b => b.Eyes(smiles: false)
        .Paint(Amber).RoundEars().Paint(Cream).Ellipsoid(new(0, -0.35f, 0.75f), new(0.45f, 0.3f, 0.3f), 10).Paint(Pink).Sphere(new(0, -0.22f, 1.02f), 0.12f, 6),
        b => b.Paint(Amber).Pipe(0.17f, new(0, 0.1f, -0.4f), new(0.3f, -0.1f, -1.2f), new(0.9f, 0.4f, -1.6f)).Paint(Ink).Sphere(new(0.9f, 0.4f, -1.6f), 0.24f, 8));

    static Outfit Snowman() => new((part, _, _) => part is BodyPart.UpperArm or BodyPart.Forearm ? Oak : part is BodyPart.Hand ? Red : Snow,
        b => b.Eyes().Paint(Clay).Cone(new(0, -0.1f, 0.9f), new(0, -0.15f, 1.7f), 0.17f, sides: 8)
            .Paint(Ink).Cylinder(new(0, 0.68f, 0), new(0, 0.8f, 0), 1.1f, 16).Cylinder(new(0, 0.7f, 0), new(0, 1.9f, 0), 0.68f, 16)
            .Paint(Red).Cylinder(new(0, 0.8f, 0), new(0, 1.05f, 0), 0.7f, 16),
        b => b.Sphere(new(0, 0.4f, 0), 0.92f, 14).Paint(Leaf).Scarf());

    static Outfit Robot() => new((part, _, v) => part is BodyPart.Hand or BodyPart.Foot ? Red : Stripe(v, 4) ? Steel : Slate, b => b
        .Paint(Silver).Box(Vector3.Zero, new(2.1f, 2, 2), 0.3f).Pipe(0.06f, Vector3.UnitY, new(0, 1.6f, 0))
        .Paint(Ink).Box(new(0, 0, 0.9f), new(1.6f, 1.1f, 0.3f), 0.1f)
        .Paint(Red).Sphere(new(0, 1.7f, 0), 0.22f, 8).Cylinder(new(-1.25f, 0, 0), new(1.25f, 0, 0), 0.35f, 8)
        .Paint(Lime).Mirrored(_ => b.Box(new(0.38f, 0.05f, 1.05f), new(0.3f, 0.45f, 0.06f))),
        b => b.Paint(Silver).Box(new(0, 0.85f, 0), new(1.45f, 1.5f, 1.25f), 0.2f).Paint(Gold).Cylinder(new(0, 1, -0.7f), new(0, 1, 0.7f), 0.3f), gloss: 0.7f);

    static Outfit Astronaut() => new((part, _, v) => part is BodyPart.Hand or BodyPart.Foot || v is > 0.3f and < 0.42f ? Clay : Snow, b => b
        .Sphere(Vector3.Zero, 1.15f, 16).Paint(Steel).Torus(new(0, 0, 0.85f), Vector3.UnitZ, 0.78f, 0.1f, 16)
        .Paint(Navy).Along(Vector3.Zero, Vector3.UnitZ, Polygon.Arc(Vector2.Zero, 1.2f, 48, 90, 4), 16)
        .Paint(Clay).Cylinder(new(-1.24f, 0, 0), new(1.24f, 0, 0), 0.33f, 10),
        b => b.Paint(Azure).Box(new(0, 1, 0.52f), new(0.65f, 0.45f, 0.2f), 0.06f).Mirrored(_ => b
            .Paint(Silver).Capsule(new(0.38f, 0.5f, -0.8f), new(0.38f, 1.3f, -0.8f), 0.38f, 10)
            .Paint(Amber).Cone(new(0.38f, 0.2f, -0.8f), new(0.38f, -0.6f, -0.9f), 0.26f, sides: 8)));

    static Outfit Wizard() => new(Dressed(Peach, (u, v) => Patterns.IsDot(u * 6, v * 3, 0.16f) ? Lemon : Violet, Violet, Gold), b => b.Eyes(smiles: false)
        .Paint(Snow).Moustache().Cone(new(0, -0.45f, 0.55f), new(0, -1.8f, 0.85f), 0.55f, sides: 8)
        .Paint(Violet).Lathe([new(0, 0.42f), new(1.5f, 0.42f), new(0.85f, 0.65f), new(0.45f, 1.5f), new(0, 2.4f)], 16)
        .Paint(Gold).Torus(new(0, 0.72f, 0), Vector3.UnitY, 0.8f, 0.11f).Sphere(new(0, 2.35f, 0), 0.16f, 6),
        b => b.Paint(Violet).Cone(new(0, -0.8f, 0), new(0, 0.6f, 0), 1.05f, 0.6f));

    static Outfit Hero() => new(
        (part, u, v) => part switch
        {
            BodyPart.Head when IsInOval(u, v, 0.38f, new(0.19f, 0.3f)) => Peach,
            BodyPart.Hand or BodyPart.Foot or BodyPart.Shin => Gold,
            _ => Jade,
        },
        b => b.Eyes().Paint(Gold).Mirrored(_ => b.Cone(new(0.85f, 0.1f, 0), new(1.25f, 1, -0.4f), 0.28f, sides: 6)),
        b => b.Paint(Gold).Place(new Vector3(0, 1, 0.55f), _ => b.Extrude(Polygon.Star(5, 0.42f, 0.2f), 0.12f)).Paint(Clay).Cape());

    static Outfit Dinosaur() => new(Animal(Lemon, (_, _) => Leaf), b => b.Eyes(smiles: false)
        .Paint(Leaf).Ellipsoid(new(0, -0.4f, 0.7f), new(0.68f, 0.36f, 0.7f)).Paint(Clay).Crest(_ => Clay)
        .Paint(Snow).Mirrored(_ => b.Cone(new(0.3f, -0.55f, 1.15f), new(0.3f, -0.9f, 1.15f), 0.11f, sides: 5)),
        b =>
        {
            b.Paint(Leaf).Cone(new(0, 0.2f, -0.1f), new(0, -0.7f, -2.3f), 0.55f).Paint(Clay);
            foreach (var root in (Vector3[])[new(0, 1.3f, -0.45f), new(0, 0.7f, -0.5f), new(0, 0.2f, -1), new(0, -0.2f, -1.6f)])
                b.Cone(root, root + new Vector3(0, 0.35f, -0.5f), 0.26f, sides: 5);
        });

    static Outfit Unicorn() => new((part, _, _) => part is BodyPart.Hand or BodyPart.Foot ? Violet : Pink.Lighter(0.65f), b => b.Eyes()
        .Paint(Gold).Cone(new(0, 0.7f, 0.5f), new(0, 1.9f, 1), 0.24f, sides: 8)
        .Paint(Pink).Mirrored(_ => b.Cone(new(0.55f, 0.65f, 0), new(0.85f, 1.4f, 0), 0.28f, sides: 6)).Crest(i => Rainbow[i]),
        b =>
        {
            for (var i = 0; i < Rainbow.Length; i++)
                b.Paint(Rainbow[i]).Pipe(0.14f, new(0, 0.2f, -0.5f), new((i - 2.5f) * 0.15f, 0.4f, -1.1f), new((i - 2.5f) * 0.26f, -0.5f, -1.6f));
        });

    static Outfit King() => new((_, _, _) => Gold, b => b.Eyes().Paint(Snow).Moustache()
        .Paint(Wine).Sphere(new(0, 0.85f, 0), 0.62f).Paint(Amber).Cone(new(0, 0.55f, 0), new(0, 1, 0), 0.8f, 0.86f)
        .Around(Vector3.UnitY, 6, _ => b.Paint(Amber).Cone(new(0, 0.9f, 0.66f), new(0, 1.65f, 0.88f), 0.3f, sides: 4)
            .Paint(Azure).Sphere(new(0, 1.65f, 0.88f), 0.13f, 6)),
        b => b.Paint(Wine).Cape().Paint(Snow).Torus(new(0, 1.65f, 0), Vector3.UnitY, 0.6f, 0.26f), gloss: 0.9f);

    static Cloth Dressed(Color skin, Func<float, float, Color> shirt, Color trousers, Color shoes) => (part, u, v) => part switch
    {
        BodyPart.Head or BodyPart.Hand => skin,
        BodyPart.Foot => shoes,
        BodyPart.Thigh or BodyPart.Shin => trousers,
        BodyPart.Trunk when v < 0.25f => trousers,
        _ => shirt(u, v),
    };

    static Cloth Animal(Color belly, Func<float, float, Color> coat) => (part, u, v) => part switch
    {
        BodyPart.Trunk when IsInOval(u, v, 0.48f, new(0.14f, 0.34f)) => belly,
        BodyPart.Head when IsInOval(u, v, 0.4f, new(0.17f, 0.35f)) => coat(0, 0.2f),
        BodyPart.Hand or BodyPart.Foot => belly,
        _ => coat(u, v),
    };

    static bool Stripe(float position, int count) => position * count % 1 < 0.5f;

    static bool IsInOval(float u, float v, float height, Vector2 radii) => (new Vector2(u - 0.5f, v - height) / radii).Length() < 1;
}
