/*
 * Takes the player from start-up to a loaded account. AuthenticatePlayer uses the stored password,
 * or else tries to recover an account through the platform; if there is still none,
 * LogInOrOfferChoice shows the first-run buttons. Logging in and creating an account both end in
 * LoadPlayer, which sets PlayerInfo and fetches the full player data, and the checked answer leads
 * to SplashSuccess or Error.
 */
using System.Globalization;

namespace Varkhold.Game.Backend;

public sealed partial class Controls_Splash
{
    /// <summary>
    /// Set only when the platform sign-in itself fails, not when the back-end finds no account;
    /// later starts then skip the attempt.
    /// </summary>
    public const string AutoLinkAttemptedKey = "autoLinkPlatformLoginServiceAlreadyAttempted";

    public GenericDelegateButton firstLogin_createAccountButton = null!, firstLogin_existingAccountButton = null!;

    void AuthenticatePlayer()
    {
        // Asked before the stored password is looked at, so that the log-in screen can be reached
        // even when an account would log in by itself.
        if (ExplicitLoginButton.EnterExplicitLogin())
        {
            GoToExplicitLogin();
        }
        else if (Persistence.GetPlayerPass() != null || Persistence.GetBoolPref(AutoLinkAttemptedKey, false))
        {
            LogInOrOfferChoice();
        }
        else
        {
            // The result can be ignored: a recovered account is already in Persistence, where
            // LogInOrOfferChoice looks for it.
            LoginServices.RecoverAccount(_ => LogInOrOfferChoice(), platformFailed: () =>
            {
                Persistence.SetBoolPref(AutoLinkAttemptedKey, true);
                LogInOrOfferChoice();
            });
        }
    }

    void LogInOrOfferChoice()
    {
        if (Persistence.GetPlayerPass() is { } pass)
        {
            LogIn(Persistence.GetPlayerId(), pass);
            return;
        }
        (statusLabel.Text, progressBar.Value) = ("", 1);
        // Set on each showing, since CreateNewAccount takes its delegate away.
        firstLogin_createAccountButton.SetOnClickDelegate(CreateNewAccount);
        firstLogin_existingAccountButton.SetOnClickDelegate(GoToExplicitLogin);
        ShowFirstRunChoice(true);
    }

    /// <summary>The full bar has said all that it can once the choice shows, and would only stand under its buttons.</summary>
    void ShowFirstRunChoice(bool shown)
    {
        progressBar.SceneObject.SetActive(!shown);
        selectLanguageButton.SetActive(shown);
        firstLogin_createAccountButton.SceneObject.SetActive(shown);
        firstLogin_existingAccountButton.SceneObject.SetActive(shown);
    }

    static void GoToExplicitLogin() => SceneInfo.GoToScene(SceneInfo.Scene.ExplicitLogin);

    void CreateNewAccount()
    {
        // Not even a second finger, lifted in the same frame, may make a second account.
        firstLogin_createAccountButton.SetOnClickDelegate(null);
        ShowFirstRunChoice(false);
        statusLabel.Text = Tx.Text("splash_status_creatingNewAccount");
        NetRequest.CreatePlayer(response =>
        {
            // The id comes as text and must parse. An account without a password counts as a
            // failure, since no later start could log in to it.
            if (response.TryRead<NetCreatePlayer_Response>(out var account) && account.password is { Length: > 0 }
                && long.TryParse(account.id, CultureInfo.InvariantCulture, out var id))
            {
                // Saved before loading, so that if loading fails the next start logs in to this
                // account instead of offering to create another.
                Persistence.SaveAccount(id, account.password);
                LoadPlayer(id, account.password, account.sessionId);
            }
            else
            {
                Error();
            }
        });
    }

    void LogIn(long id, string pass)
    {
        statusLabel.Text = Tx.Text("splash_status_loggingIn");
        NetRequest.LogIn(id, pass, response =>
        {
            // A log-in whose timestamp cannot be parsed fails as a whole, even if it brought a
            // session.
            if (response.TryRead<NetLogIn_Response>(out var session)
                && long.TryParse(session.currentServerTimestamp, CultureInfo.InvariantCulture, out var timestamp))
            {
                TimeHelper.serverTimestamp = timestamp;
                LoadPlayer(id, pass, session.sessionId);
            }
            else
            {
                Error();
            }
        });
    }

    /// <summary>
    /// PlayerInfo must be filled before the request goes out, because PostRequest reads the session
    /// and the player's id from it.
    /// </summary>
    void LoadPlayer(long id, string password, string? sessionId)
    {
        (PlayerInfo.id, PlayerInfo.password, PlayerInfo.sessionId) = (id, password, sessionId ?? "");
        statusLabel.Text = Tx.Text("splash_status_loading");
        NetRequest.GetFullPlayerInfo(handleErrors: true, surviveSceneChange: false, NetResponse_GetFullPlayerInfo);
    }

    void NetResponse_GetFullPlayerInfo(NetRequestResponse response)
    {
        // An answer without packs, cards or player is refused, and so is one for another player:
        // with id 7 logged in, data for player 8 ends in Error.
        if (response.TryRead<NetFullPlayerInfo>(out var info) && info is { ownedPacks: not null, ownedCards: not null }
            && info.player?.id == PlayerInfo.id)
            SplashSuccess(info);
        else
            Error();
    }
}
