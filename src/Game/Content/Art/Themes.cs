namespace Barrow.Game.Content;

/// <summary>The five looks of the levels, numbered from 0.</summary>
public static class Themes
{
    // Midday, sunset, lagoon, candy and dusk. Roads are cool and of middle tone: they stand out from their sky,
    // and set off dark things, pale things, and the reds and golds of hazards and treasure.
    static readonly Scheme[] Schemes =
    [
        new(Zenith: 0x3FA5FF, Haze: 0xA6E3FF, Depths: 0x2FA4F2, Walls: 0xAAD8FF, Glass: 0x4F9FF0, Lit: 0xF0FAFF,
            Road: 0x9486F5, Kerb: 0xFFFFFF, Side: 0x5F4BD6),
        new(Zenith: 0xFF7E8F, Haze: 0xFFD6A3, Depths: 0xFF9585, Walls: 0xFF9C94, Glass: 0xD9648F, Lit: 0xFFF0B8,
            Road: 0x8F5BB8, Kerb: 0xFFE2A0, Side: 0x6B3596),
        new(Zenith: 0x1FC2CF, Haze: 0xB5F5DE, Depths: 0x25C7BC, Walls: 0x5FD6BE, Glass: 0x25A5AD, Lit: 0xF0FFE0,
            Road: 0x7ACC52, Kerb: 0xFFF4D0, Side: 0xC98A52),
        new(Zenith: 0xA884FF, Haze: 0xFFD0EE, Depths: 0xC58CF7, Walls: 0xF7A8E8, Glass: 0xB980F2, Lit: 0xFFFFFF,
            Road: 0x62D9CC, Kerb: 0xFFFFFF, Side: 0xFF6FB0),
        new(Zenith: 0x2B2E83, Haze: 0x9C76DB, Depths: 0x35349C, Walls: 0x4644AD, Glass: 0x2E2C85, Lit: 0xFFE98C,
            Road: 0x6673C4, Kerb: 0x6BFFF0, Side: 0xE94FC4),
    ];

    public static GameTheme[] All { get; } = [.. Schemes.Select(Theme)];

    internal static GameTheme Current => Sole<ThemeManager>.Instance?.CurrentTheme ?? All[0];

    /// <summary>The sides and the top of a road in the scene's theme.</summary>
    public static Material[] CurrentRoad() => [Current.groundSide, Current.ground];

    static GameTheme Theme(Scheme scheme, int number) => new()
    {
        themeNumber = number,
        background = new(Color.White)
        {
            Texture = Patterns.Sky(Color.Hex(scheme.Zenith), Color.Hex(scheme.Haze), Color.Hex(scheme.Depths)),
            IsLit = false,
            IsFogged = false,
        },
        fogColor = Color.Hex(scheme.Haze),
        ground = Materials.RoadSurface(Color.Hex(scheme.Road).Lighter(0.14f), Color.Hex(scheme.Road), Color.Hex(scheme.Kerb)),
        groundSide = new(Color.Hex(scheme.Side)),
        buildings = new(Color.White)
        {
            Texture = Patterns.Facade(Color.Hex(scheme.Walls), Color.Hex(scheme.Glass), Color.Hex(scheme.Lit)),
            IsLit = false,
        },
        walls = Materials.Painted,
        brick = Materials.Brick,
    };

    sealed record Scheme(int Zenith, int Haze, int Depths, int Walls, int Glass, int Lit, int Road, int Kerb, int Side);
}
