/*
 * Models an hourglass pendant, and adds no effects.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>A pendant that draws out what abilities do.</summary>
sealed class PatientHourglass() : GearDesign<Gear>("ne_01_001")
{
    /// <summary>
    /// The rods stand at x 0.046, outside the glass at 0.04 yet within the caps' radius of 0.054.
    /// The caps lie at y -0.056 and 0.056.
    /// </summary>
    protected override Outfit Look => Outfit.Neck(Gold, Group(
        Lathe(Arcane, 6, (0.04, -0.05), (0.036, -0.025), (0.008, 0), (0.036, 0.025), (0.04, 0.05)).Tipped(Frost).Glowing(0.8),
        Drum(Gold, 0.054, 0.018, sides: 6).At(y: -0.056).Repeated(2, y: 0.112),
        Rod(Gold, 0.007, (0.046, -0.05, 0), (0.046, 0.05, 0)).Mirrored(),
        Halo(Arcane.WithAlpha(0.4f), 0.12)));
}
