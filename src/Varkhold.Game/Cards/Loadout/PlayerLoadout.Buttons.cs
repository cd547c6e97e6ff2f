/*
 * Ties the equipped skills to the buttons of the play scene. FindButtons has to run before the two
 * binding methods; until it has found buttons, abilities have nothing to loop over and a movement
 * skill is not recorded.
 */
namespace Varkhold.Game.Cards;

public sealed partial class PlayerLoadout
{
    static readonly IntercardCondition StartsCharged = new(IntercardCondition.LimitationType.Tag, "ready", negated: false);

    public UIButton_SpecialAbility[] specialAbilitySlots { get; private set; } = [];
    public UIButton_MovementSkill? movementSkillSlot { get; private set; }

    /// <summary>The skill on the HUD's button; none outside the play scene.</summary>
    public MovementSkill? equippedMovementSkill { get; private set; }

    void FindButtons()
    {
        if (SceneInfo.currentScene != SceneInfo.Scene.DungeonPlayer) return;
        specialAbilitySlots = [.. Scenes.FindAll<UIButton_SpecialAbility>()];
        movementSkillSlot = Scenes.Find<UIButton_MovementSkill>();
    }

    /// <summary>An ability beyond the last button stays equipped, but cannot be cast.</summary>
    void BindAbilities()
    {
        foreach (var button in specialAbilitySlots)
        {
            // Buttons count from 1 and abilities from 0, so abilityId 1 takes the first equipped
            // ability. A button with no ability at its place keeps what it had.
            if (AbilityIn(button.abilityId - 1) is not CCGIVariant_SpecialAbility variant) continue;
            button.ability = variant;
            if (!StartsCharged.SatisfiedBy(variant.ccgi)) continue;
            button.wasOnCDInLastFrame = false;
            variant.ccgiTyped.FullyRecharge();
        }
    }

    void BindMovementSkill(CCGIVariant_MovementSkill variant)
    {
        if (movementSkillSlot == null) return;
        equippedMovementSkill = variant.ccgiTyped;
        movementSkillSlot.mSkill = variant;
        // The skill is bound by now; an ongoing tutorial or a missing "ready" tag only withholds
        // the full recharge.
        if (TutorialManager.tutAOngoing || !StartsCharged.SatisfiedBy(variant.ccgi)) return;
        movementSkillSlot.wasOnCDInLastFrame = false;
        equippedMovementSkill.FullyRecharge();
    }
}
