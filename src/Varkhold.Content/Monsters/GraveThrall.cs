/*
 * Assembles the grave thrall: a hunched figure with a gravestone on its back and a shackle in its
 * right hand, with clips for standing, walking and striking. Build gives them to the
 * MonsterBuilder and adds a poison to its melee attack. The figure and clips are made once as
 * static fields, and Raised and Struck are shared by the Flail clip and the attack, so that the
 * blow counts when the shackle is seen to land.
 */
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Monsters;

/// <summary>
/// A dead labourer who still carries his own gravestone on his back. He shambles slowly, and the shackle he swings poisons:
/// easy to walk away from, costly to trade blows with.
/// </summary>
public sealed class GraveThrall() : MonsterDesign("unit_01_52")
{
    /// <summary>
    /// These are fractions of the 1.2-second Flail: the arm is up at 0.54 seconds and the blow
    /// falls at 0.744. They must stay in this order and below 0.85, the clip's last key.
    /// </summary>
    const double Raised = 0.45, Struck = 0.62;

    static readonly Color Rot = Color.Hex(0x86A286), Rags = Color.Hex(0x4C4460), Grave = Color.Hex(0x7CFFA0);

    /// <summary>
    /// The face is uneven on purpose of its shapes: a glowing eye sits at x = 0.05 and a dark
    /// socket at -0.05, so mirroring the eye would cover the socket. The stone, its glowing cross,
    /// the moss and the strap form one group, tilted and set behind the chest together; move the
    /// group, not its pieces. The shackle's links hang at -0.05, -0.12 and -0.19, with the middle
    /// one turned 90 degrees so that they interlock, above a weight at -0.3 whose spike is repeated
    /// around it four times.
    /// </summary>
    static readonly Rig Figure =
        new Biped { Legs = 0.3, Torso = 0.4, Shoulders = 0.46, Stance = 0.24, Arms = 0.46, ArmSpread = 10, Hunch = 34 }
        .Rig(nameof(GraveThrall))
        .Part(Head,
            Box(Rot, 0.22, 0.24, 0.22, chamfer: 0.05).At(y: 0.1, z: 0.05).Turned(z: 12).Foot(0.8),
            Box(Rot.Shaded(0.8f), 0.2, 0.07, 0.14, chamfer: 0.02).Turned(x: 18).At(y: -0.02, z: 0.12),
            Eye(Grave, 0.05).At(0.05, 0.12, 0.16),
            Box(Ink, 0.05, 0.04, 0.02, chamfer: 0.01).At(-0.05, 0.12, 0.16),
            Fang(0.05).At(-0.03, 0.0, 0.18).Repeated(3, x: 0.03),
            Lathe(Rags, 6, (0.15, 0.08), (0.16, 0.2), (0.06, 0.3)).At(z: -0.02).Turned(x: -20).Foot(0.8))
        .Part(Chest,
            Lathe(Rags, 7, (0.15, 0), (0.2, 0.2), (0.21, 0.32), (0.1, 0.42)).Stretched(z: 0.8).Rough(0.012).Foot(0.8),
            Many(3, i => Ring(Bone, 0.14, 0.02, 0.03, sides: 6).Stretched(z: 0.7).At(y: 0.14 + i * 0.06, z: 0.06)).Foot(0.9),
            Group(
                Plate(Stone, 0.09, 0.03, (-0.2, 0), (0.2, 0), (0.2, 0.52), (0.12, 0.66), (0, 0.7), (-0.12, 0.66), (-0.2, 0.52))
                    .Rough(0.012).Foot(0.65),
                Plate(Grave, 0.02, 0.006, (-0.022, 0.26), (0.022, 0.26), (0.022, 0.56), (-0.022, 0.56)).At(z: -0.05).Glowing(0.5),
                Plate(Grave, 0.02, 0.006, (-0.09, 0.45), (0.09, 0.45), (0.09, 0.49), (-0.09, 0.49)).At(z: -0.05).Glowing(0.5),
                Lathe(Moss, 5, (0.07, 0.6), (0.05, 0.66), (0, 0.69)).At(x: 0.1),
                Rod(Leather, 0.018, (-0.2, 0.3, 0.1), (0.2, 0.06, 0.1), sides: 4)).Turned(x: -14, z: 8).At(y: 0.05, z: -0.22))
        .Part(Hips, Lathe(Rags.Shaded(0.8f), 6, (0.19, -0.2), (0.14, 0.02)).Rough(0.015),
            Drum(Leather, 0.15, 0.04, sides: 6).At(y: 0.01))
        .PartPair(RightArm, Ball(Rot, 0.07, sides: 5), Lathe(Rot, 5, (0.045, -0.24), (0.06, 0)).Foot(0.85))
        .PartPair(RightForearm, Lathe(Rot, 5, (0.04, -0.22), (0.05, 0)).Foot(0.85),
            Box(Rot, 0.09, 0.1, 0.08, chamfer: 0.02).At(y: -0.25),
            Drum(Iron, 0.06, 0.06, sides: 6).At(y: -0.17))
        .PartPair(RightLeg, Lathe(Rags, 5, (0.07, -0.2), (0.08, 0)),
            Box(Rot.Shaded(0.8f), 0.11, 0.06, 0.17, chamfer: 0.02).At(y: -0.27, z: 0.03))
        .Holding(RightGrip, new Model("Shackle",
            Many(3, i => Ring(Iron, 0.045, 0.02, 0.03, sides: 5).Turned(x: i % 2 * 90).At(y: -0.05 - i * 0.07)),
            Drum(Iron, 0.11, 0.1, sides: 6, chamfer: 0.02).At(y: -0.3),
            Spike(Iron, 0.03, 0.07).Turned(z: 90).At(x: 0.11, y: -0.3).Around(4)));

