namespace Varkhold.Game.Menus;

/// <summary>The bar with the player's name, which renames them, their level, their stars and their glory.</summary>
public sealed class PlayerMenu : Component
{
    const string NoName = "--NoName--", RenameClickedKey = "renameButtonClicked";

    public Label playerName = null!, playerLevel = null!, totalStarRatingsStarsCount = null!;
    public Label starRatingsCurrentStarsProgress = null!, playerGlory = null!;
    public GenericDelegateButton playerNameAsButton = null!;
    public ProgressBar playerLevelProgress = null!, starRatingsCurrentStarsProgress_progressBar = null!;
    public SceneObject testServerIndicator = null!;

    int prevExp = -1;

    /// <summary>Opens the rename dialog, or the log-in screen while its hidden gesture is held.</summary>
    public void PlayerNameAsButtonFunctionality()
    {
        Rename("RenameButtonClicked");
        if (ExplicitLoginButton.EnterExplicitLogin())
        {
            SceneInfo.GoToScene(SceneInfo.Scene.ExplicitLogin);
            return;
        }
        Persistence.SetBoolPref(RenameClickedKey, true);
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
        testServerIndicator.SetActive(NetRequest.testServer);
        ShowName();
        var stars = PlayerInfo.totalStarRatingsStarsCount;
        totalStarRatingsStarsCount.Text = Tx.ToString(stars);
        playerGlory.Text = Tx.ToString(PlayerInfo.glory);
        var (_, progress, next) = ConversionTables.GetObtainedStarsRewardProgress(stars);
        starRatingsCurrentStarsProgress.Text = $"{Tx.ToString(stars)} / {Tx.ToString(next)}";
        starRatingsCurrentStarsProgress_progressBar.Value = progress;
        playerNameAsButton.SetOnClickDelegate(PlayerNameAsButtonFunctionality);
    }

    protected override void OnFrame()
    {
        if (prevExp != PlayerInfo.exp) RefreshExpAndLevel();
    }

    static void Rename(string step) => Analytics.Send("PlayerRename", ("Event", step));

    void Chosen(string entered)
    {
        var (valid, cleaned) = NetPlayer.ValidateName(entered, showErrorMessages: true);
        if (!valid || cleaned == PlayerInfo.name) return;
        Rename("NewNameChosen");
        NetRequest.SetPlayerName(cleaned, response =>
        {
            if (response.ok)
            {
                Rename("SuccessfullyRenamed");
                PlayerInfo.SetPlayerName(cleaned);
                ShowName();
            }
            else if (response.exception.exceptionType == NetRequestExceptionType.PlayerNameAlreadyInUseException)
            {
                Rename("NameAlreadyTaken");
                Log.Info($"ExcMsg: {response.exception.exceptionContent}");
                GenericOKDialog.Display(Tx.Text("player_rename_nameAlreadyTakenDialog_title"),
                    Tx.Text("player_rename_nameAlreadyTakenDialog_text"), PlayerNameAsButtonFunctionality);
            }
            else
            {
                SceneInfo.GoToScene(SceneInfo.Scene.Splash);
            }
        });
    }

    void ShowName() => playerName.Text = string.IsNullOrEmpty(PlayerInfo.name) ? NoName : PlayerInfo.name;
}
