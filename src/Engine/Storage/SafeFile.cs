namespace Barrow.Engine;

/// <summary>Files that survive a kill or a full disk: each is replaced whole, and its last version is kept as a backup.</summary>
public static class SafeFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static string BackupOf(string path) => path + ".bak";

    /// <summary>Writes a file that only its owner can read. A failure is logged and leaves the old file whole.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> content, bool keepBackup = true)
    {
        var draft = path + ".tmp";
        try
        {
            WriteThrough(draft, content);
            if (keepBackup && File.Exists(path))
                File.Replace(draft, path, BackupOf(path));
            else
                File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not write {Path.GetFileName(path)}: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Reads a file, or its backup when it is missing or damaged, or gives null. A file is damaged when
    /// <paramref name="parse"/> throws or answers null; it is then set aside, so that nothing overwrites it.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class =>
        ReadOrSetAside(path, parse) ?? ReadOrSetAside(BackupOf(path), parse);

    /// <summary>Deletes a file together with its backup.</summary>
    public static void Delete(string path)
    {
        try
        {
            File.Delete(BackupOf(path));
            File.Delete(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not delete {Path.GetFileName(path)}: {failure.Message}");
        }
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static void WriteThrough(string path, ReadOnlySpan<byte> content)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        using var file = new FileStream(path, options);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    static T? ReadOrSetAside<T>(string path, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return parse(File.ReadAllBytes(path)) ?? throw new InvalidDataException("It holds something else.");
        }
        catch (Exception failure)
        {
            Log.Warning($"{Path.GetFileName(path)} is damaged and is set aside: {failure.Message}");
            SetAside(path);
            return null;
        }
    }

    static void SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            File.Move(path, aside);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not set {Path.GetFileName(path)} aside: {failure.Message}");
        }
    }
}
