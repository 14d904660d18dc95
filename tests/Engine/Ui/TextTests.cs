/*
 * Checks markup parsing, line breaking and shrinking to fit, without a running app. Markup yields
 * letters with an optional colour, TextBlock.Fit arranges them in lines, and Spell turns letters
 * back into a string for comparison.
 */
namespace Barrow.Engine.Tests;

public sealed class TextTests
{
    /// <summary>
    /// A closing tag restores the colour outside it, hence r, g, r; a closing tag without a partner
    /// or a tag with an unknown colour stays as text.
    /// </summary>
    [Theory]
    [InlineData("a<color=red>b<color=#00ff00ff>c</color>d</color>e", "abcde", "-rgr-")]
    [InlineData("<COLOR=#00FF00>open", "open", "gggg")]
    [InlineData("1<2</color>", "1<2</color>", "-----------")]
    [InlineData("<color=no>x", "<color=no>x", "-----------")]
    [InlineData("<color=#f>x", "<color=#f>x", "-----------")]
    public void ColourTagsNestAndAnythingElseIsText(string markup, string text, string colours)
    {
        var letters = Markup.Parse(markup);

        Assert.Equal(text, Spell(letters));
        Assert.Equal(colours, string.Concat(letters.Select(letter => letter.Color switch
        {
            null => '-',
            (1, 0, 0, 1) => 'r',
            (0, 1, 0, 1) => 'g',
            _ => '?',
        })));
    }

    /// <summary>
    /// The space at a break is dropped and an empty line kept. A comma may not begin a line, so the
    /// character before it moves down too; a word wider than the line is cut.
    /// </summary>
    [Theory]
    [InlineData("one two three", 50, "one two|three")]
    [InlineData("a\n\nb", 50, "a||b")]
    [InlineData("收集砖块，搭桥", 45, "收集砖|块，搭桥")]
    [InlineData("000000000000000000000000000000", 130, "00000000000000000000|0000000000")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string lines)
    {
        var block = TextBlock.Fit(Markup.Plain(text), 10, new(width, 1000), wraps: true);

        Assert.Equal(lines, string.Join('|', block.Lines.Select(Spell)));
    }

    [Theory]
    [InlineData("Impostazioni", true)]
    [InlineData("Non hai abbastanza monete per questo acquisto", true)]
    [InlineData("暂时没有广告，请稍后再试", false)]
    public void TextShrinksUntilAllOfItFits(string text, bool wraps)
    {
        var block = TextBlock.Fit(Markup.Plain(text), 60, new(200, 80), wraps);

        Assert.True(block.Size is { X: <= 201, Y: <= 81 });
        // Joining with spaces restores the text if lines broke just at spaces, so a split word
        // fails here.
        Assert.Equal(text, string.Join(' ', block.Lines.Select(Spell)));
    }

    static string Spell(Letter[] letters) => string.Concat(letters.Select(letter => letter.Character));
}
