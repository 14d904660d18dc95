using System.Text;

namespace Barrow.Engine;

/// <summary>
/// The file beside a save that tells its genuine versions from damage. Each line is one version, newest first: the SHA-256
/// of each file of the save in their order, separated by spaces, or "-" for a file that the version lacks. A list that
/// names one file is thus one checksum to a line. The last line is the SHA-256 of the lines above it.
/// </summary>
public sealed class ChecksumList
{
    public const string Absent = "-";

    /// <summary>Far above the few versions that a list names.</summary>
    public const int MaxBytes = 4096;

    ChecksumList(IReadOnlyList<string[]> versions) => Versions = versions;

    /// <summary>The versions, newest first; each has a checksum or <see cref="Absent"/> for every file that it names.</summary>
    public IReadOnlyList<string[]> Versions { get; }

    public static string PathOf(string path) => path + ".sum";

    /// <summary>The list beside a file; null when there is none, or when it is damaged and set aside.</summary>
    public static ChecksumList? Load(string path)
    {
        try
        {
            return Read(path);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            DamagedFile.SetAside(PathOf(path), failure.Message);
            return null;
        }
    }

    /// <summary>Puts the list of these versions beside a file by one rename, and flushes the folder; none removes it.</summary>
    public static void Save(string path, IEnumerable<string[]> versions)
    {
        var (list, draft) = (Of(versions), Drafts.Of(PathOf(path)));
        if (list.Versions.Count == 0)
        {
            FileLayer.Delete(PathOf(path));
            return;
        }

        FileLayer.Write(draft, list.ToBytes(), MaxBytes);
        FileLayer.Rename(draft, PathOf(path));
        FileLayer.FlushFolder(FileLayer.FolderOf(path));
    }

    public static ChecksumList Of(IEnumerable<string[]> versions) =>
        new([.. versions.Where(version => version.Length > 0).DistinctBy(version => string.Join(' ', version))]);

    /// <summary>The list beside a file, or null when it is missing.</summary>
    /// <exception cref="InvalidDataException">The list is damaged.</exception>
    /// <exception cref="IOException">The list cannot be read.</exception>
    public static ChecksumList? Read(string path)
    {
        var list = PathOf(path);
        if (!File.Exists(list))
            return null;

        var lines = Encoding.ASCII.GetString(RegularFile.Read(list, MaxBytes)).Split('\n');
        if (lines is not [.. var versions, var check, ""] || versions.Length == 0
            || !Sha256.Matches(check, Sha256.Of(Encoding.ASCII.GetBytes(Text(versions)))))
            throw new InvalidDataException("It does not check out.");

        var parsed = Array.ConvertAll(versions, line => line.Split(' '));
        if (!parsed.All(version => version.All(sum => sum == Absent || Sha256.IsSpelling(sum))))
            throw new InvalidDataException("It does not check out.");
        return new(parsed);
    }

    /// <summary>How many files each of its versions names; a list written for fewer files names only the first.</summary>
    public int Width => Versions.Min(version => version.Length);

    /// <summary>Whether any version names this checksum for the file at this place in the save.</summary>
    public bool Names(int file, string? sum) =>
        sum is not null && Versions.Any(version => file < version.Length && Sha256.Matches(version[file], sum));

    /// <summary>
    /// True when it names none of the versions on disk of a file that has any: an older build wrote that file since, or
    /// the list was copied from elsewhere. It then says nothing of the files, and is no sign of damage: a build without
    /// lists writes the save at every change and the building only at a level's end, so the building's backup may still be
    /// named while the save's files are all that build's. <paramref name="onDisk"/> holds, for each file of the save, the
    /// checksums of its versions on disk.
    /// </summary>
    public bool IsOutOfDate(IReadOnlyList<IEnumerable<string?>> onDisk) =>
        onDisk.Index().Any(file => file.Item.Any(sum => sum is not null) && !file.Item.Any(sum => Names(file.Index, sum)));

    public byte[] ToBytes()
    {
        var text = Text(Versions.Select(version => string.Join(' ', version)));
        return Encoding.ASCII.GetBytes(text + Sha256.Of(Encoding.ASCII.GetBytes(text)) + "\n");
    }

    static string Text(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + "\n"));
}
