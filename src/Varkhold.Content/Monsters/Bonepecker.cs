/*
 * Defines a tall carrion bird that darts in to peck and then retreats. Static fields hold its
 * colours, a figure with its own node names, and clips for idling, walking and pecking, which move
 * those nodes by name. Build passes them to the builder and adds the rule for when it flees.
 * Feather supplies both the tail and the wings.
 */
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Monsters;

/// <summary>A carrion bird that pecks and backs off until the hero weakens, and stays by its kill.</summary>
public sealed class Bonepecker() : MonsterDesign("unit_01_37")
{
    const string Body = nameof(Body), Neck = nameof(Neck), Head = nameof(Head);
    const string RightWing = nameof(RightWing), RightLeg = nameof(RightLeg);
    const double PeckImpact = 0.56;

    static readonly Color Plumage = Color.Hex(0x34385C), Sheen = Color.Hex(0x3C9C9C);

    /// <summary>
    /// Heights add up from the body: the hips are at 0.6 - 0.12 = 0.48 and the legs reach down
    /// 0.46, which puts the feet just above the floor. Moving Body or lengthening a leg means
    /// adjusting the other. The wing feathers shrink from 0.5 to 0.32, each shifted by 0.008 so
    /// that they do not lie in one plane.
    /// </summary>
    static readonly Rig Figure = new Rig(nameof(Bonepecker))
        .Node(Body, at: (0, 0.6, 0))
        .Node(Neck, Body, at: (0, 0.12, 0.17))
        .Node(Head, Neck, at: (0, 0.38, 0.07))
        .NodePair(RightWing, Body, at: (0.22, 0.12, 0.1))
        .NodePair(RightLeg, Body, at: (0.11, -0.12, 0))
        .Part(Body,
            Ball(Plumage, 0.24).Stretched(z: 1.25).Turned(x: -18).Foot(0.75),
            Spike(Bone, 0.06, 0.17).Turned(x: 100).At(z: 0.05).Around(8).Turned(x: 28).At(y: 0.19, z: 0.19).Foot(0.85),
            Many(5, i => Feather(0.46).Turned(z: i * 20 - 40).Turned(x: -52).At(y: 0.02, z: -0.22)))
        .Part(Neck, Lathe(Blush, 6, (0.07, 0), (0.045, 0.14), (0.045, 0.26), (0.06, 0.38)).Bent(20).Foot(0.75))
        .Part(Head,
            Ball(Bone, 0.135).At(y: 0.03).Foot(0.85),
            Spike(Straw, 0.085, 0.36, sides: 5, bend: 55).Tipped(Rust).Turned(x: 74).At(y: 0.02, z: 0.08).Foot(1),
            Group(Ball(Ink, 0.05, sides: 5), Eye(Flame, 0.05).At(z: 0.035)).Turned(y: 48).At(0.085, 0.07, 0.06).Mirrored(),
            Many(3, i => Spike(Crimson, 0.035, 0.18, bend: -30).Turned(x: -10 - i * 30).At(y: 0.12 - i * 0.02, z: -i * 0.04)))
        .PartPair(RightWing,
            Many(4, i => Feather(0.5 - i * 0.06).Turned(y: 90).Turned(x: -100 - i * 17, y: -14).At(x: 0.008 * i)))
        .PartPair(RightLeg,
            Ball(Plumage, 0.09, sides: 5).Stretched(y: 1.4).At(y: -0.05),
            Rod(Straw, 0.028, (0, -0.26, -0.07), (0, -0.1, 0)),
            Rod(Straw, 0.025, (0, -0.46, 0), (0, -0.25, -0.07)),
            Many(3, i => Spike(Straw, 0.032, 0.18).Tipped(Ink).Turned(x: 92, y: i * 38 - 38).At(y: -0.455).Foot(1)));

