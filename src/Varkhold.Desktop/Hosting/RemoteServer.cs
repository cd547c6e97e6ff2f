using System.Net.Security;
using Varkhold.Game.Backend;
using Varkhold.Protocol;

namespace Varkhold.Desktop.Hosting;

/// <summary>A server that runs on its own.</summary>
/// <param name="Fingerprint">Of the one certificate to accept. Without it the system must trust the certificate.</param>
public sealed record RemoteServer(Uri Url, string? Fingerprint)
{
    public ServerConnection Connection()
    {
        var address = Url.GetLeftPart(UriPartial.Path).TrimEnd('/');
        if (address.EndsWith(Wire.BasePath, StringComparison.Ordinal)) address = address[..^Wire.BasePath.Length];

        // A redirect would carry the credentials to somebody else.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
        if (Fingerprint != null) handler.SslOptions.RemoteCertificateValidationCallback = Pinning(() => Fingerprint);
        return new(address, scope: address, handler);
    }

    internal static RemoteCertificateValidationCallback Pinning(Func<string> fingerprint) =>
        (_, offered, _, _) => CertificateFingerprint.Matches(offered, fingerprint());
}
