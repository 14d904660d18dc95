namespace Barrow.Engine;

/// <summary>
/// Files that change together, such as a save and what it counts, kept as one version; a file written on its own is a set
/// of one. The list beside the first of them names each version by the checksums of all its files, and is put in place by
/// one rename after every draft is on disk and before any file is replaced. Reading takes the newest version whose files
/// are all there, whole, and parse, so a kill, a power cut, a refused step or a damaged file gives all of them as they were
/// before a write or all of them after it.
/// </summary>
public sealed partial class FileSet(string folder, params string[] names)
{
    const string ChecksumMismatch = "Its checksum does not match.";

    /// <summary>The files' names, in the order of their contents.</summary>
    public IReadOnlyList<string> Names => names;

    /// <summary>The most that the readers of these files take, and so the most that is written of any of them.</summary>
    public int MaxBytes { get; init; } = SafeFile.MaxBytes;

    /// <summary>
    /// False for files that may be lost, such as caches and reports: they are replaced with no backup and no list.
    /// </summary>
    public bool KeepsBackups { get; init; } = true;

    string Described => string.Join(" and ", names);

    /// <summary>
    /// Writes a new version of the files, a content for each or null for one that it lacks, and keeps the newest version
    /// on disk as their backups. Each file stays in place throughout; its backup is a second name for it.
    /// </summary>
    /// <exception cref="IOException">It was not written; the files on disk read as the version before.</exception>
    public void Write(IReadOnlyList<byte[]?> contents)
    {
        var paths = Paths();
        try
        {
            foreach (var (file, content) in contents.Index())
            {
                if (content is not null)
                    FileLayer.Write(Drafts.Of(paths[file]), content, MaxBytes);
            }

            // The list names the new version and every version that a file on disk belongs to, so that whatever a kill or
            // a refused step leaves, and however many writes in a row fail, no genuine file is taken for damage.
            var onDisk = KeepsBackups ? OnDisk(paths) : [];
            string[] written = [.. contents.Select(content => content is null ? ChecksumList.Absent : Sha256.Of(content))];
            var (previous, earlier) = KeepsBackups ? Earlier(paths, onDisk, written) : (null, []);
            if (KeepsBackups)
                ChecksumList.Save(paths[0], [written, .. earlier]);

            var isBackedUp = false;
            foreach (var (file, content) in contents.Index())
            {
                // The file in place goes on as the backup when it belongs to the version before, which stays whole.
                var (path, backup) = (paths[file], SafeFile.BackupOf(paths[file]));
                if (content is null || previous is null || !Sha256.Matches(previous[file], onDisk[file][0]))
                    continue;

                Drafts.Discard(Drafts.Of(backup));
                FileLayer.Link(path, Drafts.Of(backup));
                FileLayer.Rename(Drafts.Of(backup), backup);
                isBackedUp = true;
            }

            // Every backup is on disk before any file is replaced: a power cut may keep any of the renames since the
            // folder's last flush, and a file replaced without the others' backups would leave no whole version.
            if (isBackedUp)
                FlushFolders(paths);

            foreach (var (file, content) in contents.Index())
            {
                if (content is not null)
                    FileLayer.Rename(Drafts.Of(paths[file]), paths[file]);
            }

            FlushFolders(paths);

            // The lists of each file that an older build wrote say nothing now.
            foreach (var path in paths.Skip(1))
                FileLayer.Delete(ChecksumList.PathOf(path));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            foreach (var path in paths)
            {
                Drafts.Discard(Drafts.Of(path));
                Drafts.Discard(Drafts.Of(SafeFile.BackupOf(path)));
            }

            Drafts.Discard(Drafts.Of(ChecksumList.PathOf(paths[0])));
            throw;
        }
    }

    static void FlushFolders(string[] paths)
    {
        foreach (var folder in paths.Select(FileLayer.FolderOf).Distinct())
            FileLayer.FlushFolder(folder);
    }

