using System.Security.Cryptography;
using System.Text;

namespace Varkhold.Server;

/// <summary>Issues and checks passwords and sessions.</summary>
static class Credentials
{
    // A password may have to be typed: no look-alikes, and no "!", which the log-in screen takes for a command.
    const string Alphabet = "abcdefghjkmnpqrstuvwxyz23456789";
    const int SecretLength = 26;

    /// <summary>128 random bits. Nobody can guess that many, so a fast hash without salt protects it.</summary>
    public static string NewSecret() => RandomNumberGenerator.GetString(Alphabet, SecretLength);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static string IssuePassword(this Call call, long playerId) => call.Issue(playerId, isSession: false);

    public static string IssueSession(this Call call, long playerId) => call.Issue(playerId, isSession: true);

    public static bool IsPassword(this Call call, long playerId, string password) =>
        call.Holder(password, isSession: false) == playerId;

    public static Player PlayerOfSession(this Call call, string sessionId) =>
        call.GetPlayer(call.Holder(sessionId, isSession: true) ?? throw new Refusal(InvalidSessionException, "Log in first."));

    static long? Holder(this Call call, string secret, bool isSession)
    {
        var hash = Hash(secret);
        return call.Db.Credentials
            .Where(credential => credential.Hash == hash && credential.IsSession == isSession)
            .Select(credential => (long?)credential.PlayerId)
            .FirstOrDefault();
    }

    static string Issue(this Call call, long playerId, bool isSession)
    {
        var held = call.Db.Credentials
            .Where(credential => credential.PlayerId == playerId && credential.IsSession == isSession)
            .OrderBy(credential => credential.Id)
            .ToList();

        // The oldest makes room, but never the password that the account was made with.
        if (held.Count >= Rules.Accounts.MaxCredentialsOfAKind) call.Db.Remove(held[isSession ? 0 : 1]);

        var secret = NewSecret();
        call.Db.Add(new Credential { PlayerId = playerId, IsSession = isSession, Hash = Hash(secret) });
        return secret;
    }
}
