/*
 * Models a spiked steel pauldron, and adds no effects of its own.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>Spiked plate that can throw a blow back.</summary>
sealed class ThornedPauldrons() : GearDesign<Gear>("sh_01_001")
{
    /// <summary>
    /// The gold band, at 0.142, shows beyond the dome's 0.135. The small spikes are tilted before
    /// being copied around, so the four point outwards.
    /// </summary>
    protected override Outfit Look => Outfit.Shoulders(Group(
        Lathe(Steel, 7, (0.135, -0.04), (0.128, 0.04), (0.065, 0.1)).Foot(0.8),
        Drum(Gold, 0.142, 0.028, sides: 7, chamfer: 0).At(y: -0.04), Lathe(Iron, 7, (0.115, -0.1), (0.1, -0.04)),
        Spike(Gold, 0.045, 0.15).At(y: 0.09).Foot(0.8),
        Spike(Gold, 0.026, 0.08).Turned(x: 55).At(y: 0.05, z: 0.1).Around(4).Foot(0.8))
        .Turned(z: -42).At(x: 0.025));
}
