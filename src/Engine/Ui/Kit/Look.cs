namespace Barrow.Engine;

/// <summary>The colours of a chunky plate: its face from top to bottom, and the lip under it.</summary>
public sealed record Look(Color Top, Color Bottom, Color Lip)
{
    public const float OutlineWidth = 6;

    public static readonly Look Primary = Of(0x93f04a, 0x3cc72e, 0x1f8f2b);
    public static readonly Look Quiet = Of(0x63d6ff, 0x2599f7, 0x1a64cc);
    public static readonly Look Reward = Of(0xffe553, 0xffab1d, 0xd9710f);
    public static readonly Look Danger = Of(0xff8585, 0xf8425f, 0xb92450);
    public static readonly Look Special = Of(0xe08cff, 0xa84df7, 0x752cc4);
    public static readonly Look Disabled = Of(0xc6cadd, 0x9da2bf, 0x70749a);
    public static readonly Look Paper = Of(0xffffff, 0xfff1d6, 0xd9bd96);
    public static readonly Look Card = Of(0x7f86ff, 0x5a54e6, 0x3c34ab);

    /// <summary>A dark hollow for something to lie in, such as a bar or a count.</summary>
    public static readonly Shape Well = new(Color.Hex(0x1a1466, 0.68f), Shape.Round);

    /// <summary>Hides a whole screen behind a card.</summary>
    public static readonly Shape Curtain = new(Color.Hex(0x3c34c4), Color.Hex(0x1f1678));

    /// <summary>The plate as something that stands out and can be pushed.</summary>
    public Shape Raised(float radius = 44, float lip = 16) => new(Top, Bottom, radius)
    {
        Outline = OutlineWidth,
        OutlineColor = Palette.Ink,
        Lip = lip,
        LipColor = Lip,
        Shadow = 10,
        Gloss = 0.3f,
    };

    /// <summary>The plate as the filling of a bar.</summary>
    public Shape Flat(float radius = Shape.Round) => new(Top, Bottom, radius) { Gloss = 0.4f };

    static Look Of(int top, int bottom, int lip) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
