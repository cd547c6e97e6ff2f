/*
 * Execution looks up the trait's settings, registers this object on the hero as a property
 * modifier and stays alive. From then on the getters answer from those settings, and a check each
 * frame despawns the object once the whirlwind is no longer the ability being channelled.
 * OnDisable takes the modifier off again.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Gives the hero a trait's modifiers for as long as the hero channels the whirlwind.</summary>
public sealed class SpecialEffect_LE_02_001 : SpecialEffect, IUnitPropertyModifier
{
    public Trait trait = Trait.Haste;
    public string whirlwindIdentifier = "AB_01_001";

    Player? player;
    UnitBrain_Player? playerBrain;
    TraitInfo? traitInfo;

    public string GetStatusEffectIdentifier() => traitInfo != null ? traitInfo.statusEffectIdentifier : "";

    public BasicUnitProperty[] GetProperties() => traitInfo != null ? traitInfo.modifiedBasicUnitProperties : [];

    public float[] GetStrengths() => traitInfo != null ? traitInfo.modifierStrengths : [];

    /// <summary>
    /// It does not expire by itself; the modifier's end rests on OnDisable removing it.
    /// </summary>
    public bool IsStillValid(Unit associatedUnit) => true;

    public SceneObject? GetIndicatorTemplate() => traitInfo != null ? traitInfo.indicator : null;

    public float GetIndicatorLingerTime() => traitInfo != null ? traitInfo.indicatorLingerTime : 0;

    public Trait GetAssociatedTrait() => trait;

    public Unit? GetUnitOfOrigin() => associatedUnit;

    /// <summary>It has to run while the channelling is under way, or it ends on its first frame.</summary>
    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        traitInfo = TraitsSettings.GetTraitInfo(trait);
        var hero = Target as Player;
        // Both are needed before anything is registered, so a failure here leaves no modifier on
        // the hero.
        if (hero == null || traitInfo == null) return false;
        (player, playerBrain) = (hero, hero.brain as UnitBrain_Player);
        hero.temporaryProperties.AddPropertyModifier(this);
        Stay();
        return true;
    }

    protected override void OnFrame()
    {
        // A hero whose brain is not a UnitBrain_Player has no channelling to read, which counts as
        // not channelling and ends the effect.
        var channelled = playerBrain != null ? playerBrain.currentlyOngoingContinuousSpecialAbility : null;
        if (channelled == null || !Utils.EqualsIgnoreCase(channelled.identifier, whirlwindIdentifier)) Despawn();
    }

    protected override void OnDisable()
    {
        if (player != null) player.temporaryProperties.RemovePropertyModifier(this);
        (player, playerBrain) = (null, null);
    }
}