    /// <summary>
    /// The arms swing with a lag of 0.5 against 0.3 for chest and head, so they trail behind the
    /// body and seem to hang loose.
    /// </summary>
    static readonly Clip Sway = BipedClips.Idle.Lasting(2.4).Wave(Turn(Chest, z: 5) + Turn(Head, z: -8), lag: 0.3)
        .Wave(Turn(RightArm, x: 8).Opposed(), lag: 0.5);

    /// <summary>
    /// The Hold turns both feet 10 degrees from straight throughout the walk, while the head tips
    /// against the chest's sway, -10 to its 9, and so lolls.
    /// </summary>
    static readonly Clip Shamble = BipedClips.Walk.Lasting(1.2).Wave(Turn(Chest, z: 9) + Turn(Head, z: -10), lag: 0.2)
        .Hold(Turn(RightLeg, y: 10).Mirrored());

    /// <summary>
    /// The arm comes down from -160 to -40 degrees, and the grip turns a further 70 at the strike,
    /// which whips the shackle on past the hand. The left arm is named by itself because it
    /// counters the right one; mirroring would raise both.
    /// </summary>
    static readonly Clip Flail = new Clip(nameof(Flail), seconds: 1.2)
        .Key(Raised, Curve.EaseOut, Move(Body, z: -0.05), Turn(Chest, x: -22, y: 20), Turn(RightArm, x: -160, z: 10),
            Turn(RightForearm, x: 20), Turn(LeftArm, x: 20))
        .Key(Struck, Curve.EaseIn, Move(Body, z: 0.12), Turn(Chest, x: 26, y: -16), Turn(Head, x: -12), Turn(RightArm, x: -40, z: -10),
            Turn(RightGrip, x: 70))
        .Key(0.85, Turn(Chest, x: 18), Turn(RightArm, x: -20));

    /// <summary>
    /// Raised and Struck go to AsAttack as they stand in the clip, so retiming the blow takes a
    /// change to the constants alone. With 1.6 seconds between attacks and a clip of 1.2, it has
    /// 0.4 seconds to spare before the next swing; a longer clip or a shorter interval eats into
    /// that.
    /// </summary>
    protected override void Build(MonsterBuilder thrall) => thrall
        .Body(Figure, height: 1.1f, radius: 0.24f)
        .Moves(Sway, Shamble, tilesPerSecond: 1.3f)
        .MadeOf(Stuff.Flesh, Rot)
        .Melee(Flail.AsAttack(Raised, Struck), WeaponSoundType.Blackjack, every: 1.6f)
        .Afflicts(Trait.Poison, "Grave rot", Grave, CryptAndFrostVoices.Rise)
        .Voice(CryptAndFrostVoices.Moan, MonsterVoices.Groan);
}
