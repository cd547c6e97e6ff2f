/*
 * Builds the look of an open crown with spikes and frost gems, and keeps the wearer's hair in
 * view.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>An open crown that makes abilities cheaper to cast.</summary>
sealed class SeersCirclet() : GearDesign<HeadEquipment>("he_01_003")
{
    /// <summary>
    /// Turning after At swings a part round the ring: one spike comes at 45 degrees, 0.13 long, the
    /// next at 90 degrees, 0.09 long, and both again on the other side.
    /// </summary>
    protected override Outfit Look => Outfit.Head(Group(
        Ring(Gold, 0.275, 0.035, 0.045).At(y: 0.31),
        Plate(Gold, thickness: 0.035, bevel: 0.012, (0, -0.06), (0.07, 0.01), (0.035, 0.06), (0, 0.17), (-0.035, 0.06),
            (-0.07, 0.01)).At(y: 0.32, z: 0.255),
        Many(2, i => Spike(Gold, 0.036, 0.13 - i * 0.04).Turned(x: 10).At(y: 0.33, z: 0.24).Turned(y: 45 + i * 45)).Mirrored(),
        Gem(Frost, 0.024).At(y: 0.31, z: 0.26).Turned(y: 45).Mirrored(),
        Group(Gem(Frost, 0.04), Halo(Frost.WithAlpha(0.5f), 0.13)).At(y: 0.335, z: 0.275)).Foot(0.85));

    /// <summary>
    /// The ring is open at the top, so hiding the hair would show a bare head inside it.
    /// </summary>
    protected override void Tune(HeadEquipment gear) => gear.hidesHair = false;
}
