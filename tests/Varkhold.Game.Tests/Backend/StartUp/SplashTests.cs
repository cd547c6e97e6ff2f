/*
 * Checks the title screen from the terms of service to the log-in: errors and retries, news,
 * updates, account creation and the layout in several languages. Each test makes its own
 * WholeGame, since many need special server settings or a special device. Most store an account
 * with Remember, disturb the server or the network before the game has run, wait for a text, and
 * end with GetIn, which returns once the start-up scenes are left behind.
 */
using System.Globalization;
using Varkhold.Game.Backend;
using Varkhold.Protocol;
using Varkhold.Server;

namespace Varkhold.Game.Tests.Backend;

public class SplashTests
{
    const string CannotConnect = "Can't connect";

    [GameFact]
    public void With_the_server_down_the_error_shows_in_any_language_and_retry_works_once_it_is_back()
    {
        using var game = new WholeGame();
        var account = game.Remember();
        // Stopped before the game has run a step, so the start never reaches the server.
        game.StopServer();
        game.Await(CannotConnect);
        game.Player.Photograph("splash-error", settle: 0.6);

        game.Player.Click("Language");
        game.Player.Click("Français");
        // The error is translated while the server is still down, so changing the language cannot
        // depend on a download.
        game.Await("Connexion impossible");

        game.StartServer();
        game.Player.Click("Réessayer");
        Assert.Equal(account.Id, game.GetIn());
    }

    [GameTheory]
    [InlineData(false, "Can't connect to the game's own server on this computer.")]
    [InlineData(true, "Can't connect to the server play.example.org:5443.")]
    public void The_error_names_the_server_that_could_not_be_reached(bool remote, string said)
    {
        using var game = new WholeGame();
        // A server elsewhere keeps its credentials apart; the game never disposes the way to its server.
        const string Elsewhere = "play.example.org:5443";
        // Must come before the first wait, while the game has not yet used its connection.
        // Requests still travel through the test's network, so nothing real is contacted.
        if (remote) NetRequest.Connect(new ServerConnection("https://" + Elsewhere, Elsewhere, game.Network));
        game.StopServer();
        game.Await(said);
        // Advice about the internet makes sense for a remote server only, not for one on this
        // computer.
        Assert.Equal(remote, game.Player.CanSee("internet"));
        game.Player.Photograph(remote ? "splash-error-remote" : "splash-error-own", settle: 0.6);
    }

    /// <summary>
    /// The answers cover a null value, missing fields, text that is no JSON and JSON cut short, at
    /// different stages of the start.
    /// </summary>
    [GameTheory]
    [InlineData(ActionNames.GetAppSettings, "{\"appSettings\": null}")]
    [InlineData(ActionNames.GetAppSettings, "{}")]
    [InlineData(ActionNames.GetLocalizations, "<html>")]
    [InlineData("get_hints", "{\"hints\": [")]
    [InlineData(ActionNames.LogIn, "{}")]
    [InlineData(ActionNames.GetFullPlayerInfo, "{}")]
    public void An_unreadable_answer_is_an_error_and_a_retry_fetches_only_what_is_lacking(string action, string answer)
    {
        using var game = new WholeGame();
        var account = game.Remember();
        game.Network.Answer(action, answer);
        game.Await(CannotConnect);
        // The spoiled request is left out, as it has to be repeated; the other tables arrived and
        // must not be fetched again.
        var fetched = game.Downloads.Except([action]).ToList();

        // Mend restores true answers, and Forget clears the record so that only the requests of
        // the retry are counted below.
        game.Network.Mend();
        game.Network.Forget();
        game.Player.Click("Retry");
        Assert.Equal(account.Id, game.GetIn());
        Assert.Single(game.Network.Sent(action));
        Assert.Empty(game.Downloads.Intersect(fetched));
    }

    [GameFact]
    public void A_session_that_ran_out_while_the_game_stood_open_only_costs_a_new_log_in()
    {
        using var game = new WholeGame();
        var account = game.LogIn();
        game.PassTheNewGoals();
        var session = PlayerInfo.sessionId;
        account.WithSessionsLeftUnused();

        // The refused session is logged as an error, which has to be expected here or the test
        // would fail.
        game.Host.ExpectError("ERROR - response - Varkhold.Server.InvalidSessionException", () =>
        {
            game.Player.Click("My dungeons");
            game.Player.WaitUntil(() => SceneInfo.currentScene == SceneInfo.Scene.Splash);
        });
        // The stored account logs in again without the player's help and receives another session.
        Assert.Equal(account.Id, game.GetIn());
        Assert.NotEqual(session, PlayerInfo.sessionId);
        // The click that failed before now works with the new session.
        game.Player.Click("My dungeons");
        game.Player.Sees("Build");
    }

