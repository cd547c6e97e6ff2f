/*
 * Describes the hero of avatar AV1 as shapes, default clothes and a resting pose, which HeroDesign
 * declares and the shared rig carries. HeroDesign.Of looks designs up by avatar with Single, so no
 * second design may claim AV1. Shapes are built anew at each read; only the inherited Portrait
 * keeps its model.
 */
using Varkhold.Content.Equipment;
using Varkhold.Content.Models;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Protocol;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Heroes;

/// <summary>The red knight: fair-haired, upright, and at home with sword and shield.</summary>
sealed class Aldric() : HeroDesign(Avatar.AV1)
{
    static readonly Color Blond = Color.Hex(0xE8A23A);

    public override Shape Face => Group(
        Faces.Skull(Skin), Faces.Eye(Azure).Mirrored(), Faces.Brows(Wood, slant: 7), Faces.Smile(Leather),
        Faces.Mark(Blush, 0.012, 0.055).Turned(z: -20).At(-0.115, 0.1, Faces.Front));

    /// <summary>
    /// Both rows of spikes are laid out by index. In the front row, i from 0 to 3 gives x 0.12,
    /// 0.04, -0.04, -0.12 and yaw 42, 18, -6, -30, so the tufts fan out evenly while each is 0.015
    /// shorter than the last.
    /// </summary>
    public override Shape Hair => Group(
        Faces.Cap(Blond, napeLength: 0.2),
        Box(Blond, 0.04, 0.13, 0.07, chamfer: 0.012).At(0.195, 0.23, 0.075).Mirrored(),
        Many(4, i => Spike(Blond, 0.075, 0.2 - i * 0.015, sides: 5, bend: -55).Tipped(Straw).Turned(x: 52, y: 42 - i * 24)
            .At(0.12 - i * 0.08, 0.33, 0.13)).Foot(0.85),
        Many(3, i => Spike(Blond, 0.085, 0.16, sides: 5, bend: -50).Turned(x: -15 - i * 22)
            .At(0.03 * (1 - i), 0.39 - i * 0.02, 0.04 - i * 0.09)).Foot(0.9));

    /// <summary>
    /// Paired pieces are modelled for the right side only, as the rig mirrors them to the left. The
    /// gold rim of the shoulder is 0.005 wider than the steel at its lower edge, or it would be
    /// buried in it.
    /// </summary>
    public override Outfit[] Clothes =>
    [
        Outfit.Body(
            Group(
                Torso(Crimson), Drum(Steel, 0.17, 0.07).At(y: 0.4),
                Plate(Gold, thickness: 0.04, bevel: 0.016, (0, -0.1), (0.03, -0.025), (0.085, 0), (0.03, 0.025), (0, 0.08),
                    (-0.03, 0.025), (-0.085, 0), (-0.03, -0.025)).Turned(x: 6).At(y: 0.25, z: 0.178).Foot(0.85)),
            Group(Skirt(Crimson, Gold, length: 0.08), Belt(Leather, Gold)), Sleeve(Stone), Cape(Crimson.Shaded(0.8f))),
        Outfit.Shoulders(Group(
            Lathe(Steel, 7, (0.108, -0.04), (0.1, 0.03), (0.05, 0.075)).Foot(0.8),
            Drum(Gold, 0.113, 0.02, sides: 7, chamfer: 0).At(y: -0.04)).Turned(z: -42).At(x: 0.015)),
        Outfit.Hands(Group(Forearm(Stone), Drum(Leather, 0.07, 0.07, sides: 6).At(y: -0.1), Fist(Skin))),
        Outfit.Legs(Group(Thigh(Iron), Boot(Leather, Bark), Drum(Wood, 0.088, 0.04, sides: 6).At(y: -0.16))),
    ];

    /// <summary>
    /// The chest leans back 3 degrees and each leg stands 4 degrees outward.
    /// </summary>
    public override Pose Bearing => Turn(Biped.Chest, x: -3) + Turn(Biped.RightLeg, z: 4).Mirrored();
}
