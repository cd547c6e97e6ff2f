/*
 * Walks the beta report form through its refusals and its success in a whole game whose settings
 * mark it as a beta. LogIn brings each test to the main menu and makes sure that the report button
 * is there. From then on the tests act through Player, read the form through Window, and compare
 * with the requests that game.Network recorded.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Menus;
using Varkhold.Game.Social;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Social;

/// <summary>The beta's report form, opened from the main menu while the server says that this is a beta.</summary>
public sealed class BetaReportTests : IDisposable
{
    readonly WholeGame game = new(settings: new() { IsAppBetaVersion = true });

    Driver Player => game.Player;

    static BetaReportWindow Window => (BetaReportWindow)WindowType.BetaReportWindow.GetWindowObject()!;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void A_report_needs_words_and_a_type_keeps_its_text_when_refused_and_is_sent_trimmed()
    {
        LogIn();
        Player.Click(Target.Named("Beta report button"));
        // A single letter remains once the spaces are trimmed. Sending it just closes and empties
        // the form, without asking for a type.
        Player.Fill(Window.reportMessage, " x  ");
        Player.Click(Target.Named("Send report"));
        Player.Wait(0.3);
        Assert.Null(WindowManager.activeWindow);
        Assert.Equal("", Window.reportMessage.Value);

        Player.Click(Target.Named("Beta report button"));
        Player.Fill(Window.reportMessage, "  The goblin walked through the wall. ");
        Player.Click(Target.Named("Send report"));
        Player.Sees(Tx.Text("menu_betaReportWindow_selectType_title"));
        Player.Wait(0.3);
        Player.Click("OK");
        // This covers both attempts so far: neither the one-letter text nor the report without a
        // type reached the network.
        Assert.Empty(game.Network.Sent(ActionNames.CreateBetaReport));

        Player.Click(Target.Named("Report type"));
        Player.Screenshot("beta-report-types");
        Player.Click(Tx.Text("menu_betaReportWindow_type_bug"));
        Player.Screenshot("beta-report");
        game.Network.Refuse(ActionNames.CreateBetaReport, NetRequestExceptionType.InvalidFormatException);
        Player.Click(Target.Named("Send report"));
        Player.Sees(Tx.Text("menu_betaReportWindow_error_title"));
        Player.Wait(0.3);
        Player.Click("OK");
        Assert.Same(Window, WindowManager.activeWindow);
        // The outer spaces are still there, so trimming touches what is sent and not what the
        // player typed.
        Assert.Equal("  The goblin walked through the wall. ", Window.reportMessage.Value);

        game.Network.Mend();
        Player.Click(Target.Named("Send report"));
        Player.Sees(Tx.Text("menu_betaReportWindow_sent_title"));
        Player.Screenshot("beta-report-sent");
        // The last request is the one made after Mend; taking the first could pick up the refused
        // attempt.
        var sent = game.Network.Sent(ActionNames.CreateBetaReport)[^1].Fields;
        Assert.Equal(("bug", "The goblin walked through the wall."), (sent[FieldNames.ReportType], sent[FieldNames.ReportMessage]));
        Assert.Null(WindowManager.activeWindow);
        Assert.Equal(("", Window.emptySelectorString), (Window.reportMessage.Value, Window.reportTypeSelector.Value));
    }

    [GameFact]
    public void The_menu_s_button_and_the_form_fit_everywhere()
    {
        LogIn();
        FitEverywhere.Check(game, "beta-menu", () => game.Open(SceneInfo.Scene.MainMenu), () => Scenes.Find<UiRoot>()!.SceneObject);
        // Opening the main menu anew for each language comes first, and the form is then shown
        // over that fresh scene.
        FitEverywhere.Check(game, "beta-report", () =>
        {
            game.Open(SceneInfo.Scene.MainMenu);
            WindowManager.ShowWindow(WindowType.BetaReportWindow);
        }, () => Window.SceneObject);
    }

    void LogIn()
    {
        game.LogIn(game.NewAccount());
        game.WaitFor(SceneInfo.Scene.MainMenu);
        // The new goals are passed before anything is clicked, as their dialog would otherwise
        // stand in front of the menu.
        game.PassTheNewGoals();
        Assert.True(Controls_MainMenu.instance.betaReportButton.Active);
    }
}
