using System.Collections.Concurrent;
using SkiaSharp;

namespace Barrow.Desktop;

/// <summary>The system's fonts. The Chinese one sets Latin letters too, so that mixed text is of a piece.</summary>
public static class Fonts
{
    public const string ChineseAdvice =
        "No Chinese font was found, so Chinese text will be missing. Install one, such as the package fonts-wqy-microhei.";

    // Chinese characters have so many strokes that full weight would clot them.
    const float ChineseShare = 0.6f;

    static readonly Lazy<SKTypeface?> Chinese = new(() => Match('砖'));
    static readonly ConcurrentDictionary<int, SKTypeface> Faces = new();

    public static bool HasChinese => Chinese.Value is not null;

    /// <summary>A font that has the character, if the system has any.</summary>
    public static SKFont For(int codePoint, float size) =>
        new(Faces.GetOrAdd(codePoint, Find), size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>The width of a stroke that makes the font's letters heavy, whether or not it has a bold face.</summary>
    public static float Thickening(SKFont font) => font.Size * (font.Typeface.IsBold ? 0.015f : 0.05f);

    /// <summary>The shapes of one line of bold text, with y down and the start of the baseline at the origin.</summary>
    /// <param name="spread">How much further the shapes reach all round, which does not move them.</param>
    public static SKPath Outline(string text, float size, float spread = 0)
    {
        using var line = new SKPathBuilder();
        using var pen = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        var x = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            using var font = For(rune.Value, size);
            using var thin = font.GetTextPath(rune.ToString(), new SKPoint(x, 0));
            pen.StrokeWidth = Thickening(font) * (rune.IsAscii ? 1 : ChineseShare) + 2 * spread;
            using var bold = pen.GetFillPath(thin);
            line.AddPath(bold ?? thin);
            x += font.MeasureText(rune.ToString()) + Thickening(font);
        }

        return line.Detach();
    }

    static SKTypeface Find(int codePoint)
    {
        using var preferred = new SKFont(Chinese.Value ?? Match('A'));
        return (preferred.ContainsGlyph(codePoint) ? preferred.Typeface : Match(codePoint)) ?? SKTypeface.Default;
    }

    static SKTypeface? Match(int codePoint) => SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], codePoint);
}