    /// <summary>
    /// The same turn at two keys holds the gaze, and the short gap of 0.05, or 0.15 s, makes the
    /// head jerk as a bird's does. The keys without a pose, at 0.2 and 0.9, bring it back to rest,
    /// so the loop starts and ends alike.
    /// </summary>
    static readonly Clip Peer = new Clip(nameof(Peer), seconds: 3, loops: true)
        .Key(0.2).Key(0.25, Turn(Head, y: 38, z: 18)).Key(0.5, Turn(Head, y: 38, z: 18))
        .Key(0.55, Turn(Head, y: -30, z: -14), Turn(Neck, x: 14)).Key(0.85, Turn(Head, y: -30, z: -14), Turn(Neck, x: 14))
            .Key(0.9)
        .Wave(Turn(RightWing, z: 4).Mirrored() + Turn(Neck, x: 3), cycles: 3);

    /// <summary>
    /// Neck and head turn by equal and opposite amounts, 30 and then 16, so the head stays level
    /// while the neck pumps. That wave runs twice a loop, once for each step, and the quarter lag
    /// on the leg lift raises a foot in mid-swing.
    /// </summary>
    static readonly Clip Strut = new Clip(nameof(Strut), seconds: 0.6, loops: true)
        .Hold(Turn(Neck, x: 30), Turn(Head, x: -30), Turn(RightWing, y: -18, z: 25).Mirrored())
        .Wave(Turn(RightLeg, x: 40).Opposed() + Turn(Body, z: 4))
        .Wave(Move(RightLeg, y: 0.04).Opposed(), lag: 0.25)
        .Wave(Turn(Neck, x: 16) + Turn(Head, x: -16) + Move(Body, y: 0.02), cycles: 2);

    /// <summary>
    /// From windup to PeckImpact takes 0.14 of 0.7 s, about 0.1 s. At the hit the turns of body,
    /// neck and head come to 22 + 52 - 55 = 19 degrees, so the neck plunges while the head stays
    /// nearly level.
    /// </summary>
    static readonly Clip Peck = new Clip(nameof(Peck), seconds: 0.7)
        .Key(0.42, Curve.EaseOut, Move(Body, z: -0.08), Turn(Neck, x: -38), Turn(Head, x: -10),
            Turn(RightWing, y: -60, z: 55).Mirrored())
        .Key(PeckImpact, Curve.EaseIn, Move(Body, z: 0.2), Turn(Body, x: 22), Turn(Neck, x: 52), Turn(Head, x: -55),
            Turn(RightLeg, x: -4).Mirrored(), Turn(RightWing, x: 30, z: 20).Mirrored());

    /// <summary>
    /// Flight asks for a recent OnHit and an enemy above 50 health, so against a weakened enemy the
    /// bird stays and keeps pecking. The 0.42 repeats Peck's first key and must change with it.
    /// </summary>
    protected override void Build(MonsterBuilder bird) => bird
        .Body(Figure, height: 1.35f, radius: 0.25f)
        .Moves(Peer, Strut, tilesPerSecond: 2.4f)
        .MadeOf(Stuff.Flesh, Sheen)
        .Melee(Peck.AsAttack(0.42, PeckImpact), WeaponSoundType.Bite, every: 0.9f)
        .Voice(BeastSounds.Squawk)
        .Flees([When.After(SpecialEffectDetails.TriggerEvent.OnHit, seconds: 1.2f), When.EnemyHealthAbove(50)], [When.Alone]);

    /// <summary>
    /// Drawn at length 1 and then scaled as a whole, so a shorter feather is also narrower and
    /// thinner: at 0.46 it is about 0.15 wide. Its root is on the origin, so the turns made by
    /// callers fan it about the quill.
    /// </summary>
    static Shape Feather(double length) =>
        Plate(Plumage, 0.07, 0.025, (-0.07, 0), (0.07, 0), (0.16, 0.65), (0, 1), (-0.16, 0.65)).Tipped(Sheen).Scaled(length)
            .Foot(0.9);
}
