/*
 * Configures a card that raises the caster's added base attack speed multiple, and dresses it in
 * two sets of particles. One set is the indicator, tied to the modified property; the other is
 * worn on the card itself for a fixed second from the cast. No amount is set here, so tuning this
 * code changes the look and the kind of bonus, not its size.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>Morgrim's roar, after which his heavy axe falls in quick succession.</summary>
sealed class Frenzy() : AbilityDesign<SpecialAbility_ModifyBasicUnitProperty>("ab_01_014", AbilityIcons.Frenzy, Flame)
{
    /// <summary>Long enough for the indicator's last particles to die.</summary>
    const float Linger = 0.6f;

    protected override void Tune(SpecialAbility_ModifyBasicUnitProperty card)
    {
        (card.abilityCastSound, card.animation) = (AbilitySounds.Frenzy, HeroClips.CastOverhead.AsAbility(HeroClips.CastRelease));
        (card.propertyToModify, card.statusEffectIdentifier) = (BasicUnitProperty.AddedBaseAttackSpeedMultiple, "frenzy");
        card.indicator = TraitIndicators.Particles("Frenzy",
            Emit.Aura(Crimson, 0.5f) with { Swirl = 640, Velocity = Vector3.Up * 0.4f, Rate = 24 },
            Emit.Flames(Flame, Crimson, 0.35f) with { Offset = new Vector3(0, 1.05f, 0), Rate = 14, Size = (0.2f, 0.3f) });
        // Without this delay the flames and aura would be cut off in mid-air when the bonus ends.
        card.indicatorLingerTime = Linger;
        card.WornFor(1,
            Emit.Flash(Flame, 2.2f) with { Offset = new Vector3(0, 0.7f, 0) },
            Emit.Shockwave(Crimson, 1.4f),
            Emit.Sparks(Flame, 18) with { Offset = new Vector3(0, 0.6f, 0) });
    }
}
