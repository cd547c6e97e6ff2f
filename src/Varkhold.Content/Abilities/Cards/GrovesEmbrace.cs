/*
 * Sets up a channelled card that repeatedly runs two effects on its owner: a damaging thorn blast
 * and a percentage heal. Both are built first as templates and then listed on the card, while the
 * aura and the ring of leaves are added to the card's own object and so last as long as it does.
 * The card is parented to the hero and forbids movement, which keeps the visuals and the beats
 * centred on him.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Particles;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Abilities;

/// <summary>Rowan calls the old wood up around him: thorns lash out at each beat, and the leaves mend him.</summary>
sealed class GrovesEmbrace() : AbilityDesign<SpecialAbility_Continuous_PeriodicSpecialEffectExecutor>(
    "ab_01_017", AbilityIcons.GrovesEmbrace, Moss)
{
    protected override void Tune(SpecialAbility_Continuous_PeriodicSpecialEffectExecutor card)
    {
        var thorns = EffectRecords.Blast("Thorn lash", AbilitySounds.Thorns,
            Emit.Shockwave(Moss, radius: 1),
            Emit.Debris(Moss, count: 12) with { Mesh = EffectMeshes.Leaf, Size = (0.1f, 0.16f) },
            Emit.Debris(Bark, count: 10) with { Size = (0.06f, 0.1f) },
            Emit.Sparks(Grass, 16) with { Gravity = 2 });
        // Burst 10 with Rate 0 gives one puff of motes per beat instead of a steady stream.
        var mending = Template.Build(() => EffectMaker
            .Effect("Grove mending", Emit.Motes(Blush, 0.6f) with { Burst = 10, Rate = 0 }, Emit.Flash(Moss, 1.4f))
            .SceneObject.AddComponent<SpecialEffect_HealthManipulation>(heal =>
                (heal.healType, heal.tieToUnitsPosition) = (SpecialEffect_HealthManipulation.HealType.Percentage, true)));

        card.SceneObject.AddComponent<DelayedDestroy>();
        (card.animation, card.animationContinuous) = (HeroClips.Channel.AsAbility(castAt: 0.1), HeroClips.Channel);
        (card.parentToUnit, card.allowsMovement, card.abilityCastSound) = (true, false, AbilitySounds.Grove);
        // The mending passes numbers: 1 while the thorns take the default, which keeps the heal's
        // figures apart from the damage's.
        card.specialEffects = [thorns.On(EffectTarget.OwnerUnit), mending.On(EffectTarget.OwnerUnit, numbers: 1)];
        card.SceneObject.AddParticles(Emit.Aura(Moss, 0.7f) with { Duration = 2.2f, Rate = 22, Velocity = Vector3.Up * 0.5f });
        // At 0.6 units a second and a life of 0.8 to 1 second, this velocity alone lifts a leaf
        // 0.48 to 0.6 units.
        card.SceneObject.AddParticles(Emit.Leaves(Moss) with
        {
            Shape = EmitterShape.Ring,
            ShapeScale = new Vector3(2.4f),
            Duration = 2,
            Rate = 14,
            Velocity = Vector3.Up * 0.6f,
            Prewarmed = false,
            Lifetime = (0.8f, 1),
        });
    }
}
