/*
 * Casts one ability by tap, key or aimed touch. Tapped casts at once if the ability is instant or
 * the current enemy suits it, and otherwise arms the button. FireAtTarget then looks for a fitting
 * unit in the hero's input and, failing that, for ground under the finger. Accepts decides for
 * both which units the cast type allows.
 */
namespace Varkhold.Game.Play;

/// <summary>The button of one of the hero's four abilities.</summary>
public sealed class UIButton_SpecialAbility : CastButton
{
    /// <summary>From 1.</summary>
    public int abilityId = 1;

    public Key keyboardShortcut = Key.Digit1;
    public UIButton_MovementSkill movementSkillButton = null!;

    [NotCopied]
    public CCGIVariant_SpecialAbility? ability
    {
        get;
        set
        {
            // Must come first, as ccgiAbility reads it back through ability.
            field = value;
            var isFilled = value != null;
            Equip(ccgiAbility, isFilled && value!.golden, isFilled && ccgiAbility!.castType == SpecialAbility.CastType.Instant);
        }
    }

    public SpecialAbility? ccgiAbility => ability != null ? ability.ccgiTyped : null;

    protected override SpecialEffectDetails.TriggerEvent RechargedEvent => SpecialEffectDetails.TriggerEvent.OnAbilityRecharged;

    protected override void OnFrame()
    {
        // The key is ignored while a dialog is open, and otherwise does the same as a click.
        if (Input.WentDown(keyboardShortcut) && WindowManager.activeDialog == null) Clicked();
        base.OnFrame();
    }

    protected override void DisarmOthers()
    {
        base.DisarmOthers();
        // The movement button is held in its own field and disarmed here, so that it does not stay
        // armed beside this one.
        movementSkillButton.active = false;
    }

    protected override void Tapped(Player hero)
    {
        var (castType, enemy) = (ccgiAbility!.castType, hero.combat.CurrentEnemyOfInterest());
        // The order matters: an instant ability needs no enemy, so it must not be turned into a
        // cast at one. A passive ability falls through all three and does nothing.
        if (castType == SpecialAbility.CastType.Instant) Cast(hero, null, null);
        else if (Accepts(enemy)) Cast(hero, enemy, null);
        else if (castType != SpecialAbility.CastType.Passive) active = !active;
    }

    protected override void FireAtTarget(Player hero, PlayersInputHandling input)
    {
        input.PullLastIntent(out _, out _, out var target, out _);
        // A purely floor-targeted ability fails here even with a unit locked, and so goes on to
        // the ground under the finger.
        if (Accepts(target))
        {
            IngameHud.SetShownTarget(target);
            Cast(hero, target, null);
        }
        else if (ccgiAbility!.castType is SpecialAbility.CastType.FloorTargeted or SpecialAbility.CastType.UnitOrFloorTargeted
            && input.currentTouch is { } touch && TerrainUnder(touch) is { } point)
        {
            Cast(hero, null, point);
        }
    }

    /// <summary>
    /// Null is refused for every type. A barrel passes for the two wider types but not for
    /// OnlyUnitTargeted.
    /// </summary>
    bool Accepts(Unit? target) => target != null && ccgiAbility!.castType switch
    {
        SpecialAbility.CastType.UnitOrFloorTargeted or SpecialAbility.CastType.UnitOrDestructableObjectTargeted => true,
        SpecialAbility.CastType.OnlyUnitTargeted => !target.IsDestructibleObject(),
        _ => false,
    };
}
