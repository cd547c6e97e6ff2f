/*
 * Fills the player's bar and carries a rename from the click to the back-end and back.
 * OnFirstFrame writes the name, stars and glory once, while OnFrame watches the experience and
 * rewrites the level when it changes. A click on the name leads through the input dialog to
 * Chosen, which checks the entry, sends it, and changes PlayerInfo and the label only after the
 * back-end has agreed.
 */
namespace Varkhold.Game.Menus;

/// <summary>
/// The bar with the player's level, and where the header has room for them, the name, which renames them, their stars and
/// their glory.
/// </summary>
public sealed class PlayerMenu : Component
{
    /// <summary>
    /// RenameClickedKey must stay equal to the main menu's RenameButtonClickedKey: ShowHighlights
    /// reads the same preference to stop lighting the rename button.
    /// </summary>
    const string NoName = "--NoName--", RenameClickedKey = "renameButtonClicked";

    public Label playerLevel = null!;
    public ProgressBar playerLevelProgress = null!;

    /// <summary>None on a bar that shows only the level, in a header that the screen's own tools fill.</summary>
    public Label? playerName, totalStarRatingsStarsCount, starRatingsCurrentStarsProgress, playerGlory;

    /// <inheritdoc cref="playerName"/>
    public GenericDelegateButton? playerNameAsButton;

    /// <inheritdoc cref="playerName"/>
    public ProgressBar? starRatingsCurrentStarsProgress_progressBar;

    /// <inheritdoc cref="playerName"/>
    public SceneObject? testServerIndicator;

    /// <summary>
    /// Differs from any experience of zero or more, so the first OnFrame fills in the level without
    /// a call of its own.
    /// </summary>
    int prevExp = -1;

    /// <summary>Opens the rename dialog, or the log-in screen while its hidden gesture is held.</summary>
    public void PlayerNameAsButtonFunctionality()
    {
        // Sent before the gesture is looked at, so a click that leads to the log-in screen is
        // counted too.
        Rename("RenameButtonClicked");
        if (ExplicitLoginButton.EnterExplicitLogin())
        {
            SceneInfo.GoToScene(SceneInfo.Scene.ExplicitLogin);
            return;
        }
        Persistence.SetBoolPref(RenameClickedKey, true);
        // The bar also stands in other scenes, so the main menu's instance is asked for only while
        // that scene is current.
        if (SceneInfo.currentScene == SceneInfo.Scene.MainMenu) Controls_MainMenu.instance.HideRenameTutorialHighlightIfActive();
        ValueInputDialog.Display(Tx.Text("player_renameDialog_title"), PlayerInfo.name, NetPlayer.PLAYER_NAME_MAX_CHARS,
            Chosen);
    }

    public void RefreshExpAndLevel()
    {
        playerLevel.Text = PlayerInfo.level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        playerLevelProgress.Value = ConversionTables.GetLevelProgress(PlayerInfo.exp, PlayerInfo.level);
        prevExp = PlayerInfo.exp;
    }

    protected override void OnFirstFrame()
    {
        if (testServerIndicator != null) testServerIndicator.SetActive(NetRequest.testServer);
        ShowName();
        var stars = PlayerInfo.totalStarRatingsStarsCount;
        if (totalStarRatingsStarsCount != null) totalStarRatingsStarsCount.Text = Tx.ToString(stars);
        if (playerGlory != null) playerGlory.Text = Tx.ToString(PlayerInfo.glory);
        var (_, progress, next) = ConversionTables.GetObtainedStarsRewardProgress(stars);
        if (starRatingsCurrentStarsProgress != null)
            starRatingsCurrentStarsProgress.Text = $"{Tx.ToString(stars)} / {Tx.ToString(next)}";
        if (starRatingsCurrentStarsProgress_progressBar != null) starRatingsCurrentStarsProgress_progressBar.Value = progress;
        if (playerNameAsButton != null) playerNameAsButton.SetOnClickDelegate(PlayerNameAsButtonFunctionality);
    }

    protected override void OnFrame()
    {
        // Only the experience is compared: a level changed without it stays unseen until
        // RefreshExpAndLevel is called.
        if (prevExp != PlayerInfo.exp) RefreshExpAndLevel();
    }

    static void Rename(string step) => Analytics.Send("PlayerRename", ("Event", step));

    void Chosen(string entered)
    {
        var (valid, cleaned) = NetPlayer.ValidateName(entered, showErrorMessages: true);
        // An unchanged name ends here, with no request and no event.
        if (!valid || cleaned == PlayerInfo.name) return;
        Rename("NewNameChosen");
        NetRequest.SetPlayerName(cleaned, response =>
        {
            if (response.ok)
            {
                Rename("SuccessfullyRenamed");
                // The cleaned name is stored, not the raw entry, and before ShowName, which reads
                // it from PlayerInfo.
                PlayerInfo.SetPlayerName(cleaned);
                ShowName();
            }
            else if (response.exception.exceptionType == NetRequestExceptionType.PlayerNameAlreadyInUseException)
            {
                Rename("NameAlreadyTaken");
                Log.Info($"ExcMsg: {response.exception.exceptionContent}");
                // Closing this dialog runs the click's whole path again, so the input reopens with
                // the current name, not the refused one, and another click event is sent.
                GenericOKDialog.Display(Tx.Text("player_rename_nameAlreadyTakenDialog_title"),
                    Tx.Text("player_rename_nameAlreadyTakenDialog_text"), PlayerNameAsButtonFunctionality);
            }
            else
            {
                // Any other failure gives up on the rename and leaves for the splash scene.
                SceneInfo.GoToScene(SceneInfo.Scene.Splash);
            }
        });
    }

    void ShowName()
    {
        if (playerName != null) playerName.Text = string.IsNullOrEmpty(PlayerInfo.name) ? NoName : PlayerInfo.name;
    }
}
