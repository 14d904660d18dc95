namespace Barrow.Game;

/// <summary>Writes a number of coins so that it fits a counter.</summary>
public static class CoinText
{
    const int ShortenedFrom = 100_000;

    public static string Of(int coins) => coins < ShortenedFrom ? $"{coins}" : $"{coins / 1000}k";
}
