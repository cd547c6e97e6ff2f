/*
 * Describes a crab monster as static data, with one Build that hands it to the builder. The rig
 * names its nodes and hangs shapes on them, and the clips move those nodes by the same names, so a
 * pose only works for a node that the rig has. Static fields are set from top to bottom, so the
 * colours must stand above the rig whose shapes read them. The pinch is timed by two constants
 * that both the clip and its attack events use.
 */
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Monsters;

/// <summary>
/// A low crab with one huge claw and a back of ice. Its pinch chills: the hero it catches is slowed for a few seconds, so it is
/// best met from a distance or in one quick flurry.
/// </summary>
public sealed class RimeCrab() : MonsterDesign("unit_01_50")
{
    const string Shell = nameof(Shell), BigClaw = nameof(BigClaw), Pincer = nameof(Pincer), SmallClaw = nameof(SmallClaw),
        RightLegs = nameof(RightLegs), RightStalk = nameof(RightStalk);
    /// <summary>
    /// Shares of the clip, not seconds: in the 0.9 second pinch the claw is widest at about 0.34
    /// seconds and shuts at about 0.5. Both the keys and AsAttack read them, so the hit stays on
    /// the frame where the claw closes.
    /// </summary>
    const double Opened = 0.38, Pinched = 0.55;

    static readonly Color Carapace = Color.Hex(0x4A78C0), Belly = Color.Hex(0xD6E4F2), Ice = Color.Hex(0x9CF0FF);

    /// <summary>
    /// A child's place is counted from its parent: the shell sits at 0.26 and the big claw 0.04
    /// above that, so at 0.3. The pincer hangs on the claw and follows it, and its own turn opens
    /// it. The five ice crystals run from i = 0 to 4, so i - 2 spreads them evenly to both sides,
    /// and the middle one is the longest, at 0.2 + 2 * 0.09 = 0.38.
    /// </summary>
    static readonly Rig Figure = new Rig(nameof(RimeCrab))
        .Node(Shell, at: (0, 0.26, 0))
        .Node(BigClaw, Shell, at: (0.3, 0.04, 0.2), turn: (-25, -30, 0))
        .Node(Pincer, BigClaw, at: (0.02, 0.1, 0.28))
        .Node(SmallClaw, Shell, at: (-0.26, -0.02, 0.22), turn: (0, 25, 0))
        .NodePair(RightStalk, Shell, at: (0.08, 0.1, 0.2))
        .NodePair(RightLegs, Shell, at: (0.22, -0.04, -0.02))
        .Part(Shell,
            Ball(Carapace, 0.34, sides: 8).Stretched(y: 0.42, z: 0.74).Foot(0.65),
            Ring(Carapace.Shaded(1.2f), 0.3, 0.05, 0.05, sides: 8).Stretched(z: 0.8).At(y: -0.01),
            Box(Belly, 0.34, 0.06, 0.3, chamfer: 0.03).At(y: -0.11),
            Many(5, i => Crystal(Ice, 0.045 + i % 2 * 0.015, 0.2 + i % 3 * 0.09, sides: 4)
                .Turned(x: -22 + i * 10, z: (i - 2) * 24).At((i - 2) * 0.09, 0.1, -0.06 - i % 2 * 0.08)).Glowing(0.45),
            Halo(Ice.WithAlpha(0.3f), 0.5).At(y: 0.25, z: -0.08))
        .PartPair(RightStalk,
            Drum(Carapace, 0.018, 0.12, sides: 5).At(y: 0.06),
            Eye(Spark, 0.06).At(y: 0.13))
        .Part(BigClaw,
            Rod(Carapace, 0.06, (0, 0, -0.14), (0, 0, 0.08), sides: 5),
            Lathe(Carapace, 7, (0.08, -0.06), (0.19, 0.08), (0.18, 0.28), (0.06, 0.46)).Stretched(x: 0.7).Turned(x: 90)
                .At(z: 0.02).Foot(0.7),
            Spike(Ice, 0.07, 0.22, sides: 4).Turned(x: 90).At(x: 0.02, z: 0.44).Glowing(0.3),
            Many(4, i => Spike(Belly, 0.022, 0.09).Turned(x: -90).At(z: 0.2 + i * 0.06, y: 0.1)))
        .Part(Pincer,
            Spike(Carapace.Shaded(1.15f), 0.1, 0.46, sides: 5, bend: 40).Turned(x: 90).Stretched(x: 0.8).Foot(0.85),
            Spike(Ice, 0.04, 0.13, sides: 4).Turned(x: 150).At(z: 0.38, y: 0.02).Glowing(0.3))
        .Part(SmallClaw,
            Rod(Carapace, 0.035, (0, 0, -0.06), (0, 0, 0.06), sides: 5),
            Spike(Carapace, 0.05, 0.2, sides: 5, bend: 30).Turned(x: 90).At(z: 0.04).Foot(0.8),
            Spike(Carapace.Shaded(1.15f), 0.035, 0.15, sides: 4, bend: -30).Turned(x: 90).At(y: 0.04, z: 0.04))
        .PartPair(RightLegs, Leg(-40), Leg(-5), Leg(30));

