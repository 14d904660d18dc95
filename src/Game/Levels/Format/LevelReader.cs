namespace Barrow.Game;

/// <summary>Finds levels in the level files, counts them and picks the next one. Levels are numbered from 1.</summary>
public static partial class LevelReader
{
    public const int levelsPerFile = 40;

    const string MainFiles = "Levels";
    const string BonusFiles = "LevelsBonus";
    const int MostFiles = 10_000;

    static Counts Cached => App.State<Counts>();

    public static LevelJSONData? ReadLevels() => Read<LevelJSONData>(MainFiles, 0);

    public static LevelBonusJSONData? ReadLevelsBonus() => Read<LevelBonusJSONData>(BonusFiles, 0);

    public static LevelJSON? GetLevel(int levelNumber)
    {
        var (file, entry) = Locate(levelNumber);
        return Read<LevelJSONData>(MainFiles, file)?.levels?.ElementAtOrDefault(entry);
    }

    /// <summary>Bonus levels are played from the first file alone; its first one stands in for any other number.</summary>
    public static LevelBonusJSON GetLevelBonus(int levelNumber) => ReadLevelsBonus()?.levelsBonus is [var first, ..] levels
        ? levels.ElementAtOrDefault(levelNumber - 1) ?? first
        : throw new InvalidDataException("There are no bonus levels.");

    public static int GetLevelCount() => Count(ref Cached.levelsCount, file => Read<LevelJSONData>(MainFiles, file)?.levels);

    public static int GetLevelBonusCount() =>
        Count(ref Cached.levelsBonusCount, file => Read<LevelBonusJSONData>(BonusFiles, file)?.levelsBonus);

    /// <summary>The level to play after this one; 0 when all are excluded.</summary>
    public static int GetNextLevelNumber(int currLevel, int firstLevelIfExceedLast, bool checkExcluded) =>
        Next(currLevel, firstLevelIfExceedLast, GetLevelCount(), checkExcluded, 0);

    /// <inheritdoc cref="GetNextLevelNumber"/>
    public static int GetNextLevelBonusNumber(int currLevel, bool checkExcluded) =>
        Next(currLevel, 1, GetLevelBonusCount(), checkExcluded, GameUtils.levelsBonusOffset);

    /// <summary>A level from <paramref name="start"/> to below <paramref name="end"/>, or to the last when that is 0.</summary>
    public static int GetRandomLevelJsonNumber(int start, int end, bool checkExcluded) =>
        GameUtils.GetRandomInt(start, end == 0 ? GetLevelCount() + 1 : end, checkExcluded ? GameUtils.excludedLevels : null);

    static int Next(int current, int first, int count, bool checkExcluded, int offset)
    {
        var next = current >= count ? first : current + 1;
        if (!checkExcluded)
            return next;
        return UpToLast(next).Concat(UpToLast(first)).FirstOrDefault(level => !GameUtils.excludedLevels.Contains(level + offset));

        int[] UpToLast(int from) => GameUtils.GetIntFilledArray(count - from + 1, from);
    }

    static int Count(ref int cached, Func<int, Array?> levelsOfFile) => cached > 0
        ? cached
        : cached = Enumerable.Range(0, MostFiles).Select(levelsOfFile)
            .TakeWhile(levels => levels is not null).Sum(levels => levels!.Length);

    static (int File, int Entry) Locate(int levelNumber) =>
        ((levelNumber - 1) / levelsPerFile, (levelNumber % levelsPerFile is var place and not 0 ? place : levelsPerFile) - 1);

    static string NameOf(string kind, int file) => file == 0 ? kind : $"{kind}{file}";

    static T? Read<T>(string kind, int file) where T : class => Resources.Parsed(NameOf(kind, file), text =>
    {
        if (!Json.TryRead<T>(text, out var root))
            Log.Error($"The level file \"{NameOf(kind, file)}\" is malformed.");
        return root;
    });

    sealed class Counts
    {
        public int levelsCount, levelsBonusCount;
    }
}