    [GameFact]
    public void Only_their_own_button_accepts_the_terms()
    {
        using var game = new WholeGame();
        game.Await("Terms of service");
        game.Player.Press(Key.Escape);
        // A click beside the dialog must not count as consent any more than Escape does.
        game.Player.Click(new Vector2(5, 400));
        game.Player.Wait(1);
        Assert.False(Persistence.GetBoolPref("tosAccepted", false));
        // Until the terms are accepted the game fetches its texts, which the dialog needs, and no
        // other table.
        Assert.Equal([ActionNames.GetLocalizations], game.Downloads);

        game.ReachFirstRunChoice();
        Assert.True(Persistence.GetBoolPref("tosAccepted", false));
    }

    [GameFact]
    public void A_double_click_creates_one_account_and_the_full_bar_gives_way_to_the_choice_until_then()
    {
        using var game = new WholeGame();
        game.ReachFirstRunChoice();
        var bar = Scenes.Find<Controls_Splash>()!.progressBar.SceneObject;
        Assert.False(bar.ActiveInScene);
        // The stalled request keeps the creation pending, so the second click falls into the time
        // when a second account could be made.
        game.Network.Stall(ActionNames.CreatePlayer);
        // Found once and kept, so the second click goes to the same button even if the first has
        // hidden it.
        var button = game.Player.Find("New adventure");
        game.Player.Click(button);
        game.Player.Click(button);
        game.Player.WaitUntil(() => game.Network.Actions.Contains(ActionNames.CreatePlayer));
        game.Player.Photograph("splash-creating", settle: 0.6);
        Assert.Single(game.Network.Sent(ActionNames.CreatePlayer));
        Assert.True(bar.ActiveInScene);
    }

    [GameFact]
    public void News_shows_once()
    {
        using var game = new WholeGame(settings: new ServerSettings { News = "A new season has begun.%n%Good luck!" });
        game.Remember();
        game.Await("Good luck!");
        // The server's %n% becomes a line break.
        Assert.Equal("A new season has begun.\nGood luck!", Scenes.FindAll<Controls_Splash>().Single().newsDialogText.Text);
        game.Player.Photograph("splash-news", settle: 0.6);
        game.Player.Click("OK");
        game.GetIn();

        game.Open(SceneInfo.Scene.Splash);
        // The news dialog would hold the start until OK is clicked, so getting in without a click
        // shows that it stayed away.
        game.GetIn();
    }

    [GameTheory]
    [InlineData(false, "https://example.org/varkhold", 1)]
    [InlineData(true, "https://example.org/varkhold", 1)]
    [InlineData(true, "file:///bin/sh", 0)]
    public void An_update_leads_to_a_web_page_and_can_be_put_off_unless_it_is_required(bool required, string url, int opened)
    {
        // One above the running version is enough to offer the update; the minimum decides whether
        // it is required.
        const int Newer = Wire.AppVersion + 1;
        using var game = new WholeGame(settings: new ServerSettings
        {
            NewestAppVersion = Newer,
            MinRequiredAppVersion = required ? Newer : Wire.AppVersion,
            StoreUrl = url,
            IsAppBetaVersion = true,
        });
        game.Remember();
        game.Await(required ? "Update required" : "Update available");
        // Without news the dialog says no more than its title and its buttons.
        Assert.Equal("", Scenes.FindAll<Controls_Splash>().Single().newsDialogText.Text);
        game.Player.Click("Download");
        game.Player.Photograph(required ? "splash-update-required" : "splash-update", settle: 0.6);
        Assert.Equal(opened, game.Host.Device.OpenedAddresses.Count);
        // The log-in waits for the player's decision, even when the update is optional.
        Assert.Empty(game.Network.Sent(ActionNames.LogIn));
        Assert.Equal(!required, game.Player.CanSee("Later"));
        // A required update offers no way on, so there is no entry to check.
        if (required) return;

        game.Player.Click("Later");
        game.GetIn();
    }

    [GameTheory]
    [InlineData("en", 1600, 900)]
    [InlineData("cs", 2560, 1080)]
    [InlineData("fr", 1280, 720)]
    [InlineData("de", 1024, 768)]
    [InlineData("ru", 1390, 900)]
    public void The_first_screens_fit_in_the_systems_language(string language, int width, int height)
    {
        using var game = new WholeGame(new() { Culture = CultureInfo.GetCultureInfo(language), ScreenSize = (width, height) });
        // Waits for the dialog itself, because the text to look for depends on a language that may
        // not be loaded yet.
        game.Player.WaitUntil(() => WindowManager.activeDialog != null);
        game.Player.Photograph($"splash-terms-{language}", settle: 0.6);
        // Nothing was chosen on this new device, so the language has to come from the system's
        // culture.
        Assert.Equal(language, Tx.currentLanguageCode, ignoreCase: true);
        // Texts are looked up by their terms, which lets the same steps serve each language.
        game.Player.Click(Tx.Text("splash_terms_accept"));
        game.Await(Tx.Text("splash_existingAccount"));
        game.Player.Photograph($"splash-choice-{language}", settle: 0.6);
        game.Player.Click(Tx.Text("splash_existingAccount"));
        game.WaitFor(SceneInfo.Scene.ExplicitLogin);
        game.Player.Photograph($"login-{language}", settle: 0.6);
    }
}
