/*
 * Sets each line of a label as glyphs with their own font, colour and weight, then draws them in
 * up to three passes: a lowered outline, a centred outline and the letters on top. Set fixes the
 * advances and DrawLine steps by them, so that the passes lie over one another. Draw disposes of
 * the glyphs' fonts once their line is done.
 */
using System.Text;
using SkiaSharp;

namespace Barrow.Desktop;

/// <summary>Draws the lines of a <see cref="Label"/>. Lengths are in font sizes.</summary>
static class LabelPainter
{
    const float OutlineWidth = 0.1f;
    const float OutlineDrop = 0.07f;
    const float BaselineBelowMiddle = 0.35f;
    const float PlainWeight = 0.35f;
    const float LatinWeight = 1.6f;

    /// <summary>Chinese characters have so many strokes that full weight would clot them, small ones most of all.</summary>
    static float ChineseWeight(float size) => float.Lerp(0.2f, 0.6f, Maths.Clamp01(size / TypeScale.Small - 1));

    /// <summary>How far the outline may reach beyond the label's rectangle.</summary>
    public static float Reach(Label label) => label.Block.FontSize * (OutlineWidth + OutlineDrop);

    public static void Draw(SKCanvas canvas, Label label, SKRect box)
    {
        var (block, place) = (label.Block, label.Alignment.Point());
        var pitch = block.FontSize * TextBlock.LineHeight;
        // A place.Y of 1 puts the block at the top and 0 at the bottom: a block 40 high in a box
        // 100 high starts 0 or 60 down.
        var baseline = box.Top + (box.Height - block.Size.Y) * (1 - place.Y) + pitch / 2 + block.FontSize * BaselineBelowMiddle;
        foreach (var line in block.Lines)
        {
            var glyphs = Set(line, label);
            var width = glyphs.Sum(glyph => glyph.Advance);
            // A line that is too wide is narrowed: 250 in a box of 200 gives 0.8. The inner
            // maximum keeps an empty line from dividing by zero.
            var squeeze = MathF.Min(1, box.Width / MathF.Max(1, width));
            canvas.Save();
            canvas.Translate(box.Left + (box.Width - width * squeeze) * place.X, baseline);
            canvas.Scale(squeeze, 1);
            if (label.OutlineColor is { } outline)
            {
                DrawLine(canvas, glyphs, outline, block.FontSize * OutlineWidth, block.FontSize * OutlineDrop);
                DrawLine(canvas, glyphs, outline, block.FontSize * OutlineWidth, 0);
            }

            DrawLine(canvas, glyphs, null, 0, 0);
            canvas.Restore();
            glyphs.ForEach(glyph => glyph.Font.Dispose());
            baseline += pitch;
        }
    }

    static List<Glyph> Set(Letter[] line, Label label)
    {
        var glyphs = new List<Glyph>();
        var next = 0;
        foreach (var rune in string.Concat(line.Select(letter => letter.Character)).EnumerateRunes())
        {
            var color = line[next].Color ?? label.Color.WithAlpha(1);
            // Letters are counted in UTF-16 units, so a surrogate pair takes two of them and gets
            // its colour from the first.
            next += rune.Utf16SequenceLength;
            var text = Rune.IsControl(rune) ? " " : rune.ToString();
            var font = Fonts.For(Rune.GetRuneAt(text, 0).Value, label.Block.FontSize);
            // At size 20 a face that is not bold thickens by 1, so a Latin letter weighs 1.6 with
            // an outline and 0.56 without.
            var weight = Fonts.Thickening(font) * (TextBlock.IsFullWidth(text[0]) ? ChineseWeight(font.Size) : LatinWeight)
                * (label.OutlineColor is null ? PlainWeight : 1);
            // The stroke adds half its weight on either side, so the advance grows by all of it
            // and DrawLine starts each glyph half a weight in.
            glyphs.Add(new(text, font, color, weight, font.MeasureText(text) + weight));
        }

        return glyphs;
    }

    static void DrawLine(SKCanvas canvas, List<Glyph> glyphs, Color? color, float spread, float drop)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        var x = 0f;
        foreach (var glyph in glyphs)
        {
            (paint.Color, paint.StrokeWidth) = ((color ?? glyph.Color).ToSkia(), glyph.Weight + 2 * spread);
            canvas.DrawText(glyph.Text, x + glyph.Weight / 2, drop, SKTextAlign.Left, glyph.Font, paint);
            x += glyph.Advance;
        }
    }

    readonly record struct Glyph(string Text, SKFont Font, Color Color, float Weight, float Advance);
}
