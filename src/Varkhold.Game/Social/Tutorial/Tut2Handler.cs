/*
 * Teaches casting and dashing in the second dungeon, with the game paused at the gestures it waits
 * for. EnterStep sets up the pause, pointer and buttons of a step, and CheckStep moves on by
 * watching charge, target and mana; the move from FindSign to Dash comes from outside, through
 * DashInstructionsShown. Target and Cast can hand over to each other until no ability is charged
 * or the monster is gone. GoToExit has no goal of its own: the lesson ends when the hero is gone
 * and the run is over.
 */
namespace Varkhold.Game.Social;

/// <summary>The second dungeon's lesson: cast an ability at a monster, then dash.</summary>
public sealed class Tut2Handler : DungeonTutorialHandler
{
    /// <summary>
    /// The order of the numbers matters: buttons and mana are released by comparing the step with
    /// Cast, FindSign and Dash.
    /// </summary>
    public const int Charge = 200, Target = 210, Cast = 220, FindSign = 230, Dash = 240, GoToExit = 290, Done = 299;

    const float ButtonHighlightScale = 1.75f;

    /// <summary>The point in a sign's animations at which its text is fully there.</summary>
    const float FullyShown = 0.5f;

    static Tut2Handler? instance;

    public SceneObject tutorialDashTemplate_mobile = null!;
    public UIButton_MovementSkill movementSkillButton_mobile = null!;

    Unit? activeCreature;
    DungeonExit? exitPortal;
    InDungeon3DText? dashNote;
    /// <summary>
    /// The highest mana seen since FindSign; a fall below it is taken as a dash.
    /// </summary>
    float preDashMovementSkillMana;
    bool analytics_clickedCreature;

    public UIButton_MovementSkill movementSkillButton => movementSkillButton_mobile;

    /// <summary>The sign about dashing has just shown its text.</summary>
    public static void DashInstructionsShown(InDungeon3DText text)
    {
        if (instance == null || instance.tutPhase != FindSign) return;
        text.alphaAnim1.SetActAnimTime(FullyShown);
        text.alphaAnim2.SetActAnimTime(FullyShown);
        text.translAnim.SetActAnimTime(FullyShown);
        // Set before the step changes: the pause on entering Dash removes the signs' notes except
        // StepsOwnNote, which is this one.
        instance.dashNote = text;
        instance.SetTutPhase(Dash);
    }

    public override bool IsInteractable(Transform interactiveUIElement)
    {
        if (interactiveUIElement.GetComponent<UIButton_SpecialAbility>() != null) return tutPhase >= Cast;
        // The dash button is still refused in Dash itself, where falling mana and not a press is
        // watched, and is free from GoToExit on.
        return interactiveUIElement.GetComponent<UIButton_MovementSkill>() == null || tutPhase > Dash;
    }

    protected override InDungeon3DText? StepsOwnNote => tutPhase == Dash ? dashNote : null;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        movementSkillButton.SceneObject.SetActive(false);
        SetTutPhase(Charge, "Tut2_StartedDungeon2");
    }

    protected override void EnterStep()
    {
        Pause(tutPhase is Target or Cast or Dash);
        switch (tutPhase)
        {
            case Target:
                ShowPointer(tutorialFingerPointerTemplate);
                break;
            case Cast:
                ShowPointer(tutorialPointerTemplate);
                PrepareHighlight(uiRoot2D.Transform);
                break;
            case Dash:
                movementSkillButton.SceneObject.SetActive(true);
                // CheckStep held the charge at zero until FindSign, so it is filled here for the
                // dash to be possible during the pause.
                if (movementSkillButton.ccgiMSkill is MovementSkill skill) skill.AddMana(skill.maxMana);
                ShowPointer(tutorialDashTemplate_mobile);
                break;
            case GoToExit:
                // The portal lies beyond what the hero has seen: it comes into view, and the arrow at the edge points to it.
                exitPortal = RevealExit();
                ShowPointer(tutorialPointerTemplate, ExitPointerDelay);
                break;
        }
    }

    protected override void CheckStep()
    {
        var (hero, skill) = (DungeonControls.player, movementSkillButton.ccgiMSkill);
        if (hero == null)
        {
            if (IsRunOver) SetTutPhase(Done);
            return;
        }
        if (skill != null && tutPhase < FindSign) skill.currentMana = 0;
        // The hero may have to walk before he can do as he was told, which he cannot in a pause.
        if (tutPhase is Cast or Dash) Pause(hero.brain is not UnitBrain_Player brain || !brain.HasQueuedCast);
        switch (tutPhase)
        {
            case Charge when ChargedButton(hero) != null:
                if ((activeCreature = FindCreature()) != null) SetTutPhase(Target, "Tut2_TargetPointer");
                break;
            case Target:
                AwaitTarget(hero);
                break;
            case Cast:
                AwaitCast(hero);
                break;
            case FindSign or Dash:
                var mana = skill != null ? skill.currentMana : 0;
                // The peak rises with the charge, so only a drop counts: with 40, then 70, then
                // 20, the peak is 70 and the 20 ends Dash. Without a skill there is nothing to
                // spend, and Dash passes at once.
                preDashMovementSkillMana = Math.Max(preDashMovementSkillMana, mana);
                if (tutPhase == Dash && (skill == null || mana < preDashMovementSkillMana))
                    SetTutPhase(GoToExit, "Tut2_PerformedMovementSkill");
                break;
            case GoToExit when exitPortal != null:
                PointAtExit(exitPortal);
                break;
        }
    }

    static UIButton_SpecialAbility? ChargedButton(Player hero) =>
        Array.Find(hero.loadout.specialAbilitySlots, button => button.ccgiAbility != null && button.ccgiAbility.enoughMana);

    void AwaitTarget(Player hero)
    {
        // A monster that is gone needs no click: the step passes to Cast, whose check then goes on
        // to FindSign.
        if (activeCreature != null)
        {
            PointAtCreature(activeCreature);
            if (hero.combat.CurrentEnemyOfInterest() == null) return;
        }
        // Target may be entered again from Cast, so the flag keeps the milestone to one.
        if (!analytics_clickedCreature) SendMilestone("Tut2_clickedTarget");
        analytics_clickedCreature = true;
        // With another unit as the target, the two steps would hand over to each other without end.
        if (activeCreature == null || hero.combat.CurrentEnemyOfInterest() == activeCreature) SetTutPhase(Cast);
    }

    void AwaitCast(Player hero)
    {
        var button = ChargedButton(hero);
        // Having no charged slot is taken as the cast. While another slot is still charged the
        // step stays, and its pointer moves to that button.
        if (button == null || activeCreature == null)
        {
            SetTutPhase(FindSign, "Tut2_FiredAbility");
        }
        else if (hero.combat.CurrentEnemyOfInterest() != activeCreature)
        {
            SetTutPhase(Target);
        }
        else
        {
            PointPointerAt_2D(button.Transform);
            PositionHighlight(button.Transform.Position.X, button.Transform.Position.Y, ButtonHighlightScale);
        }
    }
}
