namespace Barrow.Engine;

/// <summary>A rounded rectangle, shaded from its top colour to its bottom one.</summary>
public sealed record Shape(Color Top, Color Bottom, float Radius = 0)
{
    /// <summary>A radius that makes a pill, or of a square a disc.</summary>
    public const float Round = 10_000;

    public Shape(Color color, float radius = 0) : this(color, color, radius) { }

    /// <summary>The width of a line inside its edge.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>The height of the side that shows under its face and makes it look thick.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>How far a soft shadow falls below it.</summary>
    public float Shadow { get; init; }

    /// <summary>The strength of the shine on its face, from 0 to 1.</summary>
    public float Gloss { get; init; }
}
