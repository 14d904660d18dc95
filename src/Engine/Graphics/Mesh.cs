namespace Barrow.Engine;

/// <summary>A corner of a triangle. Its colour multiplies the material's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>
/// Triangles that never change, so any number of objects may share them. A triangle (a, b, c) faces along
/// <c>Cross(b - a, c - a)</c>, which is clockwise as seen from the front.
/// </summary>
public sealed class Mesh
{
    /// <param name="parts">One list of vertex indices for each material slot.</param>
    public Mesh(Vertex[] vertices, params int[][] parts)
    {
        (Vertices, Parts) = (vertices, parts);
        if (vertices.Length == 0)
            return;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = new((min + max) / 2, max - min);
    }

    public Vertex[] Vertices { get; }

    public int[][] Parts { get; }

    public Bounds Bounds { get; }
}
