using System.Text.RegularExpressions;

namespace Barrow.Engine;

/// <summary>A character, with the colour that markup has given it, if any.</summary>
public readonly record struct Letter(char Character, Color? Color);

/// <summary>Reads <c>&lt;color=red&gt;…&lt;/color&gt;</c>, also with #rrggbb or #rrggbbaa. Anything else is text.</summary>
public static class Markup
{
    static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["blue"] = "#0000ff",
        ["cyan"] = "#00ffff",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["magenta"] = "#ff00ff",
        ["orange"] = "#ffa500",
        ["red"] = "#ff0000",
        ["white"] = "#ffffff",
        ["yellow"] = "#ffff00",
    };

    static readonly Regex Tag = new("<color=(?<value>#(?:[0-9a-f]{2}){3,4}|[a-z]+)>|</color>", RegexOptions.IgnoreCase);

    // A loop rather than a query: the query's buffers for this type are made by the runtime the first time a long text is
    // shown, in the middle of play.
    public static Letter[] Plain(string text)
    {
        var letters = new Letter[text.Length];
        for (var i = 0; i < text.Length; i++)
            letters[i] = new(text[i], null);
        return letters;
    }

    public static Letter[] Parse(string text)
    {
        if (!text.Contains('<'))
            return Plain(text);

        var letters = new List<Letter>(text.Length);
        var open = new Stack<Color>();
        var next = 0;
        for (var tag = Tag.Match(text); tag.Success; tag = tag.NextMatch())
        {
            AddUpTo(tag.Index);
            var value = tag.Groups["value"];
            if (value.Success ? TryOpen(value.Value) : open.TryPop(out _))
                next += tag.Length;
        }

        AddUpTo(text.Length);
        return [.. letters];

        void AddUpTo(int end)
        {
            for (; next < end; next++)
                letters.Add(new(text[next], open.Count > 0 ? open.Peek() : null));
        }

        bool TryOpen(string value)
        {
            if (NamedColors.GetValueOrDefault(value, value) is not ['#', .. var digits])
                return false;

            var bytes = Convert.FromHexString(digits.PadRight(8, 'f'));
            open.Push(new(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f));
            return true;
        }
    }
}
