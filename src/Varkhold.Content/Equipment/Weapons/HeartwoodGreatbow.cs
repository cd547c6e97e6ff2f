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
        Drum(Leather, 0.056, 0.22, sides: 6, chamfer: 0.014).Foot(0.85),
        Drum(Gold, 0.064, 0.03, sides: 6, chamfer: 0).At(y: 0.11).Repeated(2, y: -0.22),
        Group(Crystal(Moss, 0.06, 0.2, sides: 4).Turned(x: 90).Glowing(0.9), Halo(Moss.WithAlpha(0.55f), 0.32)).At(z: 0.06),
        Rod(Spark, 0.01, (0, -0.6, -0.3), (0, 0.6, -0.3), sides: 3).Glowing(0.8)));

    protected override Projectile Projectile => Projectiles.Arrow;

    /// <summary>An upper limb of heartwood banded in gold and sprouting leaves, with a glowing bud at its tip.</summary>
    static Shape Limb => Group(
        Lathe(Wood, 6, (0.054, 0), (0.064, 0.16), (0.056, 0.32), (0.044, 0.48), (0.03, 0.64)).Tipped(Gold).Bent(-52),
        Many(2, i => Drum(Gold, 0.068 - i * 0.012, 0.035, sides: 6, chamfer: 0).At(y: 0.17 + i * 0.17, z: -0.02 - i * 0.06)),
        Spike(Gold, 0.036, 0.2, bend: 70).Turned(x: -30).At(y: 0.55, z: -0.27),
        Many(3, i => Plate(i == 1 ? Grass : Moss, thickness: 0.022, bevel: 0.009, (0, 0), (0.06, 0.09), (0, 0.24),
            (-0.06, 0.09)).Turned(y: 90).Turned(x: 24 + 30 * i).At(y: 0.12 + 0.13 * i, z: 0.02 - 0.05 * i)),
        Group(Ball(Spark, 0.036, sides: 5).Glowing(), Halo(Spark.WithAlpha(0.7f), 0.2)).At(y: 0.62, z: -0.34))
        .Foot(0.9);
}
