namespace Barrow.Engine;

/// <summary>
/// Files that change together, such as a save and what it counts, kept as one version. The list beside the first of them
/// names each version by the checksums of all its files, and is put in place by one rename after every draft is on disk
/// and before any file is replaced. Reading takes the newest version whose files are all there, whole, and parse, so a
/// kill, a power cut, a refused step or a damaged file gives all of them as they were before a write or all of them after
/// it.
/// </summary>
public sealed class FileSet(string folder, params string[] names)
{
    const string Draft = SafeFile.DraftExtension;

    /// <summary>The files' names, in the order of their contents.</summary>
    public IReadOnlyList<string> Names => names;

    /// <summary>
    /// The newest whole version, a content for each file or null for one that it lacks. <paramref name="parses"/> is
    /// given the file's place and content. A version that a list vouches for is <see cref="SetReading.IsVouched"/>; files
    /// that no list names yet, as an older version wrote them, are read one by one as <see cref="SafeFile"/> reads them.
    /// </summary>
    public SetReading Read(Func<int, byte[], bool> parses)
    {
        var paths = Paths();
        var list = SafeFile.KnownVersions(paths[0]);
        if (names.Length > 1 && (list is null || list.Width < names.Length))
        {
            // A list of the first file alone that names neither it nor its backup: an older build wrote them since.
            var isElsewhere = list is not null && list.IsOutOfDate([new[] { paths[0], SafeFile.BackupOf(paths[0]) }
                .Where(File.Exists).Select(file => Version.Load(file).Sum)]);
            var contents = paths.Select((path, file) => SafeFile.Read(path, bytes => parses(file, bytes) ? bytes : null));
            return new([.. contents], false) { IsWrittenElsewhere = isElsewhere };
        }

        var found = Array.ConvertAll(paths, path => new[] { path, SafeFile.BackupOf(path) }
            .Where(File.Exists).Select(Version.Load).ToArray());
        if (list is not null && list.IsOutOfDate([.. found.Select(versions => versions.Select(version => version.Sum))]))
        {
            Log.Warning($"{Path.GetFileName(ChecksumList.PathOf(paths[0]))} names none of the files of "
                + $"{names[0]}; it is out of date, and the newest that can be read is taken.");
            return Renewed(paths, found, parses) with { IsWrittenElsewhere = true };
        }

        if (list is not null)
        {
            foreach (var (age, named) in list.Versions.Index())
            {
                if (Whole(named, found, parses) is not { } contents)
                    continue;

                if (age > 0)
                    Log.Warning($"The newest version of {string.Join(" and ", names)} is not whole; the one before is read.");
                // A file in place that no version names is damage. A backup may be one that a write was replacing, and is
                // left to the next write.
                foreach (var (file, versions) in found.Index())
                {
                    if (versions.FirstOrDefault(version => version.Path == paths[file]) is { } inPlace
                        && !list.Names(file, inPlace.Sum))
                        SafeFile.SetAside(inPlace.Path, inPlace.Failure ?? "Its checksum does not match.");
                }

                return new(contents, true);
            }

            Log.Warning($"No version of {string.Join(" and ", names)} that was written is whole; what parses is read.");
        }

        return list is null ? new(Newest(paths, found, parses), false) : Renewed(paths, found, parses);
    }

    /// <summary>
    /// Writes a new version of the files, a content for each or null for one that it lacks, and keeps the newest version
    /// on disk as their backups. Each file stays in place throughout; its backup is a second name for it.
    /// </summary>
    /// <exception cref="IOException">
    /// It was not written, and the files read as the version before; or only the folder's last flush failed, and they read
    /// as the new version, which a power cut may yet take back to the one before, never to a mix of the two.
    /// </exception>
    public void Write(IReadOnlyList<byte[]?> contents)
    {
        var paths = Paths();
        try
        {
            foreach (var (file, content) in contents.Index())
            {
                if (content is not null)
                    FileLayer.Write(paths[file] + Draft, content);
            }

            // The list names the new version and the one kept, which are all that can be on disk once it is written.
            var kept = Kept(paths);
            string[] written = [.. contents.Select(content => content is null ? ChecksumList.Absent : Sha256.Of(content))];
            SafeFile.WriteChecksums(paths[0], kept is null ? [written] : [written, kept]);

            var isBackedUp = false;
            foreach (var (file, content) in contents.Index())
            {
                var (path, backup) = (paths[file], SafeFile.BackupOf(paths[file]));
                if (content is null || kept is null || !File.Exists(path) || !Sha256.Matches(kept[file], Version.Load(path).Sum))
                    continue;

                SafeFile.Discard(backup + Draft);
                FileLayer.Link(path, backup + Draft);
                FileLayer.Rename(backup + Draft, backup);
                isBackedUp = true;
            }

            // Every backup is on disk before any file is replaced: a power cut may keep any of the renames since the
            // folder's last flush, and a file replaced without the others' backups would leave no whole version.
            if (isBackedUp)
                FlushFolders(paths);

            foreach (var (file, content) in contents.Index())
            {
                if (content is not null)
                    FileLayer.Rename(paths[file] + Draft, paths[file]);
            }

            FlushFolders(paths);

            // The lists of each file that an older version wrote say nothing now.
            foreach (var path in paths.Skip(1))
                FileLayer.Delete(ChecksumList.PathOf(path));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            foreach (var path in paths)
            {
                SafeFile.Discard(path + Draft);
                SafeFile.Discard(SafeFile.BackupOf(path) + Draft);
            }

            SafeFile.Discard(ChecksumList.PathOf(paths[0]) + Draft);
            throw;
        }
    }

