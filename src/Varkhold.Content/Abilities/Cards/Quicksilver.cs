/*
 * Configures a card that purges debuffs; the purge needs no settings here, so the code supplies
 * just its sound, animation and a burst of pale particles.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>Sefa slips out of whatever holds her, and out of what would.</summary>
sealed class Quicksilver() : AbilityDesign<SpecialAbility_PurgeDebuffs>("ab_01_012", AbilityIcons.Quicksilver, Frost)
{
    protected override void Tune(SpecialAbility_PurgeDebuffs card)
    {
        (card.abilityCastSound, card.animation) = (AbilitySounds.Purge, HeroClips.CastOverhead.AsAbility(HeroClips.CastRelease));
        // Worn for one second. The shockwave has no raised offset, unlike the others, so it
        // spreads at the base of the hero.
        card.WornFor(1,
            Emit.Flash(Color.White, 2.2f) with { Offset = new Vector3(0, 0.6f, 0) },
            Emit.Shockwave(Steel, 1.3f),
            Emit.Twinkles(Frost, 18) with { Offset = new Vector3(0, 0.5f, 0) },
            Emit.Sparks(Steel, 16) with { Offset = new Vector3(0, 0.5f, 0) });
    }
}
