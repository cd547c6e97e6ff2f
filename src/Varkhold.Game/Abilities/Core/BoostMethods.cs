/*
 * Passes a strength through, or takes it as a percentage: 150 of 40 total damage gives 60.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Turns an effect's strength into damage.</summary>
static class BoostMethods
{
    public static float Damage(this SpecialAbilityBoostType boost, float strength, Unit? owner) =>
        boost == SpecialAbilityBoostType.None ? strength : owner != null ? owner.GetTotalDamage() * strength / 100 : 0;
}