    static void FlushFolders(string[] paths)
    {
        foreach (var folder in paths.Select(FileLayer.FolderOf).Distinct())
            FileLayer.FlushFolder(folder);
    }

    string[] Paths() => [.. names.Select(name => FileLayer.Resolve(Path.Combine(folder, name)))];

    /// <summary>
    /// The version that the files on disk hold now, which a write keeps as the backups: the newest that the list names
    /// and that is wholly on disk, or else the files as they are. Null when there are none.
    /// </summary>
    string[]? Kept(string[] paths)
    {
        var onDisk = Array.ConvertAll(paths, path => new[] { path, SafeFile.BackupOf(path) }
            .Select(file => File.Exists(file) ? Version.Load(file).Sum : null).ToArray());
        if (SafeFile.KnownVersions(paths[0]) is { } list && list.Width >= names.Length)
        {
            var whole = list.Versions.FirstOrDefault(named => named.Index().All(file => file.Item == ChecksumList.Absent
                || onDisk[file.Index].Any(sum => Sha256.Matches(file.Item, sum))));
            if (whole is not null)
                return whole;
        }

        string[] asTheyAre = [.. onDisk.Select(sums => sums.FirstOrDefault(sum => sum is not null) ?? ChecksumList.Absent)];
        return asTheyAre.All(sum => sum == ChecksumList.Absent) ? null : asTheyAre;
    }

    /// <summary>The contents of the version, when each of its files is on disk and parses; null when one is not.</summary>
    static byte[]?[]? Whole(string[] named, Version[][] found, Func<int, byte[], bool> parses)
    {
        var contents = new byte[]?[found.Length];
        for (var file = 0; file < found.Length; file++)
        {
            if (file < named.Length && named[file] == ChecksumList.Absent)
                continue;

            var version = found[file].FirstOrDefault(version => Sha256.Matches(named[file], version.Sum));
            if (version is null || !version.Parses(file, parses))
                return null;
            contents[file] = version.Content;
        }

        return contents;
    }

    /// <summary>The newest of each file that parses, as the files are without a list to vouch for them.</summary>
    static byte[]?[] Newest(string[] paths, Version[][] found, Func<int, byte[], bool> parses)
    {
        var contents = new byte[]?[found.Length];
        foreach (var (file, versions) in found.Index())
        {
            contents[file] = versions.FirstOrDefault(version => version.Parses(file, parses))?.Content;
            foreach (var version in versions.Where(version => version.Failure is not null))
                SafeFile.SetAside(version.Path, version.Failure!);
            if (contents[file] is null && versions.Length > 0)
            {
                Log.Error($"No version of {Path.GetFileName(paths[file])} can be read; it is begun afresh, and what was "
                    + "damaged is kept beside it.");
                StorageTrouble.OfApp?.Unreadable(paths[file]);
            }
        }

        return contents;
    }

    /// <summary>The newest that parses, and a list written anew that names the files kept as they are.</summary>
    static SetReading Renewed(string[] paths, Version[][] found, Func<int, byte[], bool> parses)
    {
        var contents = Newest(paths, found, parses);
        try
        {
            // The files in place, and then their backups, as the two versions that a write keeps track of.
            var versions = new[] { 0, 1 }.Select(slot => found.Select(versions => versions
                .Where(version => version.Failure is null).ElementAtOrDefault(slot)?.Sum ?? ChecksumList.Absent).ToArray());
            SafeFile.WriteChecksums(paths[0], versions.Where(version => version.Any(sum => sum != ChecksumList.Absent)));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not write {Path.GetFileName(ChecksumList.PathOf(paths[0]))}: {failure.Message}");
            SafeFile.Discard(ChecksumList.PathOf(paths[0]) + Draft);
        }

        return new(contents, false);
    }

    /// <summary>A file or its backup as it is on disk, and whether it parses.</summary>
    sealed class Version(string path)
    {
        public string Path => path;

        public byte[]? Content { get; private init; }

        public string? Sum { get; private init; }

        /// <summary>Why it is damage; null while it may be read.</summary>
        public string? Failure { get; private set; }

        public static Version Load(string path)
        {
            try
            {
                var content = RegularFile.Read(path, SafeFile.MaxBytes);
                return new(path) { Content = content, Sum = Sha256.Of(content) };
            }
            catch (IOException failure)
            {
                return new(path) { Failure = failure.Message };
            }
        }

        public bool Parses(int file, Func<int, byte[], bool> parses)
        {
            if (Content is null)
                return false;

            try
            {
                if (parses(file, Content))
                    return true;
                Failure = "It holds something else.";
            }
            catch (Exception failure) when (failure is not UnauthorizedAccessException)
            {
                Failure = failure.Message;
            }

            return false;
        }
    }
}

/// <summary>The contents of a <see cref="FileSet"/> as read, and whether a list vouched for them as one version.</summary>
public sealed record SetReading(byte[]?[] Contents, bool IsVouched)
{
    /// <summary>True when the list named none of the files: a build that keeps no such list wrote them since.</summary>
    public bool IsWrittenElsewhere { get; init; }
}
