/*
 * Configures a healing card with its sound, animation and glow; the amount healed is not set here.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>Any hero's breather: a share of health back at once, in a warm glow.</summary>
sealed class SecondWind() : AbilityDesign<SpecialAbility_Heal>("ab_01_010", AbilityIcons.SecondWind, Blush)
{
    /// <summary>
    /// Shared by the flash and the twinkles, so that both stay centred at the same height on the
    /// body.
    /// </summary>
    static readonly Vector3 Chest = new(0, 0.6f, 0);

    protected override void Tune(SpecialAbility_Heal card)
    {
        (card.abilityCastSound, card.animation) = (AbilitySounds.Heal, HeroClips.CastOverhead.AsAbility(HeroClips.CastRelease));
        // The aura and motes stream by Rate over the 1.4 seconds, while the shockwave stays at the
        // feet.
        card.WornFor(1.4f,
            Emit.Flash(Blush, 2.4f) with { Offset = Chest },
            Emit.Shockwave(Spark, 0.9f),
            Emit.Twinkles(Spark, 10) with { Offset = Chest },
            Emit.Aura(Blush, 0.45f) with { Rate = 40 },
            Emit.Motes(Spark, 0.9f) with { Rate = 45, Size = (0.1f, 0.18f) });
    }
}
