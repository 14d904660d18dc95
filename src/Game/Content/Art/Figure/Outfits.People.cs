/*
 * Builds the looks of people, from workmen to a hero and a king, for the table in Outfits.All.
 * Ordinary clothes come from Dressed, which shares out hair, skin, shirt, trousers and shoes;
 * suits and masks colour the body parts with a function of their own. Headwear and backwear are
 * recipes for a MeshBuilder, with +z to the front, where a Paint holds for the shapes after it.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

static partial class Outfits
{
    /// <summary>
    /// The helmet's brim is centred at z = 0.14, so it juts out further over the face (1.30) than
    /// behind (1.02).
    /// </summary>
    static Outfit Builder() => new(
        (_, _, _) => Azure,
        onHead: b => b
            .Eyes()
            .Paint(Gold).Dome().Cylinder(new(0, 0.3f, 0.14f), new(0, 0.42f, 0.14f), 1.16f, 16)
            .Paint(Amber).Ellipsoid(new(0, 0.5f, 0), new(0.2f, 0.78f, 0.98f), 10));

    /// <summary>
    /// The stripes cover the arms too, but on the trunk they start at v = 0.25, above the trousers.
    /// </summary>
    static Outfit Sailor() => new(
        Dressed(Amber, (_, v) => Stripe(v, 5) ? Navy : Snow, Navy, Snow),
        onHead: b => b
            .Eyes()
            .Paint(Navy).Cylinder(new(0, 0.5f, 0), new(0, 0.85f, 0), 0.88f, 16)
            .Paint(Snow).Ellipsoid(new(0, 0.95f, 0), new(1.15f, 0.26f, 1.15f), 16)
            .Paint(Red).Sphere(new(0, 1.3f, 0), 0.24f, 8),
        onTrunk: b => b.Paint(Red).Scarf());

    /// <summary>
    /// The five puffs sit 0.55 from the axis with a radius of 0.6, so they overlap in the middle
    /// and leave no hole, and bulge to 1.15, past the hat's 0.82.
    /// </summary>
    static Outfit Chef() => new(
        Dressed(Oak, (_, _) => Snow, Slate, Ink),
        onHead: b => b
            .Eyes()
            .Paint(Oak).Moustache()
            .Paint(Snow).Cylinder(new(0, 0.5f, 0), new(0, 1.4f, 0), 0.82f)
            .Around(Vector3.UnitY, 5, _ => b.Sphere(new(0.55f, 1.6f, 0), 0.6f, 8)),
        onTrunk: b => b.Paint(Red).Scarf().Paint(Ink).Buttons());

    /// <summary>
    /// Two sets of stripes add up to a check: red is darkened by 0 where neither falls, 0.2 under
    /// one and 0.4 where they cross. A whole number of stripes in u lets the pattern close at the
    /// back.
    /// </summary>
    static Outfit Cowboy() => new(
        Dressed(Gold, (u, v) => Red.Darker((Stripe(u, 6) ? 0.2f : 0) + (Stripe(v, 3) ? 0.2f : 0)), Navy, Oak),
        onHead: b => b
            .Eyes()
            .Paint(Oak).Ellipsoid(new(0, 0.55f, 0), new(1.7f, 0.13f, 1.5f), 16)
            .Cone(new(0, 0.5f, 0), new(0, 1.5f, 0), 0.85f, 0.62f)
            .Paint(Cream).Torus(new(0, 0.75f, 0), Vector3.UnitY, 0.78f, 0.11f),
        onTrunk: b => b.Paint(Gold).Scarf());

    /// <summary>
    /// Only an oval of the face, u from 0.34 to 0.66 and v from 0.37 to 0.67, shows skin; the rest
    /// of the head falls through to the dark suit. The sword's hilt starts where its scabbard ends,
    /// so move both points together.
    /// </summary>
    static Outfit Ninja() => new(
        (part, u, v) => part switch
        {
            BodyPart.Head when IsInOval(u, v, 0.52f, new(0.16f, 0.15f)) => Peach,
            BodyPart.Trunk when v is > 0.25f and < 0.38f => Red,
            _ => Slate.Darker(0.3f),
        },
        onHead: b => b
            .Eyes(smiles: false)
            .Paint(Red).Torus(new(0, 0.45f, 0), Vector3.UnitY, 0.85f, 0.13f, 16)
            .Mirrored(_ => b.Pipe(0.1f, new(0, 0.45f, -0.9f), new(0.35f, 0.4f, -1.4f), new(0.5f, 0, -1.8f))),
        onTrunk: b => b
            .Paint(Silver).Pipe(0.1f, new(-0.8f, -0.1f, -0.65f), new(0.8f, 1.7f, -0.65f))
            .Paint(Gold).Pipe(0.14f, new(0.8f, 1.7f, -0.65f), new(1.25f, 2.2f, -0.65f)));

    /// <summary>
    /// The eye patch stays outside Mirrored because it covers one eye. The hat's outline is only
    /// its right half, closed by the mirror, and the one bone slants across x = 0 so that its
    /// mirror image crosses it.
    /// </summary>
    static Outfit Pirate() => new(
        Dressed(Clay, (_, v) => Stripe(v, 4) ? Red : Snow, Ink, Oak),
        onHead: b => b
            .Eyes()
            .Paint(Ink).Ellipsoid(new(0.34f, 0.05f, 0.88f), new(0.25f, 0.25f, 0.12f), 8).Dome()
            .Place(new Vector3(0, 0.45f, 0.65f), _ => b
                .Paint(Ink).Mirrored(_ => b
                    .Extrude([new(0, 0), new(1.6f, 0), new(1.6f, 0.35f), .. Polygon.Arc(new(0, 0.25f), 0.95f, 20, 90, 3)], 0.5f))
                .Paint(Snow).Sphere(new(0, 0.65f, 0.2f), 0.22f, 8)
                .Mirrored(_ => b.Pipe(0.06f, new(-0.35f, 0.15f, 0.26f), new(0.35f, 0.45f, 0.26f)))));

    /// <summary>
    /// The test on v is not tied to a part, so each part gets a clay ring between 0.3 and 0.42. The
    /// visor is a cap of radius 1.2, just outside the helmet's 1.15. Its edge, at 48 degrees, lies
    /// 0.80 from the axis at z = 0.89, inside the steel ring's tube, which hides it: change the
    /// angle and the ring together.
    /// </summary>
    static Outfit Astronaut() => new(
        (part, _, v) => part is BodyPart.Hand or BodyPart.Foot || v is > 0.3f and < 0.42f ? Clay : Snow,
        onHead: b => b
            .Sphere(Vector3.Zero, 1.15f, 16)
            .Paint(Steel).Torus(new(0, 0, 0.85f), Vector3.UnitZ, 0.78f, 0.1f, 16)
            .Paint(Navy).Along(Vector3.Zero, Vector3.UnitZ, Polygon.Arc(Vector2.Zero, 1.2f, 48, 90, 4), 16)
            .Paint(Clay).Cylinder(new(-1.24f, 0, 0), new(1.24f, 0, 0), 0.33f, 10),
        onTrunk: b => b
            .Paint(Azure).Box(new(0, 1, 0.52f), new(0.65f, 0.45f, 0.2f), 0.06f)
            .Mirrored(_ => b
                .Paint(Silver).Capsule(new(0.38f, 0.5f, -0.8f), new(0.38f, 1.3f, -0.8f), 0.38f, 10)
                .Paint(Amber).Cone(new(0.38f, 0.2f, -0.8f), new(0.38f, -0.6f, -0.9f), 0.26f, sides: 8)));

    /// <summary>
    /// The hat's outline pairs a radius with a height. It starts and ends at radius 0, which closes
    /// the hat below and at the tip, where the gold ball sits.
    /// </summary>
    static Outfit Wizard() => new(
        Dressed(Snow, (u, v) => Patterns.IsDot(u * 6, v * 3, 0.16f) ? Lemon : Violet, Violet, Gold),
        onHead: b => b
            .Eyes(smiles: false)
            .Paint(Snow).Moustache().Cone(new(0, -0.45f, 0.55f), new(0, -1.8f, 0.85f), 0.55f, sides: 8)
            .Paint(Violet).Lathe([new(0, 0.42f), new(1.5f, 0.42f), new(0.85f, 0.65f), new(0.45f, 1.5f), new(0, 2.4f)], 16)
            .Paint(Gold).Torus(new(0, 0.72f, 0), Vector3.UnitY, 0.8f, 0.11f).Sphere(new(0, 2.35f, 0), 0.16f, 6),
        onTrunk: b => b.Paint(Violet).Cone(new(0, -0.8f, 0), new(0, 0.6f, 0), 1.05f, 0.6f));

    /// <summary>
    /// The head outside the face's oval falls through to Jade, which makes the hood.
    /// </summary>
    static Outfit Hero() => new(
        (part, u, v) => part switch
        {
            BodyPart.Head when IsInOval(u, v, 0.38f, new(0.19f, 0.3f)) => Peach,
            BodyPart.Hand or BodyPart.Foot or BodyPart.Shin => Gold,
            _ => Jade,
        },
        onHead: b => b
            .Eyes()
            .Paint(Gold).Mirrored(_ => b.Cone(new(0.85f, 0.1f, 0), new(1.25f, 1, -0.4f), 0.28f, sides: 6)),
        onTrunk: b => b
            .Paint(Gold).Place(new Vector3(0, 1, 0.55f), _ => b.Extrude(Polygon.Star(5, 0.42f, 0.2f), 0.12f))
            .Paint(Clay).Cape());

    /// <summary>
    /// Each spike of the crown sets Amber again because the jewel before it leaves the paint Azure.
    /// The jewel is centred on the spike's tip.
    /// </summary>
    static Outfit King() => new(
        (_, _, _) => Gold,
        onHead: b => b
            .Eyes()
            .Paint(Snow).Moustache()
            .Paint(Wine).Sphere(new(0, 0.85f, 0), 0.62f)
            .Paint(Amber).Cone(new(0, 0.55f, 0), new(0, 1, 0), 0.8f, 0.86f)
            .Around(Vector3.UnitY, 6, _ => b
                .Paint(Amber).Cone(new(0, 0.9f, 0.66f), new(0, 1.65f, 0.88f), 0.3f, sides: 4)
                .Paint(Azure).Sphere(new(0, 1.65f, 0.88f), 0.13f, 6)),
        onTrunk: b => b.Paint(Wine).Cape().Paint(Snow).Torus(new(0, 1.65f, 0), Vector3.UnitY, 0.6f, 0.26f),
        gloss: 0.9f);
}
