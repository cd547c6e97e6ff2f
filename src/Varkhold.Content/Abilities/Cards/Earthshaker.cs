/*
 * Makes the card run two special effects on its owner: a quake, with its sound and particles, and
 * a tremor that shakes the screen. Both use EffectTarget.OwnerUnit, so the blow is centred on the
 * hero rather than on an aimed spot.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Abilities;

/// <summary>Morgrim's starting ability: one blow to the ground, felt by all around him.</summary>
sealed class Earthshaker() : AbilityDesign<SpecialAbility_ExecuteSpecialEffects>("ab_01_006", AbilityIcons.Earthshaker, Violet)
{
    protected override void Tune(SpecialAbility_ExecuteSpecialEffects card)
    {
        var quake = EffectRecords.Blast("Quake", AbilitySounds.Quake,
            Emit.Shockwave(Arcane, radius: 1), Emit.Dust(Stone, 0.8f) with { Size = (0.14f, 0.24f) },
            Emit.Debris(Bedrock, count: 16) with { Size = (0.05f, 0.1f) });
        // AddComponent returns the component, so SceneObject steps back to the object for the
        // second one. DelayedDespawn keeps its default delay here.
        var tremor = Template.Build(() => new SceneObject("Tremor").AddComponent<DelayedDespawn>().SceneObject
            .AddComponent<SpecialEffect_ScreenShake>(shake => (shake.shakeDuration, shake.shakeIntensity) = (0.4f, 0.6f)));

        (card.instantiateDuringCast, card.allowsMovement) = (false, false);
        card.animation = HeroClips.Leap.AsAbility(castAt: 0.75);
        card.specialEffects = [quake.On(EffectTarget.OwnerUnit), tremor.On(EffectTarget.OwnerUnit)];
    }
}
