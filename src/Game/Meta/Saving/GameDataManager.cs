using System.Globalization;
using SaveMap = System.Collections.Generic.OrderedDictionary<string, string?>;

namespace Barrow.Game;

/// <summary>
/// The player's progress: a map of texts that every setter hands to the app's <see cref="DiskWriter"/> at once, together
/// with the finish building's file.
/// </summary>
public static partial class GameDataManager
{
    public const string FileName = "player.sav";

    const string DatePattern = "yyyyMMddHHmmss";

    static Cache Cached => App.State<Cache>();

    public static SaveMap LoadData() => Cached.gameData ??= ReadFile();

    /// <summary>The game goes on at once; the writer writes the map, and tries again until it is on disk.</summary>
    public static void SaveData(SaveMap map)
    {
        var cache = Cached;
        cache.gameData = map;
        if (cache.depth > 0)
            cache.hasChanges = true;
        else
            Write(cache);
    }

    /// <summary>
    /// Makes the changes, and writes the save once when they are all made, so that a kill leaves it as it was before them
    /// or after, never in between. It may be nested; the outermost writes. When the changes throw, the save is as it was
    /// before them, in memory as on disk, and what waited on them is dropped.
    /// </summary>
    public static void SaveTogether(Action changes)
    {
        var cache = Cached;
        var before = (Map: new SaveMap(LoadData()), cache.replacements, Waiting: cache.afterSaving.Count,
            Staged: ProgressFiles.Staged());
        cache.depth++;
        try
        {
            changes();
        }
        catch
        {
            cache.gameData = before.Map;
            cache.replacements = before.replacements;
            ProgressFiles.Restore(before.Staged);
            cache.afterSaving.RemoveRange(before.Waiting, cache.afterSaving.Count - before.Waiting);
            if (--cache.depth == 0)
                cache.hasChanges = false;
            throw;
        }

        if (--cache.depth == 0)
            Finish(cache);
    }

    /// <summary>
    /// Does something once the changes being made together are handed to the writer; at once when none are being made.
    /// </summary>
    public static void AfterSaving(Action action)
    {
        if (Cached.depth == 0)
            action();
        else
            Cached.afterSaving.Add(action);
    }

    public static string? GetString(string name, string? defaultValue) => LoadData().GetValueOrDefault(name, defaultValue);

    public static int GetInt(string name, int defaultValue) => Parse(name, defaultValue, CultureInfo.InvariantCulture);

    public static bool GetBool(string name, bool defaultValue) => Parse(name, defaultValue, CultureInfo.InvariantCulture);

    // Reals are the one thing that the format keeps in the device's own culture.
    public static float GetFloat(string name, float defaultValue) => Parse(name, defaultValue, CultureInfo.CurrentCulture);

    public static DateTime? GetDate(string name, DateTime? defaultValue)
    {
        var text = GetString(name, "");
        if (string.IsNullOrEmpty(text))
            return defaultValue;

        return DateTime.TryParseExact(text, DatePattern, CultureInfo.InvariantCulture, default, out var date) ? date : null;
    }

    public static void SetString(string name, string? newValue)
    {
        var map = LoadData();
        if (map.ContainsKey(name))
            Cached.replacements++;
        map[name] = newValue;
        SaveData(map);
    }

    public static void SetInt(string name, int newValue) => SetString(name, newValue.ToString(CultureInfo.InvariantCulture));

    public static void SetBool(string name, bool newValue) => SetString(name, newValue.ToString());

    public static void SetFloat(string name, float newValue) =>
        SetString(name, newValue.ToString("G7", CultureInfo.CurrentCulture));

    public static void SetDate(string name, DateTime? newValue) =>
        SetString(name, newValue?.ToString(DatePattern, CultureInfo.InvariantCulture) ?? "");

    static T Parse<T>(string name, T defaultValue, CultureInfo culture) where T : IParsable<T> =>
        T.TryParse(GetString(name, ""), culture, out var value) ? value : defaultValue;

    static void Write(Cache cache)
    {
        ProgressFiles.Stage(ProgressFiles.Save, StringMapFormat.Write(cache.gameData!, cache.replacements));
        ProgressFiles.Hand();
    }

    static void Finish(Cache cache)
    {
        if (cache.hasChanges)
            Write(cache);
        cache.hasChanges = false;
        var waiting = cache.afterSaving.ToArray();
        cache.afterSaving.Clear();
        Array.ForEach(waiting, action => action());
    }

    static SaveMap ReadFile() =>
        ProgressFiles.Content(ProgressFiles.Save) is { } content ? StringMapFormat.Read(content) ?? [] : [];

    sealed class Cache
    {
        public readonly List<Action> afterSaving = [];
        public SaveMap? gameData;
        public int replacements;
        public int depth;
        public bool hasChanges;
    }
}