    /// <summary>
    /// The waves make whole numbers of cycles, so each is back at its start when the clip loops. A
    /// fraction would show as a jerk every 1.8 seconds.
    /// </summary>
    static readonly Clip Bubble = new Clip(nameof(Bubble), seconds: 1.8, loops: true)
        .Wave(Move(Shell, y: 0.012) + Turn(Shell, z: 2))
        .Wave(Turn(Pincer, x: -12) + Turn(SmallClaw, y: 10), cycles: 2, lag: 0.2)
        .Wave(Turn(RightStalk, z: 12).Opposed(), cycles: 3);

    /// <summary>
    /// Tied to the 2.2 tiles per second given to Moves: one loop of 0.36 seconds carries the crab
    /// about 0.8 of a tile. Change one without the other and the feet slide.
    /// </summary>
    static readonly Clip Scuttle = new Clip(nameof(Scuttle), seconds: 0.36, loops: true)
        .Wave(Turn(RightLegs, y: 16, z: 10).Opposed() + Turn(Shell, z: 4))
        .Wave(Turn(BigClaw, x: -6) + Turn(SmallClaw, x: 8), lag: 0.3);

    /// <summary>
    /// The shell draws back 0.06 and then lunges to 0.12 in front, while the pincer snaps from -45
    /// to 8 degrees, in about 0.15 seconds.
    /// </summary>
    static readonly Clip Pinch = new Clip(nameof(Pinch), seconds: 0.9)
        .Key(Opened, Curve.EaseOut, Move(Shell, z: -0.06), Turn(Shell, x: -8), Turn(BigClaw, x: -38, y: 10), Turn(Pincer, x: -45))
        .Key(Pinched, Curve.EaseIn, Move(Shell, z: 0.12), Turn(Shell, x: 6), Turn(BigClaw, x: 12, y: -6), Turn(Pincer, x: 8))
        .Key(0.75, Move(Shell, z: 0.06), Turn(BigClaw, x: 6));

    /// <summary>
    /// Body comes first because MadeOf sizes the death burst by the height that it stores. Moves is
    /// needed too: the builder starts with biped clips, which are not made for this rig's nodes.
    /// </summary>
    protected override void Build(MonsterBuilder crab) => crab
        .Body(Figure, height: 0.85f, radius: 0.3f)
        .Moves(Bubble, Scuttle, tilesPerSecond: 2.2f)
        .MadeOf(Stuff.Chitin, Ice)
        .Melee(Pinch.AsAttack(Opened, Pinched), WeaponSoundType.Bite, every: 1.4f)
        .Afflicts(Trait.Slow, "Frostbite", Ice, CryptAndFrostVoices.Crack)
        .Voice(CryptAndFrostVoices.Clatter, BeastSounds.Chitter);

    /// <summary>Short and thick, bent at a knee just outside the shell.</summary>
    static Shape Leg(double yaw) => Group(
        Rod(Carapace, 0.045, (0, 0, 0), (0.14, 0.06, 0), sides: 5),
        Rod(Carapace, 0.038, (0.14, 0.06, 0), (0.2, -0.22, 0), sides: 5),
        Spike(Belly, 0.03, 0.05).Turned(x: 180).At(0.2, -0.22, 0)).Turned(y: yaw).Foot(0.8);
}
