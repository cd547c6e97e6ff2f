/*
 * Describes a flying melee monster that swoops, bites and then backs off. The rig is a floating
 * body with paired wings and ears, and Flapping adds the same wingbeat to both the hovering and
 * the travelling clip, so the two differ only in tempo and posture. Build combines them with the
 * swoop and with the flying and retreating behaviour.
 */
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Monsters;

/// <summary>Flies over gaps and ledges, bites once and flutters out of reach.</summary>
public sealed class DuskBat() : MonsterDesign("unit_01_30")
{
    const string Body = nameof(Body), RightWing = nameof(RightWing), RightEar = nameof(RightEar);
    /// <summary>
    /// A fraction of Swoop, not seconds: 0.58 * 0.6 is about 0.35 s. The lowest, furthest forward
    /// pose and the bite in Build both use it.
    /// </summary>
    const double BiteImpact = 0.58;

    static readonly Color Fur = Color.Hex(0x7058A4), Skin = Color.Hex(0xE0608A);

    /// <summary>
    /// The body node sits 0.78 above the floor, so the bat hangs in the air without any clip having
    /// to lift it. Wings and ears are children of the body and follow its tilt and dips. The
    /// coordinates of a pair are those of the right side.
    /// </summary>
    static readonly Rig Figure = new Rig(nameof(DuskBat))
        .Node(Body, at: (0, 0.78, 0))
        .NodePair(RightWing, Body, at: (0.13, 0.03, -0.04))
        .NodePair(RightEar, Body, at: (0.1, 0.14, 0), turn: (0, 0, -20))
        .Part(Body,
            Ball(Fur, 0.21, sides: 8).Foot(0.7),
            Ball(Fur.Shaded(1.5f), 0.13).Stretched(y: 1.2).At(y: -0.17, z: 0.02),
            Box(Skin, 0.09, 0.06, 0.06, chamfer: 0.02).At(y: -0.01, z: 0.2).Foot(0.9),
            Box(Ink, 0.17, 0.04, 0.06, chamfer: 0.01).At(y: -0.08, z: 0.165),
            Group(
                Eye(Spark, 0.085).At(0.085, 0.06, 0.17),
                Fang(0.1).At(0.055, -0.065, 0.2),
                Spike(Skin, 0.03, 0.14, bend: -50).Turned(x: 190).At(0.06, -0.28)).Mirrored())
        .PartPair(RightEar,
            Plate(Fur, 0.06, 0.025, (-0.07, 0), (0.07, 0), (0.09, 0.12), (0, 0.3), (-0.08, 0.12)).Foot(0.8),
            Plate(Skin, 0.012, 0.004, (-0.035, 0.05), (0.04, 0.05), (0, 0.22)).At(z: 0.03))
        .PartPair(RightWing, Wing(Skin, Fur).Scaled(0.58).Turned(x: 35));

    /// <summary>
    /// Four beats in 1.5 s take 0.375 s each, close to the single 0.36 s beat of Flight, so the
    /// wings hardly change tempo when the bat sets off.
    /// </summary>
    static readonly Clip Hover = Flapping(new Clip(nameof(Hover), seconds: 1.5, loops: true), beats: 4)
        .Wave(Turn(Body, y: 10, z: 5) + Turn(RightEar, z: 7));

    /// <summary>
    /// The forward lean and the laid-back ears are held for the whole clip, while the wingbeat goes
    /// on over them.
    /// </summary>
    static readonly Clip Flight = Flapping(new Clip(nameof(Flight), seconds: 0.36, loops: true), beats: 1)
        .Hold(Turn(Body, x: 24), Turn(RightEar, x: -25).Mirrored());

    /// <summary>
    /// The body rises by 0.26 and draws back, then drops to 0.14 below its resting height and 0.42
    /// forward. From top to bite that is 0.4 down and 0.6 ahead. The wings are raised for the climb
    /// and swept for the dive.
    /// </summary>
    static readonly Clip Swoop = new Clip(nameof(Swoop), seconds: 0.6)
        .Key(0.38, Curve.EaseOut, Move(Body, y: 0.26, z: -0.18), Turn(Body, x: -22), Turn(RightWing, z: 52).Mirrored())
        .Key(BiteImpact, Curve.EaseIn, Move(Body, y: -0.14, z: 0.42), Turn(Body, x: 34), Turn(RightWing, y: 62).Mirrored())
        .Key(0.8, Move(Body, z: 0.12), Turn(Body, x: -16), Turn(RightWing, y: -25, z: -42).Mirrored());

    /// <summary>
    /// The retreat of 0.7 to 1.1 s is shorter than the 1.6 s between bites, so it takes up part of
    /// the pause rather than outlasting it.
    /// </summary>
    protected override void Build(MonsterBuilder bat) => bat
        .Body(Figure, height: 1.15f, radius: 0.22f)
        .Moves(Hover, Flight, tilesPerSecond: 3)
        .MadeOf(Stuff.Flesh, Skin)
        .Melee(Swoop.AsAttack(0.4, BiteImpact), WeaponSoundType.Bite, every: 1.6f)
        .Voice(BeastSounds.Squeak)
        .Flies()
        .HitsAndRuns(fromSeconds: 0.7f, toSeconds: 1.1f);

    /// <summary>
    /// Both wings beat together while the body dips slightly later, as if carried by the stroke.
    /// The number of beats is whole, so a looping clip ends in the pose it began with.
    /// </summary>
    static Clip Flapping(Clip clip, int beats) =>
        clip.Wave(Turn(RightWing, y: 10, z: 36).Mirrored(), beats).Wave(Move(Body, y: -0.045), beats, lag: 0.1);
}
