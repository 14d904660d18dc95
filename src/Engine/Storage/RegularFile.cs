using System.Text;

namespace Barrow.Engine;

/// <summary>
/// Reads a file that a player or a setting can name. Only a regular file is read, and only up to a size, so that a pipe
/// cannot hold the game up and a device cannot fill the memory.
/// </summary>
public static class RegularFile
{
    /// <exception cref="IOException">
    /// It is missing, is not a regular file, or is larger than <paramref name="maxBytes"/>.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">This user may not read it.</exception>
    public static byte[] Read(string path, int maxBytes)
    {
        if (Posix.IsRegularFile(path) is false)
            throw new IOException($"{Path.GetFileName(path)} is not a regular file.");

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var content = new byte[(int)Math.Min(file.Length, maxBytes) + 1];
        var length = file.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        while (length == content.Length && length <= maxBytes)
        {
            // The file has grown, or its system does not know its length.
            Array.Resize(ref content, (int)Math.Min(2L * content.Length, maxBytes + 1L));
            length += file.ReadAtLeast(content.AsSpan(length), content.Length - length, throwOnEndOfStream: false);
        }

        if (length > maxBytes)
            throw new IOException($"{Path.GetFileName(path)} is larger than {maxBytes} bytes.");
        return length == content.Length ? content : content[..length];
    }

    /// <summary>The file as text, in the encoding that its byte order mark names, or else UTF-8.</summary>
    /// <inheritdoc cref="Read"/>
    public static string ReadText(string path, int maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path, maxBytes)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Opens and closes the file, to learn whether this user may read it; a file that is not regular is left alone.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">This user may not read it.</exception>
    public static void CheckReadable(string path)
    {
        if (Posix.IsRegularFile(path) is not false)
            File.OpenHandle(path).Dispose();
    }
}
