/*
 * Answers one connection at a time from files in the scratch folder and queues the requested names
 * in order, so a test can tell a download from a cache hit. Promote writes the list into that same
 * folder and starts a game whose settings point there.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Barrow.Game.Tests;

/// <summary>Serves the files of a scratch folder on the loopback address, and starts games that promote them.</summary>
sealed class PromotionServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which AddressOf reads back once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public PromotionServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public TempFolder Folder { get; } = new();

    public ConcurrentQueue<string> Requests { get; } = new();

    public string AddressOf(string name) => $"http://{listener.LocalEndpoint}/{name}";

    public MetaGame Promote(params string[] addresses)
    {
        var items = addresses.Select((icon, i) => $"<item icon='{icon}' open='url' linkUrl='https://example.invalid/{i}'/>");
        File.WriteAllText(Folder.File("list.xml"), $"<root><adlist/><videolist>{string.Concat(items)}</videolist></root>");
        return new("\"promotions\": \"list.xml\"", settingsFolder: Folder.Path);
    }

    /// <summary>
    /// Closing the listener makes the pending accept throw, which is what ends the endless loop in
    /// Serve.
    /// </summary>
    public void Dispose()
    {
        listener.Dispose();
        Folder.Dispose();
    }

    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var stream = client.GetStream();
            using var reader = new StreamReader(stream);
            var name = (await reader.ReadLineAsync())!.Split(' ')[1].TrimStart('/');
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            // The name is queued before the answer is sent, so a finished download is already
            // counted.
            Requests.Enqueue(name);

            var body = File.Exists(Folder.File(name)) ? await File.ReadAllBytesAsync(Folder.File(name)) : null;
            // huge.png claims 1 << 30 bytes, 1,073,741,824, whatever its real size, so a client's
            // size limit can be tried without a large file.
            var (status, length) = body is null ? ("404 Not Found", 0) : ("200 OK", name == "huge.png" ? 1 << 30 : body.Length);
            var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n");
            await stream.WriteAsync((byte[])[.. head, .. body ?? []]);
        }
    }
}
