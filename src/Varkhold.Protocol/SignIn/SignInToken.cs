using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Varkhold.Protocol;

/// <summary>The platform sign-in's authorisation code, "key.time.signature": proof that its sender holds a private key.</summary>
/// <remarks>A token names no server, so keep one key for each: otherwise one could pass a fresh token on to another.</remarks>
public static class SignInToken
{
    /// <summary>How far the time of signing may lie from the verifier's clock, either way.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    const int MaxLength = 512;

    public static ECDsa CreateKey() => ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public static string Sign(ECDsa key, DateTimeOffset now)
    {
        var publicKey = Base64Url.EncodeToString(key.ExportSubjectPublicKeyInfo());
        var time = now.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        return $"{publicKey}.{time}.{Base64Url.EncodeToString(key.SignData(Claim(publicKey, time), HashAlgorithmName.SHA256))}";
    }

    /// <summary>
    /// The lasting identity of whoever signed the token, when, and the signing's own mark, or null when the token is
    /// malformed, forged or stale. A token can be spelt anew, its signature too, but every spelling has the same mark,
    /// and no other signing has it: the first half of the signature, which only the signer's random choice decides.
    /// </summary>
    public static (string User, DateTimeOffset SignedAt, string Mark)? Verify(string? token, DateTimeOffset now)
    {
        if (token is not { Length: <= MaxLength }) return null;
        if (token.Split('.') is not [var publicKey, var time, var signature]) return null;
        if (!long.TryParse(time, NumberStyles.None, CultureInfo.InvariantCulture, out var signedAt)) return null;
        if (Math.Abs(now.ToUnixTimeSeconds() - signedAt) > Lifetime.TotalSeconds) return null;

        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Base64Url.DecodeFromChars(publicKey), out _);
            var signed = Base64Url.DecodeFromChars(signature);
            if (!key.VerifyData(Claim(publicKey, time), signed, HashAlgorithmName.SHA256)) return null;
            var user = Convert.ToHexString(SHA256.HashData(key.ExportSubjectPublicKeyInfo()));
            return (user, DateTimeOffset.FromUnixTimeSeconds(signedAt), Convert.ToHexString(signed, 0, signed.Length / 2));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or PlatformNotSupportedException)
        {
            return null;
        }
    }

    static byte[] Claim(string publicKey, string time) => Encoding.UTF8.GetBytes($"varkhold-sign-in.{publicKey}.{time}");
}
