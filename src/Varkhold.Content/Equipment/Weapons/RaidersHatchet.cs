/*
 * Pairs the look of a small axe with the projectile that its throwing attack sends out.
 */
using Varkhold.Content.Abilities;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>A throwing axe that leaves a hand free.</summary>
sealed class RaidersHatchet() : WeaponDesign("pr_01_022", WeaponAnimationSet.ThrowingAxe, WeaponSoundType.ThrowingAxe)
{
    /// <summary>
    /// The blade's edge is drawn towards positive x and only then turned onto z, to go with edgeOn.
    /// Its points start at x 0.02, inside the iron box, so no gap shows at the haft.
    /// </summary>
    protected override Outfit Look => Outfit.Weapon(edgeOn: true, weapon: Group(
        Lathe(Wood, 6, (0.032, -0.12), (0.024, 0), (0.028, 0.42)).Foot(0.8),
        Drum(Bone, 0.032, 0.14, sides: 6, chamfer: 0), Box(Iron, 0.07, 0.11, 0.11).At(y: 0.34, z: -0.01),
        Plate(Steel, thickness: 0.05, bevel: 0.03, (0.02, 0.3), (0.11, 0.28), (0.17, 0.17), (0.25, 0.29), (0.25, 0.46),
            (0.12, 0.39), (0.02, 0.39))
            .Turned(y: -90).Foot(0.8),
        Crystal(Crimson, 0.025, 0.16, sides: 4).Turned(x: -150).At(y: 0.28, z: -0.03)));

    protected override Projectile Projectile => Projectiles.ThrownAxe;
}
