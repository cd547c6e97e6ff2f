using System.Security.Cryptography;
using System.Text;

namespace Varkhold.Game.Backend;

/// <summary>What a desktop has for a player-account service: a key pair for each server, kept apart from the preferences.</summary>
static class PlatformAccount
{
    const string Folder = "sign-in";

    static (string Scope, ECDsa Key)? user;

    public static bool IsSignedIn => user?.Scope == Persistence.CredentialsScope;

    /// <summary>Reads this server's key, or makes it. A key that cannot be read is left as it is, and the sign-in fails.</summary>
    public static bool SignIn()
    {
        SignOut();
        var key = SignInToken.CreateKey();
        try
        {
            var path = KeyPath();
            if (File.Exists(path)) key.ImportPkcs8PrivateKey(File.ReadAllBytes(path), out _);
            else PrivateFile.Replace(path, key.ExportPkcs8PrivateKey());
            user = (Persistence.CredentialsScope, key);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or CryptographicException)
        {
            Log.Warning($"The sign-in key cannot be used: {problem.Message}");
            key.Dispose();
        }
        return IsSignedIn;
    }

    /// <summary>A short-lived proof of the key, for the back-end; none unless signed in.</summary>
    public static string? AuthorisationCode() => IsSignedIn ? SignInToken.Sign(user!.Value.Key, Time.UtcNow) : null;

    /// <summary>The key stays on the disk: the next sign-in is the same user's.</summary>
    public static void SignOut()
    {
        user?.Key.Dispose();
        user = null;
    }

    static string KeyPath()
    {
        var server = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Persistence.CredentialsScope)));
        return Path.Combine(Directory.CreateDirectory(Path.Combine(Application.DataFolder, Folder)).FullName, $"{server}.key");
    }
}
