using Varkhold.Content.Models;
using Varkhold.Engine.Animation;
using static Varkhold.Content.Heroes.HeroPoses;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Engine.Animation.Pose;

namespace Varkhold.Content.Heroes;

/// <summary>What heroes do besides attacking. The clips carry no events: an ability adds its own.</summary>
public static class HeroClips
{
    /// <summary>The share of either cast at which the spell leaves the hand.</summary>
    public const double CastRelease = 0.5;

    static readonly Pose Tuck =
        Turn(RightLeg, x: -55).Mirrored() + Turn(Chest, x: 25) + Arm(60, bend: 70, weapon: 10, spread: 20).Mirrored();

    public static Clip Walk { get; } =
        BipedClips.Walk.Hold(Turn(Chest, x: 4), Turn(Cape, x: 14), Turn(RightArm, z: 6).Mirrored());

    /// <summary>The left hand thrown at the target.</summary>
    public static Clip Cast { get; } = new Clip(nameof(Cast), seconds: 0.5)
        .Key(0.32, Curve.EaseOut, Rear, Twist(-35, lean: -8), Arm(20, swing: 40, bend: 110, spread: 25).Flipped(),
            Turn(RightArm, x: -25))
        .Key(CastRelease, Curve.EaseIn, Lunge(0.1).Flipped(), Twist(35, lean: 12), Arm(100, swing: 30, bend: 0).Flipped(),
            Turn(RightArm, x: 20, z: 15))
        .Key(0.72, Lunge(0.1).Flipped(), Twist(40, lean: 10), Arm(96, swing: 34, bend: 5).Flipped(),
            Turn(RightArm, x: 24, z: 15));

    /// <summary>Both arms flung to the sky.</summary>
    public static Clip CastOverhead { get; } = new Clip(nameof(CastOverhead), seconds: 0.6)
        .Key(0.28, Curve.EaseOut, Squash(Body, 0.88), Twist(0, lean: 22), Arm(30, swing: -15, bend: 70, weapon: 20).Mirrored())
        .Key(CastRelease, Curve.EaseIn,
            Move(Body, y: 0.12), Squash(Body, 1.08), Turn(Chest, x: -12), Turn(Head, x: -14), Turn(Cape, x: 40),
            Arm(150, swing: 60, bend: 10, weapon: 15).Mirrored())
        .Key(0.75, Move(Body, y: 0.07), Turn(Chest, x: -10), Turn(Head, x: -12), Turn(Cape, x: 50),
            Arm(140, swing: 65, weapon: 15).Mirrored());

    /// <summary>Holding a spell between outstretched hands.</summary>
    public static Clip Channel { get; } = new Clip(nameof(Channel), seconds: 0.8, loops: true)
        .Hold(Lunge(0.07), Twist(0, lean: 10), Arm(88, swing: -8, weapon: 35).Mirrored(), Turn(Cape, x: 35))
        .Wave(Turn(RightArm, x: 4).Opposed() + Move(Hips, y: 0.01), cycles: 2)
        .Wave(Turn(Cape, x: 12), cycles: 4);

    /// <summary>Spinning with the weapon held out.</summary>
    public static Clip Whirl { get; } = new Clip(nameof(Whirl), seconds: 0.36, loops: true)
        .Hold(Arm(85, swing: 75, bend: 5, weapon: 85).Mirrored(), Spin(-90), Turn(Cape, x: 65), Turn(Chest, x: 6),
            Move(Body, y: 0.04))
        .Key(1, Curve.Linear, Turn(Body, y: -360));

    /// <summary>Low and stretched out, with the arms trailing.</summary>
    public static Clip Dash { get; } = new Clip(nameof(Dash), seconds: 0.36)
        .Key(0.15, Curve.EaseOut, Streak(32))
        .Key(0.75, Streak(26));

    /// <summary>A crouch, a tucked flight and a heavy landing. The skill itself lifts the hero.</summary>
    public static Clip Leap { get; } = new Clip(nameof(Leap), seconds: 0.6)
        .Key(0.1, Curve.EaseOut, Squash(Body, 0.85), Twist(0, lean: 20))
        .Key(0.3, Squash(Body, 1.1), Arm(150, swing: 30, weapon: -30).Mirrored(), Turn(RightLeg, x: 25).Opposed())
        .Key(0.62, Tuck, Turn(Cape, x: 80))
        .Key(0.84, Curve.EaseIn, Squash(Body, 0.8), Twist(0, lean: 28), Arm(45, swing: 25, weapon: 85).Mirrored());

    /// <summary>A stagger and a fall on the back, where the hero stays.</summary>
    public static Clip Death { get; } = new Clip(nameof(Death), seconds: 1.1)
        .Key(0.14, Curve.EaseOut, Move(Body, y: 0.1, z: -0.1), Turn(Chest, x: -22), Turn(Head, x: -20),
            Arm(110, swing: 50).Mirrored())
        .Key(0.36, Move(Body, z: -0.14), Turn(Body, x: -8, z: 6), Turn(Chest, x: 16), Turn(Head, x: 22),
            Arm(10, weapon: 80, spread: 20).Mirrored())
        .Key(0.62, Curve.EaseIn, Lying(bounce: 0))
        .Key(0.74, Curve.EaseOut, Lying(bounce: 1))
        .Key(0.88, Curve.EaseIn, Lying(bounce: 0))
        .Key(1, Lying(bounce: 0), Turn(Head, y: 30));

    /// <summary>The overlay for an orb: the left palm held up under it.</summary>
    public static Clip CarryOrb { get; } = new Clip(nameof(CarryOrb), seconds: 3, loops: true)
        .Hold(Arm(25, swing: 35, bend: 65, spread: 10).Flipped())
        .Wave(Move(HeroRig.OrbNode, y: 0.025), cycles: 2)
        .Key(1, Curve.Linear, Turn(HeroRig.OrbNode, y: 360));

    static Pose Streak(double lean) =>
        Turn(Body, x: lean) + Stretch(Body, 0.94, 1.05, 1) + Turn(Head, x: -lean) + Turn(Cape, x: 50) +
        Turn(RightLeg, x: -45).Opposed() + Arm(-55, bend: 15, weapon: 200, spread: 22).Mirrored();

    static Pose Lying(double bounce) =>
        Move(Body, y: 0.19 + 0.07 * bounce, z: -0.1) + Turn(Body, x: -88) + Turn(Cape, x: -12) +
        Turn(RightLeg, x: -30 * bounce, z: 14).Mirrored() + Turn(RightArm, x: -20 * bounce, z: 55).Mirrored() +
            Turn(RightForearm, x: 45).Mirrored() +
        Turn(RightGrip, x: 105).Mirrored();
}
