/*
 * Assembles the gargoyle: a winged figure, two poses and the clips that lead between them. Aloft
 * is the pose of the waking creature and Crouch that of the statue; Landing goes from the first to
 * the second and Waking back again, so the clips join without a jump. Beating lays the same
 * wingbeat over standing and flying. Build passes it all to the MonsterBuilder, whose
 * SleepsAsStone sets up the change between stone and flesh.
 */
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Monsters;

/// <summary>An invulnerable statue until the hero comes close; it turns to stone again when left behind.</summary>
public sealed class Gargoyle() : MonsterDesign("unit_01_35")
{
    /// <summary>
    /// Wings and tail are joints added to the ordinary biped. The figure and the poses find them by
    /// these names, so both must use the constants.
    /// </summary>
    const string RightWing = nameof(RightWing), Tail = nameof(Tail);
    const double RakeImpact = 0.58;

    static readonly Color Hide = Color.Hex(0x5A78B4), Membrane = Color.Hex(0x3A3478);

    /// <summary>
    /// The proportions must be declared above Figure, which calls Rig on them while the static
    /// fields are being initialised in their written order.
    /// </summary>
    static readonly Biped Proportions =
        new()
        {
            Legs = 0.3,
            Torso = 0.44,
            Shoulders = 0.54,
            Stance = 0.28,
            Arms = 0.5,
            ArmSpread = 20,
            ElbowBend = 45,
            Hunch = 20
        };

    /// <summary>
    /// The wings hang from the chest and the tail from the hips, so they go along when those joints
    /// turn. Both are declared as nodes before shapes are put on them. Features that come in twos,
    /// such as eyes and horns, are gathered in one group and mirrored together, so an offset is
    /// written for one side.
    /// </summary>
    static readonly Rig Figure = Proportions.Rig(nameof(Gargoyle))
        .NodePair(RightWing, Chest, at: (0.1, 0.38, -0.16), turn: (0, 18, 14))
        .Node(Tail, Hips, at: (0, 0, -0.1))
        .Part(Head,
            Box(Hide, 0.29, 0.25, 0.27, chamfer: 0.06).At(y: 0.1, z: 0.07).Foot(0.85),
            Box(Hide.Shaded(1.2f), 0.2, 0.09, 0.14, chamfer: 0.03).At(y: 0.06, z: 0.23),
            Box(Hide, 0.22, 0.06, 0.2, chamfer: 0.02).At(y: -0.03, z: 0.19),
            Group(
                Eye(Flame, 0.075).At(0.075, 0.145, 0.2),
                Box(Membrane, 0.13, 0.04, 0.07, chamfer: 0.012).Turned(z: 20).At(0.075, 0.195, 0.19),
                Spike(Bone, 0.022, 0.1).At(0.08, -0.01, 0.28),
                Spike(Bone, 0.06, 0.34, sides: 5, bend: -70).Turned(x: 20, z: -24).At(0.09, 0.19, 0.08),
                Spike(Hide, 0.05, 0.17).Turned(z: -75).At(0.13, 0.1, 0.03)).Mirrored())
        .Part(Chest,
            Lathe(Hide, 7, (0.12, 0), (0.24, 0.24), (0.25, 0.36), (0.11, 0.47)).Stretched(z: 0.8),
            Box(Hide.Shaded(1.25f), 0.17, 0.15, 0.08).Turned(y: 16).At(0.09, 0.28, 0.16).Mirrored())
        .Part(Hips, Ball(Membrane, 0.16).Stretched(y: 0.7))
        .Part(Tail, Spike(Hide, 0.055, 0.55, bend: 85).Turned(x: -125),
            Crystal(Bone, 0.06, 0.17, sides: 4).Turned(x: -40).At(y: 0.05, z: -0.47))
        .PartPair(RightWing, Wing(Membrane, Hide).Scaled(0.85))
        .PartPair(RightArm, Ball(Hide, 0.115, sides: 6), Drum(Hide, 0.06, 0.22, sides: 5).At(y: -0.15))
        .PartPair(RightForearm, Lathe(Hide, 5, (0.06, -0.27), (0.09, -0.19), (0.055, 0.02)), Claws.Turned(x: 60).At(y: -0.25))
        .PartPair(RightLeg,
            Ball(Hide, 0.11, sides: 5).Stretched(z: 1.3).At(y: -0.07, z: 0.04),
            Box(Hide, 0.13, 0.16, 0.16).At(y: -0.22),
            Claws.At(y: -0.25, z: 0.06));

    /// <summary>
    /// This is the shared height of flight: hovering, raking, the start of Landing and the end of
    /// Waking use it, so a change here moves them together. It must stay above the clips that read
    /// it during static initialisation.
    /// </summary>
    static readonly Pose Aloft = Move(Body, y: 0.34) + Turn(RightLeg, x: 28).Mirrored();

