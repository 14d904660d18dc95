using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Barrow.TestBackend;

/// <summary>Throw-away certificates, made afresh for each server.</summary>
public static class Certificates
{
    public static X509Certificate2 NewRoot()
    {
        var request = NewRequest("CN=Test root", out _);
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForCertificateAuthority());

        // The TLS stack judges validity by the machine's clock, not by the game's.
        var now = TimeProvider.System.GetUtcNow();
        return request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
    }

    public static X509Certificate2 ForLoopback(X509Certificate2 root)
    {
        var request = NewRequest("CN=Test backend", out var key);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        return request.Create(root, root.NotBefore, root.NotAfter, serialNumber: [1]).CopyWithPrivateKey(key);
    }

    static CertificateRequest NewRequest(string subject, out ECDsa key) =>
        new(subject, key = ECDsa.Create(ECCurve.NamedCurves.nistP256), HashAlgorithmName.SHA256);
}