    string[] Paths() => [.. names.Select(name => FileLayer.Resolve(Path.Combine(folder, name)))];

    /// <summary>The list beside the first file, of as many files as the set: a wider one is read for its first files.</summary>
    ChecksumList? ListOf(string[] paths)
    {
        var list = ChecksumList.Load(paths[0]);
        return list?.Width > names.Length ? ChecksumList.Of(list.Versions.Select(version => version[..names.Length])) : list;
    }

    /// <summary>The checksums of each file in place and of its backup, null for one that is missing or no file to read.</summary>
    string?[][] OnDisk(string[] paths) => Array.ConvertAll(paths, path => new[] { path, SafeFile.BackupOf(path) }
        .Select(file => File.Exists(file) ? new FileOnDisk(file, MaxBytes).Sum : null).ToArray());

    /// <summary>
    /// Whether a list of all the files says nothing of them, as when an older build wrote them since; the one place that
    /// decides it, for reads and writes alike.
    /// </summary>
    bool IsOutOfDate(ChecksumList? list, string[] paths, IReadOnlyList<IEnumerable<string?>> onDisk)
    {
        if (list is null || list.Width < names.Length || !list.IsOutOfDate(onDisk))
            return false;

        Log.Warning($"{Path.GetFileName(ChecksumList.PathOf(paths[0]))} names no version on disk of {Described}; it is out "
            + "of date, and the files are taken as they are.");
        return true;
    }

    /// <summary>
    /// The versions on disk that the new list names after the new one, newest first, and the newest of them that is wholly
    /// on disk, which the write keeps as the backups. Of the versions that the list names, these are that one and each
    /// that holds a file on disk that neither the new one nor a newer one names. Where no list speaks for the files, they
    /// are the files in place and then their backups, as they are. A file in place that the list does not name is damage:
    /// it is set aside before a draft could take its place, and the backup stays.
    /// </summary>
    (string[]? Previous, List<string[]> Earlier) Earlier(string[] paths, string?[][] onDisk, string[] written)
    {
        var list = ListOf(paths);
        if (list is null || list.Width < names.Length || IsOutOfDate(list, paths, onDisk))
        {
            List<string[]> asTheyAre = [.. new[] { 0, 1 }.Select(slot => onDisk.Select(sums => sums[slot] ?? ChecksumList.Absent)
                .ToArray()).Where(version => version.Any(sum => sum != ChecksumList.Absent))];
            return (asTheyAre.FirstOrDefault(), asTheyAre);
        }

        foreach (var (file, sums) in onDisk.Index())
        {
            if (written[file] != ChecksumList.Absent && sums[0] is not null && !list.Names(file, sums[0]))
            {
                DamagedFile.SetAside(paths[file], ChecksumMismatch);
                sums[0] = null;
            }
        }

        var previous = list.Versions.FirstOrDefault(version => version.Index().All(file => file.Item == ChecksumList.Absent
            || onDisk[file.Index].Any(sum => Sha256.Matches(file.Item, sum))));
        List<string[]> earlier = [];
        foreach (var version in list.Versions)
        {
            IEnumerable<string[]> named = previous is null ? [written, .. earlier] : [written, previous, .. earlier];
            var holdsUnnamed = version.Index().Any(file => onDisk[file.Index].Any(sum => Sha256.Matches(file.Item, sum))
                && !named.Any(newer => Sha256.Matches(newer[file.Index], file.Item)));
            if (version == previous || holdsUnnamed)
                earlier.Add(version);
        }

        return (previous, earlier);
    }

}

/// <summary>The contents of a <see cref="FileSet"/> as read, and whether a list vouched for them as one version.</summary>
public sealed record SetReading(byte[]?[] Contents, bool IsVouched)
{
    /// <summary>True when the list named none of the files: a build that keeps no such list wrote them since.</summary>
    public bool IsWrittenElsewhere { get; init; }
}
