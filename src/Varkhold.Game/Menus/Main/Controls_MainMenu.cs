namespace Varkhold.Game.Menus;

/// <summary>The hub between all other screens: the hero on its turntable, the counters, and the tutorial's hand-over.</summary>
public sealed partial class Controls_MainMenu : Component, IOwnedPacksListener
{
    const int FullCountBelow = 100;

    static Controls_MainMenu? instance_;

    /// <summary>Pop-ups wait until the player has once come here after the tutorial and past the rewards.</summary>
    public static bool firstNonTutorialMainMenuLoad = true;

    /// <summary>In real seconds since start-up: no pop-up dialog is shown before it.</summary>
    public static float nearestTimeForNextPopupDialog = 120;

    public Tut1Handler tut1Handler = null!;
    public Tut3Handler tut3Handler = null!;
    public GenericDelegateButton playButton = null!, campaignsButton = null!, equipmentButton = null!, cycleAvatarsButton = null!;
    public GenericDelegateButton searchPlayersButton = null!;
    public GenericSlideoutSelector slideoutAvatarSelector = null!;
    public Label selectedAvatarName = null!, numPacksLabel = null!, numCoinsLabel = null!, newFollowersCount = null!;
    public SceneObject canUpgradeAvatarsPassiveIndicator = null!, newDungeonCommentsIndicator = null!;
    public SceneObject newFollowersIndicator = null!;

    /// <summary>Shown only while the game is a beta.</summary>
    public SceneObject betaReportButton = null!;
    public Dialog followUsDialog = null!;
    public string followRateSubscribeDialogsSound = "", rewardsJingle = "";

    /// <summary>Shows the hero; carries its loadout and a brain that is kept still.</summary>
    public SceneObject playerCharacterObject = null!;

    PlayerLoadout loadout = null!;

    public static Controls_MainMenu instance => SceneResident.Require(ref instance_);

    /// <summary>Found by its type, whichever part of the scene laid it out; none while the scene has none.</summary>
    public static Window? seasonalRankRewardsWindow => WindowType.SeasonalRankRewardsWindow.GetWindowObject();

    public static Window? betaReportWindow => WindowType.BetaReportWindow.GetWindowObject();

    public static Dialog? subscribeEmailDialog => DialogType.SubscribeEmailDialog.GetDialogObject();

    public static SearchPlayerDialog? searchPlayerDialog => DialogType.SearchPlayerDialog.GetDialogObject() as SearchPlayerDialog;

    /// <summary>"99+" from a hundred on, as in every small badge; below, no group separator can appear.</summary>
    public static string BadgeCount(int count) => count < FullCountBelow ? Tx.ToString(count) : "99+";

    public void OnOwnedPacksChanged() => UpdateNumPacks();

    public void UpdateNumPacks() => numPacksLabel.Text = BadgeCount(PlayerInfo.GetNumAvailablePacksTotal());

    public void RefreshCanUpgradeAvatarsPassiveIndicator()
    {
        var skills = new PassiveSkills(loadout.currentAvatar);
        canUpgradeAvatarsPassiveIndicator.SetActive(Math.Max(skills.ViewedPoints, 0) < skills.Earned && skills.CanBuyAny);
    }

    protected override void OnCreate()
    {
        instance_ = this;
        // Its brain is already kept still by the stage it stands on.
        loadout = playerCharacterObject.RequireComponent<PlayerLoadout>();
    }

    protected override void OnFirstFrame() => StartRoutine(Enter());

    protected override void OnFrame()
    {
        Turn();
        if (TutorialManager.tutAOngoing || !WindowManager.TakeHwBackButton()) return;
        GenericYesNoDialog.Display(Tx.Text("mainMenu_exitGame_title"), Tx.Text("mainMenu_exitGame_text"), Application.Quit);
    }

