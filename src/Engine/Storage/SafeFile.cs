namespace Barrow.Engine;

/// <summary>
/// Files that survive a kill, a power cut or a full disk. Each is replaced whole and its last version kept as a backup,
/// and a checksum file beside them names the versions that were written, so that damage is known even when it parses.
/// </summary>
public static class SafeFile
{
    /// <summary>Far above any save, and low enough that a wrong file cannot fill the memory.</summary>
    public const int MaxBytes = 64 << 20;

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Raised after each change that a write makes on disk, with the path that changed. The state between two of them is
    /// one that a kill could leave.
    /// </summary>
    public static event Action<string>? Changed;

    public static string BackupOf(string path) => path + ".bak";

    public static string ChecksumsOf(string path) => Checksums.PathOf(path);

    /// <summary>
    /// Writes a file that only its owner can read. A file with a backup is named in its checksums before it takes its
    /// place. A failure is logged and leaves the old file whole.
    /// </summary>
    public static bool Write(string path, ReadOnlySpan<byte> content, bool keepBackup = true)
    {
        var draft = path + ".tmp";
        try
        {
            WriteThrough(draft, content);
            if (keepBackup)
                KeepAsBackup(path, Checksums.Of(content));
            MoveIntoPlace(draft, path);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not write {Path.GetFileName(path)}: {failure.Message}");
            return false;
        }
    }

    /// <inheritdoc cref="Read{T}(string, Func{byte[], T}, int)"/>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class => Read(path, parse, MaxBytes);

    /// <summary>
    /// Reads a file, or its backup when it is missing or damaged, or gives null. A file is damaged when it is not a regular
    /// file of at most <paramref name="maxBytes"/>, when its checksums do not name it, or when <paramref name="parse"/>
    /// throws or answers null; it is then set aside, so that nothing overwrites it.
    /// </summary>
    /// <exception cref="UnreadableFileException">This user may not read the file; nothing was changed.</exception>
    public static T? Read<T>(string path, Func<byte[], T?> parse, int maxBytes) where T : class
    {
        try
        {
            var versions = KnownVersions(path);
            return ReadOrSetAside(path, parse, versions, maxBytes) ?? ReadOrSetAside(BackupOf(path), parse, versions, maxBytes);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new UnreadableFileException(path, failure);
        }
    }

    /// <summary>Deletes a file together with its backup and its checksums.</summary>
    public static void Delete(string path)
    {
        try
        {
            File.Delete(BackupOf(path));
            File.Delete(path);
            File.Delete(Checksums.PathOf(path));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not delete {Path.GetFileName(path)}: {failure.Message}");
        }
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Names the new version in the checksums, and then moves the file to the backup. A file that the checksums do not name
    /// is damage, and does not push out the backup.
    /// </summary>
    static void KeepAsBackup(string path, string version)
    {
        var versions = KnownVersions(path);
        var hasFile = File.Exists(path);
        if (hasFile && versions is not null && !versions.Contains(VersionOf(path)))
        {
            SetAside(path, "Its checksum does not match.");
            hasFile = false;
        }

        // Files that a version without checksums left are taken as they are, as they would be read.
        versions ??= [.. new[] { path, BackupOf(path) }.Where(File.Exists).Select(VersionOf)];
        var checksums = Checksums.PathOf(path);
        WriteThrough(checksums + ".tmp", Checksums.Write([version, .. versions.Except([version]).Take(Checksums.Kept - 1)]));
        MoveIntoPlace(checksums + ".tmp", checksums);
        if (hasFile)
            Move(path, BackupOf(path));
    }

    /// <summary>The versions that the checksums name; null when there are none, or when they are damaged and set aside.</summary>
    static string[]? KnownVersions(string path)
    {
        try
        {
            return Checksums.Read(path);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            SetAside(Checksums.PathOf(path), failure.Message);
            return null;
        }
    }

    static string VersionOf(string path) => Checksums.Of(RegularFile.Read(path, MaxBytes));

    static void WriteThrough(string path, ReadOnlySpan<byte> content)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        using (var file = new FileStream(path, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        Changed?.Invoke(path);
    }

    /// <summary>Renames a file over another, and flushes the folder so that the new name outlasts a power cut.</summary>
    static void MoveIntoPlace(string from, string to)
    {
        Move(from, to);
        Posix.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    static void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        Changed?.Invoke(to);
    }

    static T? ReadOrSetAside<T>(string path, Func<byte[], T?> parse, string[]? versions, int maxBytes) where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var content = RegularFile.Read(path, maxBytes);
            if (versions is not null && !versions.Contains(Checksums.Of(content)))
                throw new InvalidDataException("Its checksum does not match.");
            return parse(content) ?? throw new InvalidDataException("It holds something else.");
        }
        catch (Exception failure) when (failure is not UnauthorizedAccessException)
        {
            SetAside(path, failure.Message);
            return null;
        }
    }

    static void SetAside(string path, string reason)
    {
        Log.Warning($"{Path.GetFileName(path)} is damaged and is set aside: {reason}");
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            Move(path, aside);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not set {Path.GetFileName(path)} aside: {failure.Message}");
        }
    }
}
