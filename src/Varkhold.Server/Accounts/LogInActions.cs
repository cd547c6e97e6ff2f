/*
 * Creates accounts and hands out the credentials that open them. CreatePlayer gives a password and
 * a session at once, LogIn trades a password for a session, and LogInByPlatform trades a signed
 * code for a new password, with which the client can then log in. Both platform actions that take
 * a code check it with SignIn before they look for a linked account, and use it up with Spend
 * before they issue a password.
 */
using System.Globalization;

namespace Varkhold.Server;

/// <summary>Making an account and getting into one, by password or by platform sign-in.</summary>
static class LogInActions
{
    [Action(ActionNames.CreatePlayer, Access = Access.Anyone)]
    public static NetCreatePlayer_Response CreatePlayer(Call call)
    {
        // Counted first, so that a refused address gets no player row.
        AddressQuota.Count(call);
        var me = call.Me = call.Db.Insert(new Player { Coins = Rules.Accounts.StartingCoins, Season = call.Season.Number });
        // Saved at this point because the database assigns the id, and the name, heroes and
        // credentials below are made from it.
        call.Db.SaveChanges();
        me.Name = PlayerNames.Given(me.Id);

        foreach (var (identifier, copies) in GameData.NewAccount.Cards)
            call.OwnedCard(identifier).Normal = copies;
        call.GiveStartingHeroes(me.Id);
        call.PackStock(NetCCGSettings.PACK_TYPE_CLASSIC).Available = Rules.Accounts.StartingPacks;
        call.DealFirstGoals();

        // The secrets can be read only in this answer, as the database keeps just their hashes.
        return new() { id = Decimal(me.Id), password = call.IssuePassword(me.Id), sessionId = call.IssueSession(me.Id) };
    }

    [Action(ActionNames.LogIn, Access = Access.Anyone)]
    public static NetLogIn_Response LogIn(Call call, long idPlayer, string password, string language)
    {
        var throttle = call.Backend.LogInThrottle;
        // Comes before the password check, so during a pause even the right password is refused.
        Refusal.Unless(!throttle.IsPaused(call, idPlayer), InvalidPasswordException, "Too many attempts. Try again later.");
        if (!call.IsPassword(idPlayer, password))
        {
            // The throttle counts in memory, so the refusal thrown next does not undo the count.
            throttle.CountFailure(call, idPlayer);
            throw new Refusal(InvalidPasswordException, "Wrong id or password.");
        }

        var player = call.GetPlayer(idPlayer);
        // A language that the game does not speak leaves the stored one as it was and does not
        // stop the log-in.
        player.Language = Languages.Spoken(language) ?? player.Language;
        return new() { sessionId = call.IssueSession(idPlayer), currentServerTimestamp = Decimal(call.Now.ToUnixTimeSeconds()) };
    }

    [Action(ActionNames.GetPlayerIdFromName, Access = Access.Anyone, ReadOnly = true)]
    public static NetGetPlayerIdFromName_Response GetPlayerIdFromName(Call call, string name) =>
        new() { id = call.IdOfName(name) };

    [Action(ActionNames.AttemptLoggingInUsingLoginService, Access = Access.Anyone)]
    public static NetAttemptLoggingInUsingLoginService_Response LogInByPlatform(
        Call call, string service, [PreEncoded] LoginServicePayload_android servicePayload)
    {
        var code = call.SignIn(service, servicePayload);
        var linked = call.LinkedPlayer(code.User)
            ?? throw new Refusal(LoginServiceIdNotLinkedAnywhereException, "No account is linked to this sign-in.");
        // Spent only once an account is found, so a code refused as unlinked can still serve
        // LinkPlatform while it is fresh.
        call.Spend(code);
        return new() { playerId = linked.Id, password = call.IssuePassword(linked.Id) };
    }

    [Action(ActionNames.LinkLoginService)]
    public static void LinkPlatform(Call call, string service, [PreEncoded] LoginServicePayload_android servicePayload)
    {
        var code = call.SignIn(service, servicePayload);

        // A link that stands gives nothing, so a repeat of its request may bring the same code again.
        if (call.Me.PlatformUser == code.User) return;
        // Spent before the search for another account, since that branch gives out a password and
        // one code must not yield two.
        call.Spend(code);
        if (call.LinkedPlayer(code.User) is { } other)
        {
            var account = new NetLinkLoginService_AccountMismatchExcpetion_Response
            {
                playerId = other.Id,
                password = call.IssuePassword(other.Id),
            };
            // This refusal carries a password issued a moment ago, so it has to commit: without
            // the writes, that password would have no stored hash and the code would not count as
            // spent.
            throw new Refusal(AccountMismatchException, JsonHelper.ToJson(account)) { Commits = true };
        }
        // Replaces any earlier link of this player, as an account holds one platform user at a
        // time.
        call.Me.PlatformUser = code.User;
    }

    [Action(ActionNames.UnlinkLoginService)]
    public static void UnlinkPlatform(Call call, string service)
    {
        RequirePlatform(service);
        call.Me.PlatformUser = null;
    }

    public static void RequirePlatform(string name) =>
        Refusal.Unless(name == Wire.Platform, InvalidFormatException, "No such platform.");

    /// <summary>
    /// A missing, malformed, forged or stale code gets the same refusal, because Verify returns
    /// null for them all.
    /// </summary>
    static (string User, DateTimeOffset SignedAt, string Mark) SignIn(this Call call, string service, LoginServicePayload_android payload)
    {
        RequirePlatform(service);
        return SignInToken.Verify(payload.authCode, call.Now)
            ?? throw new Refusal(InvalidFormatException, "The authorisation code is not valid.");
    }

    /// <summary>Takes a code once: a copy of it, caught on its way or from a log, signs nobody in.</summary>
    static void Spend(this Call call, (string User, DateTimeOffset SignedAt, string Mark) code)
    {
        var stale = call.Now - SignInToken.Lifetime;
        // Goes by the time of signing, not of spending: a code signed five minutes ahead of the
        // server's clock keeps its row for about ten minutes.
        call.Db.SpentSignInCodes.Where(spent => spent.SignedAt < stale).ExecuteDelete();
        // Looks for the signing's mark and not the token's text, since the same signing can be
        // spelt in more than one way.
        Refusal.Unless(call.Db.SpentSignInCodes.Find(code.User, code.Mark) is null,
            InvalidFormatException, "The authorisation code has been used.");
        call.Db.Add(new SpentSignInCode { User = code.User, Mark = code.Mark, SignedAt = code.SignedAt });
    }

    static Player? LinkedPlayer(this Call call, string user) =>
        call.Db.Players.FirstOrDefault(player => player.PlatformUser == user);

    static string Decimal(long number) => number.ToString(CultureInfo.InvariantCulture);
}
