/*
 * Raises the general orb events before the mana ones, then counts the orb and adds the charges, so
 * pickup effects are triggered before the abilities gain their mana.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Abilities;

/// <summary>Charges all of the hero's cards.</summary>
public sealed class ManaOrb : Orb
{
    public int restoredCharges = 1;

    protected override BasicUnitProperty CollectDistance => BasicUnitProperty.ManaOrbCollectDist;

    protected override void OnCollected(Player p)
    {
        base.OnCollected(p);
        Announce(p, TriggerEvent.OnManaOrbPickup, TriggerEvent.OnMinorManaOrbPickup, TriggerEvent.OnMajorManaOrbPickup);
        Controls_DungeonPlayer.playthroughDetails.numManaOrbsCollected++;
        p.AddManaToAbilities(restoredCharges);
    }
}
