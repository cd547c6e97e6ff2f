/*
 * Builds one cuirass and one set of hip plates into two outfits, the female one with its own
 * skirt, belt, sleeves and cape.
 */
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>Heavy armour that makes all other plate cheaper to wear.</summary>
sealed class WardensPlate() : GearDesign<BodyEquipment>("bo_01_001")
{
    protected override Outfit Look => Outfit.Body(
        Cuirass, Group(Tassets, Skirt(Azure, Gold, length: 0.1), Belt(Leather, Gold)), Sleeve(Iron), Cape(Azure));

    /// <summary>
    /// Not null, so Build attaches a second visual as femaleOverride; a change to Cuirass or
    /// Tassets shows in both outfits.
    /// </summary>
    protected override Outfit FemaleLook => Outfit.Body(
        Cuirass, Group(Tassets, Skirt(Azure, Gold, length: 0.19, radius: 0.3), Belt(Bone, Gold)), Sleeve(Iron, radius: 0.06),
        Cape(Bone));

    static Shape Cuirass => Group(
        Round(Lathe(Steel, 8, (0.18, 0.07), (0.24, 0.26), (0.225, 0.36), (0.12, 0.42)), Drum(Gold, 0.208, 0.02).At(y: 0.14))
            .Foot(0.7),
        Plate(Gold, thickness: 0.04, bevel: 0.015, (0, -0.08), (0.07, -0.02), (0.07, 0.06), (-0.07, 0.06), (-0.07, -0.02))
            .At(y: 0.26, z: 0.19).Foot(0.8),
        Gem(Azure, 0.03).At(y: 0.265, z: 0.21), Drum(Gold, 0.175, 0.055).At(y: 0.405));

    /// <summary>
    /// The turn after At swings each plate round the body: i = 0 gives z 0.205 and 40 degrees, i =
    /// 1 gives z 0.225 and 95 degrees, so the second lies a little further out.
    /// </summary>
    static Shape Tassets =>
        Many(2, i => Box(Steel, 0.15, 0.13, 0.03).Turned(x: -26).At(y: -0.01, z: 0.205 + i * 0.02).Turned(y: 40 + i * 55))
        .Mirrored().Foot(0.8);

    protected override void Tune(BodyEquipment gear) => gear.hitMaterialSoundType = HitMaterialSoundType.Armor;
}
