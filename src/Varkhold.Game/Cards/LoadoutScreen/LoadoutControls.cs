/*
 * Joins the hero, the card list, the ability slots, the current card and the stats, which reach
 * one another through the static properties here and so need a living instance. A change of hero,
 * slot or card ends in FullyRefresh, which redraws all of them from the loadout. At the start,
 * OnCreate settles the development toggle, and OnFirstFrame opens the last used slot, which brings
 * about the first full drawing.
 */
namespace Varkhold.Game.Cards;

/// <summary>The scene in which the player picks a hero and drags cards onto it. Every change is saved at once.</summary>
public sealed class LoadoutControls : Component
{
    static LoadoutControls? instance_;

    public SceneObject canUpgradeAvatarsPassiveIndicator = null!, canUpgradeAvatarsPassiveIndicator_firstTime = null!;

    /// <summary>Offered only on the development back-end.</summary>
    public GenericDelegateToggle devToggleOwnedAllCards = null!;

    /// <summary>Only stands there; see <see cref="InUIPlayerCharacter.KeepOutOfPlay"/>.</summary>
    public SceneObject playerObject = null!;

    public GenericSlideoutSelector slideoutAvatarsSelector = null!;
    public Label avatarName = null!;

    public CCGIUI_DetailCardView detailCardView_ = null!;
    public CCGIUI_Equipment_DragDropList cardsList_ = null!;
    public CCGIUI_Equipment_CurrentlyEquipped currentCard_ = null!;
    public AbilitiesUILoadoutSection abilitiesSection_ = null!;
    public LoadoutSelection_CurrentEquipmentStats currentEquipmentStats_ = null!;

    /// <summary>Started while the tutorial teaches equipping.</summary>
    public Tut1bHandler tut1bHandler = null!;

    public static LoadoutControls instance => SceneResident.Require(ref instance_);

    public static PlayerLoadout playerLoadout => instance.playerObject.RequireComponent<PlayerLoadout>();

    public static CCGIUI_DetailCardView detailCardView => instance.detailCardView_;

    public static CCGIUI_Equipment_DragDropList cardsList => instance.cardsList_;

    public static CCGIUI_Equipment_CurrentlyEquipped currentCard => instance.currentCard_;

    public static AbilitiesUILoadoutSection abilitiesSection => instance.abilitiesSection_;

    public static LoadoutSelection_CurrentEquipmentStats currentEquipmentStats => instance.currentEquipmentStats_;

    /// <summary>
    /// The order matters: the list is rebuilt first, because the computation below takes the cards
    /// that it shows, and the faces are redrawn last, to pick up the new numbers. ChangeList calls
    /// this method, so calling it from here would never end.
    /// </summary>
    public static void FullyRefresh()
    {
        instance.avatarName.Text = playerLoadout.currentAvatar.AvatarName();
        abilitiesSection.Refresh();
        cardsList.RefreshCurrentList();
        currentCard.Refresh();

        // The listed cards show the numbers that they would have in this loadout, too.
        playerLoadout.EnhanceEquipmentPropeties(playerLoadout.equippedStuff, cardsList.currentlyShownEquipmentList);
        currentEquipmentStats.Refresh_CurrentlyEquipped();
        cardsList.RefreshShownCardsInfo();
        currentCard.RefreshShownCardsInfo();
        instance.RefreshCanUpgradeAvatarsPassiveIndicator();
    }

    protected override void OnCreate()
    {
        // Away from the test server the flag is forced to false, whatever it held before.
        Global.showAllCards &= NetRequest.testServer;
        devToggleOwnedAllCards.SceneObject.SetActive(NetRequest.testServer);
        devToggleOwnedAllCards.SetOnClickDelegate(showAll =>
        {
            Global.showAllCards = showAll;
            Persistence.SetIntFlag("devShowAllCards", showAll);
            FullyRefresh();
        }, Global.showAllCards);
    }

    protected override void OnFirstFrame()
    {
        // Options count from 0 and heroes from 1, so option 2 is hero 3; hence the + 1 here and
        // the - 1 for the initial selection.
        slideoutAvatarsSelector.SetSelectionDelegate(option =>
        {
            // Null asks for the cards stored for that hero.
            playerLoadout.SetCurrentAvatar(AvatarMethods.Get(option + 1), null);
            FullyRefresh();
        }, AvatarMethods.Count, (int)playerLoadout.currentAvatar - 1);
        // Draws the whole screen by way of FullyRefresh, before the scene is reported ready.
        cardsList.ChangeList(CCGIUI_Equipment_DragDropList.LastSelectedSlot);
        SceneInfo.SceneReady();
        if (TutorialManager.tutAPhase < TutorialPhase.SecondDungeon) tut1bHandler.SceneObject.SetActive(true);
    }

    void RefreshCanUpgradeAvatarsPassiveIndicator()
    {
        var skills = new PassiveSkills(playerLoadout.currentAvatar);
        // With 2 points viewed and 3 earned there is news, provided that something can be bought.
        var hasNews = skills.ViewedPoints < skills.Earned && skills.CanBuyAny;
        // A negative ViewedPoints or no point in use counts as the first time. The two indicators
        // exclude each other, and without news both are hidden.
        var isFirstTime = skills.ViewedPoints < 0 || skills.NumSkillPointsInUse() == 0;
        canUpgradeAvatarsPassiveIndicator.SetActive(hasNews && !isFirstTime);
        canUpgradeAvatarsPassiveIndicator_firstTime.SetActive(hasNews && isFirstTime);
    }
}
