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

    /// <summary>
    /// Where it is the nearest thing drawn, whatever <see cref="ShowsThrough"/> behind it is drawn over it too, faded, as if
    /// it were glass.
    /// </summary>
    public bool LetsThrough { get; set; }

    /// <summary>Drawn as usual, and also, faded, over whatever <see cref="LetsThrough"/> in front of it.</summary>
    public bool ShowsThrough { get; set; }
}
