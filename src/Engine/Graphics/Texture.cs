namespace Barrow.Engine;

/// <summary>A picture in memory, or one that a <see cref="Camera"/> draws into. Its v axis runs from the bottom up.</summary>
public sealed class Texture(int width, int height)
{
    Lazy<byte[]> pixels = new(() => new byte[width * height * 4]);

    /// <summary>A texture whose pixels are only made when something first draws it.</summary>
    public Texture(int width, int height, Func<byte[]> paint) : this(width, height) => pixels = new(paint);

    public int Width => width;

    public int Height => height;

    /// <summary>Red, green, blue and straight alpha, a byte each, top row first.</summary>
    public byte[] Pixels
    {
        get => pixels.Value;
        set
        {
            pixels = new(value);
            Version++;
        }
    }

    /// <summary>Changes whenever the pixels are replaced.</summary>
    public int Version { get; private set; }

    /// <summary>Whether it tiles beyond its edges, or stretches its border.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>A texture from a function of u and v, each from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeats = true) =>
        new(width, height, () => Sample(width, height, colorAt)) { Repeats = repeats };

    static byte[] Sample(int width, int height, Func<float, float, Color> colorAt)
    {
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var (row, column) = Math.DivRem(i / 4, width);
            (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) =
                colorAt((column + 0.5f) / width, 1 - (row + 0.5f) / height).ToBytes();
        }

        return bytes;
    }
}
