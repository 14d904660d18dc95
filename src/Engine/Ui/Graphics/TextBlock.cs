namespace Barrow.Engine;

/// <summary>
/// Text broken into lines. It is measured with widths of its own and no font, so that a layout is the same on every machine and
/// without a window; the painter narrows a line that comes out wider than its rectangle.
/// </summary>
public sealed class TextBlock
{
    /// <summary>In font sizes.</summary>
    public const float LineHeight = 1.3f;

    const float ShrinkStep = 0.94f;
    const float SmallestFont = 4;

    /// <summary>Keeps text that was given exactly the room it asked for from failing to fit by a rounding error.</summary>
    const float Tolerance = 0.5f;

    const string NeverFirstInLine = "，。！？；：、）》」”…,.!?;:)";

    TextBlock(Letter[] letters, float fontSize, float width)
    {
        FontSize = fontSize;
        var widest = 0f;
        for (var start = 0; start <= letters.Length;)
        {
            var end = EndOfLine(letters, start, width / fontSize);
            Lines.Add(letters[start..end]);
            widest = MathF.Max(widest, Lines[^1].Sum(letter => Advance(letter.Character)));
            start = end == letters.Length || letters[end].Character is '\n' or ' ' ? end + 1 : end;
        }

        Size = new Vector2(widest, Lines.Count * LineHeight) * fontSize;
    }

    public List<Letter[]> Lines { get; } = [];

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>The text at the greatest size, up to <paramref name="fontSize"/>, at which it fits the room.</summary>
    public static TextBlock Fit(Letter[] letters, float fontSize, Vector2 room, bool wraps)
    {
        room += new Vector2(Tolerance);
        for (; ; fontSize *= ShrinkStep)
        {
            var block = new TextBlock(letters, fontSize, wraps ? room.X : float.PositiveInfinity);
            if (Vector2.LessThanOrEqualAll(block.Size, room) || fontSize <= SmallestFont)
                return block;
        }
    }

    public static bool IsFullWidth(char character) => character >= '\u2e80';

    static float Advance(char character) => character switch
    {
        ' ' or 'i' or 'j' or 'l' or '.' or ',' or ':' or ';' or '!' or '\'' or '|' => 0.32f,
        'f' or 'r' or 't' or 'I' or '(' or ')' or '-' or '/' => 0.43f,
        'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.93f,
        >= 'A' and <= 'Z' => 0.69f,
        _ => IsFullWidth(character) ? 1.04f : 0.64f,
    };

    /// <summary>A line ends between words or beside a Chinese character. Only a very long word, such as an id, is cut.</summary>
    static int EndOfLine(Letter[] letters, int start, float width)
    {
        const int LongestWord = 20;
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            var character = letters[i].Character;
            if (character == '\n')
                return i;
            if (i > start && CanBreakBetween(letters[i - 1].Character, character))
                lastBreak = i;
            used += Advance(character);
            if (used > width && (lastBreak > start || i - start >= LongestWord))
                return lastBreak > start ? lastBreak : i;
        }

        return letters.Length;
    }

    static bool CanBreakBetween(char before, char after) =>
        after == ' '
        || ((IsFullWidth(before) || IsFullWidth(after)) && !char.IsLowSurrogate(after) && !NeverFirstInLine.Contains(after));
}
