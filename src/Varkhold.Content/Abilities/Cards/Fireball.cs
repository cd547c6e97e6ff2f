/*
 * Builds a glowing ball projectile and a separate blast, then hands the ball to a
 * projectile-shooting card. The ball itself deals no direct damage; what it does to units comes
 * through the blast it carries as a special effect. The blast is therefore made first, then
 * attached to the ball, and the ball goes into the card last.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Abilities;

/// <summary>Ysolde's starting ability: a ball of fire that bursts on what it hits.</summary>
sealed class Fireball() : AbilityDesign<SpecialAbility_ProjectileShooter>("ab_01_004", AbilityIcons.Fireball, Flame)
{
    protected override void Tune(SpecialAbility_ProjectileShooter card)
    {
        var burst = EffectRecords.Blast("Fireball burst", AbilitySounds.Explosion,
            Emit.Flash(Flame, 2.6f), Emit.Poof([Spark, Flame, Rust, Bedrock], count: 14), Emit.Sparks(Spark, count: 20),
            Emit.Shockwave(Flame, radius: 1));
        var ball = Projectiles.Make(nameof(Fireball), speed: 9, Flame, shot =>
        {
            Projectiles.Blaze(shot, Flame, size: 0.19);
            shot.AddParticles(Emit.Flames(Spark, Flame, width: 0.2f) with { Rate = 70 });
        });
        (ball.noDirectDamageOnlySpecialEffects, ball.specialEffects) = (true, [burst.On(EffectTarget.Place_Grounded)]);

        // The ball flies as high as the upper floor, which is where its own position would be grounded.
        ball.effectsFunctionSubtransform = new SceneObject("Ground below", ball.Transform).Transform;
        // The offset is local, so the point travels with the ball: with the ball level at height
        // 0.7, the burst is grounded from height 0.1.
        ball.effectsFunctionSubtransform.LocalPosition = Vector3.Down * 0.6f;

        (card.castType, card.abilityCastSound) = (SpecialAbility.CastType.UnitOrFloorTargeted, AbilitySounds.Fire);
        card.animation = HeroClips.Cast.AsAbility(HeroClips.CastRelease);
        card.projectiles = [new ProjectileProperties { projectileTemplate = ball }];
    }
}
