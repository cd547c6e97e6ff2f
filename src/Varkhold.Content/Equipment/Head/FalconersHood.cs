/*
 * Builds the look of a cloth hood with a beak, amber gems and feathers, and adds no special
 * effect.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>A beaked hood that lends ranged weapons more reach.</summary>
sealed class FalconersHood() : GearDesign<HeadEquipment>("he_01_004")
{
    static readonly Color Cloth = Color.Hex(0x3E7A4E);

    /// <summary>
    /// The feathers fan back from one point: for i = 0, 1 and 2 they are 0.24, 0.2 and 0.16 long
    /// and tilt -25, -47 and -69 degrees about x. Mirrored repeats the fan on the other side.
    /// </summary>
    protected override Outfit Look => Outfit.Head(Group(
        Box(Cloth, 0.47, 0.16, 0.46, chamfer: 0.05).Tapered(top: 0.8).At(y: 0.35, z: 0.01),
        Box(Cloth, 0.06, 0.32, 0.4, chamfer: 0.02).Turned(z: 5).At(0.22, 0.15, 0.01).Mirrored(),
        Box(Cloth.Shaded(0.6f), 0.42, 0.34, 0.08).At(y: 0.15, z: -0.19),
        Spike(Cloth, 0.15, 0.3, sides: 6, bend: -60).Turned(x: -60).At(y: 0.32, z: -0.12),
        Spike(Gold, 0.075, 0.17, bend: 65).Turned(x: 75).At(y: 0.345, z: 0.2),
        Gem(Amber, 0.026).At(0.12, 0.35, 0.22).Mirrored(),
        Many(3, i => Crystal(Bone, 0.035, 0.24 - i * 0.04, sides: 4).Tipped(Wood).Turned(x: -25 - i * 22, z: -25)
            .At(0.2, 0.31, 0.02)).Mirrored())
        .Foot(0.8));
}
