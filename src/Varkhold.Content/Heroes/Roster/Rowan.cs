/*
 * Describes the hero of avatar AV2, with a quiver modelled into the clothes. The quiver belongs to
 * the torso piece of the body outfit, so it comes and goes with that piece and not with the cape.
 * There is no shoulder outfit here: the flared collar covers the shoulders instead.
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

/// <summary>The green ranger: red-haired and sharp-eared, he keeps his foes at the end of a bowshot.</summary>
sealed class Rowan() : HeroDesign(Avatar.AV2)
{
    /// <summary>
    /// Tan is the skin of skull, ears and fists, so they change together.
    /// </summary>
    static readonly Color Copper = Color.Hex(0xC8501E), Pine = Color.Hex(0x1E8A5E), Tan = Color.Hex(0xEEB488);

    /// <summary>
    /// The Leather mark is the mouth, tilted 10 degrees and set off the middle for a lopsided look.
    /// The ears are spikes flattened in z and tipped 58 degrees outward.
    /// </summary>
    public override Shape Face => Group(
        Faces.Skull(Tan, jaw: 0.94), Faces.Eye(Pine, height: 0.058).Mirrored(), Faces.Brows(Copper, slant: 12, thickness: 0.02),
        Faces.Mark(Leather, 0.07, 0.013).Turned(z: 10).At(0.012, 0.07, Faces.Front - 0.008),
        Spike(Tan, 0.038, 0.15).Stretched(z: 0.6).Turned(x: -20, z: -58).At(0.185, 0.16).Mirrored().Foot(0.9),
        Spike(Copper, 0.045, 0.09).Turned(x: 160).At(y: 0.045, z: 0.155).Foot(0.9));

    /// <summary>
    /// The fringe runs from x -0.11 to 0.09 in steps of 0.1, with locks 0.15, 0.125 and 0.1 long.
    /// The feather is not mirrored, so it stands on the right side only.
    /// </summary>
    public override Shape Hair => Group(
        Faces.Cap(Copper),
        Box(Pine, 0.43, 0.04, 0.41, chamfer: 0.012).At(y: 0.275).Foot(0.9),
        Many(3, i => Faces.Lock(Copper, 0.12, 0.15 - i * 0.025).Turned(x: -16, z: -22).At(-0.11 + i * 0.1, 0.385, 0.185)),
        Spike(Copper, 0.075, 0.26, sides: 5, bend: -70).Turned(x: -85).At(y: 0.29, z: -0.19).Foot(0.8),
        Plate(Bone, thickness: 0.025, bevel: 0.008, (0, 0), (0.04, 0.1), (0.025, 0.24), (-0.01, 0.29), (-0.035, 0.12))
            .Tipped(Crimson).Turned(x: -25, y: 30, z: -18).At(0.21, 0.26, -0.02).Foot(1));

    public override Outfit[] Clothes =>
    [
        Outfit.Body(
            Group(
                Torso(Leather), Round(Lathe(Pine, 8, (0.265, 0.28), (0.22, 0.38), (0.12, 0.44))).Foot(0.8),
                Box(Bark, 0.05, 0.3, 0.03, chamfer: 0.008).Turned(x: 8, z: -38).At(y: 0.2, z: 0.175),
                Gem(Gold, 0.035).At(y: 0.335, z: 0.195), Quiver),
            Group(Skirt(Pine, Moss, length: 0.06, radius: 0.235), Belt(Bark, Steel),
                Box(Wood, 0.08, 0.1, 0.08).At(0.19, 0.02, 0.08)),
            Sleeve(Bone, radius: 0.064), Cape(Pine, length: 0.44)),
        Outfit.Hands(
            Group(Lathe(Wood, 6, (0.058, -0.13), (0.07, 0.01)), Drum(Bark, 0.07, 0.02, sides: 6).At(y: -0.07), Fist(Tan))),
        Outfit.Legs(Group(Thigh(Pine.Shaded(0.6f)), Boot(Wood, Bark),
            Lathe(Sandstone, 6, (0.08, -0.19), (0.098, -0.13)).Foot(0.8))),
    ];

    /// <summary>
    /// The head turns back the 10 degrees of the hips, so he stands at an angle but still looks
    /// ahead. One leg is set back and the other forward by 0.04, and only the right one is turned
    /// out.
    /// </summary>
    public override Pose Bearing =>
        Turn(Biped.Hips, y: 10) + Turn(Biped.Head, y: -10) + Move(Biped.RightLeg, z: -0.04).Opposed() +
        Turn(Biped.RightLeg, y: 18);

    /// <summary>
    /// Built upright about its own axis and only then tilted and moved behind the back, so that
    /// Around can space the three arrows evenly about that axis. The shafts start at y 0.15, inside
    /// the case, and end at 0.28, above its rim.
    /// </summary>
    static Shape Quiver => Group(
        Drum(Wood, 0.06, 0.36, sides: 6, chamfer: 0.015), Drum(Gold, 0.066, 0.025, sides: 6).At(y: 0.16),
        Group(Rod(Bark, 0.008, (0, 0.15, 0), (0, 0.28, 0)), Crystal(Bone, 0.025, 0.1, sides: 3).At(y: 0.24)).At(z: 0.028)
            .Around(3))
        .Turned(z: -32).At(0.1, 0.3, -0.26);
}
