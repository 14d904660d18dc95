/*
 * Builds the animal, snowman and robot looks that Outfits.All collects. A cloth function colours
 * the body from the part, u and v, while the onHead and onTrunk recipes model solid extras, run
 * only when the Outfit's lazy meshes are first read. In a recipe +z is the front, and Paint
 * colours the shapes chained after it, so the order of calls matters.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

static partial class Outfits
{
    /// <summary>
    /// The spheres of each eye are nested so that a later one breaks through the one before: their
    /// fronts lie at about z = 0.64, 0.71 and 0.77. Shrinking one or moving it back buries it.
    /// </summary>
    static Outfit Frog() => new(
        Animal(Lemon, (u, v) => Patterns.IsDot(u * 6, v * 3, 0.25f) ? Leaf.Darker(0.2f) : Lime),
        onHead: b => b
            .Paint(Ink).Smile(0.55f)
            .Mirrored(_ => b
                .Paint(Lime).Sphere(new(0.55f, 0.85f, 0.2f), 0.44f, 10)
                .Paint(Snow).Sphere(new(0.55f, 0.88f, 0.38f), 0.33f, 10)
                .Paint(Ink).Sphere(new(0.55f, 0.88f, 0.6f), 0.17f, 8)));

    /// <summary>
    /// With three stripes the trunk is gold for v in 0 to 0.17, 0.33 to 0.5 and 0.67 to 0.83. The
    /// wing is modelled at the origin inside Place, so its tilt turns it about its own middle.
    /// </summary>
    static Outfit Bee() => new(
        (part, _, v) => part is BodyPart.Head || (part is BodyPart.Trunk && Stripe(v, 3)) ? Gold : Ink,
        onHead: b => b
            .Eyes()
            .Mirrored(_ => b
                .Paint(Ink).Pipe(0.06f, new(0.3f, 0.8f, 0), new(0.6f, 1.6f, 0.2f)).Sphere(new(0.6f, 1.6f, 0.2f), 0.2f, 8)),
        onTrunk: b => b
            .Paint(Ice).Mirrored(_ => b
                .Place(new(0.95f, 1.5f, -0.7f), new(0, 15, 30), _ => b.Ellipsoid(Vector3.Zero, new(1, 0.5f, 0.08f))))
            .Paint(Ink).Cone(new(0, 0.1f, -0.4f), new(0, -0.1f, -1.1f), 0.22f, sides: 6));

    /// <summary>
    /// Above v = 0.68 the trunk turns dark like the arms, which joins them in one band over the
    /// shoulders.
    /// </summary>
    static Outfit Panda() => new(
        (part, _, v) => part is BodyPart.Head || (part is BodyPart.Trunk && v < 0.68f) ? Snow : Ink,
        onHead: b => b
            .Paint(Ink).RoundEars().Sphere(new(0, -0.18f, 0.95f), 0.13f, 8)
            .Mirrored(_ => b
                .Paint(Ink).Ellipsoid(new(0.38f, 0.05f, 0.8f), new(0.26f, 0.32f, 0.16f), 10)
                .Paint(Snow).Sphere(new(0.37f, 0.1f, 0.92f), 0.09f, 6)),
        onTrunk: b => b.Sphere(new(0, 0.15f, -0.6f), 0.28f, 8));

    /// <summary>
    /// The added 1 keeps the sum positive, since % keeps the sign in C#: at v = 0 with the sine at
    /// -1 it gives 0.75, amber, where -0.25 would pass the test and give ink. The factor 25 is
    /// close to four full turns (25.13), so the waves nearly meet at the seam up the back.
    /// </summary>
    static Outfit Tiger() => new(
        Animal(Cream, (u, v) => (v * 3.5f + 0.25f * MathF.Sin(u * 25) + 1) % 1 < 0.28f ? Ink : Amber),
        onHead: b => b
            .Eyes(smiles: false)
            .Paint(Amber).RoundEars()
            .Paint(Cream).Ellipsoid(new(0, -0.35f, 0.75f), new(0.45f, 0.3f, 0.3f), 10)
            .Paint(Pink).Sphere(new(0, -0.22f, 1.02f), 0.12f, 6),
        onTrunk: b => b
            .Paint(Amber).Pipe(0.17f, new(0, 0.1f, -0.4f), new(0.3f, -0.1f, -1.2f), new(0.9f, 0.4f, -1.6f))
            .Paint(Ink).Sphere(new(0.9f, 0.4f, -1.6f), 0.24f, 8));

    /// <summary>
    /// The hat's red band has a radius of 0.7 against the crown's 0.68, just enough to show outside
    /// it.
    /// </summary>
    static Outfit Snowman() => new(
        (part, _, _) => part switch
        {
            BodyPart.UpperArm or BodyPart.Forearm => Oak,
            BodyPart.Hand or BodyPart.Foot => Red,
            _ => Ice.Lighter(0.45f),
        },
        onHead: b => b
            .Eyes()
            .Paint(Clay).Cone(new(0, -0.1f, 0.9f), new(0, -0.15f, 1.7f), 0.17f, sides: 8)
            .Paint(Ink).Cylinder(new(0, 0.68f, 0), new(0, 0.8f, 0), 1.1f, 16)
            .Cylinder(new(0, 0.7f, 0), new(0, 1.9f, 0), 0.68f, 16)
            .Paint(Red).Cylinder(new(0, 0.8f, 0), new(0, 1.05f, 0), 0.7f, 16),
        onTrunk: b => b.Paint(Ice.Lighter(0.6f)).Sphere(new(0, 0.4f, 0), 0.92f, 14).Paint(Leaf).Scarf());

    /// <summary>
    /// Layers on the face stand out by small steps: the head's front is at z = 1, the visor's at
    /// 1.05 and the eyes' at 1.08. Single cylinders longer than the box they pierce show at both
    /// ends, as the ears and as the gold discs on chest and back.
    /// </summary>
    static Outfit Robot() => new(
        (part, _, v) => part is BodyPart.Hand or BodyPart.Foot ? Red : Stripe(v, 4) ? Steel : Slate,
        onHead: b => b
            .Paint(Silver).Box(Vector3.Zero, new(2.1f, 2, 2), 0.3f).Pipe(0.06f, Vector3.UnitY, new(0, 1.6f, 0))
            .Paint(Ink).Box(new(0, 0, 0.9f), new(1.6f, 1.1f, 0.3f), 0.1f)
            .Paint(Red).Sphere(new(0, 1.7f, 0), 0.22f, 8).Cylinder(new(-1.25f, 0, 0), new(1.25f, 0, 0), 0.35f, 8)
            .Paint(Lime).Mirrored(_ => b.Box(new(0.38f, 0.05f, 1.05f), new(0.3f, 0.45f, 0.06f))),
        onTrunk: b => b
            .Paint(Silver).Box(new(0, 0.85f, 0), new(1.45f, 1.5f, 1.25f), 0.2f)
            .Paint(Gold).Cylinder(new(0, 1, -0.7f), new(0, 1, 0.7f), 0.3f),
        gloss: 0.7f);

    static Outfit Dinosaur() => new(
        Animal(Lemon, (_, _) => Leaf),
        onHead: b => b
            .Eyes(smiles: false)
            .Paint(Leaf).Ellipsoid(new(0, -0.4f, 0.7f), new(0.68f, 0.36f, 0.7f))
            .Paint(Clay).Crest(_ => Clay)
            .Paint(Snow).Mirrored(_ => b.Cone(new(0.3f, -0.55f, 1.15f), new(0.3f, -0.9f, 1.15f), 0.11f, sides: 5)),
        onTrunk: b =>
        {
            // The last Paint is for the spikes in the loop below, so it has to follow the tail.
            b.Paint(Leaf).Cone(new(0, 0.2f, -0.1f), new(0, -0.7f, -2.3f), 0.55f).Paint(Clay);
            // The roots run down the back and on along the top of the tail.
            foreach (var root in (Vector3[])[new(0, 1.3f, -0.45f), new(0, 0.7f, -0.5f), new(0, 0.2f, -1), new(0, -0.2f, -1.6f)])
                b.Cone(root, root + new Vector3(0, 0.35f, -0.5f), 0.26f, sides: 5);
        });

    static Outfit Unicorn() => new(
        (part, _, _) => part is BodyPart.Hand or BodyPart.Foot ? Violet : Pink.Lighter(0.65f),
        onHead: b => b
            .Eyes()
            .Paint(Gold).Cone(new(0, 0.7f, 0.5f), new(0, 1.9f, 1), 0.24f, sides: 8)
            .Paint(Pink).Mirrored(_ => b.Cone(new(0.55f, 0.65f, 0), new(0.85f, 1.4f, 0), 0.28f, sides: 6))
            .Crest(i => Rainbow[i]),
        onTrunk: b =>
        {
            // Strands share one root and fan out evenly about x = 0 for six colours: the ends lie
            // at -0.65 for i = 0 and 0.65 for i = 5. Another number of colours needs another
            // middle than 2.5.
            for (var i = 0; i < Rainbow.Length; i++)
                b.Paint(Rainbow[i]).Pipe(0.14f, new(0, 0.2f, -0.5f),
                    new((i - 2.5f) * 0.15f, 0.4f, -1.1f), new((i - 2.5f) * 0.26f, -0.5f, -1.6f));
        });
}
