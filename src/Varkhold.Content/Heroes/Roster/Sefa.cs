/*
 * Describes the hero of avatar AV3, whose look rests on uneven parts: a side parting, a slanted
 * sash and a scarf off the middle. She has neither a shoulder outfit nor a cape; scarf tails take
 * the cape's place. The numbers are offsets from the rig point that carries each piece.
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

/// <summary>The blue corsair: white-haired and quick, she fights up close with a blade in each hand.</summary>
sealed class Sefa() : HeroDesign(Avatar.AV3)
{
    /// <summary>
    /// Umber is the skin, used again for sleeves and forearms so that the arms look bare.
    /// </summary>
    static readonly Color Umber = Color.Hex(0xB87448), Foam = Color.Hex(0xE4F0F8);
    static readonly Color Sea = Color.Hex(0x1690B8), Deep = Color.Hex(0x1E3A62);

    public override Shape Face => Group(
        Faces.Skull(Umber, jaw: 0.9, nose: 0.8), Faces.Eye(Frost).Mirrored(), Faces.Lashes,
        Faces.Brows(Foam, slant: 13, thickness: 0.016),
        Faces.Smile(Color.Hex(0x7A2C30), width: 0.032).At(z: -0.008),
        Faces.Mark(Frost, 0.045, 0.01).At(0.11, 0.11, Faces.Front - 0.01).Mirrored().Glowing(0.6),
        Ring(Gold, 0.04, 0.013, 0.014).Turned(x: 90, y: 35).At(0.21, 0.075, 0.01).Mirrored().Foot(0.9));

    /// <summary>
    /// Two fringe locks of unequal width, 0.2 and 0.13, put the parting off the middle. The
    /// ponytail is turned as a straight column 0.6 long, then bent 150 degrees so that it falls
    /// over. It starts only 0.045 wide inside the 0.07 hair tie, which hides the seam.
    /// </summary>
    public override Shape Hair => Group(
        Faces.Cap(Foam, napeLength: 0.2),
        Faces.Lock(Foam, 0.2, 0.15).Turned(x: -12, z: 16).At(0.07, 0.385, 0.185),
        Faces.Lock(Foam, 0.13, 0.13).Turned(x: -12, z: -20).At(-0.11, 0.375, 0.185),
        Faces.Lock(Foam, 0.07, 0.26).Turned(y: 35).At(0.19, 0.32, 0.135).Mirrored(),
        Drum(Sea, 0.07, 0.06, sides: 6).Turned(x: -35).At(y: 0.43, z: -0.12),
        Lathe(Foam, 6, (0.045, 0), (0.095, 0.12), (0.1, 0.26), (0.065, 0.42), (0, 0.6)).Tipped(Frost).Bent(-150).Turned(x: -25)
            .At(y: 0.44, z: -0.13).Foot(0.9));

    /// <summary>
    /// The last argument of the body outfit is where the other heroes pass a Cape. The rig's back
    /// point follows the cape node, so the two tails swing with the cape turns in the clips. The
    /// gold marks on the chest step 0.009 forward for each 0.045 up, to keep to its slope.
    /// </summary>
    public override Outfit[] Clothes =>
    [
        Outfit.Body(
            Group(
                Torso(Deep), Drum(Sea, 0.19, 0.09).At(y: 0.395).Foot(0.8),
                Faces.Lock(Sea, 0.11, 0.2).Turned(x: -8, z: 12).At(-0.05, 0.38, 0.185),
                Faces.Mark(Gold, 0.07, 0.014).At(0.04, 0.14, 0.16).Repeated(3, y: 0.045, z: 0.009)),
            Group(
                Skirt(Deep, Gold, length: 0.03, radius: 0.225), Round(Drum(Sea, 0.212, 0.08)).Turned(z: 7).At(y: 0.065),
                Faces.Lock(Sea, 0.11, 0.26).Turned(x: -12, y: 40).At(0.14, 0.06, 0.14)),
            Group(Sleeve(Umber, radius: 0.056), Drum(Gold, 0.062, 0.025, sides: 6).At(y: -0.08)),
            Faces.Lock(Sea, 0.13, 0.5).Turned(x: 10, z: 12).At(0.06, 0.02, -0.02).Mirrored()),
        Outfit.Hands(Group(Forearm(Umber), Drum(Foam, 0.064, 0.025, sides: 6).At(y: -0.115).Repeated(3, y: 0.034).Foot(0.85),
            Fist(Deep))),
        Outfit.Legs(Group(Ball(Foam, 0.095, sides: 6).Stretched(y: 1.3).At(y: -0.08), Boot(Deep, Gold).Stretched(x: 0.9))),
    ];

    /// <summary>
    /// The head turns back all 7 degrees of the chest's lean, so she crouches a little and still
    /// looks level.
    /// </summary>
    public override Pose Bearing =>
        Move(Biped.Hips, y: -0.015) + Turn(Biped.Chest, x: 7) + Turn(Biped.Head, x: -7, z: 3) +
        Turn(Biped.RightLeg, z: 8).Mirrored();
}
