namespace Barrow.Engine;

/// <summary>Models a mesh out of simple painted shapes.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<List<int>> slots = [[]];
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;
    Color paint = Color.White;
    bool isFaceted;

    /// <summary>Sets the vertex colour of the shapes that follow.</summary>
    public MeshBuilder Paint(Color color)
    {
        paint = color;
        return this;
    }

    /// <summary>Makes the round shapes that follow show their facets.</summary>
    public MeshBuilder Faceted(bool faceted = true)
    {
        isFaceted = faceted;
        return this;
    }

    /// <summary>Puts the shapes that follow into the next material slot.</summary>
    public MeshBuilder NextSlot()
    {
        slots.Add([]);
        return this;
    }

    /// <summary>Adds shapes modelled in a space of their own.</summary>
    public MeshBuilder Place(Matrix4x4 transform, Action<MeshBuilder> shapes)
    {
        var outer = (placement, normalPlacement);
        placement = transform * placement;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        shapes(this);
        (placement, normalPlacement) = outer;
        return this;
    }

    public MeshBuilder Place(Vector3 position, Action<MeshBuilder> shapes) =>
        Place(Matrix4x4.CreateTranslation(position), shapes);

    /// <summary>Adds shapes turned by Euler angles in degrees, then moved.</summary>
    public MeshBuilder Place(Vector3 position, Vector3 degrees, Action<MeshBuilder> shapes)
    {
        var turn = degrees * (MathF.PI / 180);
        return Place(Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z) * Matrix4x4.CreateTranslation(position), shapes);
    }

    /// <summary>Adds shapes and their mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes) =>
        Place(Matrix4x4.Identity, shapes).Place(Matrix4x4.CreateScale(-1, 1, 1), shapes);

    /// <summary>Repeats shapes evenly round an axis through the origin.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
            Place(Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau * i / count), shapes);
        return this;
    }

    /// <summary>Adds a convex polygon that shows towards <paramref name="facing"/>. A quad carries a whole texture.</summary>
    public MeshBuilder Face(Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero)
            return this;
        if (Vector3.Dot(normal, facing) < 0)
            normal = -normal;

        var first = vertices.Count;
        for (var i = 0; i < corners.Length; i++)
            AddVertex(corners[i], normal, corners.Length == 4 ? new(i is 1 or 2 ? 1 : 0, i / 2) : Vector2.Zero);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Adds a vertex in the current paint and returns its index, for surfaces that no ready shape gives.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        var placedNormal = Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement));
        vertices.Add(new(Vector3.Transform(position, placement), placedNormal, uv, paint));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices in any order: the triangle shows on the side of their normals.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var area = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (area.LengthSquared() < 1e-14f)
            return;
        var isReversed = Vector3.Dot(area, first.Normal + second.Normal + third.Normal) < 0;
        slots[^1].AddRange(isReversed ? [a, c, b] : [a, b, c]);
    }

    /// <summary>Joins four vertices given in order round their edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Changes every vertex so far: for gradients, baked shade and projected textures.</summary>
    public MeshBuilder Retouch(Func<Vertex, Vertex> change)
    {
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. slots.Select(slot => slot.ToArray())]);
}
