/*
 * Draws the saws, spiked obstacles, bomb and meteor, with the footprint, spark and wire sphere.
 * Each property passes Shared its own backing field and a recipe for a MeshBuilder. Blade and
 * Spike hold the shapes that recipes have in common; they draw in the frame that the surrounding
 * Place, Around or Mirrored has set, so one call inside nested frames can yield a whole ring of
 * spikes. Both set their own paints, so a shape drawn after them needs its paint set again.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

// Whatever hurts is red or black and has points.
public static partial class Meshes
{
    /// <summary>
    /// The blade lies across z, the line of SawMount's axle, and its radius of 2.5 takes it down to
    /// the bottom of the mount's foot at y = -2.5.
    /// </summary>
    internal static Mesh SawBlade => Shared(ref field, b => Blade(b, 2.5f));

    /// <summary>Holds a blade whose centre is at the origin.</summary>
    internal static Mesh SawMount => Shared(ref field, b => b
        .Paint(Ink).Cylinder(new(0, 0, -0.7f), new(0, 0, 0.7f), 0.3f, 8)
        .Around(Vector3.UnitY, 2, _ => b
            .Paint(Slate).Place(new Vector3(0, 0, -0.5f), _ => b
                .Extrude([new(-0.9f, -2.1f), new(0.9f, -2.1f), new(0.35f, 0.2f), new(-0.35f, 0.2f)], 0.2f))
            .Place(new Vector3(0, -2.15f, -0.81f), _ => b.WarningStripes(4.2f, 0.55f, 8, Gold, Ink)))
        .Paint(Ink).Box(new(0, -2.15f, 0), new(4.5f, 0.7f, 1.6f), 0.08f));

    /// <summary>
    /// Stands on y = 0. The dark strip on top is centred on the cube's upper face at 3.3, so half
    /// of its 0.06 shows.
    /// </summary>
    internal static Mesh SawCube => Shared(ref field, b => b
        .Paint(Red).Box(new(0, 1.65f, 0), new(3.3f), 0.25f)
        .Paint(Ink).Box(new(0, 0.25f, 0), new(3.7f, 0.5f, 3.7f), 0.1f).Box(new(0, 3.3f, 0), new(3.1f, 0.06f, 0.7f))
        .Around(Vector3.UnitY, 4, _ => b.Mirrored(_ =>
        {
            // The roots lie on the cube's face, at half of 3.3, and must move with its size. Two
            // heights, mirrored and repeated on four sides, give 16 spikes.
            Spike(b, new(0.8f, 1.15f, -1.65f), -Vector3.UnitZ, 0.8f);
            Spike(b, new(0.8f, 2.5f, -1.65f), -Vector3.UnitZ, 0.8f);
        })));

    internal static Mesh Wall => Shared(ref field, b =>
    {
        // The body runs from y = 0.4, inside the base, to 3.4. Its stripes lie at 0.62 from the
        // middle, 0.02 in front of the faces at 0.6, and the half turn puts them on the back too.
        b.Paint(Ink).Box(new(0, 0.3f, 0), new(4, 0.6f, 1.5f), 0.1f)
            .Paint(Red).Box(new(0, 1.9f, 0), new(3.96f, 3, 1.2f), 0.12f)
            .Around(Vector3.UnitY, 2, _ => b.Place(new Vector3(0, 2, -0.62f), _ => b.WarningStripes(3.7f, 1.7f, 4, Snow, Red)));
        // Spikes stand at x = -1.33, 0 and 1.33 on the top at 3.4. Their base radius of 0.495
        // keeps the outer ones within the half width of 1.98.
        for (var i = -1; i <= 1; i++)
            Spike(b, new(i * 1.33f, 3.4f, 0), Vector3.UnitY, 1.1f);
    });

    internal static Mesh SpikedPost => Shared(ref field, b =>
    {
        b.Paint(Red).Cylinder(Vector3.Zero, new(0, 5.6f, 0), 1.1f)
            .Paint(Ink).Cone(Vector3.Zero, new(0, 0.6f, 0), 1.5f, 1.3f).Cone(new(0, 5.2f, 0), new(0, 5.7f, 0), 1.3f, 1.1f);
        Spike(b, new(0, 5.7f, 0), Vector3.UnitY, 0.9f);
        for (var row = 0; row < 3; row++)
        {
            // Six spikes are 60 degrees apart, so turning the middle row by 30 sets its spikes
            // over the gaps of the others. The roots at radius 1 are sunk 0.1 into the post, which
            // hides their open bases.
            b.Place(new(0, 1.4f + 1.45f * row, 0), new(0, 30 * row, 0),
                _ => b.Around(Vector3.UnitY, 6, _ => Spike(b, Vector3.UnitX, Vector3.UnitX, 0.95f)));
        }
    });

    /// <summary>A dark red square with a bright rim, a hair above the road.</summary>
    internal static Mesh Footprint => Shared(ref field, b => b
        .Paint(Red).Patch(new(0, 0.04f, 0), 1, 1).Paint(Wine.Darker(0.3f)).Patch(new(0, 0.05f, 0), 0.84f, 0.84f));

    /// <summary>
    /// Rests on y = 0, as the sphere's centre is one radius up. The two white half discs are tilted
    /// to follow the sphere's curve on the side towards -z.
    /// </summary>
    internal static Mesh Bomb => Shared(ref field, b => b
        .Paint(Ink).Sphere(new(0, 1.45f, 0), 1.45f, 16)
        .Paint(Red).Torus(new(0, 1.2f, 0), Vector3.UnitY, 1.36f, 0.2f, 16)
        .Paint(Steel).Cylinder(new(0, 2.7f, 0), new(0, 3.2f, 0), 0.45f, 10)
        .Paint(Pine).Pipe(0.1f, new(0, 3.1f, 0), new(0.1f, 3.6f, 0), new(0.55f, 3.9f, 0))
        .Mirrored(_ => b.Paint(Snow).Place(new(0.5f, 2.05f, -1.2f), new(25, -22, 25), _ => b
            .Extrude(Polygon.Arc(Vector2.Zero, 0.4f, 180, 360, 6), 0.14f))));

    /// <summary>
    /// Three flat stars crossed about y, so that one is in view from wherever it is seen along the
    /// ground. The lemon star is smaller but thicker than the amber one, so it shows on both faces.
    /// </summary>
    internal static Mesh Spark => Shared(ref field, b => b.Around(Vector3.UnitY, 3, _ => b
        .Paint(Amber).Extrude(Polygon.Star(6, 0.65f, 0.25f), 0.04f).Paint(Lemon).Extrude(Polygon.Star(6, 0.4f, 0.18f), 0.1f)));

    /// <summary>
    /// Has radius 1, so a scale is also its radius; the thickness of the rings grows along with it.
    /// </summary>
    internal static Mesh WireSphere => Shared(ref field, b => b
        .Torus(Vector3.Zero, Vector3.UnitX, 1, 0.012f, sides: 32)
        .Torus(Vector3.Zero, Vector3.UnitY, 1, 0.012f, sides: 32)
        .Torus(Vector3.Zero, Vector3.UnitZ, 1, 0.012f, sides: 32));

    /// <summary>
    /// Six dark lumps reach about 1.33 from the centre, past the amber ball's 1.1, which glows
    /// through between them. Faceted comes after the ball, which therefore stays smooth.
    /// </summary>
    internal static Mesh Meteor => Shared(ref field, b => b
        .Paint(Amber).Sphere(Vector3.Zero, 1.1f, 10)
        .Faceted().Paint(Wine.Darker(0.5f)).Around(Vector3.UnitY, 3, _ => b
            .Sphere(new(0.5f, 0.35f, 0), 0.72f, 5).Sphere(new(-0.45f, -0.4f, 0), 0.72f, 5)));

    static void Blade(MeshBuilder b, float radius)
    {
        const int Teeth = 12;
        // A tooth takes 30 degrees and three points, at 0, 14 and 33 degrees. The tip at 33
        // overhangs the next root at 30, which gives the hooked shape; at radius 2.5 the roots lie
        // at 1.85.
        var outline = Enumerable.Range(0, Teeth).Select(tooth => 360f * tooth / Teeth).SelectMany(angle => new[]
        {
            Polygon.Direction(angle) * radius * 0.74f, Polygon.Direction(angle + 14) * radius * 0.92f,
            Polygon.Direction(angle + 33) * radius,
        });
        // Each smaller layer is thicker than the one below, so all of them show on both faces. The
        // bolts reach out to 0.46 of the radius, inside the red hub's 0.56.
        b.Paint(Slate.Lighter(0.15f)).Extrude([.. outline], 0.2f)
            .Paint(Silver).Cylinder(new(0, 0, -0.13f), new(0, 0, 0.13f), radius * 0.7f, 20)
            .Paint(Red).Cylinder(new(0, 0, -0.22f), new(0, 0, 0.22f), radius * 0.56f, 20)
            .Paint(Snow).Around(Vector3.UnitZ, 5, _ => b
                .Cylinder(new(radius * 0.38f, 0, -0.26f), new(radius * 0.38f, 0, 0.26f), radius * 0.08f, 6));
    }

    /// <summary>
    /// The profile pairs a radius with a distance along the direction: a length of 1.1 gives a base
    /// radius of 0.495. The base has no cap, so the root belongs on or in another shape.
    /// </summary>
    static void Spike(MeshBuilder b, Vector3 root, Vector3 direction, float length) =>
        b.Paint(Silver).Along(root, direction, [new(length * 0.45f, 0), new(0, length)], 6);
}
