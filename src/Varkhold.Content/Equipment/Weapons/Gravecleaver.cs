/*
 * Describes a two-handed axe by its look alone, assembled upright from a haft, a socket and a
 * separately grouped head.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>Morgrim's starting greataxe.</summary>
sealed class Gravecleaver() : WeaponDesign("pr_01_019", WeaponAnimationSet.Axe, WeaponSoundType.Axe)
{
    /// <summary>
    /// The head is drawn flat in x and y, then the whole group is turned a quarter about y so that
    /// its edge lies along z, as edgeOn expects. Add new head parts inside the group, before that
    /// turn.
    /// </summary>
    protected override Outfit Look => Outfit.Weapon(edgeOn: true, weapon: Group(
        Lathe(Bark, 6, (0.036, -0.24), (0.028, 0), (0.034, 0.72)).Foot(0.8),
        Drum(Crimson, 0.037, 0.03, sides: 6).At(y: 0.11).Repeated(3, y: 0.05), Ball(Iron, 0.05, sides: 6).At(y: -0.25),
        Box(Iron, 0.09, 0.19, 0.11).At(y: 0.57), Spike(Bone, 0.035, 0.13).At(y: 0.71),
        Spike(Bone, 0.05, 0.2, bend: -40).Turned(x: -80).At(y: 0.58, z: -0.04).Foot(0.85),
        Group(
            Plate(Iron, thickness: 0.066, bevel: 0.014, (0.03, 0.5), (0.13, 0.48), (0.19, 0.36), (0.26, 0.46), (0.275, 0.6),
                (0.24, 0.74), (0.13, 0.66), (0.03, 0.64)),
            Plate(Steel, thickness: 0.05, bevel: 0.045, (0.14, 0.5), (0.17, 0.27), (0.32, 0.4), (0.36, 0.6), (0.29, 0.83),
                (0.14, 0.65)),
            Box(Flame, 0.035, 0.035, 0.07, chamfer: 0).Turned(z: 45).At(0.18, 0.57).Glowing()).Turned(y: -90).Foot(0.85)));
}
