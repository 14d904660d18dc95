/*
 * Holds the fixed colours and text sizes that the kit's builders share. The colours are computed
 * when the class is initialised, so builders take a nullable colour and fall back on one of these,
 * while the sizes are constants and can be default arguments.
 */
namespace Barrow.Engine;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x27214d);
    public static readonly Color Paper = Color.Hex(0xfff8ea);
    public static readonly Color Mist = Color.Hex(0xa9aecb);
    public static readonly Color Green = Color.Hex(0x4fd635);
    public static readonly Color Blue = Color.Hex(0x2fb1ff);
    public static readonly Color Gold = Color.Hex(0xffd23a);
    public static readonly Color Orange = Color.Hex(0xff8a3c);
    public static readonly Color Red = Color.Hex(0xff5468);
    public static readonly Color Purple = Color.Hex(0xb765ff);
    /// <summary>
    /// The second argument is the opacity, so the screen behind a modal stays faintly visible.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x2a1ca6, 0.86f);
}

/// <summary>The sizes of text.</summary>
public static class TypeScale
{
    public const float Small = 36;
    public const float Body = 46;
    public const float Large = 62;
    public const float Title = 80;
    public const float Huge = 116;
}
