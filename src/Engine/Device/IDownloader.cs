namespace Barrow.Engine;

/// <summary>The bytes behind an address, or why there are none.</summary>
public sealed record Download(byte[]? Bytes, string? Error = null);

/// <summary>Fetches web addresses in the background, within limits of size and time.</summary>
public interface IDownloader
{
    /// <summary>The task never faults: a failure is a <see cref="Download"/> with an error.</summary>
    Task<Download> Get(string address);
}
