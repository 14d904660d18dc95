namespace Barrow.Engine;

/// <summary>
/// Files that survive a kill or a full disk, written one by one. Each is a <see cref="FileSet"/> of one: replaced whole, its
/// last version kept as a backup, and named in a checksum list beside it, so that damage is known even when it parses.
/// </summary>
public static class SafeFile
{
    /// <summary>Far above any save, and low enough that a wrong file cannot fill the memory.</summary>
    public const int MaxBytes = 64 << 20;

    /// <summary>
    /// Raised after each change that a write of the running app makes on disk, with the path that changed. The state
    /// between two of them is one that a kill could leave.
    /// </summary>
    public static event Action<string>? Changed
    {
        add => App.State<Watchers>().Changed += value;
        remove => App.State<Watchers>().Changed -= value;
    }

    public static string BackupOf(string path) => path + ".bak";

    /// <summary>
    /// Writes a file that only its owner can read. A file with a backup is named in its checksums before it takes its
    /// place. A failure is logged, noted in the app's <see cref="StorageTrouble"/> until a write of the file succeeds,
    /// and leaves the old file whole and no draft behind.
    /// </summary>
    public static bool Write(string path, ReadOnlySpan<byte> content, bool keepBackup = true)
    {
        try
        {
            Replace(path, content, keepBackup);
            WriteOutcome.Succeeded(StorageTrouble.OfApp, path);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            WriteOutcome.Failed(StorageTrouble.OfApp, path, failure.Message);
            return false;
        }
    }

    /// <summary>
    /// Replaces a file whole, as <see cref="Write"/> does, and throws where it fails. The file is there throughout: its
    /// backup is a second name for it, and the draft is renamed over it. A file that is a link is replaced where it leads.
    /// </summary>
    /// <exception cref="IOException">It was not written, as a full disk, a refused step or its size may cause.</exception>
    internal static void Replace(string path, ReadOnlySpan<byte> content, bool keepBackup = true) =>
        SetOf(path, MaxBytes, keepBackup).Write([content.ToArray()]);

    /// <inheritdoc cref="Read{T}(string, Func{byte[], T}, int)"/>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class => Read(path, parse, MaxBytes);

    /// <summary>
    /// Reads a file, or its backup when it is missing or damaged, or gives null. A file is damaged when it is not a regular
    /// file of at most <paramref name="maxBytes"/>, when its checksums do not name it, or when <paramref name="parse"/>
    /// throws or answers null; it is then set aside, so that nothing overwrites it. Checksums that name neither file are
    /// out of date rather than a sign of damage, and a file that parses is read before nothing is; the checksums are
    /// then written anew. When the files are there and nothing of them can be read, the app's
    /// <see cref="StorageTrouble"/> says so.
    /// </summary>
    /// <exception cref="UnreadableFileException">This user may not read the file; nothing was changed.</exception>
    public static T? Read<T>(string path, Func<byte[], T?> parse, int maxBytes) where T : class
    {
        // What each content parsed to, so that the file that is read is parsed once.
        var parsed = new Dictionary<byte[], T>(ReferenceEqualityComparer.Instance);
        try
        {
            var content = SetOf(path, maxBytes).Read((_, bytes) =>
            {
                if (parse(bytes) is not { } value)
                    return false;
                parsed[bytes] = value;
                return true;
            }).Contents[0];
            return content is null ? null : parsed[content];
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
            FileLayer.Delete(BackupOf(path));
            FileLayer.Delete(path);
            FileLayer.Delete(ChecksumList.PathOf(path));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not delete {Path.GetFileName(path)}: {failure.Message}");
        }
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes to a file that only its owner can read, and waits for the disk. A file that this creates is made to outlast
    /// a power cut by flushing its folder too.
    /// </summary>
    internal static void WriteThrough(string path, ReadOnlySpan<byte> content, FileMode mode = FileMode.Create)
    {
        var isNew = !File.Exists(path);
        FileLayer.Write(path, content, MaxBytes, mode);
        if (isNew)
            FileLayer.FlushFolder(FileLayer.FolderOf(path));
    }

    /// <inheritdoc cref="Drafts.Discard"/>
    internal static void Discard(string draft) => Drafts.Discard(draft);

    internal static void OnChanged(string path)
    {
        if (App.CurrentOrNone is not null)
            App.State<Watchers>().Changed?.Invoke(path);
    }

    static FileSet SetOf(string path, int maxBytes, bool keepBackup = true) =>
        new(FileLayer.FolderOf(path), Path.GetFileName(path)) { MaxBytes = maxBytes, KeepsBackups = keepBackup };

    /// <summary>Who hears of the running app's changes on disk.</summary>
    sealed class Watchers
    {
        public Action<string>? Changed;
    }
}
