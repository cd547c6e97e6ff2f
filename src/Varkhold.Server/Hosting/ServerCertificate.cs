/*
 * Supplies the certificate that GameServer serves HTTPS with and whose fingerprint clients pin.
 * Load prefers the configured file; otherwise it reads certificate.pfx, which Create fills once
 * and later starts reuse.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Varkhold.Server;

/// <summary>The configured certificate, or else one that the server makes and keeps, so that its fingerprint lasts.</summary>
static class ServerCertificate
{
    const string PasswordVariable = "VARKHOLD_CERTIFICATE_PASSWORD";
    const int YearsValid = 30;

    public static X509Certificate2 Load(string dataFolder, ServerSettings settings)
    {
        if (settings.CertificateFile is { } configured)
        {
            // Null when the variable is not set, which suits a file without a password.
            var password = Environment.GetEnvironmentVariable(PasswordVariable);
            return X509CertificateLoader.LoadPkcs12FromFile(Path.Combine(dataFolder, configured), password);
        }

        var path = Path.Combine(dataFolder, "certificate.pfx");
        if (!File.Exists(path))
        {
            using var turn = PrivateFiles.Lock(path);
            // Another process may have written the file while this one waited for the lock;
            // replacing it would change the fingerprint.
            if (!File.Exists(path)) PrivateFiles.Write(path, Create());
        }
        return X509CertificateLoader.LoadPkcs12FromFile(path, null);
    }

    static byte[] Create()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        var request = new CertificateRequest("CN=Varkhold", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());

        var now = DateTimeOffset.UtcNow;
        // Validity starts a day back, so that a client whose clock runs somewhat behind does not
        // find it not yet valid.
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(YearsValid));
        return certificate.Export(X509ContentType.Pkcs12);
    }
}
