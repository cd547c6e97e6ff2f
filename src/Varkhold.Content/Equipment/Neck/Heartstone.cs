/*
 * Models a ruby heart in a gold rim, both cut from one outline, and adds no effects.
 */
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>A ruby that makes health orbs heal more.</summary>
sealed class Heartstone() : GearDesign<Gear>("ne_01_002")
{
    /// <summary>
    /// The gold heart is wider but only 0.05 * 1.25 * 0.4 = 0.025 thick, so the 0.05 ruby stands
    /// out from it at front and back.
    /// </summary>
    protected override Outfit Look => Outfit.Neck(Steel, Group(
        Heart(Gold).Scaled(1.25).Stretched(z: 0.4), Heart(Crimson).Glowing(0.5), Halo(Crimson.WithAlpha(0.4f), 0.12)));

    static Shape Heart(Color color) => Plate(color, thickness: 0.05, bevel: 0.016,
        (0, -0.06), (0.055, 0), (0.055, 0.035), (0.028, 0.052), (0, 0.03), (-0.028, 0.052), (-0.055, 0.035), (-0.055, 0))
            .Foot(0.85);
}
