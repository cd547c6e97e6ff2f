/*
 * Checks the log-in form: entry by name or id with a password, by the computer's own key, and the
 * words that switch between back ends. The tests act as a player would, filling fields and
 * clicking texts, and judge by the scene reached, the player logged in and what the device has
 * stored. The form is reached from the first-run choice, from the version label on the title
 * screen, or by opening its scene.
 */
using Varkhold.Game.Backend;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Backend;

public sealed class ExplicitLoginTests : IDisposable
{
    const string Failed = "An error occured...";

    readonly WholeGame game = new();

    /// <summary>
    /// Looked up anew on each use, because reopening the scene makes another form; Single fails
    /// unless exactly one exists.
    /// </summary>
    static Controls_ExplicitLogin Form => Scenes.FindAll<Controls_ExplicitLogin>().Single();

    public void Dispose() => game.Dispose();

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_name_or_an_id_with_its_password_leads_into_the_account(bool byName)
    {
        var account = game.NewAccount().WithName("Brienna");
        OpenForm();
        game.Player.Fill(byName ? Form.nameInput : Form.idInput, byName ? "Brienna" : $"{account.Id}");
        game.Player.Fill(Form.passInput, account.Password);
        // The filled password must not be readable on the screen.
        Assert.False(game.Player.CanSee(account.Password));
        game.Player.Press(Key.Enter);
        Assert.Equal(account.Id, game.GetIn());
    }

    [GameFact]
    public void Wrong_details_store_nothing_and_Escape_leads_back()
    {
        game.NewAccount().WithName("Brienna");
        OpenForm();
        // The cases are a known name with a wrong password, an unknown name, the switching word in
        // lower case, which must not switch, and an id that is no number.
        foreach (var (name, id) in new[] { ("Brienna", ""), ("Nobody", ""), ("qarnbello", ""), ("", "twelve") })
        {
            game.Player.Fill(Form.nameInput, name);
            game.Player.Fill(Form.idInput, id);
            game.Player.Fill(Form.passInput, name == "Brienna" ? "guess" : "");
            game.Player.Click("Log in");
            game.Await(Failed);
            // A failed attempt leaves the typed name in place for correction.
            Assert.Equal(name, Form.nameInput.Value);
        }
        game.Player.Click("Use this computer's key");
        game.Await("No account is linked");
        game.Player.Photograph("login-failed", settle: 0.6);
        Assert.Null(Persistence.GetPlayerPass());
        Assert.False(NetRequest.testServer);

        game.Player.Press(Key.Escape);
        game.Await("New adventure");
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_key_or_fingers_in_the_other_corners_open_the_form_where_the_computers_key_replaces_a_stale_password(
        bool byFingers)
    {
        var account = game.LogIn();
        game.LinkThisComputer();
        // Linking needs the logged-in session, so it comes first. The stale password then makes
        // the start fail and stop at Retry, where the version label can be used.
        Persistence.SavePlayerPass("stale");
        game.Open(Scene.Splash);
        game.Await("Retry");

        var version = game.Player.Find(Target.Of<ExplicitLoginButton>());
        // A plain click on the version must do nothing; the second one below differs only in what
        // is held.
        game.Player.Click(version);
        game.Player.Wait(1);
        Assert.Equal(Scene.Splash, currentScene);
        // The version stands in the bottom left quarter, so the other three are held.
        Vector2[] corners = [new(0.05f, 0.95f), new(0.95f, 0.95f), new(0.95f, 0.05f)];
        for (var finger = 1; byFingers && finger <= corners.Length; finger++)
            game.Host.Input.PlaceFinger(finger, corners[finger - 1] * Screen.Size);
        game.Host.Input.SetKey(Key.G, down: !byFingers);
        // Gives the game time to notice the held key or fingers before the click.
        game.Player.Wait(0.1);
        if (byFingers) game.Player.Tap(version);
        else game.Player.Click(version);
        game.WaitFor(Scene.ExplicitLogin);
        // Released again so that they cannot affect the clicks that follow.
        game.Host.Input.SetKey(Key.G, down: false);
        for (var finger = 1; byFingers && finger <= corners.Length; finger++) game.Host.Input.LiftFinger(finger);

        game.Player.Click("Use this computer's key");
        Assert.Equal(account.Id, game.GetIn());
    }

    [GameFact]
    public void A_developer_switches_to_the_development_back_end_and_back()
    {
        // The switching word is tried with the logged-in account's id stored as the developer's.
        Persistence.SetLongPref("developerPlayerId", game.LogIn().Id);
        // Without app settings the start halts at Retry, so the chosen back end can be read before
        // any log-in.
        game.Network.Cut(ActionNames.GetAppSettings);
        foreach (var (word, isDevelopment) in new[] { ("QARNBELLO", true), ("back!", false) })
        {
            game.Open(Scene.ExplicitLogin);
            game.Player.Fill(Form.nameInput, word);
            game.Player.Click("Log in");
            game.Await("Retry");
            Assert.Equal((isDevelopment, isDevelopment), (NetRequest.testServer, game.Player.CanSee("TEST SERVER")));
        }
    }

    /// <summary>
    /// Needs a device without a stored account, as otherwise the first-run choice would not appear.
    /// </summary>
    void OpenForm()
    {
        game.ReachFirstRunChoice();
        game.Player.Click("I have an account");
        game.WaitFor(Scene.ExplicitLogin);
    }
}
