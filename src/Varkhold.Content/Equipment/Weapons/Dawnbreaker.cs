/*
 * Supplies the look and the constructor data of a two-handed sword, leaving the rest to the base
 * class.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>A greatsword with a burning core, whose blows can stun.</summary>
sealed class Dawnbreaker() : WeaponDesign("pr_01_020", WeaponAnimationSet.Sword2H, WeaponSoundType.Sword)
{
    /// <summary>
    /// The flame core is 0.064 deep against the blade's 0.06, so it stands 0.002 proud of each
    /// face; any thinner and the steel would hide it. The guard's outline starts at x 0 because
    /// Mirrored adds its other half.
    /// </summary>
    protected override Outfit Look => Outfit.Weapon(Group(
        Plate(Steel, thickness: 0.06, bevel: 0.05, (-0.07, 0.12), (0.07, 0.12), (0.11, 0.24), (0.08, 0.3), (0.11, 0.84),
            (0, 1.02), (-0.11, 0.84), (-0.08, 0.3), (-0.11, 0.24)).Foot(0.85),
        Box(Flame, 0.028, 0.56, 0.064, chamfer: 0).Tipped(Spark).At(y: 0.5).Glowing(),
        Plate(Gold, thickness: 0.08, bevel: 0.018, (0, 0.07), (0.17, 0.09), (0.25, 0.23), (0.14, 0.16), (0, 0.17)).Mirrored()
            .Foot(0.8),
        Gem(Flame, 0.05).Stretched(z: 1.8).At(y: 0.13), Halo(Flame.WithAlpha(0.3f), 0.3).At(y: 0.3),
        Drum(Crimson, 0.03, 0.28, sides: 6, chamfer: 0).At(y: -0.06), Ball(Gold, 0.055, sides: 6).At(y: -0.22)));
}
