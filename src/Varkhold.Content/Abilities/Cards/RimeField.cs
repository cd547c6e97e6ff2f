/*
 * Builds a lasting ground area that applies the slow trait, and has the card place it on the
 * ground at the targeted spot. The card has no cast sound of its own; the area brings the sound
 * with it.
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

/// <summary>Sefa covers the ground in frost, and whoever stands on it is slowed.</summary>
sealed class RimeField() : AbilityDesign<SpecialAbility_ExecuteSpecialEffects>("ab_01_025", AbilityIcons.RimeField, Frost)
{
    protected override void Tune(SpecialAbility_ExecuteSpecialEffects card)
    {
        // The shockwave and poof mark the arrival, while the motes and twinkles keep going by
        // Rate. The twinkles have a count of 0, so there is no opening burst: at 8 a second,
        // living 0.5 to 0.9 seconds, about 4 to 7 show at once.
        var field = Fields.Lasting<SpecialEffect_AoETraitArea>("Rime field", Frost,
            area => (area.trait, area.effectSound) = (Trait.Slow, WardSounds.Rime),
            Emit.Shockwave(Frost, radius: 1), Emit.Poof([Color.White, Frost, Azure], count: 12) with { Size = (0.3f, 0.5f) },
            Emit.Motes(Frost, width: 1.7f) with { Rate = 16, Velocity = Vector3.Up * 0.45f, Size = (0.06f, 0.11f) },
            Emit.Twinkles(Color.White, count: 0) with
            {
                Rate = 8,
                Shape = Engine.Particles.EmitterShape.Disc,
                ShapeScale = new Vector3(1.6f),
                Lifetime = (0.5f, 0.9f),
                Size = (0.1f, 0.18f),
            });

        (card.castType, card.instantiateDuringCast) = (SpecialAbility.CastType.UnitOrFloorTargeted, false);
        card.animation = HeroClips.Cast.AsAbility(HeroClips.CastRelease);
        card.specialEffects = [field.On(EffectTarget.Place_Grounded)];
    }
}
