/*
 * Fetches a whole address into memory and turns a failed request into a Download with no bytes and
 * a message, so that callers need not catch it.
 */
namespace Barrow.Desktop;

/// <summary>Downloads http and https addresses, and gives up on what is too large or too slow.</summary>
sealed class HttpDownloader : IDownloader, IDisposable
{
    const int MaxBytes = 32 << 20;

    readonly HttpClient client = new() { MaxResponseContentBufferSize = MaxBytes, Timeout = TimeSpan.FromSeconds(60) };

    public async Task<Download> Get(string address)
    {
        if (WebAddress.Parse(address) is not { } uri)
            return new(null, $"\"{address}\" is not a web address.");

        try
        {
            // This call already reads the whole body, so the size limit and the timeout both cover
            // it and throw into the catch below.
            using var response = await client.GetAsync(uri).ConfigureAwait(false);
            return new(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false));
        }
        catch (Exception failure)
        {
            return new(null, failure.Message);
        }
    }

    public void Dispose() => client.Dispose();
}
