/*
 * Builds a poison effect and stores it on a card that infuses the caster's attack. The poison and
 * its visuals belong to the later hit on the target, while the worn particles show on the caster
 * at once.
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

/// <summary>Sefa coats her blades, and her next cut poisons.</summary>
sealed class VenomEdge() : AbilityDesign<SpecialAbility_InfuseAttack>("ab_01_013", AbilityIcons.VenomEdge, Moss)
{
    static readonly Vector3 Hands = new(0, 0.5f, 0);

    protected override void Tune(SpecialAbility_InfuseAttack card)
    {
        // The bite sets the trait but no strength or duration, so those are not tuned here.
        var bite = Template.Build(() => EffectMaker
            .Effect("Venom bite", Emit.Impact(Moss), Emit.Sparks(Moss, 12), Emit.Poof([Moss, Grass.Shaded(0.6f)], count: 8))
            .SceneObject.AddComponent<SpecialEffect_ApplyTrait>(poison => poison.trait = Trait.Poison));

        (card.abilityCastSound, card.animation) = (AbilitySounds.Venom, HeroClips.Cast.AsAbility(HeroClips.CastRelease));
        card.specialEffect = bite.On(EffectTarget.TargetUnit);
        // Worn for two seconds. The motes sink from hand height at 0.8 while the aura rises at
        // 0.5, which reads as venom dripping through a green haze.
        card.WornFor(2,
            Emit.Flash(Moss, 2.2f) with { Offset = Hands },
            Emit.Shockwave(Moss, 0.8f),
            Emit.Aura(Moss, 0.4f) with { Rate = 26, Velocity = Vector3.Up * 0.5f },
            Emit.Motes(Moss, 0.7f) with { Offset = Hands, Rate = 30, Velocity = Vector3.Down * 0.8f, Size = (0.12f, 0.22f) },
            Emit.Smoke(Moss.Shaded(0.7f)) with { Rate = 10, Size = (0.3f, 0.5f) });
    }
}