    /// <summary>
    /// The brackets matter: the last Mirrored covers arm, forearm and wing together, while the leg
    /// has its own. The wing is both folded round and shortened to 0.62 of its length, so that it
    /// lies close to the crouching body.
    /// </summary>
    static readonly Pose Crouch = Move(Hips, y: -0.1, z: -0.04) + Turn(Chest, x: 18) + Turn(Head, x: -12) +
        Turn(RightLeg, y: 24).Mirrored() +
        (Turn(RightArm, x: -44, z: -22) + Turn(RightForearm, x: 16) + Turn(RightWing, y: 38, z: 34) + Stretch(RightWing, x: 0.62))
            .Mirrored();

    static readonly Clip Hover = Beating(new Clip(nameof(Hover), seconds: 0.8, loops: true));

    /// <summary>
    /// Beating gives the wings and the height; the Hold then tips the hips 24 degrees forward and
    /// the head 22 back, so that it looks ahead as it flies.
    /// </summary>
    static readonly Clip Flight = Beating(new Clip(nameof(Flight), seconds: 0.6, loops: true))
        .Hold(Turn(Hips, x: 24), Turn(Head, x: -22), Turn(RightLeg, x: 30).Mirrored());

    /// <summary>
    /// The claws are drawn back by 0.42 × 0.9 = 0.378 seconds and strike at 0.58 × 0.9 = 0.522.
    /// Build repeats the 0.42, so it must change there too.
    /// </summary>
    static readonly Clip Rake = new Clip(nameof(Rake), seconds: 0.9)
        .Hold(Aloft)
        .Key(0.42, Curve.EaseOut, Move(Body, y: 0.22, z: -0.14), Turn(Chest, x: -28),
            (Turn(RightArm, x: -135, z: 30) + Turn(RightWing, y: 25, z: 35)).Mirrored())
        .Key(RakeImpact, Curve.EaseIn, Move(Body, y: -0.16, z: 0.3), Turn(Chest, x: 24), Turn(Head, x: -20),
            (Turn(RightArm, x: -62, z: -26) + Turn(RightForearm, x: 30) + Turn(RightWing, y: -30, z: -20)).Mirrored());

    static readonly Clip Statue = new Clip(nameof(Statue)).Hold(Crouch);

    /// <summary>
    /// It starts in the pose of flight and ends in the one that Statue holds, so the statue can
    /// take over at the last frame without a jerk.
    /// </summary>
    static readonly Clip Landing = new Clip(nameof(Landing), seconds: 0.6).Key(0, Aloft).Key(1, Curve.EaseIn, Crouch);

    /// <summary>
    /// It trembles in the crouch first, with the chest tipping 6 degrees to one side and then the
    /// other, and gathers itself at 0.4. The leap overshoots to 0.34 × 1.3 = 0.442 and settles to
    /// 0.34 at the end, where Aloft meets the first frame of flight.
    /// </summary>
    static readonly Clip Waking = new Clip(nameof(Waking), seconds: 0.9)
        .Key(0, Crouch)
        .Key(0.2, Crouch, Turn(Chest, z: 6)).Key(0.3, Crouch, Turn(Chest, z: -6)).Key(0.4, Crouch, Squash(Body, 0.88))
        .Key(0.7, Curve.EaseOut, Aloft * 1.3, Turn(Chest, x: -30), Turn(Head, x: -15),
            (Turn(RightArm, z: 55) + Turn(RightWing, y: -18)).Mirrored())
        .Key(1, Aloft);

    /// <summary>
    /// Flies marks its path requests as those of a flier, and SleepsAsStone uses the layer of
    /// flying units while it is awake, so the two belong together. The 2.5 also becomes its aggro
    /// range.
    /// </summary>
    protected override void Build(MonsterBuilder gargoyle) => gargoyle
        .Body(Figure, height: 1.6f, radius: 0.3f)
        .Moves(Hover, Flight, tilesPerSecond: 2.4f)
        .MadeOf(Stuff.Rock, Hide)
        .Melee(Rake.AsAttack(0.42, RakeImpact), WeaponSoundType.Axe, every: 1.3f)
        .Voice(BeastSounds.Grind)
        .Flies()
        .SleepsAsStone(wakesWithin: 2.5f, Statue, Landing, Waking);

    /// <summary>
    /// The first claw is placed one step to the left so that the three stand centred on the limb,
    /// at -0.045, 0 and 0.045. Being a property, it makes the shape anew for hands and feet.
    /// </summary>
    static Shape Claws => Spike(Bone, 0.025, 0.13, bend: 50).Turned(x: 75).At(x: -0.045).Repeated(3, x: 0.045).Foot(0.9);

    /// <summary>
    /// The body dips and the tail and arms stir slightly after the wings, by the lag of 0.12, so
    /// that they seem to answer the beat. It reads Aloft, which must therefore be initialised
    /// before any clip made here.
    /// </summary>
    static Clip Beating(Clip clip) => clip
        .Hold(Aloft)
        .Wave(Turn(RightWing, y: 26, z: 22).Mirrored())
        .Wave(Move(Body, y: -0.05) + Turn(Tail, x: 14) + Turn(RightArm, z: 5).Mirrored(), lag: 0.12);
}
