/*
 * Supplies empty panels for each panel position, a canvas that stands in for a banner, and painted
 * frames for three phones. LayoutLinks decides which positions lay out their content horizontally,
 * and PrefabLinks derives its templates from that list, so the two agree.
 */
using PanelType = Mivo.UIPanelDetail.UIPanelTypeEnum;

namespace Mivo;

/// <summary>What holds or surrounds a game's interface: empty panels, the banner's strip and the frames of phones.</summary>
static class FrameTemplates
{
    const float BannerHeight = 150;
    const int BannerOrder = 100;

    /// <summary>In the phone's pixels.</summary>
    const int Bezel = 48;

    /// <summary>
    /// Goes through the whole enum, so a new position gets an entry by itself, vertical unless it
    /// is added to the pattern.
    /// </summary>
    public static List<UIPanelLayoutLink> LayoutLinks() =>
        [.. Enum.GetValues<PanelType>().Select(type => new UIPanelLayoutLink(type, type is PanelType.Top or PanelType.Bottom))];

    public static List<UIPanelPrefabLink> PrefabLinks() =>
        LayoutLinks().ConvertAll(link => new UIPanelPrefabLink(link.panelType, new(() => Panel(link.isHorizontal))));

    public static List<MobileDeviceSpecs> Devices() =>
    [
        Phone(MobileDeviceType.iPhone_8, 750, 1334),
        Phone(MobileDeviceType.iPhone_XR, 828, 1792),
        Phone(MobileDeviceType.galaxy_s9_plus, 1440, 2960),
    ];

    public static SceneObject BannerCanvas() =>
        Ui.Canvas("BannerCanvas", BannerOrder,
            Ui.Box(new(Palette.Ink), Ui.Text("Advertisement", TypeScale.Small, Palette.Mist))
                .Pinned(Anchor.Bottom).Sized(Screen.Width, BannerHeight).Blocking());

    static SceneObject Panel(bool isHorizontal) =>
        Ui.Group("Panel").With(
            new StackLayout { IsHorizontal = isHorizontal }, new CanvasGroup(), new UINavigationTarget(), new UIPanelInfo());

    static MobileDeviceSpecs Phone(MobileDeviceType type, int width, int height)
    {
        // The bezel is added on both sides: 750 by 1334 becomes 846 by 1430.
        var (across, up) = (width + 2 * Bezel, height + 2 * Bezel);
        // Offsets from the centre are turned into pixels and compared with half the screen. For a
        // width of 750, points less than 375 pixels from the middle are clear, which leaves 48
        // pixels of ink on either side.
        return new(type, (width, height), Texture.Paint(across, up, (u, v) =>
            MathF.Abs(u - 0.5f) * across < width / 2f && MathF.Abs(v - 0.5f) * up < height / 2f ? Color.Clear : Palette.Ink));
    }
}
