/*
 * Adds round solids, all of them made by spinning a profile in Lathe. The other shapes work out a
 * profile and a frame, and Place sets that frame while Lathe runs. Lathe joins rings of shared
 * vertices for a smooth surface or, when the builder is faceted, gives each facet vertices of its
 * own.
 */
namespace Barrow.Engine;

public sealed partial class MeshBuilder
{
    const int DefaultSides = 12;

    // A profile that bends by more than about 50 degrees gets a crease there.
    const float CreaseCosine = 0.64f;

    /// <summary>Spins a profile of (radius, height) points round the y axis. Going up, its outside is on the right.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = DefaultSides)
    {
        // The first index of the last ring added, or -1 before there is one, and the normal of the
        // segment that ended there.
        var (ring, ringNormal) = (-1, Vector2.Zero);
        for (var i = 0; i < profile.Length - 1; i++)
        {
            var (low, high) = (profile[i], profile[i + 1]);
            var normal = Outward(low, high);
            if (isFaceted)
            {
                AddFacets(low, high, normal, sides);
                continue;
            }

            // Reusing the ring below smooths the join. At a crease a second ring goes in at the
            // same point with this segment's normal, as where a cylinder's wall meets its cap
            // (cosine 0).
            var lower = ring >= 0 && Vector2.Dot(ringNormal, normal) > CreaseCosine
                ? ring
                : AddRing(low, normal, sides, i / (profile.Length - 1f));
            // Looks ahead with the same test that the next pass makes, so a ring has a blended
            // normal just when both segments use it. AddVertex normalises the sum.
            var next = i + 2 < profile.Length ? Outward(high, profile[i + 2]) : normal;
            var shared = Vector2.Dot(normal, next) > CreaseCosine ? normal + next : normal;
            (ring, ringNormal) = (AddRing(high, shared, sides, (i + 1) / (profile.Length - 1f)), normal);
            for (var side = 0; side < sides; side++)
                AddQuad(lower + side, lower + side + 1, ring + side + 1, ring + side);
        }
        return this;
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = DefaultSides) =>
        Cone(from, to, radius, radius, sides);

    /// <summary>Adds a cone, cut off when <paramref name="tipRadius"/> is above 0.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 tip, float radius, float tipRadius = 0, int sides = DefaultSides)
    {
        var length = Vector3.Distance(from, tip);
        // The flat ends are part of the profile. With a tip radius of 0 the last two points would
        // coincide, so the last is dropped.
        Vector2[] profile = [new(0, 0), new(radius, 0), new(tipRadius, length), new(0, length)];
        return Along(from, tip - from, tipRadius > 0 ? profile : profile[..^1], sides);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = DefaultSides) => Ellipsoid(centre, new(radius), sides);

    /// <summary>
    /// Spins a unit half circle and lets the placement stretch it; Place derives the matching
    /// transform for the normals. 12 sides give 8 steps from pole to pole.
    /// </summary>
    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = DefaultSides) =>
        Place(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre),
            _ => Lathe(Polygon.Arc(Vector2.Zero, 1, -90, 90, Math.Max(sides * 2 / 3, 2)), sides));

    /// <summary>Adds a rod with round ends, centred on the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = DefaultSides)
    {
        var steps = Math.Max(sides / 4, 2);
        var top = new Vector2(0, Vector3.Distance(from, to));
        // The wall needs no points of its own: it is the segment from the end of the lower arc to
        // the start of the upper one.
        Vector2[] profile = [.. Polygon.Arc(Vector2.Zero, radius, -90, 0, steps), .. Polygon.Arc(top, radius, 0, 90, steps)];
        return Along(from, to - from, profile, sides);
    }

    /// <summary>
    /// The 8 steps turn 45 degrees each, cosine 0.71, which stays smooth; 7 would turn 51 degrees
    /// and crease.
    /// </summary>
    public MeshBuilder Torus(Vector3 centre, Vector3 axis, float radius, float tubeRadius, int sides = DefaultSides) =>
        Along(centre, axis, Polygon.Arc(new(radius, 0), tubeRadius, -180, 180, 8), sides);

    /// <summary>Spins a profile like <see cref="Lathe"/>, round any axis.</summary>
    public MeshBuilder Along(Vector3 origin, Vector3 axis, Vector2[] profile, int sides = DefaultSides)
    {
        var up = Vector3.Normalize(axis);
        // An axis close to z would make the cross product below vanish, so y stands in there. Only
        // the axis's direction counts, not its length.
        var forward = MathF.Abs(up.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, forward));
        var frame = Matrix4x4.Create(new Vector4(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0), new(origin, 1));
        return Place(frame, _ => Lathe(profile, sides));
    }

    static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    static Vector3 Spin(Vector2 point, float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new(point.X * cos, point.Y, point.X * sin);
    }

    /// <summary>
    /// Adds sides + 1 vertices: the first and last share a place but have u = 0 and u = 1, so a
    /// texture does not run backwards across the seam.
    /// </summary>
    int AddRing(Vector2 point, Vector2 normal, int sides, float v)
    {
        var first = vertices.Count;
        for (var side = 0; side <= sides; side++)
        {
            var u = (float)side / sides;
            AddVertex(Spin(point, u), Spin(normal, u), new(u, v));
        }
        return first;
    }

    /// <summary>
    /// The normal at the facet's middle only tells Face which side is out; Face works out the flat
    /// normal itself.
    /// </summary>
    void AddFacets(Vector2 low, Vector2 high, Vector2 normal, int sides)
    {
        for (var side = 0; side < sides; side++)
        {
            var (left, right) = ((float)side / sides, (side + 1f) / sides);
            Face(Spin(normal, (left + right) / 2), Spin(low, left), Spin(low, right), Spin(high, right), Spin(high, left));
        }
    }
}
