/*
 * Describes a low, lizard-like melee monster that bites and then runs when it is hit. The rig
 * starts from the shared Quadruped skeleton and gets its own shapes, and the walk is the shared
 * trot with a wriggle laid over it. Build joins these to the bite and the fleeing behaviour. The
 * small helpers at the end make the shapes that Figure repeats.
 */
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Content.Models.Quadruped;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Monsters;

/// <summary>Bites hard, but darts off whenever it is struck.</summary>
public sealed class CinderNewt() : MonsterDesign("unit_01_34")
{
    /// <summary>
    /// Figure's initialiser reads these colours, partly through Leg, so they must be declared
    /// before it. The helpers can stand below because they run only when called.
    /// </summary>
    static readonly Color Coal = Color.Hex(0x40303C), Belly = Color.Hex(0xF09A38);

    /// <summary>
    /// The trunk is flattened after Along has laid it down, so y means height there; stretching
    /// first would shorten the body instead. The four flames on the back are 0.25, 0.3, 0.25 and
    /// 0.2 high, tallest at the shoulders, and step back by 0.13. Paired details are given on the
    /// right side and mirrored.
    /// </summary>
    static readonly Rig Figure = Quadruped
        .Rig(nameof(CinderNewt), height: 0.22, length: 0.56, stance: 0.26, neck: 0.1, tail: 0.28)
        .Part(Trunk,
            Along(Lathe(Rust, 7, (0.1, -0.3), (0.18, -0.1), (0.17, 0.14), (0.11, 0.32))).Stretched(y: 0.85),
            Many(4, i => Ember(0.3 - Math.Abs(i - 1) * 0.05).At(y: 0.11, z: 0.18 - i * 0.13)),
            Ball(Coal, 0.05, sides: 5).At(0.125, 0.07, -0.14).Repeated(3, z: 0.13).Mirrored())
        .Part(Head,
            Box(Rust, 0.34, 0.15, 0.34, chamfer: 0.06).At(y: 0.04, z: 0.14).Foot(0.85),
            Group(
                Ball(Coal, 0.07, sides: 6).At(0.11, 0.13, 0.14),
                Eye(Spark, 0.075).Turned(y: 25).At(0.125, 0.14, 0.195),
                Fang(0.06).At(0.05, -0.02, 0.28).Repeated(2, x: 0.07, z: -0.03),
                Many(3, i => Ember(0.22).Turned(z: -40 - i * 30).Turned(y: 25).At(0.13, 0.05, 0.02))).Mirrored())
        .Part(Jaw, Box(Belly, 0.29, 0.07, 0.27, chamfer: 0.025).At(y: -0.025, z: 0.07))
        .Part(Tail, Along(Lathe(Rust, 6, (0.065, -0.3), (0.11, 0.04))))
        .Part(TailTip,
            Spike(Rust, 0.07, 0.34, sides: 6, bend: 80).Tipped(Coal).Turned(x: -90).At(z: 0.02),
            Group(Ember(0.32), Halo(Flame.WithAlpha(0.45f), 0.3).At(y: 0.1)).At(y: 0.16, z: -0.21))
        .PartPair(RightForeleg, Leg)
        .PartPair(RightHindleg, Leg);

    /// <summary>
    /// The head turns against the trunk and the tail, so the body bends in a wave while the head
    /// stays closer to the direction of travel.
    /// </summary>
    static readonly Clip Wriggle = Trot.Lasting(0.4).Wave(Turn(Trunk, y: 12) + Turn(Head, y: -16) + Turn(Tail, y: 14), lag: 0.1);

    /// <summary>
    /// The bite clip and BiteImpact are shared, not defined in this class, so a change to them
    /// reaches beyond the newt. Moves gets no speed here and so uses its default.
    /// </summary>
    protected override void Build(MonsterBuilder newt) => newt
        .Body(Figure, height: 0.95f, radius: 0.28f)
        .Moves(Idle, Wriggle)
        .MadeOf(Stuff.Flesh, Rust)
        .Melee(Bite.AsAttack(0.4, BiteImpact), WeaponSoundType.Bite, every: 1.2f)
        .Voice(BeastSounds.Hiss)
        .RunsWhenHit(fromSeconds: 0.6f, toSeconds: 0.9f, goesFar: true);

    /// <summary>
    /// Drawn for the right side, reaching out towards positive x; PartPair supplies the left. The
    /// three toes point at -25, 15 and 55 degrees, so they splay outwards.
    /// </summary>
    static Shape Leg => Group(
        Rod(Rust, 0.05, (0, 0, 0), (0.14, -0.03, 0)),
        Rod(Coal, 0.045, (0.15, -0.2, 0.02), (0.13, 0, 0)),
        Many(3, i => Spike(Belly, 0.028, 0.11).Turned(x: 90, y: i * 40 - 25).At(0.15, -0.195, 0.03))).Foot(0.85);

    /// <summary>
    /// Lathe profiles are drawn standing up. Turning by 90 degrees about x makes their height run
    /// along z, so a profile point at -0.3 ends up at the rear and one at 0.32 at the front.
    /// </summary>
    static Shape Along(Shape upright) => upright.Turned(x: 90).Foot(0.75);

    /// <summary>
    /// The width follows the height, so flames of different sizes keep their proportions: 0.3 high
    /// gives about 0.067.
    /// </summary>
    static Shape Ember(double height) => Spike(Flame, height / 4.5, height, bend: -35).Tipped(Spark).Glowing(0.85);
}
