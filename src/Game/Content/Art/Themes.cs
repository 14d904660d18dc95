namespace Barrow.Game.Content;

/// <summary>The five looks of the levels, numbered from 0.</summary>
public static class Themes
{
    public static GameTheme[] All { get; } =
    [
        // Midday, sunset, lagoon, candy and dusk.
        Theme(0, zenith: 0x3FA5FF, haze: 0xA6E3FF, depths: 0x2FA4F2, road: 0x4F8DF0, rails: 0x3E7BEA, towers: 0xD9ECFF),
        Theme(1, zenith: 0xFF7E8F, haze: 0xFFD6A3, depths: 0xFF8F8A, road: 0xE8699A, rails: 0xE8568A, towers: 0xFFAE9E),
        Theme(2, zenith: 0x1FC2CF, haze: 0xC2F7E0, depths: 0x25C7BC, road: 0x22B5A5, rails: 0x14A596, towers: 0xB5F2DA),
        Theme(3, zenith: 0xA884FF, haze: 0xFFD0EE, depths: 0xC58CF7, road: 0xA876EE, rails: 0xB762E8, towers: 0xF5C4FF),
        Theme(4, zenith: 0x2B2E83, haze: 0xA880E0, depths: 0x3D3CA8, road: 0x5A58CF, rails: 0x34D5EE, towers: 0x5A5CCB),
    ];

    static GameTheme Theme(int number, int zenith, int haze, int depths, int road, int rails, int towers) => new()
    {
        themeNumber = number,
        background = new(Color.White)
        {
            Texture = Patterns.Sky(Color.Hex(zenith), Color.Hex(haze), Color.Hex(depths)),
            IsLit = false,
            IsFogged = false,
        },
        fogColor = Color.Hex(haze),
        ground = Materials.RoadSurface(Color.Hex(road).Lighter(0.1f), Color.Hex(road), Color.White),
        groundSide = new(Color.Hex(rails)),
        buildings = new(Color.Hex(towers)) { Glow = 0.25f },
        walls = Materials.Painted,
        brick = Materials.Brick,
    };
}
