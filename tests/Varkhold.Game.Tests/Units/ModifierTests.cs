/*
 * Tests the timed and permanent modifiers that change a unit's properties, and the traits built on
 * them. Modifiers with the same group name compete, while different groups are combined by the
 * property's own rule. Tests about duration add modifiers first and then let the host run,
 * checking shortly before and after the moment of change.
 */
using Varkhold.Content.Units;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;
using static Varkhold.Game.Units.BasicUnitProperty;

namespace Varkhold.Game.Tests.Units;

public sealed class ModifierTests : Arena
{
    [GameFact]
    public void Groups_combine_by_the_rule_of_their_property()
    {
        (BasicUnitProperty Property, float[] Strengths, float Value)[] cases =
        [
            (Attack, [3, -1], 2),
            (CritDamageAdded, [50], 150),
            (HealthOrbsPowerMultiplier, [150, 200], 300),
            (Poisoned, [4, 9, 2], 9),
        ];
        Assert.All(cases, row =>
        {
            var unit = Dummy();
            // The strength doubles as the group name, so each one forms its own group. Attack adds
            // up, crit damage starts from 100, orb power multiplies as percentages (1.5 * 2 = 3,
            // so 300), and poison takes the highest.
            foreach (var strength in row.Strengths) Give(unit, row.Property, strength, $"{strength}");
            Assert.Equal(row.Value, unit.temporaryProperties.GetBonusBasicUnitPropertyValueF(row.Property));
            Assert.Equal(0, unit.temporaryProperties.Poisoned());
        });
    }

    [GameFact]
    public void Only_the_oldest_of_a_group_counts_and_the_next_takes_over_when_it_ends()
    {
        var stats = Dummy().temporaryProperties;
        stats.AddPropertyModifier(new TimedBasicUnitPropertyModifier(null, "group", Attack, 3, duration: 1));
        stats.AddPropertyModifier(new TimedBasicUnitPropertyModifier(null, "group", Attack, 10, duration: 2));

        // The values are read at 0, 1.1 and 2.2 seconds. The second modifier's two seconds run
        // while it waits behind the first, so it is gone by the last reading.
        foreach (var expected in new[] { 3, 10, 0 })
        {
            Assert.Equal(expected, stats.GetBonusAttack());
            Host.Wait(1.1);
        }
    }

    [GameFact]
    public void Immunity_stops_every_debuff_and_nothing_else()
    {
        Trait[] stopped = [Trait.Blind, Trait.Slow, Trait.SuperSlow, Trait.Root, Trait.Stun, Trait.Poison];
        // Goes through the enum itself, so a newly added trait is expected to get past the
        // immunity until it is listed above.
        Assert.All(Enum.GetValues<Trait>().Where(trait => trait != Trait.Unknown && !$"{trait}".StartsWith("UNUSED")), trait =>
        {
            var unit = Dummy();
            Give(unit, DebuffImmune, 1);
            trait.ApplyOn(null, unit);
            Assert.Equal(!stopped.Contains(trait), unit.temporaryProperties.AffectedByTrait(trait.BaseTrait()));
        });
    }

    [GameFact]
    public void A_stun_lasts_longer_by_its_inflicters_bonus_and_freezes_the_figure()
    {
        var (inflicter, target) = (Dummy(), Dummy(x: 2));
        Give(inflicter, StunDuration, 15);
        Trait.Stun.ApplyOn(inflicter, target);

        // The checks fall 1.4 and 1.6 seconds past the standard duration, so the bonus has to end
        // the stun between them.
        Host.Wait(TraitsSettings.GetTraitInfo(Trait.Stun)!.standardDuration + 1.4);
        Assert.Equal((true, 0), (target.IsStunned(), target.animator!.Speed));
        Host.Wait(0.2);
        Assert.Equal((false, 1), (target.IsStunned(), target.animator.Speed));
    }

    [GameFact]
    public void Any_interceptor_of_either_side_stops_a_trait()
    {
        var (inflicter, target) = (Dummy(), Dummy());
        inflicter.traitApplicationInterceptors += (trait, _, _) => trait == Trait.Root;
        target.traitApplicationInterceptors += (trait, _, _) => trait == Trait.Mark;
        // This one answers last and lets everything pass. Calling the whole delegate would return
        // only its answer and let the mark through, so each interceptor has to be asked
        // separately.
        target.traitApplicationInterceptors += (_, _, _) => false;

        foreach (var trait in new[] { Trait.Root, Trait.Mark, Trait.Stun }) trait.ApplyOn(inflicter, target);

        Assert.Equal((false, false, true), (target.IsRooted(), target.temporaryProperties.Marked(), target.IsStunned()));
    }

    [GameFact]
    public void An_effect_may_add_a_new_group_while_an_expired_one_is_removed()
    {
        var unit = Dummy();
        unit.temporaryProperties.AddPropertyModifier(
            new TimedBasicUnitPropertyModifier(null, "curse", Armor, -1, duration: 0.1f));
        Give(unit, Mana, 1);
        // When the curse runs out, armor rises and this effect adds a group in the middle of the
        // removal. A plain foreach over a list or dictionary would throw at that point.
        unit.specialEffects.Add(On(TriggerEvent.OnArmorIncreased, () => Give(unit, Attack, 4)));

        Host.Wait(0.2);

        Assert.Equal((60, 4), (unit.health.GetActHp(), unit.temporaryProperties.GetBonusAttack()));
    }

    [GameTheory]
    [InlineData(0.5)]
    [InlineData(1.5)]
    public void A_dead_unit_leaves_no_indicator_behind_whether_it_was_lasting_or_lingering(double diesAfter)
    {
        var unit = Dummy();
        unit.temporaryProperties.AddPropertyModifier(
            new TimedBasicUnitPropertyModifier(
                null, "group", Attack, 1, duration: 1, TraitIndicators.Rage)
            { indicatorLingerTime = 2 });
        Host.Wait(diesAfter);

        Hit(null, unit, 1000);
        // The two seconds of lingering start at death in both cases. In the second, the modifier
        // ended at 1 and would have lingered until 3, but the indicator is still there at 1.5 +
        // 1.8 = 3.3 and gone by 3.7.
        Host.Wait(1.8);
        Assert.Single(Scenes.FindAll<UnitPropertyModifierIndicator>());
        Host.Wait(0.4);
        Assert.Empty(Scenes.FindAll<UnitPropertyModifierIndicator>());
    }
}
