/*
 * Carries a unit through its death and credits those who caused it. JustGotKilledBy runs the
 * sequence once: reports, death effects, coins, then a hook for subclasses. ReportDeath informs
 * the owner and the dungeon, then the killer, whose own modifiers, brain and effects respond.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Units;

public partial class Unit
{
    public int numContainedCoins { get; private set; }

    public bool alreadyKilled { get; private set; }

    /// <summary>Tells everybody concerned, once. The health component then removes the object.</summary>
    public void JustGotKilledBy(HitInfo hitInfo)
    {
        if (alreadyKilled) return;
        // Set before anything is told, because the effects fired below may strike this unit again
        // and lead back here.
        alreadyKilled = true;
        ReportDeath(hitInfo);
        SpecialEffectEventTriggered(hitInfo.dealingUnit, TriggerEvent.OnDeath);
        CoinDrop.DropXCoins(Transform.Position, numContainedCoins);
        AfterDeath();
    }

    public virtual void JustKilledAnotherUnit(HitInfo hitInfo)
    {
        killingModifiers?.Invoke(hitInfo);
        brain.JustKilledAnotherUnit(hitInfo.targetUnit);
        SpecialEffectEventTriggered(hitInfo.targetUnit, TriggerEvent.OnKilledAnotherUnit);
        // A kill by normal attack fires both events, the general one first.
        if (hitInfo.IsNormalAttack())
            SpecialEffectEventTriggered(hitInfo.targetUnit, TriggerEvent.OnKilledAnotherUnitByNormalAttack);
    }

    public virtual void JustDestroyedDestructableObject(Unit_DestructableObject destroyedObject) =>
        brain.JustDestroyedDestructableObject(destroyedObject);

    public int GetCoinsDroppingWeight() => coinDropWeight;

    public void SetNumContainedCoins(int numCoins) => numContainedCoins = numCoins;

    public void AddContainedCoin() => numContainedCoins++;

    protected virtual void ReportDeath(HitInfo hitInfo)
    {
        var suicided = hitInfo.dealingUnit == this;
        if (ownerUnit != null) ownerUnit.PetJustDied(this, expired: false, suicided);
        Controls_DungeonPlayer.UnitDied(hitInfo);
        // The owner and the dungeon hear of a suicide too, but nobody is credited with the kill.
        if (suicided) return;
        if (hitInfo.dealingUnit != null) hitInfo.dealingUnit.JustKilledAnotherUnit(hitInfo);
        // A pet's kill is reported twice: to the pet as the dealer, then to its owner.
        if (hitInfo.ownerOfDealingUnit != null) hitInfo.ownerOfDealingUnit.PetJustKilledAnotherUnit(hitInfo);
    }

    protected virtual void AfterDeath() { }
}
