/*
 * Joins the look of a star-tipped wand to the magic bolt that it shoots.
 */
using Varkhold.Content.Abilities;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>A quick wand that draws strength from an orb.</summary>
sealed class StarlitWand() : WeaponDesign("pr_01_023", WeaponAnimationSet.Wand, WeaponSoundType.Magic)
{
    /// <summary>
    /// For the star, each spike is laid flat, copied five times about the upright axis, 72 degrees
    /// apart, then stood up and lifted to 0.42. Lifting it before the last turn would swing it away
    /// from the tip.
    /// </summary>
    protected override Outfit Look => Outfit.Weapon(Group(
        Lathe(Bone, 6, (0.024, -0.1), (0.014, 0.36)).Foot(0.8),
        Drum(Azure, 0.03, 0.14, sides: 6), Drum(Gold, 0.036, 0.025, sides: 6).At(y: 0.08).Repeated(2, y: -0.17),
        Spike(Gold, 0.048, 0.12).Tipped(Spark).Stretched(z: 0.6).Turned(x: 90).Around(5).Turned(x: -90).At(y: 0.42).Glowing(0.6),
        Gem(Frost, 0.036).Stretched(z: 1.6).At(y: 0.42), Halo(Spark.WithAlpha(0.45f), 0.22).At(y: 0.42)));

    protected override Projectile Projectile => Projectiles.MagicBolt;
}
