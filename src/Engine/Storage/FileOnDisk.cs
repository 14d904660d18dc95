namespace Barrow.Engine;

/// <summary>A file or its backup as it is on disk, and whether it parses, which is asked of it once.</summary>
sealed class FileOnDisk(string path)
{
    bool? parses;

    public string Path => path;

    public byte[]? Content { get; private init; }

    public string? Sum { get; private init; }

    /// <summary>Why it is damage; null while it may be read.</summary>
    public string? Failure { get; private set; }

    /// <exception cref="UnauthorizedAccessException">This user may not read it.</exception>
    public static FileOnDisk Load(string path, int maxBytes)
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

    public bool Parses(int file, Func<int, byte[], bool> parse)
    {
        if (Content is null)
            return false;

        try
        {
            parses ??= parse(file, Content);
            if (parses == false)
                Failure = "It holds something else.";
        }
        catch (Exception failure) when (failure is not UnauthorizedAccessException)
        {
            (parses, Failure) = (false, failure.Message);
        }

        return parses == true;
    }
}
