/*
 * Sends the requests about accounts: creating and logging in players, login services, names and
 * settings, email and push tokens, reports, and the tables of properties and texts. A request
 * starts as a Draft, from Ask or, where the current player's id must go along, from AskAsPlayer;
 * it then gets its fields and is sent by Post. The mode given to Post chooses repeating and error
 * handling, and survives keeps the answer wanted after a scene change.
 */
namespace Varkhold.Game.Backend;

public sealed partial class NetRequest
{
    public static void CreatePlayer(NetCallback? callback) => Ask(ActionNames.CreatePlayer).Post(callback, HandleErrors);

    /// <summary>
    /// The id is the caller's, so this starts from Ask: AskAsPlayer would already have added
    /// PlayerInfo.id under IdPlayer, and adding a field name twice throws. Unlike the login through
    /// a service, it uses a mode that does not repeat.
    /// </summary>
    public static void LogIn(long playerId, string playerPass, NetCallback? callback) =>
        Ask(ActionNames.LogIn).With(FieldNames.IdPlayer, playerId).With(FieldNames.Password, playerPass)
            .With(FieldNames.Language, Tx.currentLanguageCode).Post(callback, HandleErrorsOnce);

    /// <summary>
    /// The payload must come in URL-encoded, and FormFields.ToBody encodes it once more. The
    /// service's name is lowered without regard to culture, so that "ID" becomes "id" on a Turkish
    /// device too.
    /// </summary>
    public static void AttemptLoggingInUsingLoginService(
        string serviceName, string urlEncodedServicePayload, NetCallback? callback) =>
        Ask(ActionNames.AttemptLoggingInUsingLoginService).With(FieldNames.Service, serviceName.ToLowerInvariant())
            .With(FieldNames.ServicePayload, urlEncodedServicePayload).Post(callback, HandleErrors);

    public static void LinkLoginService(string serviceName, string urlEncodedServicePayload, NetCallback? callback) =>
        AskAsPlayer(ActionNames.LinkLoginService).With(FieldNames.Service, serviceName.ToLowerInvariant())
            .With(FieldNames.ServicePayload, urlEncodedServicePayload).Post(callback, HandleErrors, survives: true);

    public static void UnlinkLoginService(string serviceName, NetCallback? callback) =>
        AskAsPlayer(ActionNames.UnlinkLoginService).With(FieldNames.Service, serviceName.ToLowerInvariant())
            .Post(callback, HandleErrors, survives: true);

    /// <summary>
    /// Needs no current player, so no player id is sent.
    /// </summary>
    public static void GetPlayerIdFromName(string name, NetCallback? callback) =>
        Ask(ActionNames.GetPlayerIdFromName).With(FieldNames.Name, name).Post(callback, HandleErrorsOnce);

    /// <summary>
    /// With handleErrors the callback hears of failures; without it they are left to the default
    /// mode.
    /// </summary>
    public static void GetFullPlayerInfo(bool handleErrors, bool surviveSceneChange, NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetFullPlayerInfo).Post(callback, handleErrors ? HandleErrors : Default, surviveSceneChange);

    public static void GetAppSettings(NetCallback? callback) => Ask(ActionNames.GetAppSettings).Post(callback, HandleErrors);

    /// <summary>
    /// Sends the same request as GetOtherTable: the name alone decides the action.
    /// </summary>
    public static void GetAllCcgiProperties(string propertiesName, NetCallback? callback) =>
        GetOtherTable(propertiesName, callback);

    public static void GetOtherProperties(string propertiesName, NetCallback? callback) =>
        GetOtherTable(propertiesName, callback);

    public static void GetOtherTable(string tableName, NetCallback? callback)
    {
        var request = Ask(ServerTable.ActionFor(tableName));
        // A localization table has its language in its name, and what follows the prefix is sent
        // as the language. If the prefix were "L_", then "L_de" would send "de".
        if (tableName.StartsWith(ServerTable.LocalizationsPrefix, StringComparison.Ordinal))
            request.With(FieldNames.Language, tableName[ServerTable.LocalizationsPrefix.Length..]);
        request.Post(callback, HandleErrors);
    }

    /// <summary>
    /// The name is encoded here and again by FormFields.ToBody: "A B" becomes "A%20B" and then
    /// "A%2520B". Plain With would encode it just once.
    /// </summary>
    public static void SetPlayerName(string newName, NetCallback? callback) =>
        AskAsPlayer(ActionNames.SetPlayerName).WithPreEncoded(FieldNames.Name, newName).Post(callback, HandleErrors);

    public static void SetPlayerLanguage(string languageCode, NetCallback? callback) =>
        AskAsPlayer(ActionNames.SetPlayerLanguage).With(FieldNames.Language, languageCode)
            .Post(callback, IgnoreErrors, survives: true);

    public static void SetPlayerTutorialPhase(long tutorial, int numCoinsCollected, NetCallback? callback) =>
        AskAsPlayer(ActionNames.SetPlayerTutorialPhase).With(FieldNames.TutPhase, tutorial)
            .With(FieldNames.CoinsCollected, numCoinsCollected).Post(callback, IgnoreErrors, survives: true);

    public static void SubscribeUsingEmail(string email, NetCallback? callback) =>
        AskAsPlayer(ActionNames.SubscribeUsingEmail).With(FieldNames.Email, email)
            .With(FieldNames.Language, Tx.currentLanguageCode).Post(callback, HandleErrors, survives: true);

    /// <summary>
    /// FormFields counts the verification code among the credentials and leaves it out of the trace
    /// tail; a code sent under another field name would show there.
    /// </summary>
    public static void VerifySubscribedEmail(string verificationCode, NetCallback? callback) =>
        AskAsPlayer(ActionNames.VerifySubscribedEmail).With(FieldNames.VerificationCode, verificationCode)
            .Post(callback, survives: true);

    public static void AddPushNotificationsToken(string deviceToken, NetCallback? callback) =>
        AskAboutTokens(ActionNames.AddPushNotificationsToken).With(FieldNames.Token, deviceToken)
            .Post(callback, HandleErrors, survives: true);

    public static void RemovePushNotificationsToken(string deviceToken, NetCallback? callback) =>
        AskAboutTokens(ActionNames.RemovePushNotificationsToken).With(FieldNames.Token, deviceToken)
            .Post(callback, HandleErrors, survives: true);

    /// <summary>
    /// Both tokens go in one request, the new one under the same field as in
    /// AddPushNotificationsToken.
    /// </summary>
    public static void ReplacePushNotificationsToken(string oldToken, string newToken, NetCallback? callback) =>
        AskAboutTokens(ActionNames.ReplacePushNotificationsToken).With(FieldNames.OldToken, oldToken)
            .With(FieldNames.Token, newToken).Post(callback, HandleErrors, survives: true);

    public static void CreateBetaReport(string reportType, string reportMessage, NetCallback? callback) =>
        AskAsPlayer(ActionNames.CreateBetaReport).With(FieldNames.ReportType, reportType)
            .With(FieldNames.ReportMessage, reportMessage).Post(callback, HandleErrors, survives: true);

    /// <summary>
    /// Adds the platform to the player's id, so that adding, removing and replacing a token all
    /// name the device's platform alike.
    /// </summary>
    static Draft AskAboutTokens(string action) => AskAsPlayer(action).With(FieldNames.NotifPlatform, Wire.Platform);
}
