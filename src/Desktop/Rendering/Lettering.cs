using SkiaSharp;

namespace Barrow.Desktop;

/// <summary>A line of text as two white stencils, its letters and their outline, to be tinted where they are drawn.</summary>
sealed class Lettering
{
    internal const int LinePixels = 96, OutlinePixels = 7;
    internal const float FontPixels = 0.9f * LinePixels, CapitalPixels = 0.72f * FontPixels;
    const int Margin = 2 * OutlinePixels, Height = LinePixels + 2 * Margin, Widest = 4096;

    public Lettering(string text)
    {
        using var letters = Fonts.Outline(text, FontPixels);
        using var outline = Fonts.Outline(text, FontPixels, spread: OutlinePixels);
        var width = Math.Min((int)letters.Bounds.Width + 2 * Margin, Widest);
        Size = new Vector2(width, Height) / LinePixels;
        var left = width / 2f - letters.Bounds.MidX;
        (Fill, Outline) = (Stencil(letters, width, left), Stencil(outline, width, left));
    }

    /// <summary>The stencils' size, in line heights.</summary>
    public Vector2 Size { get; }

    public Material Fill { get; }

    public Material Outline { get; }

    static Material Stencil(SKPath letters, int width, float left)
    {
        using var bitmap = new SKBitmap(width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(left, (Height + CapitalPixels) / 2);
        canvas.DrawPath(letters, paint);
        var pixels = bitmap.Bytes;
        for (var i = 0; i < pixels.Length; i += 4)
            pixels[i] = pixels[i + 1] = pixels[i + 2] = byte.MaxValue;
        return new(Color.White) { IsLit = false, Texture = new(width, Height, () => pixels) { Repeats = false } };
    }
}

/// <summary>Where a line of text, drawn as a <see cref="Lettering"/>, is inked: its letters with their outline.</summary>
public sealed class LetteringInk(string text) : IDisposable
{
    readonly SKPath shape = Fonts.Outline(text, Lettering.FontPixels, spread: Lettering.OutlinePixels);

    /// <summary>Half the width of the line, in line heights.</summary>
    public float HalfWidth => shape.Bounds.Width / 2 / Lettering.LinePixels;

    /// <summary>Whether the ink covers a point given in line heights from the middle of the line, right and up.</summary>
    public bool Covers(Vector2 point) => shape.Contains(
        point.X * Lettering.LinePixels + shape.Bounds.MidX, -point.Y * Lettering.LinePixels - Lettering.CapitalPixels / 2);

    public void Dispose() => shape.Dispose();
}
