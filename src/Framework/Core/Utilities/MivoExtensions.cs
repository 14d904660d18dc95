using System.Globalization;

namespace Mivo;

/// <summary>Texts for numbers and times, and small helpers for the scene graph.</summary>
public static partial class MivoExtensions
{
    const int MaxDecimals = 99;

    /// <summary>Seven significant digits, with no exponent and no trailing zeros.</summary>
    public static string ToInvariantFixedPointString(this float number) => FixedPoint(number, "E6");

    /// <summary>Fifteen significant digits, with no exponent and no trailing zeros.</summary>
    public static string ToInvariantFixedPointString(this double number) => FixedPoint(number, "E14");

    public static string GetFormettedTimeSpan(this TimeSpan ts) => ts switch
    {
        { Days: > 0 } => $"{ts.Days} d {ts.Hours} h {ts.Minutes} m {ts.Seconds} s",
        { Hours: > 0 } => $"{ts.Hours} h {ts.Minutes} m {ts.Seconds} s",
        { Minutes: > 0 } => $"{ts.Minutes} m {ts.Seconds} s",
        _ => $"{ts.Seconds} s",
    };

    public static string GetTimerText(float seconds) => TimeSpan.FromSeconds(MathF.Ceiling(seconds)).GetFormettedTimeSpan();

    public static string ToPercentage(this float ratio) => $"{ratio:P2}";

    public static DateTime ToDateTime(this long timestamp) => DateTime.UnixEpoch.AddMilliseconds(timestamp);

    public static string ToAlphanumericUnderscore(this string s) =>
        string.Concat(s.Where(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'));

    public static bool IsValidBundleIndentifierElement(this string? s) => !string.IsNullOrEmpty(s) && !s.Any(char.IsWhiteSpace);

    public static T GetRandom<T>(this IReadOnlyList<T> myList) => Rng.Pick(myList);

    // The "F" format would print every binary digit, so the scientific one does the rounding and the point is moved by hand.
    static string FixedPoint(double number, string scientificFormat)
    {
        if (!double.IsFinite(number))
            return number.ToString(CultureInfo.InvariantCulture);

        var scientific = Math.Abs(number).ToString(scientificFormat, CultureInfo.InvariantCulture).Split('E');
        var exponent = int.Parse(scientific[1], CultureInfo.InvariantCulture);
        var wholeDigits = Math.Max(exponent + 1, 1);
        var digits = (new string('0', Math.Max(-exponent, 0)) + scientific[0].Replace(".", ""))
            .PadRight(wholeDigits + MaxDecimals, '0');
        var text = $"{digits[..wholeDigits]}.{digits.AsSpan(wholeDigits, MaxDecimals)}".TrimEnd('0').TrimEnd('.');
        return number < 0 && text != "0" ? "-" + text : text;
    }
}
