using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Varkhold.Protocol;

/// <summary>The SHA-256 of a certificate in hexadecimal, by which the game pins a server that made its own.</summary>
public static class CertificateFingerprint
{
    public static string Of(X509Certificate certificate) => certificate.GetCertHashString(HashAlgorithmName.SHA256);

    /// <summary>Compares without regard to case, or to the colons that some tools print.</summary>
    public static bool Matches(X509Certificate? certificate, string fingerprint) =>
        certificate is not null && Of(certificate).Equals(fingerprint.Replace(":", ""), StringComparison.OrdinalIgnoreCase);
}
