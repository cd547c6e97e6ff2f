namespace Varkhold.Game.Social;

/// <summary>While the game is a beta, lets a player send the developers a report of a chosen type.</summary>
public sealed class BetaReportWindow : Window
{
    /// <summary>Shorter than this after trimming, a report says nothing and only closes the window.</summary>
    const int ShortestMessage = 2;

    public PopupList reportTypeSelector = null!;
    public TextInput reportMessage = null!;
    public SceneObject sendingIndicator = null!;
    public GenericDelegateButton submitReportButton = null!;

    /// <summary>The selector's value after its last change.</summary>
    public string selectedReportType = "";

    /// <summary>The selector's entry that means that no type is chosen.</summary>
    public string emptySelectorString = "-----";

    bool sendingInProgress_;

    public bool sendingInProgress
    {
        get => sendingInProgress_;
        set
        {
            sendingInProgress_ = value;
            sendingIndicator.SetActive(value);
            submitReportButton.SceneObject.SetActive(!value);
        }
    }

    /// <summary>The type and the text stay as the player left them.</summary>
    public override void Refresh(bool calledInternally) { }

    public void SubmitReportButton()
    {
        var message = reportMessage.Value.Trim();
        if (message.Length < ShortestMessage)
        {
            HideIfShown();
            Clear();
            return;
        }
        if (selectedReportType.Length == 0 || selectedReportType == emptySelectorString)
        {
            GenericOKDialog.Display(Tx.Text("menu_betaReportWindow_selectType_title"),
                Tx.Text("menu_betaReportWindow_selectType_text"));
            return;
        }
        sendingInProgress = true;
        NetRequest.CreateBetaReport(selectedReportType, message, Sent);
    }

    protected override void OnCreate()
    {
        reportTypeSelector.Changed += () => selectedReportType = reportTypeSelector.Value;
        submitReportButton.SetOnClickDelegate(SubmitReportButton);
    }

    /// <summary>The answer outlives the scene, so the window may be gone by then.</summary>
    void Sent(NetRequestResponse response)
    {
        var shown = this != null;
        if (shown) sendingInProgress = false;
        if (!response.ok)
        {
            // The text stays, to be sent again.
            GenericOKDialog.Display(Tx.Text("menu_betaReportWindow_error_title"), Tx.Text("menu_betaReportWindow_error_text"));
            return;
        }
        GenericOKDialog.Display(Tx.Text("menu_betaReportWindow_sent_title"), Tx.Text("menu_betaReportWindow_sent_text"));
        if (!shown) return;
        Clear();
        HideIfShown();
    }

    void Clear()
    {
        reportMessage.Value = "";
        reportTypeSelector.Value = emptySelectorString;
    }

    void HideIfShown()
    {
        if (WindowManager.activeWindow == this) WindowManager.HideWindow();
    }
}
