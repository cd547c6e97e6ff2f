namespace Varkhold.Game.Level;

/// <summary>A chest: gives up its coins, and perhaps orbs, when it is opened.</summary>
public sealed class InteractiveObject_LootContainer : InteractiveObject, ICoinsDroppingDungeonObject
{
    // These stand when the table has no row for the object. Chances are in percent.
    public int coinDropWeight = 1;
    public float healthOrbDropChance = 15, manaOrbDropChance = 15;

    int numContainedCoins;
    bool lootAlreadyDropped;

    public int GetCoinsDroppingWeight() => coinDropWeight;

    /// <summary>A tutorial's chest is never empty.</summary>
    public void SetNumContainedCoins(int numCoins) =>
        numContainedCoins = !TutorialManager.tutAOngoing ? numCoins : (TutorialManager.tutAPhase == 0 ? 2 : 1) + Rng.Range(0, 2);

    public void AddContainedCoin() => numContainedCoins++;

    public override void InteractionEffect()
    {
        base.InteractionEffect();
        if (lootAlreadyDropped) return;
        lootAlreadyDropped = true;
        CoinDrop.DropXCoins(Transform.Position, numContainedCoins);
        Global.majorHealthOrb.ConsiderDropping(Transform.Position, healthOrbDropChance);
        Global.manaOrbOrb.ConsiderDropping(Transform.Position, manaOrbDropChance);
    }

    protected override void LoadObjectsProperties()
    {
        base.LoadObjectsProperties();
        if (interactiveObjectProperties?.specificProperties is not { } numbers) return;
        var (health, mana) = (UnitsSettings.UnitPriceToOrbDropChance(0, healthOrb: true), UnitsSettings.UnitPriceToOrbDropChance(0, false));
        coinDropWeight = Utils.GetValueFromLowercaseDictionary(numbers, "coinDropWeight", 0);
        healthOrbDropChance = Utils.GetValueFromLowercaseDictionary(numbers, "healthOrbDropChance", health);
        manaOrbDropChance = Utils.GetValueFromLowercaseDictionary(numbers, "manaOrbDropChance", mana);
    }
}
