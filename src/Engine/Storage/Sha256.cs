using System.Security.Cryptography;

namespace Barrow.Engine;

/// <summary>The one way that the saves spell a SHA-256: lower-case hex. Older upper-case spellings still match.</summary>
public static class Sha256
{
    public const int Length = 64;

    public static string Of(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    public static bool Matches(string? spelt, string? hash) =>
        spelt is not null && hash is not null && string.Equals(spelt, hash, StringComparison.OrdinalIgnoreCase);

    public static bool IsSpelling(string text) => text.Length == Length && text.All(char.IsAsciiHexDigit);
}
