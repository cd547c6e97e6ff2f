/*
 * Describes a small spider as data: a rig of named nodes with shapes on them, clips that turn
 * those nodes, and a Build that hands both to the builder with its bite, voice and flight. The
 * node name constants tie rig and clips together, so a clip can only move a node that the rig
 * declares under the same name. The static fields are filled from top to bottom, so the colours
 * must stay above the rig that reads them.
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

/// <summary>A nest's brood: quick and frail, and it panics when a nest falls.</summary>
public sealed class Spiderling() : MonsterDesign("unit_01_33")
{
    const string Body = nameof(Body), Abdomen = nameof(Abdomen), RightFangs = nameof(RightFangs);

    /// <summary>Every other leg of a side; the two sets step in turn.</summary>
    const string RightOddLegs = nameof(RightOddLegs), RightEvenLegs = nameof(RightEvenLegs);

    /// <summary>
    /// Pounce reaches its forward key at this time and Build passes the same value to the attack,
    /// so the bite stays in step with the lunge if it is changed here.
    /// </summary>
    const double BiteImpact = 0.55;

    static readonly Color Chitin = Color.Hex(0x3C3050), Venom = Color.Hex(0xB4F040);

    /// <summary>
    /// Only the right side is described, and the Pair calls and Mirrored supply the left. The two
    /// leg sets share one hip position and differ in angle alone: -58 and 14 for the odd set, -22
    /// and 50 for the even one, which together fan out in steps of 36 degrees.
    /// </summary>
    static readonly Rig Figure = new Rig(nameof(Spiderling))
        .Node(Body, at: (0, 0.2, 0))
        .Node(Abdomen, Body, at: (0, 0.03, -0.07), turn: (24, 0, 0))
        .NodePair(RightFangs, Body, at: (0.045, -0.03, 0.17))
        .NodePair(RightOddLegs, Body, at: (0.06, 0, 0.04))
        .NodePair(RightEvenLegs, Body, at: (0.06, 0, 0.04))
        .Part(Body,
            Ball(Chitin, 0.125).At(z: 0.06).Foot(0.8),
            Group(Eye(Venom, 0.06).At(0.045, 0.03, 0.17), Eye(Venom, 0.035).At(0.075, 0.08, 0.13)).Mirrored())
        .Part(Abdomen,
            Ball(Bone, 0.18).Stretched(z: 1.15).At(z: -0.16),
            Plate(Crimson, 0.02, 0.006, (0, -0.11), (0.065, 0), (0, 0.11), (-0.065, 0)).Turned(x: 90).At(y: 0.165, z: -0.16)
                .Foot(1),
            Spike(Chitin, 0.05, 0.1).Turned(x: -90).At(z: -0.34))
        .PartPair(RightFangs, Spike(Crimson, 0.032, 0.14, bend: 60).Turned(x: 110).Foot(1))
        .PartPair(RightOddLegs, Leg(-58), Leg(14))
        .PartPair(RightEvenLegs, Leg(-22), Leg(50));

    static readonly Clip Lurk = new Clip(nameof(Lurk), seconds: 1.6, loops: true)
        .Wave(Move(Body, y: 0.008) + Turn(Abdomen, x: 7), cycles: 2)
        .Wave(Turn(RightFangs, y: 16).Mirrored(), cycles: 5)
        .Wave(Turn(Body, y: 6));

    /// <summary>
    /// The two leg sets get opposite signs, 18 against -18, so one swings forward while the other
    /// swings back. The lift about z lags behind the swing about y; without the lag both would peak
    /// together and a foot would slide along a line instead of tracing a loop.
    /// </summary>
    static readonly Clip Scuttle = new Clip(nameof(Scuttle), seconds: 0.3, loops: true)
        .Wave(Turn(RightOddLegs, y: 18).Opposed() + Turn(RightEvenLegs, y: -18).Opposed() + Turn(Abdomen, y: 9))
        .Wave(Turn(RightOddLegs, z: 11).Opposed() + Turn(RightEvenLegs, z: -11).Opposed(), lag: 0.25);

    /// <summary>
    /// The body first draws back to z -0.08 and rears, then shoots to z 0.3, a lunge of 0.38. The
    /// abdomen hangs from the body, so its turn of 30 nearly cancels the body's -36 and keeps it
    /// low.
    /// </summary>
    static readonly Clip Pounce = new Clip(nameof(Pounce), seconds: 0.6)
        .Key(0.38, Curve.EaseOut, Move(Body, y: 0.06, z: -0.08), Turn(Body, x: -36), Turn(Abdomen, x: 30),
            Turn(RightFangs, x: -50, y: 30).Mirrored())
        .Key(BiteImpact, Curve.EaseIn, Move(Body, y: 0.12, z: 0.3), Turn(Body, x: 18),
            Turn(RightOddLegs, y: -25, z: 20).Mirrored());

    protected override void Build(MonsterBuilder spider) => spider
        .Body(Figure, height: 0.7f, radius: 0.18f)
        .Moves(Lurk, Scuttle, tilesPerSecond: 2.5f)
        .MadeOf(Stuff.Chitin, Bone)
        .Melee(Pounce.AsAttack(0.4, BiteImpact), WeaponSoundType.Bite, every: 1)
        .Voice(BeastSounds.Chitter)
        .Flees([When.After(BroodNest.Fallen, seconds: 3)]);

    /// <summary>
    /// The foot spike starts at the knee, 0.13 above the hip, and drops about 0.33 (0.35 times the
    /// cosine of 20 degrees). Its tip ends near -0.2, which meets the floor because Body stands at
    /// 0.2; change these lengths and that height together.
    /// </summary>
    static Shape Leg(double degreesBack) => Group(
        Rod(Chitin, 0.024, (0, 0, 0), (0.18, 0.13, 0), sides: 4),
        Ball(Crimson, 0.032, sides: 4).At(0.18, 0.13),
        Spike(Chitin, 0.028, 0.35).Turned(z: -160).At(0.18, 0.13)).Turned(y: degreesBack).Foot(0.9);
}
