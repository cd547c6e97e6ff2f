/*
 * Ends a unit's life, through Died for a kill or a resummoned pet and through Expired for a pet
 * whose time is up. Both pass the hasDied gate once, report the death in their own way and share
 * GeneralOnDiedEffects for effects, sounds and orbs. Only Died destroys the object.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;
using static Varkhold.Game.Units.BasicUnitProperty;

namespace Varkhold.Game.Units;

public partial class UnitHealth_Standard
{
    const string DeathEffectsPool = "deathEffects";

    /// <summary>Made afresh at each death, where the others come from a pool.</summary>
    public SceneObject? deathEffect;
    public List<DelayedDespawn> deathEffects_delayedDespawn = [];
    public bool hasZeroDefaultChanceForHealthAndManaDrops;

    /// <summary>The object outlives its death until the frame's end, and further hits may land on it.</summary>
    bool hasDied;

    public override void Expired()
    {
        if (hasDied) return;
        hasDied = true;
        me.SpecialEffectEventTriggered(TriggerEvent.OnDeath);
        // Passing the pet as its own killer keeps the hero's on-kill orb bonuses out, which null
        // would let in.
        GeneralOnDiedEffects(me);
        if (me.ownerUnit != null) me.ownerUnit.PetJustDied(me, expired: true, suicided: false);
    }

    protected override void Died(HitInfo hitInfo, bool isPetResummon)
    {
        if (hasDied) return;
        // Set before the events, because what they trigger may strike this unit again and would
        // otherwise run its death twice.
        hasDied = true;
        if (!isPetResummon) me.JustGotKilledBy(hitInfo);
        else if (me.ownerUnit != null) me.ownerUnit.SpecialEffectEventTriggered(me, TriggerEvent.OnPetDiedByResummon, me);
        GeneralOnDiedEffects(hitInfo.dealingUnit);
        Destroy(SceneObject);
    }

    static float Bonus(Unit unit, BasicUnitProperty property) =>
        unit.temporaryProperties.GetBonusBasicUnitPropertyValueF(property);

    void GeneralOnDiedEffects(Unit? killer)
    {
        if (deathEffect != null) Instantiate(deathEffect, Transform.Position, Transform.Rotation);
        foreach (var effect in deathEffects_delayedDespawn)
        {
            if (effect != null) effect.SpawnFrom(DeathEffectsPool, Transform.Position, Transform.Rotation);
        }
        AudioManager.PlayAt(CombatAudioController.GetDiedOrDestroyedSound(diedOrDestroyedSoundType), Transform.Position);
        AudioManager.PlayAt(diedOrDestroyedAdditionalSound, Transform.Position);
        DropOrbs(killer);
    }

    /// <summary>
    /// Chances from all sources are added, not multiplied: 5 of its own, 10 from the hero's kill
    /// bonus and 3 from its price make 18.
    /// </summary>
    void DropOrbs(Unit? killer)
    {
        var (healthChance, manaChance) = (Bonus(me, MajorHealthOrbOnDeathChance), Bonus(me, ManaOrbOnDeathChance));
        var hero = DungeonControls.player;
        // Destructible objects get none of the hero's bonuses, but keep their own chance and the
        // one from their price.
        if (hero != null && !me.IsDestructibleObject())
        {
            // A death without a dealer counts as the hero's. The stunned and marked bonuses below
            // apply whoever killed.
            if (killer == null || killer == hero)
            {
                healthChance += Bonus(hero, MajorHealthOrbOnKillChance);
                manaChance += Bonus(hero, ManaOrbOnKillChance);
            }
            if (me.IsStunned()) healthChance += Bonus(hero, MajorHealthOrbFromStunnedUnitsChance);
            if (me.temporaryProperties.Marked()) healthChance += Bonus(hero, MajorHealthOrbFromMarkedUnitsChance);
        }
        // The flag removes only the share that comes from the price; the bonuses above still
        // count.
        if (!hasZeroDefaultChanceForHealthAndManaDrops)
        {
            healthChance += UnitsSettings.UnitPriceToOrbDropChance(me.placementPrice, true);
            manaChance += UnitsSettings.UnitPriceToOrbDropChance(me.placementPrice, false);
        }
        Global.majorHealthOrb.ConsiderDropping(Transform.Position, healthChance);
        Global.manaOrbOrb.ConsiderDropping(Transform.Position, manaChance);
    }
}
