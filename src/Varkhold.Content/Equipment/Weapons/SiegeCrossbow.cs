/*
 * Builds one crossbow model and uses it twice, as the held weapon and, tilted, as its display
 * version.
 */
using Varkhold.Content.Abilities;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>A slow crossbow whose bolts can pierce.</summary>
sealed class SiegeCrossbow() : WeaponDesign("pr_01_021", WeaponAnimationSet.Crossbow, WeaponSoundType.Bow)
{
    /// <summary>
    /// The turns apply in the order written, first about x and then about z; swapping them gives
    /// another tilt.
    /// </summary>
    protected override Outfit Look => Outfit.Weapon(Crossbow) with { Display = Crossbow.Turned(x: -70).Turned(z: 35) };

    protected override Projectile Projectile => Projectiles.Bolt;

    /// <summary>
    /// Bow arm and string are made for one side and mirrored. The string must end at x 0 for its
    /// halves to meet, at z 0.03, just behind the bolt's tail at 0.04.
    /// </summary>
    static Shape Crossbow => Group(
        Box(Wood, 0.075, 0.08, 0.62).At(y: 0.08, z: 0.13), Box(Bark, 0.085, 0.13, 0.15).At(y: 0.06, z: -0.15),
        Box(Bark, 0.05, 0.14, 0.06),
        Group(
            Spike(Steel, 0.04, 0.36, sides: 5, bend: -50).Turned(z: -90).At(y: 0.09, z: 0.38),
            Rod(Bone, 0.007, (0.3, 0.09, 0.24), (0, 0.125, 0.03), sides: 3)).Mirrored(),
        Box(Gold, 0.11, 0.1, 0.08).At(y: 0.085, z: 0.38), Box(Gold, 0.09, 0.095, 0.03).At(y: 0.085, z: 0.03),
        Rod(Crimson, 0.013, (0, 0.135, 0.04), (0, 0.135, 0.47)), Spike(Steel, 0.034, 0.1).Turned(x: 90).At(y: 0.135, z: 0.46))
            .Foot(0.8);
}
