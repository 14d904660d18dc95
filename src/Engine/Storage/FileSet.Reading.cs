namespace Barrow.Engine;

public sealed partial class FileSet
{
    /// <summary>
    /// The newest whole version, a content for each file or null for one that it lacks. <paramref name="parses"/> is
    /// given the file's place and content. A version that a list vouches for is <see cref="SetReading.IsVouched"/>; files
    /// that no list of them all names yet, as an older build wrote them, are read one by one as sets of one.
    /// </summary>
    public SetReading Read(Func<int, byte[], bool> parses)
    {
        var paths = Paths();
        var list = ListOf(paths);
        if (names.Length > 1 && (list is null || list.Width < names.Length))
        {
            // Each file by its own list, as an older build wrote them; when the first one's names neither it nor its
            // backup, a build without lists wrote them since.
            SetReading[] readings = [.. paths.Select((path, file) => new FileSet(FileLayer.FolderOf(path), Path.GetFileName(path))
                { MaxBytes = MaxBytes }.Read((_, bytes) => parses(file, bytes)))];
            return new([.. readings.Select(reading => reading.Contents[0])], false)
            { IsWrittenElsewhere = readings[0].IsWrittenElsewhere };
        }

        var found = Found(paths);
        if (IsOutOfDate(list, paths, [.. found.Select(Sums)]))
            return Renewed(paths, found, parses) with { IsWrittenElsewhere = true };
        if (list is null)
            return new(Newest(paths, found, parses), false);

        foreach (var (age, named) in list.Versions.Index())
        {
            if (Whole(named, found, parses) is not { } contents)
                continue;

            if (age > 0)
                Log.Warning($"The newest version of {Described} is not whole; the one before is read.");

            // A file in place that no version names, or that does not parse, is damage. A backup that no version names may
            // be one that a write of an earlier build was replacing, and is left to the next write.
            foreach (var (file, versions) in found.Index())
            {
                if (versions.FirstOrDefault(version => version.Path == paths[file]) is { } inPlace
                    && (inPlace.Failure is not null || !list.Names(file, inPlace.Sum)))
                    DamagedFile.SetAside(inPlace.Path, inPlace.Failure ?? ChecksumMismatch);
            }

            PutBack(paths, found, contents);
            return new(contents, true);
        }

        Log.Warning($"No version of {Described} that was written is whole; what parses is read.");
        return Renewed(paths, found, parses);
    }

    /// <summary>Each file in place and its backup as they are on disk, for those that are there.</summary>
    FileOnDisk[][] Found(string[] paths) => Array.ConvertAll(paths, path => new[] { path, SafeFile.BackupOf(path) }
        .Where(File.Exists).Select(file => new FileOnDisk(file, MaxBytes)).ToArray());

    static IEnumerable<string?> Sums(FileOnDisk[] versions) => versions.Select(version => version.Sum);

    /// <summary>The contents of the version, when each of its files is on disk and parses; null when one is not.</summary>
    static byte[]?[]? Whole(string[] named, FileOnDisk[][] found, Func<int, byte[], bool> parses)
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

    /// <summary>
    /// The newest of each file that parses, as the files are without a list to vouch for them; what does not parse is set
    /// aside, and a file of which nothing parses is begun afresh and told.
    /// </summary>
    byte[]?[] Newest(string[] paths, FileOnDisk[][] found, Func<int, byte[], bool> parses)
    {
        var contents = new byte[]?[found.Length];
        foreach (var (file, versions) in found.Index())
        {
            contents[file] = versions.FirstOrDefault(version => version.Parses(file, parses))?.Content;
            foreach (var version in versions.Where(version => version.Failure is not null))
                DamagedFile.SetAside(version.Path, version.Failure!);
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

    /// <summary>The newest that parses, and a list written anew that names the files as they are.</summary>
    SetReading Renewed(string[] paths, FileOnDisk[][] found, Func<int, byte[], bool> parses)
    {
        var contents = Newest(paths, found, parses);
        try
        {
            // The files in place, and then their backups, as the two versions that a write keeps track of.
            var versions = new[] { 0, 1 }.Select(slot => found.Select(versions => versions
                .Where(version => version.Failure is null).ElementAtOrDefault(slot)?.Sum ?? ChecksumList.Absent).ToArray());
            ChecksumList.Save(paths[0], versions.Where(version => version.Any(sum => sum != ChecksumList.Absent)));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not write {Path.GetFileName(ChecksumList.PathOf(paths[0]))}: {failure.Message}");
            Drafts.Discard(Drafts.Of(ChecksumList.PathOf(paths[0])));
        }

        return new(contents, false);
    }

    /// <summary>
    /// Puts each file of what was read in place again where only its backup holds it, as a copy, and flushes the folder,
    /// so that whoever copies the folder finds the save that the game plays on. A copy rather than a second name, so that
    /// damage done to one in place leaves the other whole. A failure is logged, for the backup still holds what was read.
    /// </summary>
    void PutBack(string[] paths, FileOnDisk[][] found, byte[]?[] contents)
    {
        foreach (var (file, path) in paths.Index())
        {
            var read = found[file].FirstOrDefault(version => version.Content is not null && version.Content == contents[file]);
            if (read?.Path != SafeFile.BackupOf(path) || File.Exists(path))
                continue;

            try
            {
                FileLayer.Write(Drafts.Of(path), read.Content!, MaxBytes);
                FileLayer.Rename(Drafts.Of(path), path);
                FileLayer.FlushFolder(FileLayer.FolderOf(path));
                Log.Info($"{Path.GetFileName(path)} is put back in place from its backup.");
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                Log.Error($"Could not put {Path.GetFileName(path)} back in place: {failure.Message}");
                Drafts.Discard(Drafts.Of(path));
            }
        }
    }
}
