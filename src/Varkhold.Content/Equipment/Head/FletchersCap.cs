/*
 * Builds a feathered cap and hooks its effect to the wearer when the unit is set up.
 */
using Varkhold.Content.Abilities;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A feathered cap that puts one more arrow on the string, for normal shots and for the archer's volleys alike.</summary>
sealed class FletchersCap() : GearDesign<HeadEquipment>("he_02_003")
{
    /// <summary>
    /// The feathers fan out with i: they lean -28, -42 and -56 degrees about z and stand at z
    /// -0.06, -0.09 and -0.12. Only the middle one, i = 1, is crimson.
    /// </summary>
    protected override Outfit Look => Outfit.Head(Group(
        Lathe(Grass, 7, (0.245, 0.12), (0.24, 0.22), (0.19, 0.33), (0.08, 0.4), (0, 0.41)).Stretched(z: 1.05).Foot(0.75),
        Lathe(Leather, 7, (0.3, 0.12), (0.29, 0.15), (0.24, 0.16)).Stretched(z: 1.08),
        Many(3, i => Plate(i == 1 ? Crimson : Bone, thickness: 0.015, bevel: 0.006, (0, 0), (0.03, 0.1), (0.012, 0.3),
            (-0.02, 0.12)).Turned(z: -28 - 14 * i, x: -12).At(x: 0.2, y: 0.26, z: -0.06 - 0.03 * i)).Foot(0.85),
        Drum(Gold, 0.03, 0.02, sides: 5).Turned(z: 90).At(x: 0.235, y: 0.24, z: -0.08)));

    /// <summary>
    /// The effect is made without a setup lambda, so none of its fields are set here.
    /// </summary>
    protected override void Tune(HeadEquipment gear) =>
        gear.specialEffects = [EffectRecords.Unseen<SpecialEffect_HE_02_003>().Upon(TriggerEvent.OnUnitInit)];
}
