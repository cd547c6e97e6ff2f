/*
 * Encrypts and decrypts the password for Persistence with ASP.NET Core Data Protection. Both
 * directions build their protector from the same key folder, application name and purpose text;
 * changing any of these makes passwords stored earlier unreadable.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Varkhold.Game.Foundation;

/// <summary>Keeps the stored password out of the clear, under a key that lies apart from the preferences.</summary>
static class PasswordGuard
{
    public static string Conceal(string password) => Protector().Protect(password);

    public static string? Reveal(string concealed)
    {
        try
        {
            return Protector().Unprotect(concealed);
        }
        catch (CryptographicException)
        {
            // Damaged text ends here as well as a lost key. The caller gets null, the same as when
            // no password is stored.
            Log.Warning("The stored password cannot be read: its key is gone.");
            return null;
        }
    }

    static IDataProtector Protector()
    {
        var path = Path.Combine(Application.DataFolder, "keys");
        // Elsewhere than on Windows, file permissions limit a newly made folder to its owner; on
        // Windows, DPAPI encrypts the keys instead.
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return DataProtectionProvider.Create(folder, keys =>
        {
            keys.SetApplicationName(nameof(Varkhold));
            if (OperatingSystem.IsWindows()) keys.ProtectKeysWithDpapi();
        }).CreateProtector("player password");
    }
}
