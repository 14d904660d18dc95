using System.Globalization;

namespace Barrow.Game;

/// <summary>Finds levels in the level files, counts them and picks the next one. Levels are numbered from 1.</summary>
public static partial class LevelReader
{
    public const int levelsPerFile = 40;

    const string MainFiles = "Levels";
    const string BonusFiles = "LevelsBonus";
    const int MostFiles = 10_000;

    static Counts Cached => App.State<Counts>();

    public static LevelJSONData? ReadLevels() => ReadMain(0);

    public static LevelBonusJSONData? ReadLevelsBonus() => ReadBonus(0);

    /// <summary>Null when its file is missing or damaged, when the file ends sooner, or when the level cannot be built.</summary>
    public static LevelJSON? GetLevel(int levelNumber)
    {
        var (file, entry) = Locate(levelNumber);
        return ReadMain(file)?.levels?.ElementAtOrDefault(entry);
    }

    /// <summary>
    /// Bonus levels are played from the first file alone; its first one that can be built stands in for any other
    /// number. Null when there is none.
    /// </summary>
    public static LevelBonusJSON? GetLevelBonus(int levelNumber) => ReadLevelsBonus()?.levelsBonus is { } levels
        ? levels.ElementAtOrDefault(levelNumber - 1) ?? levels.FirstOrDefault(level => level is not null)
        : null;

    /// <summary>Whether any bonus level can be built.</summary>
    public static bool HasBonusLevels => GetLevelBonus(1) is not null;

    /// <summary>
    /// Levels are numbered by their place, so every file but the last holds its full share of the numbers, even one that
    /// is damaged, short or missing: the levels after it keep theirs.
    /// </summary>
    public static int GetLevelCount()
    {
        if (Cached.levelsCount > 0)
            return Cached.levelsCount;

        var last = LastFile(MainFiles);
        return Cached.levelsCount = last < 0 ? 0 : last * levelsPerFile + (ReadMain(last)?.levels?.Length ?? levelsPerFile);
    }

    /// <summary>Reads every level file now, so that no change of scene waits for one.</summary>
    public static void ReadAhead()
    {
        var files = (GetLevelCount() + levelsPerFile - 1) / levelsPerFile;
        for (var file = 0; file < files; file++)
            ReadMain(file);
        GetLevelBonusCount();
    }

    public static int GetLevelBonusCount()
    {
        if (Cached.levelsBonusCount == 0)
        {
            Cached.levelsBonusCount = Enumerable.Range(0, MostFiles).Select(file => ReadBonus(file)?.levelsBonus)
                .TakeWhile(levels => levels is not null).Sum(levels => levels!.Length);
        }
        return Cached.levelsBonusCount;
    }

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

    static (int File, int Entry) Locate(int levelNumber) =>
        ((levelNumber - 1) / levelsPerFile, (levelNumber % levelsPerFile is var place and not 0 ? place : levelsPerFile) - 1);

    static string NameOf(string kind, int file) => file == 0 ? kind : $"{kind}{file}";

    /// <summary>The number of the last file of that kind, added or in the resource folder; -1 when there is none.</summary>
    static int LastFile(string kind)
    {
        var added = 0;
        while (added < MostFiles && Resources.Exists(NameOf(kind, added)))
            added++;

        var folder = App.Current.Options.ResourceFolder;
        var inFolder = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, kind + "*.json") : [];
        return inFolder.Select(path => NumberOf(kind, Path.GetFileNameWithoutExtension(path))).Append(added - 1).Max();
    }

    /// <summary>The number in a file's name as <see cref="NameOf"/> writes it; -1 for another file, a bonus one say.</summary>
    static int NumberOf(string kind, string name) =>
        int.TryParse(name.AsSpan(kind.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var file)
        && file is > 0 and < MostFiles && NameOf(kind, file) == name
            ? file
            : name == kind ? 0 : -1;

    static LevelJSONData? ReadMain(int file) => Read(MainFiles, file, (LevelJSONData root) => root.levels,
        (level, entry) => LevelCheck.Kept(level, $"Level {file * levelsPerFile + entry + 1}"));

    static LevelBonusJSONData? ReadBonus(int file) => Read(BonusFiles, file, (LevelBonusJSONData root) => root.levelsBonus,
        (level, entry) => LevelCheck.Kept(level, $"Bonus level {entry + 1} of \"{NameOf(BonusFiles, file)}\""));

    /// <summary>The file's root, with what cannot be built left out; null when it is missing or holds no levels.</summary>
    static TRoot? Read<TRoot, TLevel>(string kind, int file, Func<TRoot, TLevel?[]?> levelsOf, Func<TLevel?, int, TLevel?> check)
        where TRoot : class where TLevel : class => Resources.Parsed(NameOf(kind, file), text =>
    {
        if (!Json.TryRead<TRoot>(text, out var root) || levelsOf(root) is not { } levels)
        {
            Log.Error($"The level file \"{NameOf(kind, file)}\" is malformed, and none of its levels can be played.");
            return null;
        }

        for (var entry = 0; entry < levels.Length; entry++)
            levels[entry] = check(levels[entry], entry);
        return root;
    });

    sealed class Counts
    {
        public int levelsCount, levelsBonusCount;
    }
}
