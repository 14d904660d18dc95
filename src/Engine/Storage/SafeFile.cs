namespace Barrow.Engine;

/// <summary>
/// Files that survive a kill, a power cut or a full disk. Each is replaced whole and its last version kept as a backup,
/// and a checksum file beside them names the versions on disk, so that damage is known even when it parses.
/// </summary>
public static class SafeFile
{
    /// <summary>Far above any save, and low enough that a wrong file cannot fill the memory.</summary>
    public const int MaxBytes = 64 << 20;

    internal const string DraftExtension = ".tmp";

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

    public static string ChecksumsOf(string path) => ChecksumList.PathOf(path);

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
            Succeeded(path);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Failed(path, failure);
            return false;
        }
    }

    /// <summary>
    /// Replaces a file whole, as <see cref="Write"/> does, and throws where it fails. The file is there throughout: its
    /// backup is a second name for it, and the draft is renamed over it. A file that is a link is replaced where it leads.
    /// </summary>
    /// <exception cref="IOException">It was not written, as a full disk, a refused step or its size may cause.</exception>
    internal static void Replace(string path, ReadOnlySpan<byte> content, bool keepBackup = true)
    {
        var target = FileLayer.Resolve(path);
        var draft = target + DraftExtension;
        try
        {
            FileLayer.Write(draft, content, MaxBytes);
            if (keepBackup)
                KeepAsBackup(target, Sha256.Of(content));
            FileLayer.Rename(draft, target);
            FileLayer.FlushFolder(FileLayer.FolderOf(target));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Discard(draft);
            Discard(ChecksumList.PathOf(target) + DraftExtension);
            Discard(BackupOf(target) + DraftExtension);
            throw;
        }
    }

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
        try
        {
            return new Reading<T>(FileLayer.Resolve(path), parse, maxBytes).Result();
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

    /// <summary>Logs a write that failed, and notes it for the player until a write of the same file succeeds.</summary>
    internal static void Failed(string path, Exception failure)
    {
        Log.Error($"Could not write {Path.GetFileName(path)}: {failure.Message}");
        StorageTrouble.OfApp?.Failed(path, failure.Message);
    }

    internal static void Succeeded(string path) => StorageTrouble.OfApp?.Written(path);

    internal static void OnChanged(string path)
    {
        if (App.CurrentOrNone is not null)
            App.State<Watchers>().Changed?.Invoke(path);
    }

    /// <summary>
    /// Names the new version in the checksums with the files as they are on disk, and then links the file as the backup.
    /// A file that the checksums do not name is damage, and does not push out the backup; checksums that name neither
    /// file are out of date, and both files are taken as they are.
    /// </summary>
    static void KeepAsBackup(string path, string version)
    {
        var versions = KnownVersions(path);
        var backup = BackupOf(path);
        var (current, kept) = (VersionOrSetAside(path), VersionOrSetAside(backup));
        if (versions is not null && versions.IsOutOfDate([[current, kept]]))
        {
            Log.Warning($"{Path.GetFileName(ChecksumList.PathOf(path))} names neither {Path.GetFileName(path)} nor its "
                + "backup; it is out of date, and is written anew.");
            versions = null;
        }

        if (current is not null && versions is not null && !versions.Names(0, current))
        {
            SetAside(path, "Its checksum does not match.");
            current = null;
        }

        // Whatever a kill leaves, the file or the backup is one of these. A backup that is not named stays unnamed.
        string?[] onDisk = [version, current, versions is null || versions.Names(0, kept) ? kept : null];
        WriteChecksums(path, onDisk.OfType<string>().Select(sum => new[] { sum }));
        if (current is null)
            return;

        Discard(backup + DraftExtension);
        FileLayer.Link(path, backup + DraftExtension);
        FileLayer.Rename(backup + DraftExtension, backup);
    }

    /// <summary>Writes the list of the versions on disk, or removes it when there are none.</summary>
    internal static void WriteChecksums(string path, IEnumerable<string[]> versions)
    {
        var checksums = ChecksumList.PathOf(path);
        var list = ChecksumList.Of(versions);
        if (list.Versions.Count == 0)
        {
            FileLayer.Delete(checksums);
            return;
        }

        FileLayer.Write(checksums + DraftExtension, list.ToBytes(), ChecksumList.MaxBytes);
        FileLayer.Rename(checksums + DraftExtension, checksums);
        FileLayer.FlushFolder(FileLayer.FolderOf(checksums));
    }

    /// <summary>The versions that the checksums name; null when there are none, or when they are damaged and set aside.</summary>
    internal static ChecksumList? KnownVersions(string path)
    {
        try
        {
            return ChecksumList.Read(path);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            SetAside(ChecksumList.PathOf(path), failure.Message);
            return null;
        }
    }

    /// <summary>The checksum of a file; null when there is none, or when it is not a file to read and is set aside.</summary>
    static string? VersionOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return Sha256.Of(RegularFile.Read(path, MaxBytes));
        }
        catch (IOException failure)
        {
            SetAside(path, failure.Message);
            return null;
        }
    }

    /// <summary>Removes a draft that a failed write left; a folder or anything else of that name is left alone.</summary>
    internal static void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft))
                FileLayer.Delete(draft);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not remove {Path.GetFileName(draft)}: {failure.Message}");
        }
    }

    /// <summary>
    /// Puts what was read from the backup in place again, as a copy, where the file is missing or holds something else,
    /// and flushes the folder. A copy rather than a link, so that damage done to one in place leaves the other whole. A
    /// failure is logged, for the backup still holds what was read.
    /// </summary>
    internal static void PutBack(string path, byte[] content, int maxBytes)
    {
        var draft = path + DraftExtension;
        try
        {
            FileLayer.Write(draft, content, maxBytes);
            FileLayer.Rename(draft, path);
            FileLayer.FlushFolder(FileLayer.FolderOf(path));
            Log.Info($"{Path.GetFileName(path)} is put back in place from its backup.");
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not put {Path.GetFileName(path)} back in place: {failure.Message}");
            Discard(draft);
        }
    }

    internal static void SetAside(string path, string reason)
    {
        Log.Warning($"{Path.GetFileName(path)} is damaged and is set aside: {reason}");
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            FileLayer.Rename(path, aside);
            StorageTrouble.OfApp?.Kept(path, aside);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not set {Path.GetFileName(path)} aside: {failure.Message}");
        }
    }

    /// <summary>Who hears of the running app's changes on disk.</summary>
    sealed class Watchers
    {
        public Action<string>? Changed;
    }

    /// <summary>One read of a file and its backup, which are looked at before either is set aside.</summary>
    sealed class Reading<T>(string path, Func<byte[], T?> parse, int maxBytes) where T : class
    {
        const string Unnamed = "Its checksum does not match.";

        readonly string name = Path.GetFileName(path);

        public T? Result()
        {
            var versions = KnownVersions(path);
            var first = File.Exists(path) ? Load(path) : null;

            // As nearly always: the file is named, and parses; its backup is not looked at.
            if (versions is not null && versions.Names(0, first?.Version) && first!.Parse(parse))
                return first.Value;

            List<Candidate> files = [.. new[] { first }.OfType<Candidate>()];
            if (File.Exists(BackupOf(path)))
                files.Add(Load(BackupOf(path)));
            if (files.Count == 0)
                return null;

            var isOutOfDate = versions is not null && versions.IsOutOfDate([files.Select(file => file.Version)]);
            if (isOutOfDate)
            {
                Log.Warning($"{Path.GetFileName(ChecksumList.PathOf(path))} names neither {name} nor its backup; it is out "
                    + "of date, and the newest that can be read is taken.");
                versions = null;
            }

            // The first named file that parses is read, and the parser hears of no other.
            Candidate? read = null;
            foreach (var file in files)
            {
                if (file.Failure is not null)
                    continue;
                if (versions is not null && !versions.Names(0, file.Version))
                    file.Failure = Unnamed;
                else if (file.Parse(parse))
                {
                    read = file;
                    break;
                }
            }

            var isDamageTaken = false;
            if (read is null)
            {
                // Damage that still parses is better than beginning afresh.
                foreach (var file in files)
                {
                    if (file.Failure == Unnamed && file.Parse(parse))
                    {
                        read = file;
                        break;
                    }
                }

                isDamageTaken = read is not null;
                if (isDamageTaken)
                    Log.Warning($"Neither {name} nor its backup is a version that was written; {Path.GetFileName(read!.Path)} "
                        + "parses, and is read as it is.");
            }

            foreach (var file in files.Where(file => file.Failure is not null))
                SetAside(file.Path, file.Failure!);

            if (read is null)
            {
                Log.Error($"No version of {name} can be read; it is begun afresh, and what was damaged is kept beside it.");
                StorageTrouble.OfApp?.Unreadable(path);
                return null;
            }

            if (isOutOfDate || isDamageTaken)
                Renew(files.Where(file => file.Failure is null));
            if (read.Path != path && !File.Exists(path))
                PutBack(path, read.Content!, maxBytes);
            return read.Value;
        }

        Candidate Load(string file)
        {
            try
            {
                var content = RegularFile.Read(file, maxBytes);
                return new(file) { Content = content, Version = Sha256.Of(content) };
            }
            catch (IOException failure)
            {
                return new(file) { Failure = failure.Message };
            }
        }

        // The checksums name what is on disk again, so that the next write does not take the file for damage.
        void Renew(IEnumerable<Candidate> kept)
        {
            try
            {
                WriteChecksums(path, kept.Select(file => new[] { file.Version! }));
            }
            catch (Exception failure) when (IsFileFailure(failure))
            {
                Log.Error($"Could not write {Path.GetFileName(ChecksumList.PathOf(path))}: {failure.Message}");
                Discard(ChecksumList.PathOf(path) + DraftExtension);
            }
        }

        /// <summary>The file or its backup, and what became of it.</summary>
        sealed class Candidate(string path)
        {
            public string Path => path;

            public byte[]? Content { get; init; }

            public string? Version { get; init; }

            /// <summary>Why it is damage; null while it may be read.</summary>
            public string? Failure { get; set; }

            public T? Value { get; private set; }

            public bool Parse(Func<byte[], T?> parse)
            {
                try
                {
                    Value = parse(Content!) ?? throw new InvalidDataException("It holds something else.");
                    Failure = null;
                    return true;
                }
                catch (Exception failure) when (failure is not UnauthorizedAccessException)
                {
                    Failure = failure.Message;
                    return false;
                }
            }
        }
    }
}
