using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Social;
using Varkhold.Protocol;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The beta's report form, and the main menu's button that opens it.</summary>
static class BetaReport
{
    const int MessageLines = 6;
    const float Width = Sizes.Dialog + 2 * Space.XL;
    /// <summary>What the back-end is sent as the report's type, and what the player reads.</summary>
    static readonly Dictionary<string, string> Types = new()
    {
        ["bug"] = "menu_betaReportWindow_type_bug",
        ["balance"] = "menu_betaReportWindow_type_balance",
        ["idea"] = "menu_betaReportWindow_type_idea",
        ["other"] = "menu_betaReportWindow_type_other",
    };

    /// <returns>The button that opens it, for the scene to place.</returns>
    public static ShowWindowButton AddTo(SceneBase scene)
    {
        var selector = DropDown().Named("Report type");
        var message = InputField("menu_betaReportWindow_messageHint", Wire.MaxReportChars, MessageLines).Named("Report");
        var send = MainButton("menu_betaReportWindow_send", Icons.Forward).Named("Send report");
        var sending = Spinner().Hidden();
        var frame = Modal(Icons.Warning, Label("menu_betaReportWindow_title"),
                Label("menu_betaReportWindow_text", TextStyle.Body.Centered),
                Row(Space.M, Label("menu_betaReportWindow_type", TextStyle.Strong).Grow(), selector).Aligning(y: Align.Center),
                message.Stretched(),
                // The button's place stays while the spinner stands in it, so the form does not jump.
                Answers(Stack(send, sending.Docked(Dock.Center, 0)).High(Sizes.Button + Sizes.ButtonLip)))
            .Wide(Width).Named("Beta report").WithCorner(CloseButton().As<HideActiveWindowButton>());
        var added = frame.With<BetaReportWindow>(report =>
        {
            (report.reportTypeSelector, report.reportMessage) = (selector, message);
            (report.submitReportButton, report.sendingIndicator) = (send, sending.SceneObject);
            var none = report.emptySelectorString;
            (selector.Items, selector.Value) = ([none, .. Types.Keys], none);
            // The entry that means no type asks the player to choose one.
            selector.TextOf = type => type == none ? Tx.Text("menu_betaReportWindow_type_none")
                : Types.TryGetValue(type, out var term) ? Tx.Text(term) : type;
        });
        scene.AddWindow(WindowType.BetaReportWindow, added);
        return SmallButton("menu_betaReport", Icons.Warning).Named("Beta report button")
            .As<ShowWindowButton>(opener => opener.window = WindowType.BetaReportWindow);
    }
}
