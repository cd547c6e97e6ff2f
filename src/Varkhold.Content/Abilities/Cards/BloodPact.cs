/*
 * Dresses the mana-restoring card with a sound, an overhead cast and a burst of particles worn by
 * the hero. How much is paid and restored is not set here.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>Ysolde's bargain: her blood, spent as charge for every card she holds.</summary>
sealed class BloodPact() : AbilityDesign<SpecialAbility_RestoreMana>("ab_01_011", AbilityIcons.BloodPact, Crimson)
{
    protected override void Tune(SpecialAbility_RestoreMana card)
    {
        (card.abilityCastSound, card.animation) = (AbilitySounds.Pact, HeroClips.CastOverhead.AsAbility(HeroClips.CastRelease));
        // Offsets lift the flash, sparks and twinkles to between 0.5 and 0.7 above the origin; the
        // shockwave and the aura keep their own. Crimson fills two of the three spark colours, so
        // Blush stays an accent.
        card.WornFor(1.5f,
            Emit.Flash(Crimson, 2) with { Offset = new Vector3(0, 0.7f, 0) },
            Emit.Sparks(Crimson, 18) with { Offset = new Vector3(0, 0.6f, 0), Colors = [Blush, Crimson, Crimson] },
            Emit.Twinkles(Crimson, 8) with { Offset = new Vector3(0, 0.5f, 0) },
            Emit.Shockwave(Crimson, 0.8f),
            Emit.Aura(Frost, 0.6f) with { Velocity = Vector3.Up * 0.5f, Swirl = 420, Rate = 30 });
    }
}
