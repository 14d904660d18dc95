namespace Barrow.Engine;

/// <summary>Shared white meshes, one unit across and centred on the origin.</summary>
public static class Primitives
{
    /// <summary>Shows towards -z, so to a camera that looks forward.</summary>
    public static Mesh Quad { get; } = new MeshBuilder()
        .Face(-Vector3.UnitZ, new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0))
        .Build();
}
