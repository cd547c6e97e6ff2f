/*
 * Describes the hero of avatar AV4, with long hair, a wide skirt and narrow limbs. Several
 * ornaments are placed by numbers worked out from the part they sit on, not attached to it, so
 * moving a lock, the hairpin or the skirt means moving its ornament too.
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

/// <summary>The purple sorceress: pale and long-haired, she strikes from afar and charges her spells quickly.</summary>
sealed class Ysolde() : HeroDesign(Avatar.AV4)
{
    static readonly Color Pale = Color.Hex(0xFAD4BA), Orchid = Color.Hex(0xC2489E);

    /// <summary>
    /// The brows have a negative slant, where the other heroes have a positive one, so they slope
    /// the other way.
    /// </summary>
    public override Shape Face => Group(
        Faces.Skull(Pale, jaw: 0.9, nose: 0.7), Faces.Eye(Violet, height: 0.078).Mirrored(), Faces.Lashes,
        Faces.Brows(Plum, slant: -4, thickness: 0.014).At(y: 0.008), Faces.Smile(Crimson, width: 0.026).At(z: -0.008),
        Faces.Mark(Blush, 0.05, 0.022).At(0.11, 0.105, Faces.Front - 0.012).Mirrored());

    /// <summary>
    /// The gold rings sit on the side locks: a point 0.23 down a lock, after its turns of -8 and 3
    /// degrees, lands at about (0.212, 0.07, 0.122). The gem of the hairpin likewise repeats the
    /// end point of its rod.
    /// </summary>
    public override Shape Hair => Group(
        Faces.Cap(Orchid),
        Box(Orchid, 0.44, 0.4, 0.15).Tapered(bottom: 1.12).At(y: 0.12, z: -0.17).Foot(0.7),
        Faces.Lock(Orchid, 0.19, 0.14).Flipped().Turned(x: -12, z: 18).At(0.095, 0.385, 0.185).Mirrored(),
        Lathe(Orchid, 5, (0, -0.36), (0.055, -0.26), (0.06, -0.1), (0.04, 0.02)).Turned(x: -8, z: 3).At(0.2, 0.3, 0.09)
            .Mirrored().Foot(0.8),
        Drum(Gold, 0.06, 0.028, sides: 5).At(0.213, 0.07, 0.122).Mirrored(),
        Ball(Orchid, 0.105).At(y: 0.47, z: -0.07).Foot(0.85), Drum(Gold, 0.09, 0.03).At(y: 0.425, z: -0.07),
        Rod(Gold, 0.011, (-0.17, 0.46, -0.07), (0.17, 0.54, -0.07)), Gem(Frost, 0.028).At(0.17, 0.54, -0.07),
        Gem(Frost, 0.026).At(y: 0.295, z: 0.205));

    /// <summary>
    /// The apron is tilted -23 degrees to follow the flare of the skirt, which brings its lower
    /// edge about 0.09 forward. The fist is shifted up by 0.18 before it is scaled, so it shrinks
    /// about its own place: the point at y -0.18 ends at -0.175. Scaled alone, it would slide up
    /// the arm to -0.153.
    /// </summary>
    public override Outfit[] Clothes =>
    [
        Outfit.Body(
            Group(
                Torso(Violet), Round(Lathe(Plum, 8, (0.255, 0.3), (0.21, 0.385), (0.11, 0.43)),
                    Drum(Gold, 0.26, 0.02).At(y: 0.3)).Foot(0.9),
                Plate(Bone, thickness: 0.025, bevel: 0.008, (0, -0.09), (0.07, 0.09), (-0.07, 0.09)).Turned(x: 12)
                    .At(y: 0.2, z: 0.168).Foot(0.9),
                Gem(Arcane, 0.036).At(y: 0.33, z: 0.195)),
            Group(
                Skirt(Violet, Gold, length: 0.2, radius: 0.32), Belt(Plum, Gold),
                Plate(Bone, thickness: 0.025, bevel: 0.008, (-0.04, 0), (0.04, 0), (0.085, -0.24), (-0.085, -0.24))
                    .Turned(x: -23).At(y: 0.04, z: 0.165).Foot(0.9)),
            Group(Sleeve(Violet, radius: 0.056), Ball(Violet, 0.085).At(y: -0.01)).Foot(0.8), Cape(Plum, length: 0.58)),
        Outfit.Hands(Group(
            Lathe(Violet, 6, (0.092, -0.11), (0.055, 0.03)).Foot(0.85), Drum(Gold, 0.097, 0.02, sides: 6).At(y: -0.11),
            Fist(Pale).At(y: 0.18).Scaled(0.85).At(y: -0.175))),
        Outfit.Legs(Group(Thigh(Plum), Boot(Plum, Gold).Stretched(x: 0.85))),
    ];

    /// <summary>
    /// The sideways turns add up along the body: hips 3, chest -1, head -4 degrees, a slight
    /// S-curve. The legs are each moved 0.02 towards the middle.
    /// </summary>
    public override Pose Bearing =>
        Turn(Biped.Hips, z: 3) + Turn(Biped.Chest, x: -3, z: -4) + Turn(Biped.Head, z: -3) +
        Move(Biped.RightLeg, x: -0.02).Mirrored();
}
