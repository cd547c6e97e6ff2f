/*
 * Models a boot with a fan of three bone feathers, and adds no effects of its own.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>Winged boots that make movement skills cheaper.</summary>
sealed class ZephyrBoots() : GearDesign<Gear>("le_01_001")
{
    /// <summary>
    /// The feathers share one root; for i = 0, 1, 2 their lengths are 0.2, 0.165 and 0.13, tilted
    /// by -28, -52 and -76 degrees.
    /// </summary>
    protected override Outfit Look => Outfit.Legs(Group(
        Thigh(Bark), Boot(Azure, Gold), Lathe(Gold, 6, (0.08, -0.17), (0.094, -0.13)).Foot(0.85),
        Gem(Frost, 0.024).At(y: -0.19, z: 0.08),
        Many(3, i => Crystal(Bone, 0.032, 0.2 - i * 0.035, sides: 4).Turned(y: 30, z: -28 - i * 24).At(0.075, -0.22, -0.01))
            .Glowing(0.4)));
}
