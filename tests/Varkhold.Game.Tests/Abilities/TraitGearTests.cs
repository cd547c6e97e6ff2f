/*
 * Checks that gear effects hold a trait for as long as they should, by reading the trait from the
 * unit and searching the scenes for effect objects left behind. The first test goes through a
 * loadout and a real cast; the others execute the effect directly, without the gear equipped.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Abilities;

/// <summary>The effects that belong to single pieces of gear and act on traits.</summary>
public sealed class TraitGearTests : AbilityArena
{
    [GameFact]
    public void The_bladedancers_greaves_hasten_aldric_exactly_while_he_spins()
    {
        var hero = SpawnHero("ab_01_001,le_02_001");
        var whirlwind = (SpecialAbility)CCGItemsManager.GetCard("ab_01_001")!;
        Assert.False(hero.temporaryProperties.AffectedByTrait(Trait.Haste));

        whirlwind.FullyRecharge();
        hero.brain.RequestSpecialAbilityCast(whirlwind, null, null);
        Host.WaitUntil(() => hero.temporaryProperties.AffectedByTrait(Trait.Haste), timeout: 1);
        Host.Wait(0.5);
        Assert.Equal(1.3f, hero.temporaryProperties.GetAddedPercentMultiplier(BasicUnitProperty.AddedMovementSpeedMultiple));
        Assert.Single(Scenes.FindAll<SpecialEffect_LE_02_001>());

        Host.WaitUntil(() => !hero.temporaryProperties.AffectedByTrait(Trait.Haste), timeout: 2.5);
        // The trait and the effect's object need not go in the same frame, so the object gets
        // another 0.1 s.
        Host.Wait(0.1);
        Assert.Empty(Scenes.FindAll<SpecialEffect_LE_02_001>());
    }

    [GameFact]
    public void The_stride_lasts_not_a_frame_without_a_spin_and_refuses_a_monster()
    {
        var (hero, goblin) = (SpawnHero(), Dummy(2, 0));
        var stride = Effect<SpecialEffect_LE_02_001>();

        // Haste appears inside ExecuteEffect even without a spin and goes in the next step, so the
        // check for it has to come before Host.Step.
        Record(stride, EffectTarget.OwnerUnit).ExecuteEffect(hero, null, null);
        Record(stride, EffectTarget.OwnerUnit).ExecuteEffect(goblin, null, null);
        Assert.Equal((true, false), (hero.temporaryProperties.AffectedByTrait(Trait.Haste),
            goblin.temporaryProperties.AffectedByTrait(Trait.Haste)));
        Host.Step();

        Assert.False(hero.temporaryProperties.AffectedByTrait(Trait.Haste));
        Assert.Empty(Scenes.FindAll<SpecialEffect_LE_02_001>());
    }

    [GameFact]
    public void A_second_gust_while_the_windshield_lasts_does_not_draw_it_out()
    {
        var unit = Dummy();
        var gust = Record(Effect<SpecialEffect_BO_01_020>(), EffectTarget.OwnerUnit);
        var lasts = TraitsSettings.GetTraitInfo(Trait.Windshield)!.standardDuration;

        gust.ExecuteEffect(unit, null, null);
        Host.Wait(lasts / 2);
        gust.ExecuteEffect(unit, null, null);
        // With L as the standard duration, this is L + 0.1 s after the first gust. A renewed trait
        // would last until 1.5 L and fail the check, provided that L is above 0.2 s.
        Host.Wait(lasts / 2 + 0.1);

        Assert.False(unit.temporaryProperties.AffectedByTrait(Trait.Windshield));
        gust.ExecuteEffect(unit, null, null);
        Assert.True(unit.temporaryProperties.AffectedByTrait(Trait.Windshield));
    }
}
