/*
 * Keeps a card's charge as mana between 0 and the cost of one cast times the casts it can store.
 * Casting is possible once currentMana covers one cost; burning is adding a negative amount, so
 * both share one clamp.
 */
namespace Varkhold.Game.Abilities;

public abstract partial class ChargedCard
{
    public float defaultManaCastCost = 3;

    /// <summary>How many casts the card can store.</summary>
    public float maxCastsCount = 1;
    public float currentMana;

    [Copied] float effectiveCost = 3;

    /// <summary>Never below 0. A new cost keeps the charge's share of the capacity.</summary>
    public float manaCastCost
    {
        get => effectiveCost;
        set
        {
            // Read before the cost changes, as capacity depends on it: 1.5 of 3 mana is half, so a
            // cost of 4 leaves 2.
            var share = ChargedShare;
            effectiveCost = Math.Max(0, value);
            currentMana = share * maxMana;
        }
    }

    public float maxMana => effectiveCost * maxCastsCount;

    public bool enoughMana => effectiveCost <= currentMana;

    float ChargedShare => Maths.Ratio(currentMana, maxMana);

    public bool EnoughMana() => enoughMana;

    public float ManaCastCost() => effectiveCost;

    public void AddMana(float amount) => currentMana = Math.Max(0, Math.Min(currentMana + amount, maxMana));

    public void BurnMana(float manaAmount) => AddMana(-manaAmount);

    public void FullyRecharge() => AddMana(effectiveCost);

    public void AddMulticasts(int numOfMulticasts, bool rescaleCurrentMana)
    {
        // With one cast at cost 3 full, a second gives 6 of 6 when rescaled, otherwise 3 of 6.
        var share = ChargedShare;
        maxCastsCount += numOfMulticasts;
        if (rescaleCurrentMana) currentMana = share * maxMana;
    }

    protected void LoadCharge(int castCost, int castCount)
    {
        manaCastCost = defaultManaCastCost = castCost;
        maxCastsCount = castCount;
    }
}
