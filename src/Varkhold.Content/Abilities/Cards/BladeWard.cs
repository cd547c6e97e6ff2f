/*
 * Builds a projectile of speed 0, attached to its owner, that serves as a wheel of three swords,
 * and hands it to the card as the object to summon. The first callback makes the look, the second
 * the behaviour. Hits and terrain do not destroy it; its lifetime is taken from the card's effect
 * duration.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Abilities;

/// <summary>Three swords wheel around Aldric for a while and cut each foe that comes within their reach.</summary>
sealed class BladeWard() : AbilityDesign<SpecialAbility_SummonDamagingObject>("ab_01_009", AbilityIcons.BladeWard, Gold)
{
    /// <summary>
    /// Reach sizes the hit trigger, the ring on the ground and the closing shockwave alike, so what
    /// is seen matches what cuts.
    /// </summary>
    const float Reach = 1.15f, Height = 0.55f;

    protected override void Tune(SpecialAbility_SummonDamagingObject card)
    {
        var ring = Projectiles.Make<Projectile_AttachedToOwner>("Blade ward", speed: 0, Steel, ward =>
        {
            var sword = Group(
                Plate(Steel, thickness: 0.04, bevel: 0.015, (-0.07, 0), (0.07, 0), (0.055, 0.6), (0, 0.72), (-0.055, 0.6)),
                Box(Gold, 0.28, 0.045, 0.07, chamfer: 0.012), Rod(Leather, 0.03, (0, -0.16, 0), (0, 0, 0)),
                Ball(Gold, 0.045).At(y: -0.19)).Turned(z: -90).Glowing(0.3);
            // Laid flat, a sword runs along x from its hilt to 0.72; shifted by -0.3, its tip lies
            // at (0.42, 0.85), about 0.95 from the hero and so inside Reach.
            var wheel = Projectiles.Show(ward, Group(
                sword.At(x: -0.3, z: Reach - 0.3).Around(3),
                Halo(Spark.WithAlpha(0.4f), 0.6).At(z: Reach - 0.3).Around(3)));
            wheel.Transform.LocalPosition = Vector3.Up * Height;
            wheel.AddComponent<Rotate>(spin => spin.rotSpeed = new Vector3(0, 420, 0));
            // Steps of 120 degrees match Around(3), and x 0.35 puts each trail close to a sword's
            // tip.
            for (var i = 0; i < 3; i++)
            {
                var glint = new SceneObject("Glint", wheel.Transform);
                glint.Transform.LocalPosition = Quaternion.Euler(0, i * 120, 0) * new Vector3(0.35f, 0, Reach - 0.3f);
                glint.AddTrail(Steel, width: 0.3f, seconds: 0.2f);
            }
            Projectiles.Show(ward, Ring(Gold, Reach, 0.035, 0.02, sides: 24).At(y: 0.03).Glowing(0.5));
        }, ward =>
        {
            (ward.destroyOnHit, ward.destroyOnTerrainCollision, ward.sound_onHit) = (false, false, AbilitySounds.WardCut);
            (ward.hitTrigger!.Radius, ward.onDestroyVisualEffect) =
                (Reach, EffectMaker.Effect("Blade ward end", Emit.Sparks(Steel, count: 12), Emit.Shockwave(Spark, Reach)));
        });

        (card.useEffectDurationForObjectsLifetime, card.abilityCastSound) = (true, AbilitySounds.BladeWard);
        card.animation = HeroClips.CastOverhead.AsAbility(HeroClips.CastRelease);
        card.damagingObject = ring;
    }
}
