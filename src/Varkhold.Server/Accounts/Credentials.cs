using System.Security.Cryptography;
using System.Text;

namespace Varkhold.Server;

/// <summary>Issues and checks passwords and sessions.</summary>
static class Credentials
{
    // A password may have to be typed: no look-alikes, and no "!", which the log-in screen takes for a command.
    const string Alphabet = "abcdefghjkmnpqrstuvwxyz23456789";
    const int SecretLength = 26;

    // So that no one write carries the uses of a crowd of readers: the rest wait for the next.
    const int MaxTouchesAWrite = 32;

    /// <summary>128 random bits. Nobody can guess that many, so a fast hash without salt protects it.</summary>
    public static string NewSecret() => RandomNumberGenerator.GetString(Alphabet, SecretLength);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static string IssuePassword(this Call call, long playerId) => call.Issue(playerId, isSession: false);

    public static string IssueSession(this Call call, long playerId) => call.Issue(playerId, isSession: true);

    public static bool IsPassword(this Call call, long playerId, string password) =>
        call.Holder(password, isSession: false) == playerId;

    /// <summary>
    /// The player whose session it is, unless it has been unused for too long. Its stored last use is refreshed only
    /// when that is stale, so that most requests write nothing for it.
    /// </summary>
    /// <param name="reportsRun">Admits also a session that has gone unused since it started a run.</param>
    public static Player PlayerOfSession(this Call call, string sessionId, bool reportsRun = false)
    {
        var hash = Hash(sessionId);
        var session = call.Db.Credentials
            .Where(credential => credential.Hash == hash && credential.IsSession)
            .Select(credential => new { credential.Id, credential.PlayerId, credential.LastUsed })
            .FirstOrDefault();
        Refusal.Unless(session is not null, InvalidSessionException, "Log in first.");
        var touches = call.Backend.SessionTouches;
        var lastUse = Later(session.LastUsed, touches.Pending(session.Id));
        if (call.Now - lastUse >= Rules.Accounts.SessionIdleLimit)
        {
            Refusal.Unless(reportsRun && call.StartedRunAt(session.PlayerId, lastUse), InvalidSessionException,
                "Log in first.");
            // Ended it stays: the report's use does not bring it back.
            return call.GetPlayer(session.PlayerId);
        }

        var isStale = call.Now - session.LastUsed >= Rules.Accounts.SessionTouchEvery;
        if (call.Writes)
        {
            call.CarriedTouches.AddRange(touches.Take().Take(MaxTouchesAWrite));
            foreach (var (id, at) in call.CarriedTouches) call.Touch(id, at);
            if (isStale) call.Touch(session.Id, call.Now);
        }
        else if (isStale)
        {
            touches.Note(session.Id, call.Now);
        }
        return call.GetPlayer(session.PlayerId);
    }

    /// <summary>Ends the player's sessions, and with <paramref name="passwords"/> their passwords too.</summary>
    /// <returns>How many were ended.</returns>
    public static int EndCredentials(this GameDb db, long playerId, bool passwords) =>
        db.Credentials.Where(credential => credential.PlayerId == playerId && (passwords || credential.IsSession))
            .ExecuteDelete();

    /// <summary>
    /// Whether a run of the player was started within <see cref="Rules.Accounts.SessionTouchEvery"/> of a session's last
    /// use, as one is by the session that started it and then went unused, whose stored use may be that much older than
    /// the start. A run started later was started by another session.
    /// </summary>
    static bool StartedRunAt(this Call call, long playerId, DateTimeOffset lastUse)
    {
        var (from, to) = (lastUse - Rules.Accounts.SessionTouchEvery, lastUse + Rules.Accounts.SessionTouchEvery);
        return call.Db.Plays.Any(play => play.PlayerId == playerId && play.RunStartedAt >= from && play.RunStartedAt <= to);
    }

    static DateTimeOffset Later(DateTimeOffset stored, DateTimeOffset? noted) => noted > stored ? noted.Value : stored;

    static void Touch(this Call call, long sessionId, DateTimeOffset at) =>
        call.Db.Credentials.Where(credential => credential.Id == sessionId && credential.LastUsed < at)
            .ExecuteUpdate(set => set.SetProperty(credential => credential.LastUsed, at));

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
        call.Db.Add(new Credential
        {
            PlayerId = playerId,
            IsSession = isSession,
            Hash = Hash(secret),
            LastUsed = isSession ? call.Now : default,
        });
        return secret;
    }
}
