/*
 * Builds the look of steel gauntlets with gold bands, a gem and knuckle spikes, and adds no
 * special effect.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>Plate fists that hit harder with their cuirass.</summary>
sealed class WardensGauntlets() : GearDesign<Gear>("ha_01_002")
{
    /// <summary>
    /// The last spike starts at x -0.034 and repeats in steps of 0.034, which puts the three at
    /// -0.034, 0 and 0.034, centred on the fist.
    /// </summary>
    protected override Outfit Look => Outfit.Hands(Group(
        Lathe(Steel, 6, (0.062, -0.13), (0.07, -0.06), (0.092, 0.03), (0.05, 0.03)).Foot(0.8),
        Drum(Gold, 0.095, 0.02, sides: 6, chamfer: 0).At(y: 0.025), Drum(Gold, 0.07, 0.022, sides: 6, chamfer: 0).At(y: -0.115),
        Fist(Steel), Gem(Azure, 0.024).At(y: -0.04, z: 0.068),
        Spike(Gold, 0.017, 0.04).Turned(x: 180).At(-0.034, -0.232, 0.02).Repeated(3, x: 0.034).Foot(0.9)));
}
