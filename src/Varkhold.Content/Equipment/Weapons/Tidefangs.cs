/*
 * Gives a fist-fighting style its look, from one dagger model handed over for both hands.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>Sefa's starting pair of curved daggers.</summary>
sealed class Tidefangs() : WeaponDesign("pr_01_017", WeaponAnimationSet.Fists, WeaponSoundType.ThrowingKnife)
{
    /// <summary>
    /// The blade's outline is uneven on purpose, with its belly at x 0.075 and its tip at -0.04.
    /// That makes the curve, so it cannot be drawn as one half and mirrored.
    /// </summary>
    protected override Outfit Look => Outfit.PairedWeapons(Group(
        Plate(Steel, thickness: 0.04, bevel: 0.022, (-0.035, 0.08), (0.04, 0.08), (0.075, 0.24), (0.06, 0.36), (-0.04, 0.5),
            (-0.015, 0.33), (-0.04, 0.2)).Tipped(Frost).Foot(0.9),
        Plate(Gold, thickness: 0.06, bevel: 0.012, (-0.085, 0.05), (0.06, 0.06), (0.1, 0.13), (0.03, 0.105), (-0.06, 0.1))
            .Foot(0.85),
        Drum(Azure, 0.025, 0.16, sides: 6, chamfer: 0).At(y: -0.015),
        Gem(Frost, 0.034).At(y: -0.11)));
}
