/*
 * Holds the materials that models share, so a change to one shows on all that use it. White ones
 * leave the colour to the mesh or the texture; the road's is made afresh for each set of colours.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

/// <summary>The shared materials. Copy one before changing it.</summary>
public static class Materials
{
    const float RoadPatternLength = 16;

    /// <summary>For meshes that carry their own colours.</summary>
    public static readonly Material Painted = new(Color.White) { Gloss = 0.15f };

    public static readonly Material Polished = new(Color.White) { Gloss = 0.6f, Glow = 0.15f };
    public static readonly Material Precious = new(Color.White) { Gloss = 0.7f, Glow = 0.5f };
    public static readonly Material Luminous = new(Color.White) { IsLit = false };

    public static readonly Material Brick = new(Clay) { Gloss = 0.25f };
    public static readonly Material Paper = new(Color.White) { Glow = 0.3f };

    public static readonly Material Button = new(Jade) { Gloss = 0.5f, Glow = 0.3f };
    public static readonly Material ButtonPressed = new(Lemon) { Glow = 0.8f };
    public static readonly Material JumperArrows =
        new(Color.White) { Texture = Patterns.Arrows(Azure, Snow), TextureOffset = new(0.25f, 0), Glow = 0.7f };

    /// <summary>
    /// Tiling is the inverse of the pattern's length: 1/16 repeats a unit of length, so one repeat
    /// covers 16 units and a longer RoadPatternLength stretches the pattern.
    /// </summary>
    internal static Material RoadSurface(Color surface, Color band, Color kerb) => new(Color.White)
    {
        Texture = Patterns.Road(surface, band, kerb),
        TextureTiling = new(1, 1 / RoadPatternLength),
        TilesAlongLength = true,
    };
}
