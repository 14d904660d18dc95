/*
 * Draws the coin, the key with its halo and a chest in two parts. Each property passes Shared its
 * own backing field and a recipe for a MeshBuilder. Box and lid are separate meshes so that the
 * lid can turn about its own origin. The lid's middle lies at z = -1.4, so its hinge belongs 1.4
 * behind the middle of the box, at the height of the box's upper rim.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

// Whatever pays is golden and round.
public static partial class Meshes
{
    /// <summary>
    /// The rim is a closed profile turned about z. The disc's radius of 0.9 overlaps the rim's
    /// inner 0.85, so no gap shows, and the star, 0.42 thick, stays within the rim's 0.44.
    /// </summary>
    internal static Mesh Coin => Shared(ref field, b => b
        .Paint(Gold).Along(Vector3.Zero, Vector3.UnitZ,
        [
            new(0.85f, -0.1f), new(0.95f, -0.22f), new(1.12f, -0.22f), new(1.2f, -0.12f),
            new(1.2f, 0.12f), new(1.12f, 0.22f), new(0.95f, 0.22f), new(0.85f, 0.1f),
        ], 16)
        .Paint(Amber).Cylinder(new(0, 0, -0.1f), new(0, 0, 0.1f), 0.9f)
        .Paint(Lemon).Extrude(Polygon.Star(5, 0.7f, 0.34f), 0.42f));

    /// <summary>
    /// The tip ends at y = -1.56, just above the rings of KeyHalo at -1.6. Faceted comes last, so
    /// it affects just the pink stone, which overlaps the ring's hole of radius 0.38.
    /// </summary>
    internal static Mesh Key => Shared(ref field, b => b
        .Paint(Gold).Torus(new(0, 0.75f, 0), Vector3.UnitZ, 0.62f, 0.24f, 16)
        .Capsule(new(0, 0.1f, 0), new(0, -1.35f, 0), 0.21f, 8)
        .Box(new(0.42f, -1.2f, 0), new(0.8f, 0.3f, 0.3f), 0.07f).Box(new(0.35f, -0.7f, 0), new(0.62f, 0.3f, 0.3f), 0.07f)
        .Paint(Amber).Torus(new(0, -0.1f, 0), Vector3.UnitY, 0.24f, 0.11f, 8)
        .Faceted().Paint(Pink).Ellipsoid(new(0, 0.75f, 0), new(0.46f, 0.46f, 0.32f), 6));

    /// <summary>Two level rings round the foot of a key, the outer one no wider than the key's reach.</summary>
    internal static Mesh KeyHalo => Shared(ref field, b => b
        .Paint(Azure).Torus(new(0, -1.6f, 0), Vector3.UnitY, 1.15f, 0.14f, 24)
        .Paint(Ice).Torus(new(0, -1.6f, 0), Vector3.UnitY, 0.8f, 0.08f, 20));

    /// <summary>The box of a chest, 4 wide, its front towards -z.</summary>
    internal static Mesh ChestBox => Shared(ref field, b =>
    {
        for (var plank = 0; plank < 3; plank++)
            b.Paint(Oak.Lighter(plank % 2 * 0.08f)).Box(new(0, 0.33f + 0.62f * plank, 0), new(3.8f, 0.62f, 2.7f), 0.06f);
        b.Paint(Gold).Box(new(0, 1.8f, 0), new(4, 0.28f, 2.9f), 0.07f).Box(new(0, 0.14f, 0), new(4, 0.28f, 2.9f), 0.07f)
            .Mirrored(_ => b.Box(new(1.4f, 0.95f, 0), new(0.45f, 1.8f, 2.84f), 0.05f))
            .Box(new(0, 1.5f, -1.45f), new(0.9f, 1, 0.25f), 0.1f)
            .Paint(Ink).Sphere(new(0, 1.6f, -1.5f), 0.17f, 8).Box(new(0, 1.36f, -1.56f), new(0.13f, 0.36f, 0.1f))
            .Paint(Amber).Ellipsoid(new(0, 1.9f, 0), new(1.7f, 0.5f, 1.15f));
        for (var i = 0; i < 9; i++)
        {
            // Steps of the golden angle with a radius that grows as the square root spread the
            // coins evenly: i = 4 lies at 0.67 of the way out.
            var spot = Polygon.Direction(i * 137.5f) * MathF.Sqrt(i / 9f);
            // Coins sink with the square of their distance, from 2.45 in the middle to about 2.14
            // for the last, to follow the heap below.
            var centre = new Vector3(spot.X * 1.4f, 2.45f - 0.35f * spot.LengthSquared(), spot.Y * 0.8f);
            // The axis leans outwards with the spot, so the middle coin lies flat and the outer
            // ones tilt down the heap.
            b.Paint(i % 2 == 0 ? Lemon : Gold).Cylinder(centre, centre + new Vector3(spot.X, 2, spot.Y) * 0.05f, 0.36f, 8);
        }
    });

    /// <summary>The lid of a chest, with its hinge on the origin.</summary>
    internal static Mesh ChestLid => Shared(ref field, b =>
    {
        // Extrudes a half disc along z and turns it by 90 degrees, so that the width runs along x.
        void Vault(float x, float width, float radius) =>
            b.Place(new(x, 0, -1.4f), new(0, 90, 0), _ => b.Extrude(Polygon.Arc(Vector2.Zero, radius, 0, 180, 7), width));

        b.Paint(Oak);
        Vault(0, 3.8f, 1.33f);
        // The bands have the x and width of the straps on ChestBox, so the two line up when
        // closed. Their radius is 0.1 more than the wood's.
        b.Paint(Gold).Mirrored(_ => Vault(1.4f, 0.45f, 1.43f)).Box(new(0, 0.15f, -1.4f), new(4, 0.26f, 2.9f), 0.07f)
            .Paint(Wine).Box(new(0, 0.02f, -1.4f), new(3.5f, 0.06f, 2.4f))
            .Faceted().Paint(Red).Sphere(new(0, 0.55f, -2.65f), 0.32f, 6);
    });
}
