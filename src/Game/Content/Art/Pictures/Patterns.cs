using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

/// <summary>The textures, each painted from a formula when it is first drawn.</summary>
static class Patterns
{
    /// <summary>
    /// A stretch of road: kerb lines along it, dashed lines between its four lanes, and faint chevrons across it that give a
    /// sense of speed. A wall segment fills one lane exactly, so the lines tell which lanes a hazard closes.
    /// </summary>
    public static Texture Road(Color surface, Color band, Color kerb) => Texture.Paint(128, 64, (u, v) =>
    {
        const int Lanes = 4;
        const float LineHalfWidth = 0.012f, DashesPerStretch = 2, DashShare = 0.55f;
        var fromCentre = MathF.Abs(u - 0.5f);
        if (fromCentre > 0.46f)
            return kerb;
        var wave = MathF.Abs((v + fromCentre * 0.5f) % 1 - 0.5f);
        var ground = Color.Blend(surface, band, 0.5f + (wave - 0.25f) * 40);
        var fromLine = MathF.Abs(u * Lanes - MathF.Round(u * Lanes)) / Lanes;
        var isDash = v * DashesPerStretch % 1 < DashShare;
        return isDash && fromLine < LineHalfWidth ? Color.Blend(ground, kerb, 0.8f) : ground;
    });

    /// <summary>Four storeys of three windows, a few of them lit.</summary>
    public static Texture Facade(Color wall, Color glass, Color lit) => Texture.Paint(64, 64, (u, v) =>
    {
        var (across, up) = ((u - 0.06f) / 0.88f * 3, v * 4);
        if (across % 1 is < 0.2f or > 0.8f || up % 1 is < 0.25f or > 0.8f)
            return wall;
        return ((int)across * 3 + (int)up * 2) % 5 == 0 ? lit : glass;
    });

    public static Texture Arrows(Color ground, Color arrow) => Texture.Paint(64, 64, (u, v) =>
        Color.Blend(ground, arrow, 0.5f + (MathF.Abs((v + MathF.Abs(u - 0.5f) * 1.2f) % 1 - 0.5f) - 0.3f) * 30));

    /// <summary>Graded just as the fog is, so that far things melt into it.</summary>
    public static Texture Sky(Color top, Color haze, Color bottom) => Texture.Paint(1, 256, repeats: false, colorAt: (_, v) =>
    {
        var (edge, share) = v > Fog.Horizon ? (top, (v - Fog.Horizon) / (1 - Fog.Horizon)) : (bottom, 1 - v / Fog.Horizon);
        return Color.Blend(haze, edge, share * share * (3 - 2 * share));
    });

    public static Texture Wood() =>
        OnBrick((x, y) => Color.Blend(Pine, Oak, 0.75f * MathF.Pow(MathF.Sin(y * 11 + 1.2f * MathF.Sin(x * 2.4f + y * 3)), 6)));

    public static Texture Frost() => OnBrick((x, y) =>
        (x + y) % 1.5f is > 0.9f and < 1.15f or > 1.25f and < 1.32f ? Snow : Color.Blend(Azure, Ice, 0.5f + y / 2));

    public static Texture Candy() => OnBrick((x, y) => (x + y * 0.6f) % 0.75f < 0.375f ? Pink : Snow);

    public static Texture Cheese() =>
        OnBrick((x, y) => IsDot(x * 1.1f + 0.2f, y * 1.7f + 0.3f, 0.2f + 0.06f * MathF.Sin(x * 3)) ? Amber : Lemon);

    public static Texture Melon() => OnBrick((x, y) => y switch
    {
        < 0.16f => Leaf,
        < 0.27f => Cream,
        _ => IsDot(x * 2, (y - 0.3f) * 2.8f, 0.14f) ? Ink : Red.Lighter(0.2f),
    });

    public static Texture Spectrum() => OnBrick((x, _) => Rainbow[(int)(x * 2)]);

    public static Texture Lava() => OnBrick((x, y) => Along([Lemon, Clay, Wine.Darker(0.4f), Ink],
        2.2f * MathF.Min(MathF.Abs(MathF.Sin(x * 3.1f + MathF.Sin(y * 6))), MathF.Abs(y - 0.5f + 0.2f * MathF.Sin(x * 5)) * 3)));

    public static Texture Ingot() => OnBrick((x, y) =>
        MathF.Max(MathF.Abs(x - 1.5f) - 1, MathF.Abs(y - 0.5f)) is > 0.3f and < 0.38f
            ? Amber
            : Color.Blend(Gold, Lemon, MathF.Sin((x + y) * 3) * 0.8f));

    /// <summary>Polka dots, one to each unit cell, with every other row shifted.</summary>
    public static bool IsDot(float x, float y, float radius) =>
        new Vector2((x + MathF.Floor(y) / 2) % 1 - 0.5f, y % 1 - 0.5f).Length() < radius;

    // The formula gets the place on a brick's long side, which is 3 by 1.
    static Texture OnBrick(Func<float, float, Color> colorAt) =>
        Texture.Paint(192, 64, (u, v) => colorAt(u * 3, v), repeats: false);

    static Color Along(ReadOnlySpan<Color> colors, float share)
    {
        var place = Maths.Clamp01(share) * (colors.Length - 1);
        var index = Math.Min((int)place, colors.Length - 2);
        return Color.Blend(colors[index], colors[index + 1], place - index);
    }
}
