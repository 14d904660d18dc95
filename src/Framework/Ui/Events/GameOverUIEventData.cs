namespace Mivo;

public enum GameOverType { Retry = 0, Failed = 1, Passed = 2 }

/// <summary>A request for the retry or the result screen. Times are in seconds; a negative auto-close means none.</summary>
public readonly record struct GameOverUIEventData(
    GameOverType gameOverType, int score, int bestScore, int rewardAmount, int rewardContentItemID, float duration,
    bool rewardedWatched, bool skip, float autoCloseSeconds, string? retryButtonText, string? rejectButtonText,
    string? adWatchButtonText, string? rejectOfferButtonText, string? continueButtonText);

/// <summary>Writes and reads the payloads that the retry and result screens take.</summary>
public static class UIEventUtility
{
    public static string[] ToStringArray(GameOverUIEventData data) => data.gameOverType switch
    {
        GameOverType.Retry when data.score < 0 => Payload.Of(data.duration, data.retryButtonText, data.rejectButtonText),
        GameOverType.Retry => Payload.Of(data.score, data.bestScore, data.duration, data.retryButtonText, data.rejectButtonText),
        GameOverType.Failed or GameOverType.Passed => Payload.Of(
            data.score, data.bestScore, data.adWatchButtonText, data.rejectOfferButtonText, data.continueButtonText,
            data.gameOverType == GameOverType.Passed, data.rewardedWatched, data.skip, data.autoCloseSeconds),
        _ => [],
    };

    /// <summary>What <paramref name="read"/> makes of a payload; null, and an error in the log, if it cannot.</summary>
    internal static T? Read<T>(Func<T> read) where T : struct
    {
        try
        {
            return read();
        }
        catch (Exception flaw)
            when (flaw is FormatException or OverflowException or IndexOutOfRangeException or ArgumentException)
        {
            Log.Error("Sent event data has invalid items.");
            return null;
        }
    }
}
