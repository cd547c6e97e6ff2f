using Varkhold.Content.Abilities;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>A living greatbow that looses two arrows at once, each of them through every foe in its way.</summary>
sealed class HeartwoodGreatbow() : WeaponDesign("pr_01_060", WeaponAnimationSet.Bow, WeaponSoundType.Bow)
{
    protected override Outfit Look => Outfit.Bow(Group(
        Limb, Limb.Stretched(y: -1),
        Drum(Leather, 0.045, 0.2, sides: 6, chamfer: 0.012).Foot(0.85),
        Drum(Gold, 0.052, 0.025, sides: 6, chamfer: 0).At(y: 0.1).Repeated(2, y: -0.2),
        Group(Crystal(Moss, 0.04, 0.13, sides: 4).Turned(x: 90).Glowing(0.8), Halo(Moss.WithAlpha(0.5f), 0.24)).At(z: 0.05),
        Rod(Spark, 0.008, (0, -0.56, -0.26), (0, 0.56, -0.26), sides: 3).Glowing(0.8)));

    protected override Projectile Projectile => Projectiles.Arrow;

    /// <summary>An upper limb of pale heartwood, sheathed in gold and sprouting leaves, with a glowing bud at its tip.</summary>
    static Shape Limb => Group(
        Lathe(Sandstone, 6, (0.04, 0), (0.05, 0.16), (0.042, 0.32), (0.032, 0.48), (0.02, 0.62)).Tipped(Gold).Bent(-52),
        Drum(Gold, 0.054, 0.035, sides: 6, chamfer: 0).At(y: 0.17, z: -0.012),
        Spike(Gold, 0.03, 0.16, bend: 70).Turned(x: -30).At(y: 0.53, z: -0.24),
        Many(2, i => Plate(i == 0 ? Grass : Moss, thickness: 0.02, bevel: 0.008, (0, 0), (0.04, 0.07), (0, 0.18),
            (-0.04, 0.07)).Turned(y: 90).Turned(x: 28 + 34 * i).At(y: 0.14 + 0.12 * i, z: -0.02 - 0.04 * i)),
        Group(Ball(Spark, 0.024, sides: 5).Glowing(), Halo(Spark.WithAlpha(0.6f), 0.14)).At(y: 0.6, z: -0.3))
        .Foot(0.9);
}
