namespace Barrow.Engine;

/// <summary>Draws a mesh at its object while it is enabled, each part with its own material.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : ListedComponent<MeshRenderer>
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>One for each part of the mesh; further parts take the last.</summary>
    public Material[] Materials { get; } = [.. materials];

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    public bool CastsShadow { get; set; } = true;
}
