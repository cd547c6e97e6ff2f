/*
 * Leads the player through the main menu by pointing at one control at a time and giving a click
 * action only to the button whose turn it is. EnterStep sets up a step or skips one whose goal is
 * already met, CheckStep keeps the pointer on the control and watches the selector and the
 * loadout, and Continue leaves the scene from either button. A player who arrives as AV4 with both
 * slots filled goes from 100 through 110 straight to 190.
 */
namespace Varkhold.Game.Social;

/// <summary>The main menu's lesson between the two dungeons: choose the fourth hero, equip her, then play.</summary>
public sealed class Tut1Handler : MenuTutorialHandler
{
    public const int ChooseHero = 100, PickFourth = 101, OpenEquipment = 110, Play = 190;

    /// <summary>
    /// An index from 0, so 3 is the fourth entry.
    /// </summary>
    const int FourthOption = 3;

    public GenericSlideoutSelector playerMenu = null!;
    public GenericDelegateButton equipmentButton = null!, playButton = null!;

    PlayerLoadout loadout = null!;

    bool IsReady => loadout.GetEquipmentPerSlot(EquipmentSlot.Primary) != null
        && loadout.GetEquipmentPerSlot(EquipmentSlot.SpecialAbility) != null;

    public override bool IsInteractable(Transform interactiveUIElement) => tutPhase switch
    {
        ChooseHero => Is(interactiveUIElement, playerMenu.currentOptionParent),
        PickFourth => Is(interactiveUIElement, playerMenu.slideoutOptionsParents[FourthOption]),
        OpenEquipment => Is(interactiveUIElement, equipmentButton),
        Play => Is(interactiveUIElement, playButton),
        _ => false,
    };

    protected override void OnFirstFrame()
    {
        // EnterStep reads the loadout from its first step on, so it is looked up before
        // SetTutPhase.
        loadout = Scenes.Find<PlayerLoadout>()!;
        SetTutPhase(ChooseHero);
    }

    protected override void EnterStep()
    {
        // Both lose their action at each step, so that only the current step's button can lead out
        // of the scene.
        equipmentButton.SetOnClickDelegate(null);
        playButton.SetOnClickDelegate(null);
        switch (tutPhase)
        {
            case ChooseHero when loadout.currentAvatar == Avatar.AV4:
                SetTutPhase(OpenEquipment);
                return;
            case OpenEquipment when IsReady:
                SetTutPhase(Play);
                return;
            case OpenEquipment:
                equipmentButton.SetOnClickDelegate(() => Continue("Tut1_ClickedEquipment", TutorialPhase.Loadout));
                break;
            case Play:
                playButton.SetOnClickDelegate(() => Continue("Tut1_PlayDungeon2", TutorialPhase.SecondDungeon));
                break;
        }
        ShowPointerAndHighlight();
    }

    protected override void CheckStep()
    {
        // Dashing is taught in the second dungeon; until then the skill shows no charge, wherever its button stands.
        var dash = loadout.movementSkillSlot;
        if (dash != null && dash.ccgiMSkill is MovementSkill skill) skill.currentMana = 0;
        switch (tutPhase)
        {
            case ChooseHero:
                Follow(playerMenu.currentOptionParent, 2.25f);
                if (playerMenu.isSlidOut) SetTutPhase(PickFourth);
                break;
            case PickFourth:
                Follow(playerMenu.slideoutOptionsParents[FourthOption], 1.5f);
                // The choice is judged only once the list has closed. If it closed on another
                // hero, the lesson goes back to ChooseHero, so that the list can be opened again.
                if (playerMenu.isSlidOut) break;
                if (loadout.currentAvatar == Avatar.AV4) SetTutPhase(OpenEquipment, "Tut1_ChangedCharacter");
                else SetTutPhase(ChooseHero);
                break;
            case OpenEquipment:
                Follow(equipmentButton, 3, 1);
                break;
            case Play:
                Follow(playButton, 4, 1.2f);
                break;
        }
    }

    static void Continue(string milestone, int phase)
    {
        SendMilestone(milestone);
        // The next scene depends on the phase, so the phase is set first.
        TutorialManager.tutAPhase = phase;
        TutorialManager.GoToSceneBasedOnCurrentTutorialPhase();
    }
}
