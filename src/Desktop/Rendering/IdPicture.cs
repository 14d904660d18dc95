namespace Barrow.Desktop;

/// <summary>
/// One frame as the player sees it, panels and all, with which of the things asked about is drawn at each of its pixels: once
/// among everything else, with the same depth and the same drawing through what lets things through, and once alone.
/// </summary>
public sealed class IdPicture
{
    internal IdPicture(int width, int height)
    {
        (Width, Height) = (width, height);
        Lit = new byte[4 * width * height];
        Shown = new ushort[width * height];
        Alone = new ushort[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The frame's red, green, blue and alpha bytes, top row first.</summary>
    public byte[] Lit { get; }

    /// <summary>The id of the thing that is the nearest drawn at each pixel, top row first; 0 where none is.</summary>
    public ushort[] Shown { get; }

    /// <summary>The id of the nearest thing at each pixel when nothing but the things asked about is drawn.</summary>
    public ushort[] Alone { get; }
}
