namespace Varkhold.Game.Menus;

/// <summary>The hub between all other screens.</summary>
public sealed class Controls_MainMenu : Component
{
    static readonly string[] TutorialCards = ["pr_01_016", "ab_01_004"];

    /// <summary>No pop-up dialog is shown before this real time.</summary>
    public static float nearestTimeForNextPopupDialog;

    public GenericDelegateButton playButton = null!, equipmentButton = null!;
    public GenericSlideoutSelector slideoutAvatarSelector = null!;
    public Label selectedAvatarName = null!, numCoinsLabel = null!;
    public SceneObject canUpgradeAvatarsPassiveIndicator = null!;
    public SceneObject playerCharacterObject = null!;

    PlayerLoadout loadout => playerCharacterObject.RequireComponent<PlayerLoadout>();

    protected override void OnFirstFrame()
    {
        playButton.SetOnClickDelegate(Play);
        equipmentButton.SetOnClickDelegate(() => SceneInfo.GoToScene(SceneInfo.Scene.LoadoutSelection));
        slideoutAvatarSelector.SetSelectionDelegate(option =>
        {
            loadout.SetCurrentAvatar(AvatarMethods.Get(option + 1), null);
            ShowHero();
        }, AvatarMethods.Count, loadout.currentAvatar.IntValue() - 1);
        ShowHero();
        numCoinsLabel.Text = Tx.ToString(PlayerInfo.coins);

        SceneInfo.SceneReady();
        if (!TutorialManager.tutAOngoing) WindowManager.DisplayDailyGoalsRelatedUpdates();
        NotificationManager.RequestNotificationsReplanning();
    }

    /// <summary>There is no gallery to choose from, so every run from here is one of the second built-in dungeon.</summary>
    void Play()
    {
        if (TutorialManager.tutAPhase < TutorialPhase.SecondDungeon) EquipTutorialHero();
        TutorialManager.tutAPhase = TutorialPhase.SecondDungeon;
        TutorialManager.GoToSceneBasedOnCurrentTutorialPhase();
    }

    /// <summary>The second dungeon's lessons are timed for this hero and her starting cards.</summary>
    void EquipTutorialHero()
    {
        loadout.SetCurrentAvatar(Avatar.AV4);
        PlayerLoadout.SetLastSelectedAvatar(Avatar.AV4);
        foreach (var card in TutorialCards)
        {
            if (!loadout.equippedStuff.Exists(worn => worn.fullIdentifier == card)) loadout.Equip(card);
        }
        loadout.SaveCurrentLoadout();
        ShowHero();
    }

    void ShowHero()
    {
        selectedAvatarName.Text = loadout.currentAvatar.AvatarName();
        var skills = new PassiveSkills(loadout.currentAvatar);
        canUpgradeAvatarsPassiveIndicator.SetActive(Math.Max(skills.ViewedPoints, 0) < skills.Earned && skills.CanBuyAny);
    }
}
