namespace Barrow.Engine;

/// <summary>How a surface looks. Objects that share one are drawn together; <see cref="Copy"/> it to change it for one.</summary>
public sealed class Material(Color color)
{
    public Color Color { get; set; } = color;

    /// <summary>Multiplies the colour, at the vertex's uv times the tiling plus the offset.</summary>
    public Texture? Texture { get; init; }

    public Vector2 TextureTiling { get; init; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>Multiplies v by the object's scale along z, so that stretching a road does not stretch its pattern.</summary>
    public bool TilesAlongLength { get; init; }

    /// <summary>An unlit surface shows its plain colour, whatever the sun and the shadows do.</summary>
    public bool IsLit { get; init; } = true;

    public bool IsFogged { get; init; } = true;

    /// <summary>The strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>The share of its colour that shows even in the shade, from 0 to 1.</summary>
    public float Glow { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
