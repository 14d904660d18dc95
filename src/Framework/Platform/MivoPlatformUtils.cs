using System.Text;
using Mivo.Wire;

namespace Mivo;

/// <summary>Small helpers of the backend client.</summary>
public static class MivoPlatformUtils
{
    public static long ToUnixTimeMilliseconds(DateTimeOffset time) => time.ToUnixTimeMilliseconds();

    public static DateTimeOffset FromMilliseconds(long milliseconds) => DateTimeOffset.FromUnixTimeMilliseconds(milliseconds);

    public static string? NullifyIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    public static string ToPrettyString(AnalyticsEvent tracked)
    {
        var text = new StringBuilder($"[AnalyticsEvent] {tracked.Name} {tracked.Replay_id}:\n");
        text.Append($"timestamp: {tracked.Timestamp}\noffline: {tracked.IsOffline}\ngameSessionId: {tracked.GameSessionID}");
        foreach (var (key, value) in tracked.Data ?? [])
            text.Append($"\n\"{key}\" : \"{value}\"");
        return text.ToString();
    }

    public static bool HasElementOfType<T>(IEnumerable<T> collection, Type type) where T : class =>
        FindLast(collection, element => element.GetType() == type) != null;

    public static T? FindLast<T>(IEnumerable<T> collection, Func<T, bool> predicate) where T : class
    {
        lock (collection)
            return collection.LastOrDefault(predicate);
    }
}