    IEnumerator<Wait> Enter()
    {
        betaReportButton.SetActive(Global.gameInBeta);
        WireButtons();
        slideoutAvatarSelector.SetSelectionDelegate(option => ChooseHero(AvatarMethods.Get(option + 1)), AvatarMethods.Count,
            loadout.currentAvatar.IntValue() - 1);
        ShowHero();
        UpdateNumPacks();
        numCoinsLabel.Text = Tx.ToString(PlayerInfo.coins);
        newDungeonCommentsIndicator.SetActive(
            PlayerInfo.newlyCommentedDungeonsCount > 0 || PlayerInfo.newlyCommentedDungeonChainsCount > 0);
        newFollowersIndicator.SetActive(PlayerInfo.newFollowersCount > 0);
        newFollowersCount.Text = BadgeCount(PlayerInfo.newFollowersCount);
        SceneInfo.SceneReady();

        HandOverToTutorial();
        if (!TutorialManager.tutAOngoing)
        {
            if (PlayerInfo.unclaimedSeasonalRewardRankId >= 0) yield return Wait.For(DisplaySeasonalRankRewardsDialog());
            yield return Wait.For(DisplayAllObtainedStarsRewardDialogs());
            WindowManager.DisplayDailyGoalsRelatedUpdates();
            ShowHighlights();
            // The first visit past the rewards offers none; leaving the menu before the goals' news end still counts it.
            if (!firstNonTutorialMainMenuLoad) StartRoutine(OfferPopupAfterTheNews());
            firstNonTutorialMainMenuLoad = false;
        }

        if (!PlayerInfo.linkedPlatform_android
            && (LoginServices.IsCurrentlyLoggedIn() || !Persistence.GetBoolPref(Controls_Splash.AutoLinkAttemptedKey, false)))
        {
            Persistence.SetBoolPref(Controls_Splash.AutoLinkAttemptedKey, true);
            AttemptToLinkPlatformLoginService();
        }
        NotificationManager.RequestNotificationsReplanning();
    }

    /// <summary>A pop-up shown beside the goals' dialogs would be pushed away by the next of them, and lost.</summary>
    IEnumerator<Wait> OfferPopupAfterTheNews()
    {
        while (WindowManager.IsTellingNews) yield return Wait.Frame;
        ShowFollowRateSubscribeDialogs();
    }

    void WireButtons()
    {
        playButton.SetOnClickDelegate(() =>
        {
            if (!TutorialManager.tutAOngoing) Persistence.SetBoolPref(PlayButtonClickedKey, true);
            SceneInfo.GoToScene(SceneInfo.Scene.DungeonGallery_Play);
            Analytics.Send("MainMenu_PlayButton", ("PlayerLevel", PlayerInfo.level), ("PlayerExp", PlayerInfo.exp),
                ("ClaimedStarterCards", PlayerInfo.starterCardsClaimed));
        });
        campaignsButton.SetOnClickDelegate(() =>
        {
            SceneInfo.GoToScene(SceneInfo.Scene.DungeonChainsGallery_Play);
            Analytics.Send("MainMenu_PlayCampaignsButton", ("PlayerLevel", PlayerInfo.level), ("PlayerExp", PlayerInfo.exp),
                ("ClaimedStarterCards", PlayerInfo.starterCardsClaimed));
        });
        equipmentButton.SetOnClickDelegate(() =>
        {
            if (!TutorialManager.tutAOngoing) Persistence.SetBoolPref(EquipmentButtonClickedKey, true);
            SceneInfo.GoToScene(SceneInfo.Scene.LoadoutSelection);
        });
        cycleAvatarsButton.SetOnClickDelegate(() =>
        {
            var next = loadout.currentAvatar.GetSuccessor();
            slideoutAvatarSelector.ManuallyChangeTo(next.IntValue() - 1);
            slideoutAvatarSelector.SlideIn();
        });
        searchPlayersButton.SetOnClickDelegate(SearchPlayerDialog.Display);
    }

    /// <summary>The tutorial goes on here until the packs, unless there is nothing to open or to buy.</summary>
    void HandOverToTutorial()
    {
        var phase = TutorialManager.tutAPhase;
        if (phase < TutorialPhase.SecondDungeonWon)
        {
            tut1Handler.SceneObject.SetActive(true);
        }
        else if (phase == TutorialPhase.SecondDungeonWon)
        {
            if (PlayerInfo.GetNumAvailablePacksTotal() > 0 || PlayerInfo.coins >= NetOwnedCCGPacks_Classic.PRICE)
            {
                tut3Handler.SceneObject.SetActive(true);
                return;
            }
            TutorialManager.tutAPhase = TutorialPhase.Over;
            NetRequest.SetPlayerTutorialPhase(TutorialManager.tutorialPhase, 0, null);
        }
    }

    void ChooseHero(Avatar hero)
    {
        loadout.SetCurrentAvatar(hero, null);
        ShowHero();
    }

    void ShowHero()
    {
        selectedAvatarName.Text = loadout.currentAvatar.AvatarName();
        RefreshCanUpgradeAvatarsPassiveIndicator();
    }
}
