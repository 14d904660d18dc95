using System.Security.Cryptography;
using System.Text;

namespace Barrow.Engine;

/// <summary>
/// The file beside a save that tells its genuine versions from damage: the SHA-256 of the version being written and of
/// the file and its backup as the write found them, newest first, one to a line, and a last line that is the SHA-256 of
/// the lines above it. A kill at any point of a write leaves only versions that are named.
/// </summary>
static class Checksums
{
    const int MaxBytes = 4096;
    const int HashLength = 64;

    public static string PathOf(string path) => path + ".sum";

    public static string Of(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    /// <summary>The versions that the file names, or null when it is missing.</summary>
    /// <exception cref="InvalidDataException">The checksum file is damaged.</exception>
    /// <exception cref="IOException">The checksum file cannot be read.</exception>
    public static string[]? Read(string path)
    {
        var sums = PathOf(path);
        if (!File.Exists(sums))
            return null;

        var lines = Encoding.ASCII.GetString(RegularFile.Read(sums, MaxBytes)).Split('\n');
        if (lines is not [.. var versions, var check, ""] || versions.Length == 0
            || !versions.All(IsHash) || check != Of(Encoding.ASCII.GetBytes(Text(versions))))
            throw new InvalidDataException("It does not check out.");
        return versions;
    }

    public static byte[] Write(IEnumerable<string> versions)
    {
        var text = Text(versions);
        return Encoding.ASCII.GetBytes(text + Of(Encoding.ASCII.GetBytes(text)) + "\n");
    }

    static string Text(IEnumerable<string> versions) => string.Concat(versions.Select(version => version + "\n"));

    static bool IsHash(string line) => line.Length == HashLength && line.All(char.IsAsciiHexDigitLower);
}
