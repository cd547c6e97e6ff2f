/*
 * Models a four-leaved clover pendant, and adds no effects.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>A charm that makes the chance effects of other cards likelier.</summary>
sealed class JadeClover() : GearDesign<Gear>("ne_01_003")
{
    /// <summary>
    /// Order matters: the leaves are spread about the upright axis, turned by 45 degrees onto the
    /// diagonals, and only then stood up to face forwards.
    /// </summary>
    protected override Outfit Look => Outfit.Neck(Leather, Group(
        Ball(Grass, 0.033, sides: 6).Tipped(Moss).Stretched(y: 0.5).At(z: 0.04).Around(4).Turned(y: 45).Turned(x: 90)
            .Glowing(0.4),
        Ball(Gold, 0.02, sides: 5).At(z: 0.012), Rod(Gold, 0.007, (0, 0, 0), (0.012, -0.085, 0))));
}
