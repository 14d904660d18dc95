namespace Barrow.Engine;

/// <summary>Shared white meshes, each one unit across and centred on the origin.</summary>
public static class Primitives
{
    public static Mesh Cube { get; } = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    public static Mesh Sphere { get; } = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, sides: 16).Build();

    /// <summary>Stands along y.</summary>
    public static Mesh Cylinder { get; } = new MeshBuilder().Cylinder(new(0, -0.5f, 0), new(0, 0.5f, 0), 0.5f, sides: 24).Build();

    /// <summary>Shows towards -z, so to a camera that looks forward.</summary>
    public static Mesh Quad { get; } = new MeshBuilder()
        .Face(-Vector3.UnitZ, new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0))
        .Build();
}
