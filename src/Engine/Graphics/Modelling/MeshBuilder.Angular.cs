/*
 * Adds flat-sided solids to the builder: boxes with optional bevels, and prisms cut from an
 * outline. Both write through AddVertex, AddTriangle and Face, which apply the current placement
 * and settle the winding from the normals, so indices here need only follow a shape's edge.
 * AddBevels relies on the order in which Box has just added its vertices.
 */
namespace Barrow.Engine;

public sealed partial class MeshBuilder
{
    // Each side's outward direction, then right and up as seen from outside.
    static readonly (Vector3 Out, Vector3 Right, Vector3 Up)[] BoxSides =
    [
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
    ];

    static readonly Vector2[] QuadCorners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>Adds a box, its edges cut back by <paramref name="bevel"/>. Each side carries a whole texture.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0)
    {
        // Taking the bevel off here and adding it back along outward insets each face but keeps
        // its plane: size 2 with bevel 0.25 puts the +x side at 0.75 + 0.25 = 1, with y and z at
        // ±0.75.
        var core = size / 2 - new Vector3(bevel);
        var first = vertices.Count;
        var cornerOf = new Vector3[BoxSides.Length * 4];
        foreach (var (outward, right, up) in BoxSides)
        {
            var start = vertices.Count;
            foreach (var corner in QuadCorners)
            {
                // Each component is exactly 1 or -1, so AddBevels can find a corner by plain
                // equality.
                var signs = cornerOf[vertices.Count - first] = outward + right * corner.X + up * corner.Y;
                AddVertex(centre + signs * core + outward * bevel, outward, (corner + Vector2.One) / 2);
            }
            AddQuad(start, start + 1, start + 2, start + 3);
        }
        if (bevel > 0)
            AddBevels(first, cornerOf);
        return this;
    }

    /// <summary>Adds a prism along z, centred on z = 0, from an outline that may be concave but must not cross itself.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth)
    {
        var points = Polygon.Anticlockwise(outline);
        var triangles = Polygon.Triangulate(points);
        var back = new Vector3(0, 0, depth / 2);
        // Each end's offset doubles as its normal, since AddVertex normalises it.
        foreach (var end in (ReadOnlySpan<Vector3>)[-back, back])
        {
            var first = vertices.Count;
            foreach (var point in points)
                AddVertex(new Vector3(point, 0) + end, end, point);
            foreach (var (a, b, c) in triangles)
                AddTriangle(first + a, first + b, first + c);
        }
        for (var i = 0; i < points.Length; i++)
        {
            Vector3 from = new(points[i], 0), to = new(points[(i + 1) % points.Length], 0);
            // An anticlockwise edge has its outside on the right: (0, 0) to (1, 0) gives (0, -1).
            // Face uses this only to choose which way to show.
            Face(new(to.Y - from.Y, from.X - to.X, 0), from - back, to - back, to + back, from + back);
        }
        return this;
    }

    // The bevels reuse the sides' vertices, so they cost none and shade as if rounded.
    void AddBevels(int first, Vector3[] cornerOf)
    {
        int At(int side, Vector3 corner) => first + Array.IndexOf(cornerOf, corner, side * 4, 4);

        for (var side = 0; side < BoxSides.Length; side++)
        {
            // Sides come in opposite pairs, so starting at the next pair skips the parallel side
            // and meets each of the 12 edges once. The loop over third does the same for the 8
            // corners.
            for (var other = side / 2 * 2 + 2; other < BoxSides.Length; other++)
            {
                var edge = BoxSides[side].Out + BoxSides[other].Out;
                var along = Vector3.Cross(BoxSides[side].Out, BoxSides[other].Out);
                AddQuad(At(side, edge - along), At(side, edge + along), At(other, edge + along), At(other, edge - along));
                for (var third = other / 2 * 2 + 2; third < BoxSides.Length; third++)
                {
                    var corner = edge + BoxSides[third].Out;
                    AddTriangle(At(side, corner), At(other, corner), At(third, corner));
                }
            }
        }
    }
}
