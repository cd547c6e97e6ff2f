/*
 * Casts the movement skill in two ways. A tap only arms or disarms the button, and FireAtTarget
 * then casts at the touched ground or at the unit the hero's input is set on. PerformDash skips
 * the arming and casts at once in a given direction. Setting mSkill equips the button or empties
 * its slot.
 */
namespace Varkhold.Game.Play;

/// <summary>The button of the hero's movement skill, through which a flick dashes too.</summary>
public sealed class UIButton_MovementSkill : CastButton
{
    /// <summary>Shown while no skill is equipped.</summary>
    public SceneObject movementSkillSlotIndicator = null!;

    [NotCopied]
    public CCGIVariant_MovementSkill? mSkill
    {
        get;
        set
        {
            // Must come first, as ccgiMSkill reads it back through mSkill.
            field = value;
            var isFilled = value != null;
            Equip(ccgiMSkill, isFilled && value!.golden, instant: isFilled);
            movementSkillSlotIndicator.SetActive(!isFilled);
        }
    }

    public MovementSkill? ccgiMSkill => mSkill != null ? mSkill.ccgiTyped : null;

    protected override SpecialEffectDetails.TriggerEvent RechargedEvent =>
        SpecialEffectDetails.TriggerEvent.OnMovementSkillRecharged;

    /// <param name="scaledDirection">Its length is the distance asked for.</param>
    public void PerformDash(Vector3 scaledDirection)
    {
        if (!CanCast) return;
        var hero = DungeonControls.player!;
        // Plans are dropped and other buttons disarmed even if the mana then proves too low for
        // the cast.
        hero.brain.CancelAllPlannedActions();
        DisarmOthers();
        // Height is removed but the full length kept: (3, 4, 0) has length 5 and leads to a point
        // 5 along x.
        if (ccgiMSkill!.enoughMana)
            Cast(hero, null, hero.Transform.Position + scaledDirection.Flat.Normalized * scaledDirection.Length());
    }

    protected override void Tapped(Player hero) => active = !active;

    protected override void FireAtTarget(Player hero, PlayersInputHandling input)
    {
        if (input.currentTouch is { } touch)
        {
            // Where no terrain lies under the finger, the point at the hero's own height is taken.
            Cast(hero, null, TerrainUnder(touch)
                ?? World.ScreenToIngameCoords(touch.position, AimingCamera, hero.Transform.Position.Y));
            return;
        }
        // Without a touch only a unit will do; a pending dash or a locked object leaves target
        // null and nothing is cast.
        input.PullLastIntent(out _, out _, out var target, out _);
        if (target == null) return;
        IngameHud.SetShownTarget(target);
        Cast(hero, target, target.Transform.Position);
    }
}
