/*
 * Builds the look of gloves from a flared cuff, two trim bands and a fist; it overrides no Tune,
 * so the gear gets no special effects here.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>Supple gloves with wide cuffs, quicker still with a sword.</summary>
sealed class DuelistsGloves() : GearDesign<Gear>("ha_01_001")
{
    protected override Outfit Look => Outfit.Hands(Group(
        Lathe(Bone, 6, (0.055, -0.13), (0.095, 0.01), (0.06, 0.01)).Foot(0.8),
        Drum(Crimson, 0.098, 0.022, sides: 6, chamfer: 0).At(y: 0.005).Foot(0.9),
        Drum(Gold, 0.064, 0.025, sides: 6, chamfer: 0).At(y: -0.115),
        Limbs.Fist(Bone)));
}
