namespace Barrow.Engine;

/// <summary>An unlit line through points in the world.</summary>
public sealed class LineStrip : ListedComponent<LineStrip>
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Drawn over everything in the world, whatever stands in front of it.</summary>
    public bool OnTop { get; set; }

    /// <summary>Drawn as usual, and also, faded, over a mesh that lets things through in front of it.</summary>
    public bool ShowsThrough { get; set; }
}
