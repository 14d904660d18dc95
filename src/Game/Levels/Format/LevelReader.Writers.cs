using System.Text;

namespace Barrow.Game;

// The level tools' side. The folder is relative to the root of the repository, where they run.
public static partial class LevelReader
{
    public const string SourceFolder = "Assets/Resources";

    /// <summary>Replaces that level in its file, or appends it when the file ends sooner.</summary>
    /// <exception cref="System.Text.Json.JsonException">The file is malformed, and is left as it is.</exception>
    public static void WriteLevel(LevelJSON jsonLevel, int levelNumber, string folder = SourceFolder)
    {
        var (file, entry) = Locate(levelNumber);
        var path = PathOf(folder, MainFiles, file);
        var levels = (File.Exists(path) ? Json.Read<LevelJSONData>(File.ReadAllText(path))?.levels ?? [] : []).ToList();
        if (entry < levels.Count)
            levels[entry] = jsonLevel;
        else
            levels.Add(jsonLevel);
        Write(path, Json.Write(new LevelJSONData { levels = [.. levels] }));
    }

    /// <summary>Writes as many main-level files as these levels fill.</summary>
    public static void WriteAllLevels(IEnumerable<LevelJSON> all, string folder = SourceFolder)
    {
        foreach (var (file, levels) in all.Chunk(levelsPerFile).Index())
            Write(PathOf(folder, MainFiles, file), Json.Write(new LevelJSONData { levels = levels }));
    }

    public static void WriteLevels(string jsonLevel, string folder = SourceFolder) =>
        Write(PathOf(folder, MainFiles, 0), jsonLevel);

    public static void WriteLevelsBonus(string jsonLevel, string folder = SourceFolder) =>
        Write(PathOf(folder, BonusFiles, 0), jsonLevel);

    /// <summary>Has the running game read its levels as they now are in that folder, and not as they were built in.</summary>
    public static void Reload(string folder = SourceFolder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, MainFiles + "*.json"))
            Resources.Add(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));
        Cached.levelsCount = Cached.levelsBonusCount = 0;
    }

    static string PathOf(string folder, string kind, int file) => Path.Combine(folder, NameOf(kind, file) + ".json");

    static void Write(string path, string text)
    {
        if (!SafeFile.Write(path, Encoding.UTF8.GetBytes(text + "\n"), keepBackup: false))
            throw new IOException($"{path} could not be written.");
    }
}
