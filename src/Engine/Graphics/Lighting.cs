namespace Barrow.Engine;

/// <summary>The scene's light. It shines along its object's forward axis; the sky and the ground light what it misses.</summary>
public sealed class Sun : ListedComponent<Sun>
{
    public Color Color { get; set; } = new(0.5f, 0.48f, 0.42f);

    public Color SkyLight { get; set; } = new(0.62f, 0.66f, 0.74f);

    public Color GroundLight { get; set; } = new(0.5f, 0.48f, 0.5f);

    /// <summary>How far from the camera shadows reach; 0 for none.</summary>
    public float ShadowDistance { get; set; } = 140;
}

/// <summary>The scene's haze, which thickens between two distances from the camera.</summary>
public sealed class Fog : ListedComponent<Fog>
{
    public Color Color { get; set; } = Color.White;

    public float Start { get; set; } = 100;

    public float End { get; set; } = 300;

    /// <summary>How far below the camera the haze hides everything, however near.</summary>
    public float Depth { get; init; } = float.PositiveInfinity;

    /// <summary>Its colour at the top and the bottom of the picture, so that things can fade into a graded sky.</summary>
    public (Color Top, Color Bottom)? Grading { get; set; }

    /// <summary>How far up the picture a graded haze has its plain colour.</summary>
    public const float Horizon = 0.72f;
}
