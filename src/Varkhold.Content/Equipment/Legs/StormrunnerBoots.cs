/*
 * Models a boot with three glowing wing plates; only Look is overridden, so edits here change the
 * model and not the bonuses.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>Storm-winged boots: a quicker stride, and movement skills that cost less and hold one more use.</summary>
sealed class StormrunnerBoots() : GearDesign<Gear>("le_01_060")
{
    /// <summary>
    /// The wing plates shrink as they climb: for i = 0, 1, 2 they reach 0.24, 0.20 and 0.16, tilt
    /// by -20, 2 and 24 degrees, and sit at y -0.2, -0.15 and -0.1.
    /// </summary>
    protected override Outfit Look => Outfit.Legs(Group(
        Thigh(Slate), Boot(Azure, Gold), Lathe(Gold, 6, (0.084, -0.17), (0.1, -0.12), (0.088, -0.11)).Foot(0.85),
        Drum(Gold, 0.08, 0.02, sides: 6, chamfer: 0).At(y: -0.03),
        Box(Gold, 0.12, 0.05, 0.06, chamfer: 0.02).At(y: -0.27, z: 0.13),
        Group(Crystal(Frost, 0.03, 0.08, sides: 4).Turned(x: 90), Halo(Frost.WithAlpha(0.55f), 0.15)).At(y: -0.16, z: 0.09)
            .Glowing(0.8),
        Many(3, i => Plate(i == 1 ? Frost : Steel, thickness: 0.016, bevel: 0.007, (0, 0), (0.07, 0.05), (0.24 - i * 0.04, 0.13),
                (0.05, 0.13))
            .Turned(y: 90).Turned(z: -20 + i * 22).At(0.085, -0.2 + i * 0.05, -0.03)).Glowing(0.4)));
}
