/*
 * Builds a chain of nested templates for a card that seeks out several targets. The card runs a
 * throwing effect at a target, the throw launches a dagger, and the dagger applies the mark to the
 * unit it hits. The code builds them from the inside out, since each one is stored in the next.
 * The mark lands with the dagger, not at the moment of the cast.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Abilities;

/// <summary>Sefa flings a dagger at her target and one at every marked foe around her; each dagger marks whom it hits.</summary>
sealed class MarkedForDeath() : AbilityDesign<SpecialAbility_Seek_and_Destroy>("ab_01_008", AbilityIcons.MarkedForDeath, Azure)
{
    /// <summary>
    /// This becomes the dagger's lifeTime. The speed given to Make is 0, so the pace of the throw
    /// is set here and not there.
    /// </summary>
    const float FlightSeconds = 0.45f;

    /// <summary>Above the straight way, in world units.</summary>
    static readonly Curve Arc = Curve.Smooth((0, 0), (0.5f, 0.9f), (1, 0));

    protected override void Tune(SpecialAbility_Seek_and_Destroy card)
    {
        var mark = Template.Build(() => EffectMaker.Effect("Mark", Emit.Impact(Crimson, 0.8f))
            .SceneObject.AddComponent<SpecialEffect_ApplyTrait>(apply => apply.trait = Trait.Mark));
        var dagger = Projectiles.Make<Projectile_VerticalCurve>("Thrown dagger", speed: 0, Frost, shot =>
        {
            var spinning = Projectiles.Show(shot, Group(
                Plate(Steel, thickness: 0.02, bevel: 0.01, (-0.035, 0), (0.035, 0), (0, 0.26)).Glowing(0.3),
                Box(Gold, 0.12, 0.025, 0.03, chamfer: 0.008),
                Rod(Leather, 0.018, (0, -0.1, 0), (0, 0, 0))));
            // The spin goes on the object that Show returns, not on the shot, so the dagger
            // tumbles while the shot that carries the trail keeps its own heading.
            spinning.AddComponent<Rotate>(spin => spin.rotSpeed = new Vector3(1400, 0, 0));
            shot.AddTrail(Frost, width: 0.14f, seconds: 0.18f);
        }, shot =>
        {
            (shot.curve, shot.lifeTime, shot.sound_onHit) = (Arc, FlightSeconds, AbilitySounds.DaggerHit);
            shot.specialEffects = [mark.On(EffectTarget.TargetUnit)];
        });
        // The chain steps back to SceneObject after adding DelayedDespawn, so that both components
        // sit on the same object. The value Build returns is the shooter, which the card needs for
        // its projectileSpecialEffect.
        var throwing = Template.Build(() => new SceneObject("Dagger throw").AddComponent<DelayedDespawn>().SceneObject
            .AddComponent<SpecialEffect_ProjectileShooter>(shooter =>
                shooter.projectiles = [new ProjectileProperties { projectileTemplate = dagger }]));

        (card.castType, card.abilityCastSound) = (SpecialAbility.CastType.UnitOrDestructableObjectTargeted, AbilitySounds.Mark);
        card.instantiateDuringCast = false;
        card.animation = HeroClips.Cast.AsAbility(HeroClips.CastRelease);
        card.projectileSpecialEffect = throwing.On(EffectTarget.TargetUnit);
        card.additionalVisualEffect = EffectMaker.Effect("Hunt", Emit.Shockwave(Crimson.WithAlpha(0.35f), radius: 1) with
        {
            Offset = new Vector3(0, 0.05f, 0),
        });
    }
}
