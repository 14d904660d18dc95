/*
 * Converts event values to culture-independent texts and parses them back. Of keeps each value at
 * its index, and the readers throw on null or malformed text.
 */
using System.Globalization;

namespace Mivo;

/// <summary>Writes and reads the values that travel in an event's array of texts, whatever the device's language.</summary>
public static class Payload
{
    public static string[] Of(params ReadOnlySpan<object?> values)
    {
        var texts = new string[values.Length];
        for (var i = 0; i < texts.Length; i++)
            texts[i] = Text(values[i]);
        return texts;
    }

    public static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static long Long(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    public static float Float(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Null stays null, which holds its place in the array. Floating-point values have their own
    /// arms because the general conversion can give an exponent, such as 1E-05 for 0.00001.
    /// </summary>
    static string Text(object? value) => value switch
    {
        null => null!,
        float number => number.ToInvariantFixedPointString(),
        double number => number.ToInvariantFixedPointString(),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
