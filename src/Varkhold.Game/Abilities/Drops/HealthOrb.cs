/*
 * Raises the general orb events, then the health ones, counts the orb, and heals last.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Abilities;

/// <summary>Heals the hero.</summary>
public sealed class HealthOrb : Orb
{
    public int restoredHealth = 1;

    protected override BasicUnitProperty CollectDistance => BasicUnitProperty.HealthOrbCollectDist;

    protected override void OnCollected(Player p)
    {
        base.OnCollected(p);
        Announce(p, TriggerEvent.OnHealthOrbPickup, TriggerEvent.OnMinorHealthOrbPickup, TriggerEvent.OnMajorHealthOrbPickup);
        Controls_DungeonPlayer.playthroughDetails.numHealthOrbsCollected++;
        // Read after the events, so a bonus that a pickup effect has already applied counts: 10
        // health at multiplier 1.5 heals 15.
        var power = p.temporaryProperties.GetBonusBasicUnitPropertyValue_multiplier(BasicUnitProperty.HealthOrbsPowerMultiplier);
        p.health.HealAmount(restoredHealth * power, null, null);
    }
}
