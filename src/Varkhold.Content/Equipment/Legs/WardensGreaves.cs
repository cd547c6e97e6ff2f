/*
 * Models an armoured leg from the shared thigh and boot, and adds no effects of its own.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>Plate for the legs, with a second wind for the movement skill.</summary>
sealed class WardensGreaves() : GearDesign<Gear>("le_01_002")
{
    /// <summary>
    /// The steel drum's radius of 0.086 exceeds the thigh's 0.072 and the boot's 0.078, so it
    /// covers the place where they meet.
    /// </summary>
    protected override Outfit Look => Outfit.Legs(Group(
        Thigh(Iron), Boot(Steel, Iron), Box(Gold, 0.155, 0.075, 0.025).At(y: -0.255, z: 0.075),
        Drum(Steel, 0.086, 0.09, sides: 6, chamfer: 0.02).At(y: -0.14).Foot(0.8),
        Plate(Gold, thickness: 0.04, bevel: 0.014, (0, -0.06), (0.055, 0), (0, 0.075), (-0.055, 0)).At(y: -0.135, z: 0.08)
            .Foot(0.85)));
}
