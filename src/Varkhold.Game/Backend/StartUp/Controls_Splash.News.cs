/*
 * Decides whether the player meets an update or news dialog before start-up goes on. ShowNewsThen
 * compares the server's version numbers with the game's own, then the news with the text stored
 * under NewsKey, and gives ShowNews a title and the buttons to offer. Start-up continues through
 * goOn, called at once or from Dismiss; Download does not call it, so a dialog that offers only a
 * download holds the game there.
 */
namespace Varkhold.Game.Backend;

public sealed partial class Controls_Splash
{
    const string NewsKey = "appNews";

    public SceneObject newsDialog = null!;
    public Label newsDialogTitle = null!, newsDialogText = null!;
    public GenericDelegateButton newsDialogButton_ok = null!, newsDialogButton_updateRequired_download = null!;
    public GenericDelegateButton newsDialogButton_updateAvailable_download = null!;
    public GenericDelegateButton newsDialogButton_updateAvailable_later = null!;

    /// <summary>
    /// Goes on at once when there is nothing to tell, and never when the game must be updated first. An update's dialog
    /// shows the server's news as it stands, even when there is none: its title and its buttons already say what it is.
    /// </summary>
    void ShowNewsThen(NetAppSettings appSettings, Action goOn)
    {
        var news = appSettings.appNews ?? "";
        var isFreshPlayer = Persistence.GetPlayerPass() == null;
        // A fresh player sees no plain news either way. Marking it here means that it is not shown
        // at a later start, when the player has a pass; unmarked, it would be.
        if (isFreshPlayer && !appSettings.showAppNewsToFreshPlayers) MarkAsSeen();

        // The required update is tested first because both tests can hold: with the game at 10,
        // the minimum at 12 and the newest at 12, the dialog must not offer "later".
        if (appSettings.minRequiredAppVersion > Global.appVersionInt)
        {
            ShowNews(Tx.Text("splash_newsDialogTitle_updateRequired"), news,
                (newsDialogButton_updateRequired_download, Download));
        }
        else if (appSettings.newestAppVersion > Global.appVersionInt)
        {
            ShowNews(Tx.Text("splash_newsDialogTitle_updateAvailable"), news,
                (newsDialogButton_updateAvailable_download, Download), (newsDialogButton_updateAvailable_later, Dismiss));
        }
        else if (!isFreshPlayer && news.Length > 0 && news != Persistence.GetStringPref(NewsKey, ""))
        {
            ShowNews(Tx.Text("splash_newsDialogTitle_newNews"), news, (newsDialogButton_ok, Dismiss));
        }
        else
        {
            goOn();
        }

        void MarkAsSeen() => Persistence.SetStringPref(NewsKey, news);

        void Download()
        {
            // The dialog stays open after this, so the button can be pressed again if the page did
            // not open.
            MarkAsSeen();
            if (!Application.OpenUrl(appSettings.latestAppUrl_Android))
                GenericToastMessage.Display(Tx.Text("splash_noDownloadPage"));
        }

        void Dismiss()
        {
            MarkAsSeen();
            newsDialog.SetActive(false);
            goOn();
        }
    }

    void ShowNews(string title, string news, params (GenericDelegateButton Button, Action Click)[] choices)
    {
        (statusLabel.Text, newsDialogTitle.Text, newsDialogText.Text) = ("", title, news.Replace("%n%", "\n"));
        progressBar.SceneObject.SetActive(false);
        GenericDelegateButton[] buttons =
        [
            newsDialogButton_ok, newsDialogButton_updateRequired_download,
            newsDialogButton_updateAvailable_download, newsDialogButton_updateAvailable_later,
        ];
        foreach (var button in buttons)
        {
            // Find gives a default pair for a button that is not among the choices, so its click
            // becomes null. That clears any delegate left by an earlier dialog, and the next line
            // hides the button.
            button.SetOnClickDelegate(Array.Find(choices, choice => choice.Button == button).Click);
            button.SceneObject.SetActive(button.HasValidOnClickDelegate());
        }
        newsDialog.SetActive(true);
    }
}
