/*
 * Builds an area shout and a self bonus, and has the card run both centred on its owner. The shout
 * modifies armour around him, the bonus his own attack. Each has its own indicator and status
 * identifier, so the two can be shown and tracked apart.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Abilities;

/// <summary>Morgrim roars: the foes around him lose armour, and he gains attack.</summary>
sealed class WarCry() : AbilityDesign<SpecialAbility_ExecuteSpecialEffects>("ab_01_026", AbilityIcons.WarCry, Crimson)
{
    protected override void Tune(SpecialAbility_ExecuteSpecialEffects card)
    {
        // Properties, indicators and linger times are lists that belong together by position: a
        // second property needs an entry in each. The second shockwave starts 0.1 seconds late, as
        // an echo of the first.
        var shout = Fields.Burst<SpecialEffect_OneShotAoEBasicUnitPropertyModifier>("War cry", cry =>
        {
            (cry.modifiedUnitProperties, cry.statusEffectIdentifier, cry.effectSound) =
                ([BasicUnitProperty.Armor], "ab_01_026_sundered", WardSounds.WarCry);
            (cry.indicators, cry.indicatorLingerTimes) = ([WardIndicators.Sundered], [WardIndicators.Linger]);
        },
            Emit.Shockwave(Crimson, radius: 1), Emit.Shockwave(Flame, radius: 0.7f) with { Delay = 0.1f },
            Emit.Sparks(Flame, count: 18), Emit.Dust(Sandstone, 0.8f) with { Size = (0.14f, 0.24f) });
        var rouse = EffectRecords.Seen<SpecialEffect_ModifyBasicUnitProperties>("Roused", "", effect =>
        {
            (effect.modifiedUnitProperties, effect.statusEffectIdentifier) = ([BasicUnitProperty.Attack], "ab_01_026_roused");
            (effect.indicators, effect.indicatorLingerTimes) = ([WardIndicators.Roused], [WardIndicators.Linger]);
        });

        (card.instantiateDuringCast, card.allowsMovement) = (false, false);
        card.animation = HeroClips.CastOverhead.AsAbility(HeroClips.CastRelease);
        // The shout takes the default numbers and the bonus takes 1, so armour and attack are
        // given separate figures.
        card.specialEffects = [shout.On(EffectTarget.OwnerUnit), rouse.On(EffectTarget.OwnerUnit, numbers: 1)];
    }
}
