/*
 * Runs the log-in screen, where typed credentials are tried out before they are stored. TryLogIn
 * takes the id if there is one and otherwise has the back-end turn the name into an id; both ways
 * meet in TryLogInWithId. Success saves the account and goes to the splash scene, which reads it
 * from Persistence. The name and password fields also serve to switch servers.
 */
using System.Globalization;

namespace Varkhold.Game.Backend;

/// <summary>Finds an existing account by id, name or platform sign-in, and leaves the log-in to the splash scene.</summary>
public sealed class Controls_ExplicitLogin : Component
{
    const int LastDeveloperId = 100;

    public TextInput idInput = null!, nameInput = null!, passInput = null!;
    public GenericDelegateButton loginButton = null!, loginUsingPlatformLoginServiceButton = null!;
    public Label statusLabel = null!;

    static bool IsDeveloper =>
        PlayerInfo.id is -1 or (>= 1 and <= LastDeveloperId) || PlayerInfo.id == AccountSettings.developerPlayerId;

    /// <summary>
    /// Set only through this property, so that the loading indicator and the flag change together.
    /// </summary>
    bool loginUsingLoginServiceInProgress
    {
        get;
        set
        {
            field = value;
            if (value) WindowManager.RegisterActiveLoadingIndicatorUser(this);
            else WindowManager.DeregisterLoadingIndicatorUse(this);
        }
    }

    protected override void OnFirstFrame()
    {
        statusLabel.Text = "";
        loginButton.SetOnClickDelegate(TryLogIn);
        passInput.Submitted += TryLogIn;
        loginUsingPlatformLoginServiceButton.SetOnClickDelegate(LoginUsingPlatformLoginService);
        SceneInfo.SceneReady();
    }

    static void GoToSplash() => SceneInfo.GoToScene(SceneInfo.Scene.Splash);

    void TryLogIn()
    {
        statusLabel.Text = "Logging in...";
        // A filled id field wins over the name; text that is no whole number in the range of long
        // is an error, without falling back to the name.
        if (idInput.Value.Length == 0) TryLogInWithName(nameInput.Value, passInput.Value);
        else if (long.TryParse(idInput.Value, CultureInfo.InvariantCulture, out var id)) TryLogInWithId(id, passInput.Value);
        else Error();
    }

    void TryLogInWithId(long id, string pass) => NetRequest.LogIn(id, pass, response =>
    {
        if (!response.ok)
        {
            Error();
            return;
        }
        // Saved only once the server has accepted the pair, so a mistyped password leaves the
        // stored account alone.
        Persistence.SaveAccount(id, pass);
        GoToSplash();
    });

    void TryLogInWithName(string name, string pass)
    {
        // For anyone else, or with a password typed, the switch word is treated like any other
        // name.
        if (IsDeveloper && Utils.EqualsIgnoreCase(name, AccountSettings.developerSwitchWord) && pass.Length == 0)
        {
            NetRequest.SwitchToTestServer();
            GoToSplash();
        }
        else if (name.Contains('!') || pass.Contains('!'))
        {
            // The switch also selects the credentials kept for that server, so it must precede the
            // splash scene, which logs in with them.
            NetRequest.SwitchToProductionServer();
            GoToSplash();
        }
        else
        {
            NetRequest.GetPlayerIdFromName(name, response =>
            {
                if (response.TryRead<NetGetPlayerIdFromName_Response>(out var player)) TryLogInWithId(player.id, pass);
                else Error();
            });
        }
    }

    void LoginUsingPlatformLoginService()
    {
        if (loginUsingLoginServiceInProgress) return;
        loginUsingLoginServiceInProgress = true;
        // Both callbacks clear the flag, or the button would stay dead. When an account is found,
        // its credentials are already stored.
        LoginServices.RecoverAccount(
            answered: found =>
            {
                loginUsingLoginServiceInProgress = false;
                if (found) GoToSplash();
                else GenericToastMessage.Display(Tx.Text("accountConnect_noProfileLinked"));
            },
            platformFailed: () =>
            {
                loginUsingLoginServiceInProgress = false;
                GenericToastMessage.Display(Tx.Text("accountConnect_accountAuthFailed"));
            });
    }

    void Error() => statusLabel.Text = "An error occured...";
}
