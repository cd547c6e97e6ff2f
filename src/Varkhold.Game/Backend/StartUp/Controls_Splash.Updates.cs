/*
 * Takes start-up from the server's settings to the log-in. NetResponse_GetAppSettings stores the
 * settings and starts a routine that fetches the texts, asks for the terms once, copies settings
 * into Global and passes through the news. If the news lets it go on, a second routine downloads
 * the remaining tables in turn and authenticates. A failed download or unreadable answer ends in
 * Error, whose retry button begins again from the settings request; tables cached by then at the
 * right version are skipped.
 */
namespace Varkhold.Game.Backend;

public sealed partial class Controls_Splash
{
    const string TermsKey = "tosAccepted";
    /// <summary>
    /// One step for the texts, 22 for the tables of TableDownload.All and one for the log-in. The
    /// first table brings the bar to 2/24 and the last to 23/24; SplashSuccess sets it to 1. A
    /// table added to All needs this raised too.
    /// </summary>
    const float ProgressSteps = 24;

    void NetResponse_GetAppSettings(NetRequestResponse response)
    {
        // Cleared first, so that a failed retry does not leave the settings of an earlier answer
        // in place.
        appSettingsFromLastStartup = null;

        // An outdated game is refused, but is given the settings from which it learns where to get the update.
        var json = response.exception is { exceptionType: NetRequestExceptionType.ApplicationOutOfDateException } outdated
            ? outdated.exceptionContent
            : response.content;
        if (!NetRequestResponseMethods.TryParse<NetGetAppSettings_Response>(json, out var answer) || answer.appSettings == null)
        {
            Error();
            return;
        }
        appSettingsFromLastStartup = answer.appSettings;
        Global.gameInBeta = answer.isAppBetaVersion;
        betaIndicator.SetActive(Global.gameInBeta);
        StartRoutine(AppSettingsDownloaded_ContinueInits(answer.appSettings));
    }

    IEnumerator<Wait> AppSettingsDownloaded_ContinueInits(NetAppSettings appSettings)
    {
        var texts = TableDownload.OfLanguage(Tx.currentLanguageCode, appSettings);
        yield return Wait.For(UpdateIfNeeded(texts));
        if (!texts.IsCached)
        {
            Error();
            yield break;
        }
        // Must follow the download and precede the terms and the news, so that their texts are
        // looked up in the new table.
        Tx.Reinit();

        if (!Persistence.GetBoolPref(TermsKey, false))
        {
            termsOfServiceDialog.Display(activateTouchFilteringOuterDialogClickArea: false);
            yield return Wait.Until(() => WindowManager.activeDialog != termsOfServiceDialog);
            Persistence.SetBoolPref(TermsKey, true);
        }

        explicitLoginButton.SetActive(true);
        statusLabel.Text = Tx.Text("splash_status_connecting");
        Adopt(appSettings);
        GalleryCaches.ExpireDungeonTabs();
        GalleryCaches.ExpireChainTabs();
        // The rest is passed on as a delegate because only the news dialog knows when, or whether,
        // to go on.
        ShowNewsThen(appSettings, () => StartRoutine(UpdateEverythingAndAuthenticate(appSettings)));
    }

    IEnumerator<Wait> UpdateEverythingAndAuthenticate(NetAppSettings appSettings)
    {
        progressBar.Value = 0;
        // ShowNews hides the bar, so it has to be shown again here.
        progressBar.SceneObject.SetActive(true);
        foreach (var (index, table) in TableDownload.All(appSettings).Index())
        {
            yield return Wait.For(UpdateIfNeeded(table));
            if (!table.IsCached)
            {
                Error();
                yield break;
            }

            // The texts count as the first step.
            progressBar.Value = (index + 2) / ProgressSteps;
        }
        AuthenticatePlayer();
    }

    /// <summary>
    /// Returns normally even if the download failed, because the callback only says that it is
    /// over. The caller must test IsCached again afterwards.
    /// </summary>
    static IEnumerator<Wait> UpdateIfNeeded(TableDownload table)
    {
        if (table.IsCached) yield break;
        var finished = false;
        table.Download(() => finished = true);
        yield return Wait.Until(() => finished);
    }

    static void Adopt(NetAppSettings appSettings)
    {
        Global.dungeonsLockLevelDifference = appSettings.dungeonsLockLevelDifference;
        Global.starterCardsMaxRewardTierTotal = appSettings.starterCardsMaxRewardTierTotal;
        Global.starterCardsCoinsRequired = appSettings.starterCardsCoinsRequired;
        Global.latestAppUrl_Android = appSettings.latestAppUrl_Android;
        Global.latestAppUrl_iOS = appSettings.latestAppUrl_iOS;
        Global.inviteFriendsUrl = appSettings.inviteFriendsUrl;
        Global.shareDungeonUrl = appSettings.shareDungeonUrl;
        Global.shareDungeonChainUrl = appSettings.shareDungeonChainUrl;
        Global.shareOtherPlayersProfileUrl = appSettings.shareOtherPlayersProfileUrl;
    }
}
