namespace Varkhold.Game.Backend;

/// <summary>Starts the game: settings, texts, terms, news, tables and log-in. Any failure ends in an error with a retry.</summary>
public sealed partial class Controls_Splash : Component
{
    const float OpeningSeconds = 1.5f;

    /// <summary>The main menu shows no pop-up for so long after a log-in.</summary>
    const float QuietSeconds = 120;

    public SceneObject betaIndicator = null!, testServerIndicator = null!, selectLanguageButton = null!;

    /// <summary>Off until the terms are accepted and the texts of the screen behind it are here.</summary>
    public SceneObject explicitLoginButton = null!;

    public Label statusLabel = null!, versionLabel = null!;
    public ProgressBar progressBar = null!;
    public GenericDelegateButton retryButton = null!;
    public Dialog termsOfServiceDialog = null!;

    /// <summary>None until the back-end has answered.</summary>
    public static NetAppSettings? appSettingsFromLastStartup { get; private set; }

    protected override void OnCreate() => selectLanguageButton.SetActive(false);

    protected override void OnFirstFrame()
    {
        testServerIndicator.SetActive(NetRequest.testServer);
        betaIndicator.SetActive(Global.gameInBeta);
        ResetRememberedTabs();
        versionLabel.Text = $"v{Global.AppVersion}";
        retryButton.SetOnClickDelegate(Perform);
        ShowConnecting();
        SceneInfo.SceneReady();
        StartRoutine(PerformAfterOpening());
    }

    static void ResetRememberedTabs()
    {
        Controls_DungeonSelect_Play.currentSubview = Controls_DungeonSelect_Play.Subview.BestForMe;
        Controls_Leaderboards.currentSubview = Controls_Leaderboards.Subview.TopPlayersByGlory;
        Controls_QuestsGoalsChallengesLadderboards.currentSubview = Controls_QuestsGoalsChallengesLadderboards.Subview.DailyGoals;
        Controls_PlayersProfile.currentSubview = Controls_PlayersProfile.Subview.PlayersProfile;
        Controls_CardCollection.shownCardType = Controls_CardCollection.ShownCardType.Gear;
    }

    IEnumerator<Wait> PerformAfterOpening()
    {
        // The cards take a while to make: they are made while the opening shows, once it has been drawn.
        var opened = Time.Real;
        yield return Wait.Frame;
        yield return Wait.Frame;
        _ = Global.cardSettings;
        yield return Wait.RealSeconds(OpeningSeconds - (Time.Real - opened));
        Perform();
    }

    void Perform()
    {
        ShowConnecting();
        NetRequest.GetAppSettings(NetResponse_GetAppSettings);
    }

    void ShowConnecting()
    {
        statusLabel.Text = Tx.Text("splash_status_connecting");
        progressBar.Value = 0;
        progressBar.SceneObject.SetActive(true);
        retryButton.SceneObject.SetActive(false);
        newsDialog.SetActive(false);
        ShowFirstRunChoice(false);
    }

    void Error()
    {
        // The game's own server needs no internet, so the error names which server could not be reached.
        var server = NetRequest.Server;
        statusLabel.Text = server.IsBuiltIn ? Tx.Text("splash_status_errorBuiltIn") : Tx.Text("splash_status_error", server.Host);
        selectLanguageButton.SetActive(true);
        retryButton.SceneObject.SetActive(true);
        newsDialog.SetActive(false);
        progressBar.SceneObject.SetActive(false);
    }

    static void ReinitTables()
    {
        CCGItemsManager.Reinit();
        ConversionTables.Reinit();
        DailyGoalTypes.Reinit();
        SeasonInfo.Reinit();
        SeasonalRankingSettings.Reinit();
        SeasonalChallengeTypes.Reinit();
        CraftingSettings.Reinit();
        AvatarsProgressAndPassivesSettings.Reinit();
        Tx.Reinit();
    }

    void SplashSuccess(NetFullPlayerInfo player)
    {
        // The tables go first: the player's level is read from one.
        ReinitTables();
        PlayerInfo.FullPlayerInfoRefresh(player);
        Log.Info($"Logged in as player {PlayerInfo.id}.");
        Controls_MainMenu.nearestTimeForNextPopupDialog = Time.Real + QuietSeconds;
        progressBar.Value = 1;
        TutorialManager.GoToSceneBasedOnCurrentTutorialPhase();
    }
}
