/*
 * Describes the hero of avatar AV5: a head, hair that a closed helmet can hide, clothes for slots
 * without a card, and a broad stance. The parts are placed by hand in the space of the rig point
 * that carries them, so a change to one often calls for a change to its neighbours.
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

/// <summary>The black reaver: bearded, painted and one-eyed, he fells his foes with slow and heavy blows.</summary>
sealed class Morgrim() : HeroDesign(Avatar.AV5)
{
    /// <summary>
    /// Ruddy is the skin: skull, torso, sleeves and fists share it, which is what makes the chest
    /// and arms look bare.
    /// </summary>
    static readonly Color Ruddy = Color.Hex(0xDE9C7C), Raven = Color.Hex(0x36324A), Pelt = Color.Hex(0xB8B4BE);

    /// <summary>
    /// The eye is not mirrored, unlike that of the other heroes; the Ink disc at x -0.085 takes the
    /// place of the second, and the Crimson mark at 0.085 runs over the one that is left. The thin
    /// tilted slab is the strap of the patch and shows only where it is larger than the skull. The
    /// gold ring at y -0.125 covers the joint between the beard and the spike that hangs from it.
    /// </summary>
    public override Shape Face => Group(
        Faces.Skull(Ruddy, nose: 1.4), Faces.Eye(Amber, height: 0.05),
        Faces.Brows(Raven, slant: 17, thickness: 0.036).At(y: -0.012),
        Faces.Mark(Crimson, 0.03, 0.22).At(0.085, 0.18, Faces.Front - 0.004),
        Drum(Ink, 0.046, 0.02, sides: 6).Turned(x: 90).At(-0.085, 0.165, Faces.Front),
        Box(Ink, 0.392, 0.016, 0.37, chamfer: 0.004).Turned(z: 16).At(y: 0.2, z: 0.01),
        Box(Raven, 0.4, 0.12, 0.24).At(y: 0.035, z: 0.085).Foot(0.8),
        Plate(Raven, thickness: 0.1, bevel: 0.035, (-0.16, 0.06), (0.16, 0.06), (0.11, -0.07), (0, -0.13), (-0.11, -0.07))
            .Turned(x: -10).At(z: 0.19),
        Spike(Raven.Shaded(1.4f), 0.03, 0.14, bend: 30).Turned(z: -115).At(0.005, 0.09, 0.22).Mirrored().Foot(0.9),
        Drum(Gold, 0.034, 0.035, sides: 6).At(y: -0.125, z: 0.215),
        Spike(Raven, 0.036, 0.08).Turned(x: 180).At(y: -0.14, z: 0.215));

    /// <summary>
    /// The crest follows the skull from brow to nape. For i from 0 to 4 the tilt goes from 22 to
    /// -66 degrees, while the squared term lowers the spikes slowly at first and then faster: y is
    /// 0.35, 0.346, 0.334, 0.314, 0.286.
    /// </summary>
    public override Shape Hair => Group(
        Box(Raven, 0.15, 0.07, 0.38, chamfer: 0.02).At(y: 0.34),
        Box(Raven, 0.15, 0.26, 0.06, chamfer: 0.02).At(y: 0.21, z: -0.18),
        Many(5, i => Spike(Raven, 0.075, 0.21 - i * 0.012, sides: 5, bend: -35).Tipped(Pelt).Turned(x: 22 - i * 22)
            .At(y: 0.35 - i * i * 0.004, z: 0.13 - i * 0.078)).Foot(0.9));

    /// <summary>
    /// The strap box is 0.39 deep, so it passes through the torso and shows on chest and back, and
    /// its mirrored twin makes the cross. The steel buckle sits at z 0.195, half that depth, just
    /// on the strap's front face.
    /// </summary>
    public override Outfit[] Clothes =>
    [
        Outfit.Body(
            Group(
                Torso(Ruddy).Stretched(x: 1.06),
                Box(Bark, 0.05, 0.42, 0.39, chamfer: 0.012).Turned(z: 42).At(y: 0.24).Mirrored(),
                Drum(Steel, 0.05, 0.03, sides: 6).Turned(x: 90).At(y: 0.22, z: 0.195)),
            Group(
                Skirt(Raven, Pelt, length: 0.08), Round(Drum(Iron, 0.215, 0.1)).At(y: 0.07),
                Box(Bone, 0.1, 0.09, 0.05, chamfer: 0.02).At(y: 0.075, z: 0.18).Foot(0.85),
                Faces.Mark(Ink, 0.024, 0.026).At(0.022, 0.08, 0.203).Mirrored()),
            Group(Sleeve(Ruddy, radius: 0.078), Drum(Crimson, 0.08, 0.02, sides: 6).At(y: -0.12)), Cape(Raven, length: 0.5)),
        Outfit.Shoulders(Group(
            Ball(Pelt, 0.115).Stretched(y: 0.75).Rough(0.012),
            Spike(Pelt, 0.04, 0.1).Turned(x: 115).At(z: 0.06).Around(7)).Turned(z: -35).At(0.01, 0.03).Foot(0.8)),
        Outfit.Hands(Group(
            Drum(Raven, 0.076, 0.15, sides: 6).At(y: -0.055),
            Spike(Steel, 0.022, 0.05).Turned(z: -90).At(0.068, -0.09).Repeated(2, y: 0.06),
            Fist(Ruddy))),
        Outfit.Legs(Group(Thigh(Bark), Boot(Raven, Iron), Drum(Pelt, 0.1, 0.07, sides: 7).Rough(0.008).At(y: -0.17))),
    ];

    /// <summary>
    /// The head turns back 3 of the chest's 5 degrees, which leaves it bent 2 degrees forward.
    /// </summary>
    public override Pose Bearing =>
        Stretch(Biped.Hips, 1.07, 1.02, 1.05) + Turn(Biped.Chest, x: 5) + Turn(Biped.Head, x: -3) +
        Turn(Biped.RightLeg, z: 7).Mirrored();
}
