/*
 * Turns a trait into a timed modifier on a unit, or into an effect that a projectile carries.
 * ApplyOn lets debuff immunity and then the interceptors of both units stop the trait before it
 * reads a row and adds the modifier. Infuse reads the same table but runs none of those checks
 * itself. The OnProc variants roll a chance first and do nothing when it fails.
 */
namespace Varkhold.Game.Units;

/// <summary>Applies traits to units and loads them onto projectiles.</summary>
public static class TraitMethods
{
    public const float MARK_ADDED_NORMAL_ATTACKS_DAMAGE_PERCENT = 15;

    /// <summary>A mark is none: immunity does not stop it and purges leave it.</summary>
    public static bool IsDebuff(this Trait trait) =>
        trait is Trait.Blind or Trait.Slow or Trait.SuperSlow or Trait.Root or Trait.Stun or Trait.Poison;

    public static Trait BaseTrait(this Trait trait) => trait switch
    {
        Trait.SuperFury => Trait.Fury,
        Trait.SuperAgility => Trait.Agility,
        Trait.SuperHaste => Trait.Haste,
        Trait.SuperSlow => Trait.Slow,
        _ => trait,
    };

    /// <summary>
    /// The test runs one way: SuperSlow is a version of Slow, but Slow is not a version of
    /// SuperSlow.
    /// </summary>
    public static bool IsVersionOf(this Trait trait, Trait otherTrait) => trait == otherTrait || trait.BaseTrait() == otherTrait;

    /// <summary>
    /// <paramref name="GetTraitInfo"/> gives a row to use in place of the table's; it is asked only if the trait takes.
    /// </summary>
    public static void ApplyOn(this Trait trait, Unit? inflictingUnit, Unit? targetUnit, Func<TraitInfo?>? GetTraitInfo = null)
    {
        if (targetUnit == null || (trait.IsDebuff() && targetUnit.IsDebuffImmune())) return;
        if (inflictingUnit != null && Intercepts(inflictingUnit, trait, inflictingUnit, targetUnit)) return;
        // A unit that applies a trait to itself was already asked above, so this keeps its
        // interceptors from running twice. With no inflicting unit, the target is still asked.
        if (inflictingUnit != targetUnit && Intercepts(targetUnit, trait, inflictingUnit, targetUnit)) return;
        // A null from the delegate ends the application; the table is not tried as a fallback.
        if ((GetTraitInfo != null ? GetTraitInfo() : TraitsSettings.GetTraitInfo(trait)) is not { } row) return;

        var duration = row.standardDuration;
        // Only a stun is lengthened by its inflicter: a row of 3 with a bonus of 0.5 lasts 3.5.
        if (trait == Trait.Stun && inflictingUnit != null)
            duration += inflictingUnit.temporaryProperties.GetBonusBasicUnitPropertyValue_duration(
                BasicUnitProperty.StunDuration);
        targetUnit.temporaryProperties.AddPropertyModifier(new TimedCompoundBasicUnitPropertyModifier(
            inflictingUnit, row.statusEffectIdentifier, row.modifiedBasicUnitProperties, row.modifierStrengths, duration,
            row.indicator, trait)
        { indicatorLingerTime = row.indicatorLingerTime });
    }

    public static void ApplyOnProc(this Trait trait, int procChance, Unit? inflictingUnit, Unit? targetUnit)
    {
        if (MyMath.RandomProc(procChance)) trait.ApplyOn(inflictingUnit, targetUnit);
    }

    /// <summary>The projectile will apply the trait to the unit that it hits.</summary>
    public static void Infuse(this Trait trait, Projectile projectile)
    {
        if (TraitsSettings.GetTraitInfo(trait) is not { } row) return;
        projectile.Infuse(new SpecialEffectDetails
        {
            triggerEvent = SpecialEffectDetails.TriggerEvent.None_OnlyExplicitExecution,
            effectTarget = SpecialEffectDetails.EffectTarget.TargetUnit,
            specialEffect = row.correspondingApplyTraitSpecialEffect,
        });
    }

    public static void InfuseOnProc(this Trait trait, Projectile projectile, int procChance)
    {
        if (MyMath.RandomProc(procChance)) trait.Infuse(projectile);
    }

    static bool Intercepts(Unit asked, Trait trait, Unit? inflictingUnit, Unit targetUnit)
    {
        // Handlers are called one by one because invoking the combined delegate would return only
        // the last one's answer. A null delegate yields no handlers, so nothing is stopped.
        foreach (var stops in Delegate.EnumerateInvocationList(asked.traitApplicationInterceptors))
        {
            if (stops(trait, inflictingUnit, targetUnit)) return true;
        }
        return false;
    }
}
