namespace Barrow.Engine;

/// <summary>
/// A file or its backup as it is on disk, read when first asked about, and whether it parses, which is asked of it once.
/// So a read whose file in place is named and whole never reads the backup.
/// </summary>
sealed class FileOnDisk(string path, int maxBytes)
{
    (byte[]? Content, string? Sum, string? Failure)? loaded;
    bool? parses;
    string? parseFailure;

    public string Path => path;

    public byte[]? Content => Loaded.Content;

    public string? Sum => Loaded.Sum;

    /// <summary>Why it is damage; null while it may be read.</summary>
    public string? Failure => parseFailure ?? Loaded.Failure;

    /// <exception cref="UnauthorizedAccessException">This user may not read it, as soon as anything is asked of it.</exception>
    (byte[]? Content, string? Sum, string? Failure) Loaded => loaded ??= Load();

    public bool Parses(int file, Func<int, byte[], bool> parse)
    {
        if (Content is null)
            return false;

        try
        {
            parses ??= parse(file, Content);
            if (parses == false)
                parseFailure ??= "It holds something else.";
        }
        catch (Exception failure) when (failure is not UnauthorizedAccessException)
        {
            (parses, parseFailure) = (false, failure.Message);
        }

        return parses == true;
    }

    (byte[]?, string?, string?) Load()
    {
        try
        {
            var content = RegularFile.Read(path, maxBytes);
            return (content, Sha256.Of(content), null);
        }
        catch (IOException failure)
        {
            return (null, null, failure.Message);
        }
    }
}
