/*
 * An immutable colour whose operations return new values. Blend does the mixing for Lighter and
 * Darker, and only ToBytes limits the channels, so products and constructed colours may lie
 * outside 0 to 1 until then.
 */
namespace Barrow.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Alpha is mixed like the other channels, and a share outside 0 to 1 gives one of the two
    /// ends.
    /// </summary>
    public static Color Blend(Color from, Color to, float share)
    {
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(share));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves the opacity unchanged.
    /// </summary>
    public Color Lighter(float share) => Blend(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Blend(this, Black.WithAlpha(A), share);

    public Vector4 ToVector() => new(R, G, B, A);

    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half rounds to the nearest byte, as the cast cuts off fractions: 0.5 becomes 128,
    /// not 127.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
