using System.Net;
using System.Security.Cryptography.X509Certificates;
using Mivo.Wire;
using Thrift;
using Thrift.Protocol;
using Thrift.Transport;
using Thrift.Transport.Client;

namespace Mivo;

/// <summary>A service that makes the backend client trust this root in place of the system's. Only code can give one.</summary>
public sealed record BackendTrustRoot(X509Certificate2 Certificate);

/// <summary>The HTTPS line to the backend. Calls share its sockets, but each has a Thrift transport of its own.</summary>
sealed class BackendConnection(Uri endpoint, BackendTrustRoot? trust) : IDisposable
{
    /// <summary>In bytes, after decompression. It also bounds the sizes that a reply may declare.</summary>
    const int MaxReplySize = 1 << 20;

    readonly HttpMessageHandler http = new TraceHeaderLogger(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.Deflate | DecompressionMethods.GZip,
        AllowAutoRedirect = false, // A redirect would carry the tokens to another host.
        UseCookies = false,
        UseProxy = !endpoint.IsLoopback,
        SslOptions = { CertificateChainPolicy = trust == null ? null : ChainEndingIn(trust.Certificate) },
    });

    /// <summary>A service client for one call.</summary>
    public Zelto.Client NewClient()
    {
        var client = new HttpClient(http, disposeHandler: false) { MaxResponseContentBufferSize = MaxReplySize };
        return new(new TBinaryProtocol(new Transport(client, endpoint)));
    }

    public void Dispose() => http.Dispose();

    static X509ChainPolicy ChainEndingIn(X509Certificate2 root) => new()
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { root },
        RevocationMode = X509RevocationMode.NoCheck, // As with the system's roots.
    };

    sealed class Transport(HttpClient client, Uri endpoint)
        : THttpTransport(client, new TConfiguration { MaxMessageSize = MaxReplySize }, endpoint)
    {
        public override async Task FlushAsync(CancellationToken cancellation)
        {
            try
            {
                await base.FlushAsync(cancellation);
            }
            catch (TTransportException failure)
            {
                var cause = failure.InnerException ?? failure;
                var kind = cause switch { IOException => "IOX", HttpRequestException => "WX", _ => "EX" };
                MivoPlatformClient.Trace($"[{kind}] {cause}");
                throw;
            }
        }
    }

    sealed class TraceHeaderLogger(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var reply = await base.SendAsync(request, cancellation);
            if (!reply.IsSuccessStatusCode)
                return reply;

            if (!reply.Headers.TryGetValues("B3", out var values))
                MivoPlatformClient.Trace("Response does not have a B3 header.");
            foreach (var value in values ?? [])
                MivoPlatformClient.Trace($"B3: {value}");
            return reply;
        }
    }
}
