/*
 * Models an orb inside a tilted, spiked ring and picks the orb animations; it adds no effects.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>A floating orb that widens what abilities do.</summary>
sealed class TempestOrb() : GearDesign<SecondaryEquipment>("se_01_002")
{
    /// <summary>
    /// The ring and its four spikes are tilted as one group, so the spikes, at 0.12, stay on the
    /// ring of radius 0.125.
    /// </summary>
    protected override Outfit Look => Outfit.Orb(Group(
        Ball(Azure, 0.085, sides: 8).Tipped(Frost).Glowing(0.45), Halo(Frost.WithAlpha(0.35f), 0.24),
        Group(Ring(Gold, 0.125, 0.016, 0.016, sides: 10),
            Crystal(Bone, 0.014, 0.05, sides: 4).Turned(x: 90).At(z: 0.12).Around(4))
            .Turned(x: 22, z: 28).Foot(0.9)));

    protected override void Tune(SecondaryEquipment gear) => gear.secondaryAnimations = SecondaryEquipmentAnimation.Orb;
}
