namespace Barrow.Game.Content;

/// <summary>The five looks of the levels, numbered from 0.</summary>
public static class Themes
{
    // Midday, sunset, lagoon, candy and dusk.
    static readonly Scheme[] Schemes =
    [
        new(Zenith: 0x3FA5FF, Haze: 0xA6E3FF, Depths: 0x2FA4F2, Road: 0x5B7CF5, Walls: 0xAAD8FF, Glass: 0x4F9FF0, Lit: 0xF0FAFF),
        new(Zenith: 0xFF7E8F, Haze: 0xFFD6A3, Depths: 0xFF9585, Road: 0xDE5596, Walls: 0xFF9C94, Glass: 0xD9648F, Lit: 0xFFF0B8),
        new(Zenith: 0x1FC2CF, Haze: 0xB5F5DE, Depths: 0x25C7BC, Road: 0x1898B0, Walls: 0x5FD6BE, Glass: 0x25A5AD, Lit: 0xF0FFE0),
        new(Zenith: 0xA884FF, Haze: 0xFFD0EE, Depths: 0xC58CF7, Road: 0xA464F0, Walls: 0xF7A8E8, Glass: 0xB980F2, Lit: 0xFFFFFF),
        new(Zenith: 0x2B2E83, Haze: 0x9C76DB, Depths: 0x35349C, Road: 0x2FB5EB, Walls: 0x4644AD, Glass: 0x2E2C85, Lit: 0xFFE98C),
    ];

    static readonly Material[] PaleRoads = [.. Schemes.Select(scheme => PaleRoad(Color.Hex(scheme.Road)))];

    public static GameTheme[] All { get; } = [.. Schemes.Select(Theme)];

    internal static GameTheme Current => Sole<ThemeManager>.Instance?.CurrentTheme ?? All[0];

    /// <summary>The sides and the top of a road in the scene's theme. The top is pale, to set off what lies on it.</summary>
    public static Material[] CurrentRoad() => [Current.groundSide, PaleRoads[Current.themeNumber]];

    static Material PaleRoad(Color kerb) => Materials.RoadSurface(kerb.Lighter(0.96f), kerb.Lighter(0.84f), kerb);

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
        ground = Materials.RoadSurface(Color.Hex(scheme.Road).Lighter(0.12f), Color.Hex(scheme.Road), Color.White),
        groundSide = new(Color.Hex(scheme.Road)),
        buildings = new(Color.White)
        {
            Texture = Patterns.Facade(Color.Hex(scheme.Walls), Color.Hex(scheme.Glass), Color.Hex(scheme.Lit)),
            IsLit = false,
        },
        walls = Materials.Painted,
        brick = Materials.Brick,
    };

    sealed record Scheme(int Zenith, int Haze, int Depths, int Road, int Walls, int Glass, int Lit);
}
