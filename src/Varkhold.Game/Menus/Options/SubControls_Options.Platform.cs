/*
 * Links the player's account to the platform's login service and unlinks it again. Both ways raise
 * one in-progress flag, wait for callbacks, then lower the flag, settle
 * PlayerInfo.linkedPlatform_android and refresh the two buttons. Linking has two steps, the
 * platform login and then the request that carries its result. If the login already belongs to
 * another account, the player may switch to that one, which stores its credentials and goes to the
 * splash scene.
 */
namespace Varkhold.Game.Menus;

public sealed partial class SubControls_Options
{
    public GenericDelegateButton connectPlatformLoginServiceButton = null!, disconnectPlatformLoginServiceButton = null!;

    /// <summary>Keeps the shared loading indicator up, and a second click out, until the operation has ended.</summary>
    public bool connectDisconnectPlatformLoginServiceInProgress
    {
        get;
        set
        {
            // Setting the same value again does nothing, so each registration of the loading
            // indicator is met by one deregistration.
            if (field == value) return;
            field = value;
            if (value) WindowManager.RegisterActiveLoadingIndicatorUser(this);
            else WindowManager.DeregisterLoadingIndicatorUse(this);
        }
    }

    public void LinkPlatformLoginServiceFunc()
    {
        if (connectDisconnectPlatformLoginServiceInProgress) return;
        connectDisconnectPlatformLoginServiceInProgress = true;
        // Kept so that a refused link can put the old state back.
        var wasLinked = PlayerInfo.linkedPlatform_android;
        // The flag stays up through both steps. A failed login lowers it in the second callback, a
        // finished request in LinkAnswered. The payload is escaped because it may hold characters
        // that have a meaning in a URL.
        LoginServices.GetPlatformLoginServiceLoginInfo(
            (service, payload) => NetRequest.LinkLoginService(service, Uri.EscapeDataString(payload),
                response => LinkAnswered(response, wasLinked)),
            () =>
            {
                GenericToastMessage.Display(Tx.Text("accountConnect_accountAuthFailed"));
                LoginServices.PlatformLogOut();
                connectDisconnectPlatformLoginServiceInProgress = false;
                RefreshPlatformButtons();
            });
    }

    public void UnlinkPlatformLoginServiceFunc()
    {
        if (connectDisconnectPlatformLoginServiceInProgress) return;
        GenericYesNoDialog.Display(Tx.Text("accountConnect_disconnectDialog_title"),
            Tx.Text("accountConnect_disconnectDialog_text"), Unlink, null, true, "OK", "Cancel");
    }

    /// <remarks>The answer may come after the page is gone: it survives scene changes.</remarks>
    void Unlink()
    {
        // Tested again, because another operation may have begun while the dialog was open.
        if (connectDisconnectPlatformLoginServiceInProgress) return;
        connectDisconnectPlatformLoginServiceInProgress = true;
        var wasLinked = PlayerInfo.linkedPlatform_android;
        NetRequest.UnlinkLoginService(LoginServices.currentPlatformLoginServiceName, response =>
        {
            connectDisconnectPlatformLoginServiceInProgress = false;
            // The platform login is ended only once the unlinking has succeeded; after a failure
            // the link state stays as it was.
            if (response.ok)
            {
                LoginServices.PlatformLogOut();
                PlayerInfo.linkedPlatform_android = false;
            }
            else
            {
                PlayerInfo.linkedPlatform_android = wasLinked;
            }
            // The link state above is set even when the page is gone; only the buttons need the
            // page.
            if (this != null) RefreshPlatformButtons();
        });
    }

    /// <remarks>The answer may come after the page is gone: it survives scene changes.</remarks>
    void LinkAnswered(NetRequestResponse response, bool wasLinked)
    {
        connectDisconnectPlatformLoginServiceInProgress = false;
        if (response.ok)
        {
            PlayerInfo.linkedPlatform_android = true;
        }
        else
        {
            // The content holds the other account's password: it is read, never written anywhere but the credentials.
            if (response.exception is { exceptionType: NetRequestExceptionType.AccountMismatchException } mismatch)
            {
                GenericYesNoDialog.Display(Tx.Text("accountConnect_alreadyLinkedElsewhere_title"),
                    Tx.Text("accountConnect_alreadyLinkedElsewhere_text"), () => SwitchAccount(mismatch.exceptionContent),
                    null, true, "OK", "Cancel");
            }
            // Runs for every failure, mismatch included, so a login that was not linked does not
            // stay open.
            LoginServices.PlatformLogOut();
            PlayerInfo.linkedPlatform_android = wasLinked;
        }
        if (this != null) RefreshPlatformButtons();
    }

    /// <summary>
    /// Static, so the dialog's answer does not depend on this page.
    /// </summary>
    static void SwitchAccount(string? content)
    {
        // Content that cannot be parsed, an id of zero or less, or an empty password ends the
        // switch before anything is saved, so the present credentials stay.
        if (!NetRequestResponseMethods.TryParse<NetLinkLoginService_AccountMismatchExcpetion_Response>(content, out var account) ||
            account.playerId <= 0 || string.IsNullOrEmpty(account.password))
        {
            Log.Warning("An account-mismatch answer named no account.");
            return;
        }
        // Id and password belong together, and both are saved before the scene change.
        Persistence.SavePlayerId(account.playerId);
        Persistence.SavePlayerPass(account.password);
        SceneInfo.GoToScene(SceneInfo.Scene.Splash);
    }

    /// <summary>
    /// Exactly one of the two buttons is active, according to the link state.
    /// </summary>
    void RefreshPlatformButtons()
    {
        connectPlatformLoginServiceButton.SceneObject.SetActive(!PlayerInfo.linkedPlatform_android);
        disconnectPlatformLoginServiceButton.SceneObject.SetActive(PlayerInfo.linkedPlatform_android);
    }
}
