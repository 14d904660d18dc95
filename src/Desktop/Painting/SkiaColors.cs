using SkiaSharp;

namespace Barrow.Desktop;

/// <summary>Gives the engine's colours to Skia.</summary>
static class SkiaColors
{
    public static SKColor ToSkia(this Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new(r, g, b, a);
    }
}
