/*
 * Tests the e-mail subscription from its dialog to the server and back through the mailed link.
 * The first test follows the whole path: the menu's offer, a refused and an accepted address, the
 * link read from the outbox, and the pack it brings. The others set persistState after login and
 * open the shop, to test declining, refusals by the server and the layout. The local LogIn and
 * EnterTheMenu clear the daily goals and the pause between pop-ups, which would otherwise hold the
 * offer back.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Game.Social;
using Varkhold.Protocol;
using static Varkhold.Game.Social.SubscribeEmailDialog;

namespace Varkhold.Game.Tests.Social;

/// <summary>The e-mail subscription, offered by the main menu and the card packs, against the real server and its outbox.</summary>
public sealed class SubscribeEmailTests : IDisposable
{
    /// <summary>
    /// The dialog keeps the address entered last under this preference; one test reads it and
    /// another fills it in beforehand.
    /// </summary>
    const string PreviousAddressKey = "subscribeEmail_prevEnteredEmail";

    readonly WholeGame game = new();

    Driver Player => game.Player;

    static SubscribeEmailDialog Dialog => DialogType.SubscribeEmailDialog.Require<SubscribeEmailDialog>();

    public void Dispose() => game.Dispose();

    [GameFact]
    public void The_menu_offers_it_once_and_the_mailed_link_verifies_the_address_and_brings_one_pack()
    {
        // The menu's other pop-up is marked as shown, so that it does not come in place of the
        // subscription offer.
        Persistence.SetBoolPref("followUsPopupAlreadyShown", true);
        // Starting without packs makes the single pack at the end provably the subscription's.
        LogIn(game.NewAccount().WithStarterCardsClaimed(3).WithPacks(0));
        EnterTheMenu();
        Player.Sees(Tx.Text("email_subscribe_title"));
        // The offer records that it was made as it appears, before the player has answered.
        Assert.Equal(PERSISTSTATE_SHOWNINMENU, persistState);
        Assert.False(Controls_MainMenu.instance.betaReportButton.Active);
        Player.Screenshot("email-subscribe");

        // A display name around the address is refused before anything is sent.
        Player.Fill(Dialog.emailInput, "Ada <ada@example.org>");
        Player.Click(Tx.Text("email_subscribe_yes"));
        Player.Sees(Tx.Text("email_subscribe_invalid"));
        Assert.Empty(game.Network.Sent(ActionNames.SubscribeUsingEmail));
        Assert.Same(Dialog, WindowManager.activeDialog);

        // The spaces around the address are trimmed, both in the stored preference and in the
        // request checked below.
        Player.Fill(Dialog.emailInput, "  ada@example.org ");
        Player.Click(Tx.Text("email_subscribe_yes"));
        Player.Sees(Tx.Text("email_subscribe_accepted_title"));
        Player.Screenshot("email-subscribe-accepted");
        Assert.Equal("ada@example.org", Persistence.GetStringPref(PreviousAddressKey, null));
        Assert.Equal("ada@example.org", game.Network.Sent(ActionNames.SubscribeUsingEmail).Single().Fields[FieldNames.Email]);
        Player.Click("OK");

        // Exactly one mail may have been written, and exactly one line of it may be a link; Single
        // fails on any other count.
        var link = File.ReadLines(Directory.GetFiles(Path.Combine(Application.DataFolder, "server", "outbox")).Single())
            .Single(line => line.StartsWith(LinkActivation.Scheme, StringComparison.Ordinal));
        // The same link is reported twice, as when a player opens it again. Both reports reach the
        // server, but only one pack may come of them.
        foreach (var _ in new[] { 1, 2 })
        {
            LinkActivation.Report(link);
            game.Settle();
        }
        Player.Sees(Tx.Text("email_subscribe_confirmed"));
        Assert.Equal(2, game.Network.Sent(ActionNames.VerifySubscribedEmail).Count);
        Assert.True(PlayerInfo.alreadyEmailSubscribed);
        Assert.Equal(1, PlayerInfo.GetNumAvailablePacksTotal());
        Assert.Equal("1", Controls_MainMenu.instance.numPacksLabel.Text);

        // Subscribed, the player is offered nothing more, neither here nor in the shop.
        Player.Wait(1);
        // Enters with the pop-up pause already over, so that the absence of a dialog is due to the
        // subscription and not to the pause.
        EnterTheMenu();
        Player.Wait(1);
        Assert.Null(WindowManager.activeDialog);
        game.Open(SceneInfo.Scene.CardPacks);
        Player.Wait(0.5);
        Assert.False(Controls_CardPacks.instance!.subscribeEmailButton.SceneObject.Active);
    }

    /// <summary>
    /// The two rows differ in one click. Declining alone leaves the state and the shop's button as
    /// they were, while switching the offer off first hides the button for good and is logged under
    /// another action.
    /// </summary>
    [GameTheory]
    [InlineData(false, PERSISTSTATE_SHOWNINMENU, "Decline")]
    [InlineData(true, PERSISTSTATE_FULLYHIDDEN, "HideForever")]
    public void The_shop_keeps_its_button_until_the_player_declines_with_the_offer_switched_off(bool switchOff, int state,
        string action)
    {
        LogIn(game.NewAccount().WithPacks(0));
        // Set before the shop opens, as if the menu had already made its offer, because the shop
        // decides by this state whether to show its button.
        persistState = PERSISTSTATE_SHOWNINMENU;
        Persistence.SetStringPref(PreviousAddressKey, "ada at example");
        game.Open(SceneInfo.Scene.CardPacks);
        Player.Wait(0.5);
        Player.Screenshot("email-shop-button");

        Player.Click(Target.Named("Subscribe e-mail button"));
        Player.Sees(Tx.Text("email_subscribe_offerAgain"));
        // The address entered last comes back, even an invalid one.
        Assert.Equal("ada at example", Dialog.emailInput.Value);
        // The switch starts turned on, so one click turns the offer off.
        if (switchOff) Player.Click(Target.Named("Keep offering"));
        Player.Wait(0.5);
        Player.Screenshot("email-shop-dialog");
        Player.Click(Tx.Text("email_subscribe_no"));
        Player.Wait(0.3);

        Assert.Null(WindowManager.activeDialog);
        Assert.Equal(state, persistState);
        Assert.Equal(!switchOff, Controls_CardPacks.instance!.subscribeEmailButton.SceneObject.Active);
        // The quotation marks are part of the search, so that only the whole action name matches
        // in the log.
        Assert.Contains($"\"{action}\"", File.ReadAllText(Path.Combine(Application.DataFolder, Analytics.FileName)));
    }

    /// <summary>
    /// Three kinds of refusal have a message of their own and let the player correct the address.
    /// The last row stands for all the rest: its null toast means that no message is expected but a
    /// new login.
    /// </summary>
    [GameTheory]
    [InlineData(NetRequestExceptionType.InvalidFormatException, "email_subscribe_invalid")]
    [InlineData(NetRequestExceptionType.EmailAddressAlreadyUsedException, "email_subscribe_alreadyUsed")]
    [InlineData(NetRequestExceptionType.TooManyEmailsInADayException, "email_subscribe_tooMany")]
    [InlineData(NetRequestExceptionType.UnknownCommandException, null)]
    public void A_refused_address_keeps_the_dialog_open_and_any_other_refusal_logs_in_anew(NetRequestExceptionType kind,
        string? toast)
    {
        LogIn(game.NewAccount().WithPacks(0));
        persistState = PERSISTSTATE_SHOWNINMENU;
        game.Open(SceneInfo.Scene.CardPacks);
        Player.Wait(0.5);
        game.Network.Refuse(ActionNames.SubscribeUsingEmail, kind);

        Player.Click(Target.Named("Subscribe e-mail button"));
        Player.Fill(Dialog.emailInput, "ada@example.org");
        var visited = new List<string>();
        // Listening starts before the click, since the splash scene is passed on the way to the
        // menu and would be gone by the time the wait below ends.
        Scenes.Loaded += visited.Add;
        Player.Click(Tx.Text("email_subscribe_yes"));
        if (toast == null)
        {
            game.WaitFor(SceneInfo.Scene.MainMenu);
            Assert.Contains("Splash", visited);
            return;
        }
        Player.Sees(Tx.Text(toast));
        Player.Screenshot($"email-refused-{kind}");
        // The same dialog must still be open, so that the player can try another address.
        Assert.Same(Dialog, WindowManager.activeDialog);
        Assert.Contains("\"SubscribeEmailDialogInShop\"", File.ReadAllText(Path.Combine(Application.DataFolder, Analytics.FileName)));
    }

    [GameFact]
    public void The_shop_with_its_button_and_its_dialog_fits_everywhere()
    {
        LogIn(game.NewAccount().WithPacks(0));
        persistState = PERSISTSTATE_SHOWNINMENU;
        FitEverywhere.Check(game, "email-shop", () => game.Open(SceneInfo.Scene.CardPacks), () => Scenes.Find<UiRoot>()!.SceneObject);
        FitEverywhere.Check(game, "email-shop-dialog", () =>
        {
            game.Open(SceneInfo.Scene.CardPacks);
            // Displayed directly on a newly opened shop, without going through the button.
            SubscribeEmailDialog.Display();
        }, () => Dialog.SceneObject);
    }

    /// <summary>Past the new goals, which a new account is told of on its first visit.</summary>
    void LogIn(TestAccount account)
    {
        game.LogIn(account);
        game.WaitFor(SceneInfo.Scene.MainMenu);
        // The goals dialog would otherwise lie over whatever the test opens next.
        game.PassTheNewGoals();
    }

    /// <summary>With the pop-ups' pause over.</summary>
    void EnterTheMenu()
    {
        // A time one second in the past means that the next pop-up is already due when the menu
        // opens.
        Controls_MainMenu.nearestTimeForNextPopupDialog = Time.Real - 1;
        game.Open(SceneInfo.Scene.MainMenu);
        Player.Wait(0.5);
    }
}
