using System.IO.Compression;
using Microsoft.AspNetCore.Http;
using Mivo;
using Mivo.Wire;
using Thrift.Protocol;
using Thrift.Protocol.Entities;
using Thrift.Transport.Client;

namespace Barrow.TestBackend;

public sealed partial class LoopbackBackend
{
    /// <summary>A reader of the given bytes or, without any, a writer.</summary>
    public static TBinaryProtocol Protocol(byte[]? bytes = null) =>
        new(bytes is null ? new TMemoryBufferTransport(new()) : new TMemoryBufferTransport(bytes, new()));

    async Task Answer(HttpContext http)
    {
        if (http.Request is not { Method: "POST", Path.Value: "/rpc" })
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        using var received = new MemoryStream();
        await http.Request.Body.CopyToAsync(received);
        var body = received.ToArray();
        var message = await Protocol(body).ReadMessageBeginAsync(default);
        var headers = http.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
        Calls.Enqueue(new(message.Name, Service.Clock.GetUtcNow(), headers, body));

        if (FaultsOf(message.Name).TryDequeue(out var fault))
        {
            await Misbehave(fault, http, message, body);
            return;
        }

        await SendCompressed(http, await Process(body));
    }

    async Task<byte[]> Process(byte[] call)
    {
        var reply = Protocol();
        await new Zelto.AsyncProcessor(Service).ProcessAsync(Protocol(call), reply);
        return BytesOf(reply);
    }

    async Task Misbehave(Fault fault, HttpContext http, TMessage call, byte[] body)
    {
        const byte stop = 0, structure = (byte)TType.Struct, map = (byte)TType.Map, text = (byte)TType.String;
        var start = Protocol();
        await start.WriteMessageBeginAsync(new(call.Name, TMessageType.Reply, call.SeqID), default);
        switch (fault)
        {
            case Fault.HttpError:
                http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                break;
            case Fault.Redirect:
                http.Response.Redirect("/rpc", permanent: false, preserveMethod: true);
                break;
            case Fault.DropConnection:
                http.Abort();
                break;
            case Fault.LoseReply:
                await Process(body);
                http.Abort();
                break;
            case Fault.Garbage:
                await http.Response.WriteAsync("<html>Please sign in to this network.</html>");
                break;
            case Fault.Silence:
                endsOfSilence.Enqueue(Service.Clock.GetUtcNow().AddMilliseconds(RequestHandler.GetTimeOutDuration()));
                await Task.Delay(Timeout.Infinite, http.RequestAborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                break;
            case Fault.EmptyResult:
                await SendCompressed(http, [.. BytesOf(start), stop]);
                break;
            case Fault.HugeMap:
                // Field 1 of every result is the error, whose field 3 is a map of texts.
                await SendCompressed(http, [.. BytesOf(start), structure, 0, 1, map, 0, 3, text, text, 0x20, 0, 0, 1]);
                break;
            case Fault.CompressionBomb:
                await SendCompressed(http, [.. BytesOf(start), (byte)TType.Bool, 0, 0, 1, stop, .. new byte[64 << 20]]);
                break;
        }
    }

    static byte[] BytesOf(TProtocol written) => ((TMemoryBufferTransport)written.Transport).GetBuffer();

    static async Task SendCompressed(HttpContext http, byte[] reply)
    {
        http.Response.ContentType = "application/x-thrift";
        http.Response.Headers.ContentEncoding = "gzip";
        await using var zipped = new GZipStream(http.Response.Body, CompressionLevel.Fastest);
        await zipped.WriteAsync(reply);
    }
}
