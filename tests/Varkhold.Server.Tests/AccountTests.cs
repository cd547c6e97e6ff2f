/*
 * Drives a running server through requests and checks accounts from creation and log-in to names,
 * mails and push tokens. Ann and Bob are two accounts, and Stranger sends requests that need no
 * session. Outcomes are read from the answers, from Info, from the outbox folder or from Dump,
 * which shows what is stored. Tests move Clock to let pauses and daily limits run out, and call
 * LogInAgain after a jump of a day before they send more as Ann.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Varkhold.Server.Tests;

public sealed class AccountTests : ServerTest
{
    /// <summary>
    /// Returns the answer unjudged, so that callers can demand success or a certain failure.
    /// </summary>
    Task<NetRequestResponse> LogInAs(long id, string password) =>
        Stranger.Post(LogIn, new { id_player = id, password, language = "DE" });

    [Fact]
    public async Task A_new_account_has_what_the_tutorial_needs()
    {
        var info = await Bob.Info();

        Assert.Matches("^new[0-9]{4,}$", info.player.name);
        Assert.Equal((0, -1, 1000), (info.player.tutorial, info.player.unclaimedSeasonalRewardRankId, info.player.coins));
        Assert.Equal([(1L, 1)], info.ownedPacks.Select(packs => (packs.identifier, packs.countAvailable)));
        Assert.Equal(["mov_03_001"], info.ownedCards.OfType<NetMovementSkill>().Select(card => card.identifier));
        Assert.Equal(["mov_03_001"], info.loadouts!.av4Loadout.loadout);
        Assert.Equal(Permissions.None, info.perms);

        // The new account must own at least one primary equipment and one special ability of
        // colour 4, or the First calls below throw.
        var hers = info.ownedCards
            .Where(card => GameData.Cards[card.identifier].Row is NetCCGIProperties_Equipment { equipColor: 4 })
            .ToList();
        string[] lesson =
            [hers.OfType<NetPrimaryEquipment>().First().identifier, hers.OfType<NetSpecialAbility>().First().identifier];
        await Bob.Send(SaveAvatarLoadout, new { id_avatar = 4, loadout = lesson }).Ok();
        Assert.Equal(lesson, (await Bob.Info()).loadouts!.av4Loadout.loadout);
    }

    [Fact]
    public async Task A_log_in_and_the_certificate_outlive_a_restart_and_no_secret_is_stored()
    {
        var answer = await LogInAs(Ann.Id, Ann.Password).As<Dictionary<string, string>>();
        Assert.Equal($"{Clock.Now.ToUnixTimeSeconds()}", answer["currentServerTimestamp"]);
        // Taken before the restart, to compare with the certificate that the server presents
        // afterwards.
        var fingerprint = Server.Fingerprint;

        await Restart();

        Assert.Equal(fingerprint, Server.Fingerprint);
        // Uses the session from the answer above, which must still be accepted without a new
        // log-in.
        Assert.Equal(Ann.Id, (await (Ann with { Session = answer["sessionId"] }).Info()).player.id);
        Assert.DoesNotMatch($"{Ann.Password}|{Ann.Session}|{answer["sessionId"]}", await Dump());
    }

    [Fact]
    public async Task Wrong_passwords_pause_the_log_in()
    {
        // Five failures in a row start the pause. The near misses include another account's
        // password, a session in place of a password and a change of case.
        foreach (var wrong in new[] { "vimbo", "", Bob.Password, Ann.Session, Ann.Password.ToUpperInvariant() })
            await LogInAs(Ann.Id, wrong).Fails(InvalidPasswordException);

        // During the pause even the right password fails, and with the same exception as a wrong
        // one.
        await LogInAs(Ann.Id, Ann.Password).Fails(InvalidPasswordException);
        // Bob logs in over the same connection, so the pause belongs to the account and not to the
        // caller.
        await LogInAs(Bob.Id, Bob.Password).Ok();
        Clock.Now += Rules.Accounts.LogInPause;
        await LogInAs(Ann.Id, Ann.Password).Ok();
    }

    /// <summary>
    /// A code is spent once it has linked an account or found one, and spent codes fail with
    /// InvalidFormatException. The order of the steps matters, because token is assigned anew
    /// inside some of the calls and then reused by the lines that follow.
    /// </summary>
    [Fact]
    public async Task Platform_sign_in_finds_the_linked_account_and_issues_a_further_password_once_a_code()
    {
        using var key = SignInToken.CreateKey();
        using var otherKey = SignInToken.CreateKey();
        // All in one second, as the game may sign twice in one.
        string Code() => SignInToken.Sign(key, Clock.Now);
        Task<NetRequestResponse> SignIn(string code) => Stranger.Post(AttemptLoggingInUsingLoginService, Payload(code));
        // The payload is JSON, escaped as a URI component before it is sent.
        static object Payload(string code) =>
            new { service = "android", service_payload = Uri.EscapeDataString($$"""{"authCode":"{{code}}"}""") };

        // A code that found no account gave nothing, and may still link one.
        var token = Code();
        await SignIn(token).Fails(LoginServiceIdNotLinkedAnywhereException);
        await Ann.Twice<object>(LinkLoginService, Payload(token));
        Assert.True((await Ann.Info()).linkedPlatform_android);
        // The same code has now linked Ann's account, so it can no longer sign in.
        await SignIn(token).Fails(InvalidFormatException);

        var found = await SignIn(token = Code()).As<NetAttemptLoggingInUsingLoginService_Response>();
        // Both spellings verify to the same value, so a spent code must be recognised by that
        // value and not by its text.
        Assert.Equal(SignInToken.Verify(token, Clock.Now), SignInToken.Verify(Respelled(token), Clock.Now));
        foreach (var copy in new[] { token, Respelled(token) }) await SignIn(copy).Fails(InvalidFormatException);
        // Bob presents a code of the identity linked to Ann. The refusal carries her id and a
        // further password in its content, and uses up the code as well.
        var mismatch = JsonHelper.FromJson<NetLinkLoginService_AccountMismatchExcpetion_Response>(
            (await Bob.Send(LinkLoginService, Payload(token = Code())).Fails(AccountMismatchException))!);
        await Bob.Send(LinkLoginService, Payload(token)).Fails(InvalidFormatException);
        // Further passwords are added beside the first: both issued ones and Ann's own still work.
        await LogInAs(found.playerId, found.password).Ok();
        await LogInAs(mismatch.playerId, mismatch.password).Ok();
        await LogInAs(found.playerId, Ann.Password).Ok();

        var fresh = Code();
        // GetExtension returns the last dot and what follows, so this joins the signed part of one
        // code to a signature by another key. The time is the same, which leaves the key as the
        // cause of the refusal.
        var forged = fresh[..fresh.LastIndexOf('.')] + Path.GetExtension(SignInToken.Sign(otherKey, Clock.Now));
        foreach (var bad in new[] { forged, SignInToken.Sign(key, Clock.Now.AddHours(-1)), "a.1.b", $"!{Code()}", "" })
            await SignIn(bad).Fails(InvalidFormatException);

        // Once unlinked, a new code from the same key finds no account again.
        await Ann.Send(UnlinkLoginService, new { service = "android" }).Ok();
        await SignIn(Code()).Fails(LoginServiceIdNotLinkedAnywhereException);
    }

    /// <summary>The same signature written anew: of the two values of an ECDSA signature, the second may be negated.</summary>
    static string Respelled(string token)
    {
        // The leading 0 keeps BigInteger.Parse from reading the hexadecimal number as negative.
        var order = BigInteger.Parse("0FFFFFFFF00000000FFFFFFFFFFFFFFFFBCE6FAADA7179E84F3B9CAC2FC632551", NumberStyles.HexNumber);
        // The two values of the signature have equal length and stand one after the other, so the
        // second starts at the middle.
        var signature = Base64Url.DecodeFromChars(token.AsSpan(token.LastIndexOf('.') + 1));
        var half = signature.Length / 2;
        var negated = (order - new BigInteger(signature.AsSpan(half), isUnsigned: true, isBigEndian: true))
            .ToByteArray(isUnsigned: true, isBigEndian: true);
        // ToByteArray drops leading zero bytes, so they are put back: a value of 31 bytes in a
        // half of 32 gets one in front. Without them the signature would have the wrong length.
        var respelled = signature[..half].Concat(new byte[half - negated.Length]).Concat(negated).ToArray();
        return $"{token[..(token.LastIndexOf('.') + 1)]}{Base64Url.EncodeToString(respelled)}";
    }

    [Fact]
    public async Task Names_are_unique_whatever_their_case()
    {
        await Ann.Send(SetPlayerName, new { name = Uri.EscapeDataString("  Ann_1 ") }).Ok();
        // Changing the case of one's own name is no conflict.
        await Ann.Send(SetPlayerName, new { name = "ANN_1" }).Ok();
        await Bob.Send(SetPlayerName, new { name = "ann_1" }).Fails(PlayerNameAlreadyInUseException);

        Assert.Equal(Ann.Id, (await Stranger.Post(GetPlayerIdFromName, new { name = "ann_1" }).As<NetPlayer>()).id);
        var profile = await Bob.Send(GetPlayerProfileInfoByName, new { profile_name = "ann_1" }).As<NetPlayerProfileInfo>();
        // Other players see the name as last spelled, but neither the coins nor the daily goals.
        Assert.Equal(("ANN_1", 0, null), (profile.player.name, profile.player.coins, profile.dailyGoals));
    }

    [Fact]
    public async Task Names_that_only_look_like_a_house_author_s_are_kept_for_the_house()
    {
        (string Name, bool IsTaken)[] cases =
        [
            ("Old_Tamsin", true), ("old_TAMSIN", true), ("0ld_Tamsin", true), ("OId_Tamsin", true), ("01d_Tamsin", true),
            ("Old_Tarnsin", true), ("OldTamsin", true), ("Ember_VVrights", true), ("Ember_Wr1ghts", true),
            ("EMBER__WRIGHTS", true), ("Vesper_0rder", true), ("Ve5per_Order", true),
            ("Old_Tamsin2", false), ("Tamsin", false), ("Olden_Tamsin", false), ("Ember_Wright", false),
            ("Vesper", false), ("Emberwood", false), ("Lily_01", false), ("Vvonne", false), ("Rn_Mill", false),
        ];
        foreach (var (name, isTaken) in cases)
        {
            var answer = await Ann.Send(SetPlayerName, new { name });
            Assert.True(answer.ok != isTaken, name);
            // The refusal is the same as for a name that another player holds.
            if (isTaken) Assert.Equal(PlayerNameAlreadyInUseException, answer.exception!.exceptionType);
        }
    }

    [Fact]
    public async Task Tutorial_coins_are_capped_and_paid_once_a_phase()
    {
        // Of the six sevens just one is paid, and int.MaxValue is cut to the cap before it can
        // overflow the sum. Going back to an earlier phase neither lowers the stored phase from
        // 400 nor pays again.
        foreach (var (phase, coins) in new[] { (100, 7), (100, 7), (0, 7), (100, 7), (300, int.MaxValue), (400, 7), (300, 7) })
            await Ann.Send(SetPlayerTutorialPhase, new { tut_phase = phase, coins_collected = coins }).Ok();

        var player = (await Ann.Info()).player;
        Assert.Equal((400, 1007 + Rules.Accounts.MaxCoinsPerTutorialDungeon), (player.tutorial, player.coins));
    }

    [Fact]
    public async Task The_link_in_the_outbox_verifies_an_address_and_pays_once()
    {
        await Ann.Send(SubscribeUsingEmail, new { email = "ann@example.org", language = "FR" }).Ok();
        // The mail file is named after the account, and its language follows the request.
        var mail = File.ReadAllText(Path.Combine(Folder, "outbox", $"{Ann.Id}.eml"));
        Assert.Contains("Confirmez", mail);
        var code = new { verification_code = Regex.Match(mail, $@"varkhold://verify\?p={Ann.Id}&c=(\w+)").Groups[1].Value };

        // Only its hash is kept, so the database cannot verify anybody's address.
        Assert.DoesNotContain(code.verification_code, await Dump());

        // A code works for its own account alone, and Bob's attempt does not use it up.
        await Bob.Send(VerifySubscribedEmail, code).Fails(InvalidIdException);
        // One pack from the start and one as the reward make two, even though the request is sent
        // twice.
        Assert.Equal(2, (await Ann.Twice<NetVerifySubscribedEmail_Response>(VerifySubscribedEmail, code)).packs.countAvailable);
        Assert.True((await Ann.Info()).alreadyEmailSubscribed);
        // Addresses are compared without regard to case.
        await Bob.Send(SubscribeUsingEmail, new { email = "ANN@example.org", language = "EN" })
            .Fails(EmailAddressAlreadyUsedException);

        // A day later the old link still answers, with no second reward, and no new address brings one either.
        Clock.Now += TimeSpan.FromDays(1);
        await LogInAgain();
        Assert.Equal(2, (await Ann.Send(VerifySubscribedEmail, code).As<NetVerifySubscribedEmail_Response>()).packs.countAvailable);
        await Ann.Send(SubscribeUsingEmail, new { email = "ann@example.com", language = "EN" })
            .Fails(EmailAddressAlreadyUsedException);
        Assert.Equal([2], (await Ann.Info()).ownedPacks.Select(packs => packs.countAvailable));
    }

    [Fact]
    public async Task An_account_may_ask_for_a_few_mails_a_day()
    {
        // A repeated request must not count as a second mail, or the limit would be reached before
        // the loop ends.
        for (var sent = 0; sent < Rules.Accounts.MaxEmailsADay; sent++)
            await Ann.Twice<object>(SubscribeUsingEmail, new { email = $"ann{sent}@example.org", language = "EN" });
        await Ann.Send(SubscribeUsingEmail, new { email = "ann@example.org", language = "EN" }).Fails(TooManyEmailsInADayException);
        // The file still holds the last mail that was allowed, so the refused request wrote none.
        Assert.Contains($"ann{Rules.Accounts.MaxEmailsADay - 1}@", File.ReadAllText(Path.Combine(Folder, "outbox", $"{Ann.Id}.eml")));
        // The limit is counted for each account, so Bob may still ask.
        await Bob.Send(SubscribeUsingEmail, new { email = "bob@example.org", language = "EN" }).Ok();

        Clock.Now += TimeSpan.FromDays(1);
        await LogInAgain();
        await Ann.Send(SubscribeUsingEmail, new { email = "ann@example.org", language = "EN" }).Ok();
    }

    [Fact]
    public async Task Push_tokens_and_beta_reports_are_stored()
    {
        // The second b leaves no extra copy: after a is replaced by c and b is removed, c stands
        // alone.
        foreach (var token in new[] { "a", "b", "b" })
            await Ann.Send(AddPushNotificationsToken, new { notif_platform = "android", token }).Ok();
        await Ann.Send(ReplacePushNotificationsToken, new { notif_platform = "android", old_token = "a", token = "c" }).Ok();
        await Ann.Send(RemovePushNotificationsToken, new { notif_platform = "android", token = "b" }).Ok();
        Assert.Equal(["c"], (await Ann.Info()).pushNotifTokens_android);

        var report = new { report_type = "Bug", report_message = "A goblin ate my boots." };
        await Ann.Twice<object>(CreateBetaReport, report);
        // Sending the report twice stores it once.
        Assert.Single(Regex.Matches(await Dump(), report.report_message));

        await Restart();
        // The same command that was answered before the restart is unknown after it.
        await Ann.Send(CreateBetaReport, report).Fails(UnknownCommandException);
    }

    [Fact]
    public async Task The_development_back_end_has_its_own_players()
    {
        // The development back end has an address of its own but presents the same certificate.
        using var development = new Connection(Server.DevelopmentBaseUrl, Server.Fingerprint);

        // Ann's session belongs to the main back end and is unknown here.
        await (Ann with { Connection = development }).Send(GetFullPlayerInfo).Fails(InvalidSessionException);
        // Ids start at 1 again, as the accounts of the main back end are not counted.
        Assert.Equal(1, (await development.NewAccount()).Id);
    }
}
