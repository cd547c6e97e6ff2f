using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>Storm-winged boots: a quicker stride, and movement skills that cost less and hold one more use.</summary>
sealed class StormrunnerBoots() : GearDesign<Gear>("le_01_060")
{
    protected override Outfit Look => Outfit.Legs(Group(
        Thigh(Slate), Boot(Azure, Gold), Lathe(Gold, 6, (0.082, -0.17), (0.098, -0.12), (0.086, -0.11)).Foot(0.85),
        Drum(Gold, 0.08, 0.02, sides: 6, chamfer: 0).At(y: -0.03),
        Group(Crystal(Frost, 0.026, 0.07, sides: 4).Turned(x: 90), Halo(Frost.WithAlpha(0.5f), 0.13)).At(y: -0.16, z: 0.09)
            .Glowing(0.8),
        Many(3, i => Plate(i == 1 ? Frost : Steel, thickness: 0.014, bevel: 0.006, (0, 0), (0.05, 0.04), (0.16 - i * 0.03, 0.1),
                (0.04, 0.1))
            .Turned(y: 90).Turned(z: -14 + i * 18).At(0.082, -0.18 + i * 0.05, -0.02)).Glowing(0.35)));
}
