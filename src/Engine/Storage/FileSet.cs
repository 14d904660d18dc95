namespace Barrow.Engine;

/// <summary>
/// Files that change together, such as a save and what it counts, kept as one version. The list beside the first of them
/// names each version by the checksums of all its files, and is put in place by one rename after every draft is on disk
/// and before any file is replaced. Reading takes the newest version whose files are all there, whole, and parse, so a
/// kill, a refused step or a damaged file gives all of them as they were before a write or all of them after it.
/// </summary>
public sealed class FileSet(string folder, params string[] names)
{
    const string Draft = SafeFile.DraftExtension;

    /// <summary>The files' names, in the order of their contents.</summary>
    public IReadOnlyList<string> Names => names;

    /// <summary>The most that the readers of these files take, and so the most that is written of any of them.</summary>
    public int MaxBytes { get; init; } = SafeFile.MaxBytes;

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
                .Where(File.Exists).Select(file => Version.Load(file, MaxBytes).Sum)]);
            var contents = paths.Select((path, file) =>
                SafeFile.Read(path, bytes => parses(file, bytes) ? bytes : null, MaxBytes));
            return new([.. contents], false) { IsWrittenElsewhere = isElsewhere };
        }

        var found = Array.ConvertAll(paths, path => new[] { path, SafeFile.BackupOf(path) }
            .Where(File.Exists).Select(file => Version.Load(file, MaxBytes)).ToArray());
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

                PutBack(paths, found, contents);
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
    /// <exception cref="IOException">It was not written; the files on disk read as the version before.</exception>
    public void Write(IReadOnlyList<byte[]?> contents)
    {
        var paths = Paths();
        try
        {
            foreach (var (file, content) in contents.Index())
            {
                if (content is not null)
                    FileLayer.Write(paths[file] + Draft, content, MaxBytes);
            }

            // The list names the new version and every version that a file on disk belongs to, so that whatever a kill or
            // a refused step leaves, and however many writes in a row fail, no genuine file is taken for damage.
            var onDisk = OnDisk(paths);
            string[] written = [.. contents.Select(content => content is null ? ChecksumList.Absent : Sha256.Of(content))];
            var (previous, earlier) = Earlier(paths, onDisk, written);
            SafeFile.WriteChecksums(paths[0], [written, .. earlier]);

            foreach (var (file, content) in contents.Index())
            {
                if (content is null)
                    continue;

                // The file in place goes on as the backup when it belongs to the version before, which stays whole.
                var (path, backup) = (paths[file], SafeFile.BackupOf(paths[file]));
                if (previous is not null && Sha256.Matches(previous[file], onDisk[file][0]))
                {
                    SafeFile.Discard(backup + Draft);
                    FileLayer.Link(path, backup + Draft);
                    FileLayer.Rename(backup + Draft, backup);
                }

                FileLayer.Rename(path + Draft, path);
            }

            foreach (var folder in paths.Select(FileLayer.FolderOf).Distinct())
                FileLayer.FlushFolder(folder);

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

    string[] Paths() => [.. names.Select(name => FileLayer.Resolve(Path.Combine(folder, name)))];

    /// <summary>The checksums of each file in place and of its backup, null for one that is missing or no file to read.</summary>
    string?[][] OnDisk(string[] paths) => Array.ConvertAll(paths, path => new[] { path, SafeFile.BackupOf(path) }
        .Select(file => File.Exists(file) ? Version.Load(file, MaxBytes).Sum : null).ToArray());

    /// <summary>
    /// The versions on disk that the new list names after the new one, newest first, and the newest of them that is wholly
    /// on disk, which the write keeps as the backups. Of the versions that the list names, these are that one and each
    /// that holds a file on disk that neither the new one nor a newer one names. Where no list speaks for the files, they
    /// are the files in place and then their backups, as they are. A file in place that the list does not name is damage:
    /// it is set aside before a draft could take its place, and the backup stays.
    /// </summary>
    (string[]? Previous, List<string[]> Earlier) Earlier(string[] paths, string?[][] onDisk, string[] written)
    {
        var list = SafeFile.KnownVersions(paths[0]);
        if (list is null || list.Width < names.Length || list.IsOutOfDate(onDisk))
        {
            List<string[]> asTheyAre = [.. new[] { 0, 1 }.Select(slot => onDisk.Select(sums => sums[slot] ?? ChecksumList.Absent)
                .ToArray()).Where(version => version.Any(sum => sum != ChecksumList.Absent))];
            return (asTheyAre.FirstOrDefault(), asTheyAre);
        }

        foreach (var (file, sums) in onDisk.Index())
        {
            if (written[file] != ChecksumList.Absent && sums[0] is not null && !list.Names(file, sums[0]))
            {
                SafeFile.SetAside(paths[file], "Its checksum does not match.");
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
    byte[]?[] Newest(string[] paths, Version[][] found, Func<int, byte[], bool> parses)
    {
        var contents = new byte[]?[found.Length];
        foreach (var (file, versions) in found.Index())
        {
            var read = versions.FirstOrDefault(version => version.Parses(file, parses));
            contents[file] = read?.Content;
            foreach (var version in versions.Where(version => version.Failure is not null))
                SafeFile.SetAside(version.Path, version.Failure!);
            if (contents[file] is null && versions.Length > 0)
            {
                Log.Error($"No version of {Path.GetFileName(paths[file])} can be read; it is begun afresh, and what was "
                    + "damaged is kept beside it.");
                StorageTrouble.OfApp?.Unreadable(paths[file]);
            }
        }

        PutBack(paths, found, contents);
        return contents;
    }

    /// <summary>
    /// Puts each file of what was read in place where only its backup holds it, so that
    /// whoever copies the folder finds the save that the game plays on.
    /// </summary>
    void PutBack(string[] paths, Version[][] found, byte[]?[] contents)
    {
        foreach (var (file, path) in paths.Index())
        {
            var backup = SafeFile.BackupOf(path);
            var read = found[file].FirstOrDefault(version => version.Content is not null && version.Content == contents[file]);
            var inPlace = found[file].FirstOrDefault(version => version.Path == path);
            if (read?.Path == backup && !(File.Exists(path) && Sha256.Matches(read.Sum, inPlace?.Sum)))
                SafeFile.PutBack(path, read.Content!, MaxBytes);
        }
    }

    /// <summary>The newest that parses, and a list written anew that names the files kept as they are.</summary>
    SetReading Renewed(string[] paths, Version[][] found, Func<int, byte[], bool> parses)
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

        public static Version Load(string path, int maxBytes)
        {
            try
            {
                var content = RegularFile.Read(path, maxBytes);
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
