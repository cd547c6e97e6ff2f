/*
 * Builds a thorn blast and a ballistic seed pod that carries it, then has the card throw the pod
 * once per angle in the table. The pod deals no direct damage, so harm comes from the blast alone.
 * The blast goes off at the pod's own place, without grounding, which lets it burst in the air.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Collision;
using Varkhold.Game.Abilities;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Abilities;

/// <summary>Rowan lobs three seed pods that tumble and burst into thorns where they land.</summary>
sealed class Thornburst() : AbilityDesign<SpecialAbility_ProjectileShooter>("ab_01_044", AbilityIcons.Thornburst, Moss)
{
    static readonly float[] Angles = [0, -14, 14];

    /// <summary>
    /// Speed drives the pod forward and Lift upward. Since scaleSpeedToDistance is on, Speed is a
    /// base that the throw adjusts to the target's distance; Seconds caps the flight.
    /// </summary>
    const float Speed = 6, Lift = 4.5f, Seconds = 1.2f;

    protected override void Tune(SpecialAbility_ProjectileShooter card)
    {
        var burst = EffectRecords.Blast("Thornburst", AbilitySounds.Seedburst,
            Emit.Flash(Moss, 1.6f), Emit.Debris(Grass, count: 12) with { Size = (0.04f, 0.09f) },
            Emit.Sparks(Moss, count: 12), Emit.Shockwave(Moss, radius: 1));
        var pod = Projectiles.Make<Projectile_PhysicsBased>("Seed pod", Speed, Moss, shot =>
        {
            // The pod must fall under gravity to follow an arc, so its existing body is switched
            // to ballistic motion.
            shot.RequireComponent<RigidBody>().Motion = BodyMotion.Ballistic;
            // Each row has five spikes, 72 degrees apart. The second is turned by half that, 36,
            // to fill the gaps, and its tilt of 125 mirrors 55 about the horizontal, so thorns
            // point both up and down.
            Projectiles.Show(shot, Group(
                Ball(Moss, 0.13, sides: 6).Glowing(0.25),
                Spike(Straw, 0.04, 0.22).Turned(x: 55).Around(5),
                Spike(Straw, 0.04, 0.22).Turned(x: 125, y: 36).Around(5),
                Halo(Moss.WithAlpha(0.6f), 0.35)));
            shot.AddTrail(Moss, width: 0.16f, seconds: 0.25f);
        }, shot =>
        {
            (shot.verticalSpeed, shot.scaleSpeedToDistance, shot.lifeTime) = (Lift, true, Seconds);
            (shot.noDirectDamageOnlySpecialEffects, shot.specialEffects) = (true, [burst.On(EffectTarget.Place)]);
        });
        // A pod that meets a foe in the air bursts there, which grounding would lift to the upper floor.
        burst.onlyDamageUnitsInSameYGroundLayer = false;

        (card.castType, card.abilityCastSound) = (SpecialAbility.CastType.UnitOrFloorTargeted, AbilitySounds.Lob);
        card.animation = HeroClips.CastOverhead.AsAbility(HeroClips.CastRelease);
        card.projectiles =
            [.. Angles.Select(angle => new ProjectileProperties { projectileTemplate = pod, rotOffset_minmax = new Vector2(angle) })];
    }
}
