/*
 * Models a bow from one limb and its upside-down copy, and names the arrow that it shoots.
 */
using Varkhold.Content.Abilities;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>Rowan's starting bow.</summary>
sealed class YewLongbow() : WeaponDesign("pr_01_014", WeaponAnimationSet.Bow, WeaponSoundType.Bow)
{
    /// <summary>
    /// The string's ends, at y 0.44 and z -0.2, are set by hand to meet the limbs' bent tips.
    /// Change a limb's length or bend and they must move too.
    /// </summary>
    protected override Outfit Look => Outfit.Bow(Group(
        Limb, Limb.Stretched(y: -1),
        Drum(Grass, 0.04, 0.17, sides: 6, chamfer: 0.01).Foot(0.85),
        Rod(Bone, 0.007, (0, -0.44, -0.2), (0, 0.44, -0.2), sides: 3).Glowing(0.5)));

    protected override Projectile Projectile => Projectiles.Arrow;

    /// <summary>
    /// Bending comes before the trimmings are added, so the band, spike and leaf are placed against
    /// the curved limb and do not follow a new bend.
    /// </summary>
    static Shape Limb => Group(
        Lathe(Wood, 5, (0.034, 0), (0.042, 0.14), (0.036, 0.28), (0.028, 0.4), (0.018, 0.51)).Tipped(Amber).Bent(-48),
        Drum(Gold, 0.047, 0.03, sides: 6, chamfer: 0).At(y: 0.095, z: -0.008),
        Spike(Bone, 0.024, 0.11, bend: 60).Turned(x: -30).At(y: 0.435, z: -0.19),
        Plate(Moss, thickness: 0.02, bevel: 0.008, (0, 0), (0.035, 0.06), (0, 0.15), (-0.035, 0.06)).Turned(y: 90).Turned(x: 28)
            .At(y: 0.13))
        .Foot(0.9);
}
