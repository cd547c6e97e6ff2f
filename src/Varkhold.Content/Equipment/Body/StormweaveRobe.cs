/*
 * Builds a robe from torso, waist, sleeve and cape shapes, with glowing bolts on the chest and
 * round the skirt, and gives it the Meat hit sound.
 */
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>A robe that stores one more cast of every ability, and bears no plate beside it.</summary>
sealed class StormweaveRobe() : GearDesign<BodyEquipment>("bo_01_002")
{
    static readonly Color Night = Color.Hex(0x2E48A8);

    protected override Outfit Look => Outfit.Body(
        Group(
            Torso(Night),
            Round(Lathe(Bone, 8, (0.265, 0.29), (0.21, 0.385), (0.11, 0.43)), Drum(Gold, 0.27, 0.02).At(y: 0.29)).Foot(0.9),
            Plate(Night, thickness: 0.03, bevel: 0.012, (0, 0), (0.15, 0), (0.27, 0.22), (0, 0.12)).Turned(x: -22, y: -22)
                .At(y: 0.36, z: -0.2).Mirrored(),
            Bolt.At(y: 0.2, z: 0.178)),
        Group(Skirt(Night, Gold, length: 0.2, radius: 0.31), Belt(Bone, Gold),
            Bolt.Turned(x: -24).At(y: -0.09, z: 0.232).Around(4).Stretched(x: 1.14)),
        Group(Sleeve(Night, radius: 0.06), Lathe(Night, 6, (0.088, -0.19), (0.062, 0)).Foot(0.85)), Cape(Bone, length: 0.58));

    /// <summary>
    /// A property, so the chest and the skirt each build a shape of their own. The six points run
    /// round a zigzag centred near zero (x from -0.04 to 0.04, y from -0.07 to 0.07), so turning it
    /// spins it about its middle and At sets where that middle goes.
    /// </summary>
    static Shape Bolt => Plate(Frost, thickness: 0.025, bevel: 0.005, (0.03, 0.07), (-0.04, -0.01), (-0.008, -0.01),
        (-0.03, -0.07), (0.04, 0.015), (0.008, 0.015)).Glowing();

    protected override void Tune(BodyEquipment gear) => gear.hitMaterialSoundType = HitMaterialSoundType.Meat;
}
