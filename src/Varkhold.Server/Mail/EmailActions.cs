/*
 * Subscribe notes an address that is still unproved, stores the hash of a new code and writes the
 * code itself into a mail. Verify hashes the code that comes back, compares it with the stored
 * hash, marks the address as proved and adds the packs. The two meet only in the player's record,
 * where each new mail replaces the hash, so that only the latest code counts.
 */
using System.Net.Mail;
using System.Security.Cryptography;
using System.Text;

namespace Varkhold.Server;

/// <summary>Subscribing an address and proving it. Mail goes to the outbox folder, which keeps each player's latest.</summary>
static class EmailActions
{
    [Action(ActionNames.SubscribeUsingEmail)]
    public static void Subscribe(Call call, string email, string language)
    {
        var (me, address) = (call.Me, email.Trim());
        Refusal.Unless(IsPlainAddress(address), InvalidFormatException, "That is no e-mail address.");
        Refusal.Unless(!me.EmailVerified && !call.IsTaken(address), EmailAddressAlreadyUsedException, "Already subscribed.");
        // A repeat must not make a new code, which would void the one in the mail already written,
        // nor count towards the day's limit.
        if (call.IsRecent(me.EmailSentAt) && address == me.Email) return;

        // Each mail goes to an address that nobody has proved to be theirs, so an account may not send many.
        var sentToday = DateOnly.FromDateTime(me.EmailSentAt.UtcDateTime) == call.Today ? me.EmailsSentThatDay : 0;
        // The stored count belongs to the UTC day of the last mail and reads as 0 on any other
        // day, so nothing has to reset it.
        Refusal.Unless(sentToday < Rules.Accounts.MaxEmailsADay, TooManyEmailsInADayException, "Too many addresses today.");
        (me.EmailSentAt, me.EmailsSentThatDay) = (call.Now, sentToday + 1);

        var code = Credentials.NewSecret();
        (me.Email, me.EmailCodeHash) = (address, Credentials.Hash(code));
        me.Language = Languages.Spoken(language) ?? me.Language;

        var outbox = Path.Combine(call.Backend.Folder, "outbox");
        PrivateFiles.CreateFolder(outbox);
        // A raw string has the line ends of its source file, while mail needs CRLF. The first
        // blank line ends the headers.
        PrivateFiles.Write(Path.Combine(outbox, $"{me.Id}.eml"), Encoding.UTF8.GetBytes($"""
            To: {address}
            Subject: {me.Text("mail_verify_subject")}
            Date: {call.Now:R}
            Content-Type: text/plain; charset=utf-8

            {me.Text("mail_verify_text")}

            varkhold://verify?p={me.Id}&c={code}

            """.ReplaceLineEndings("\r\n")));
    }

    [Action(ActionNames.VerifySubscribedEmail)]
    public static NetVerifySubscribedEmail_Response Verify(Call call, string verificationCode)
    {
        var me = call.Me;
        // Takes equally long wherever the hashes differ, so the time of an answer tells nothing
        // about how much was right.
        var isRight = CryptographicOperations.FixedTimeEquals(me.EmailCodeHash, Credentials.Hash(verificationCode));
        Refusal.Unless(isRight, InvalidIdException, "That is not the code.");

        var packs = call.PackStock(NetCCGSettings.PACK_TYPE_CLASSIC);
        // The hash stays after success, so a repeated request passes the check above and gets the
        // stock again, but no second gift.
        if (!me.EmailVerified)
        {
            // Someone else may have proved the same address since this player subscribed.
            Refusal.Unless(!call.IsTaken(me.Email!), EmailAddressAlreadyUsedException, "Already subscribed.");
            me.EmailVerified = true;
            packs.Available += Rules.Accounts.PacksForVerifiedEmail;
        }
        return new() { packs = call.Describe(packs) };
    }

    /// <summary>
    /// Unproved addresses do not count, so several players may have the same one waiting, and the
    /// first to prove it keeps it.
    /// </summary>
    static bool IsTaken(this Call call, string address) =>
        call.Db.Players.Any(player => player.Email == address && player.EmailVerified);

    // White space could start a further header of the mail.
    static bool IsPlainAddress(string text) =>
        text.Length <= Wire.MaxEmailChars && !text.Any(char.IsWhiteSpace)
        && MailAddress.TryCreate(text, out var address) && address.Address == text && address.Host.Contains('.');
}
