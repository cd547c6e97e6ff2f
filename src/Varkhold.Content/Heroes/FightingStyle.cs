/*
 * Builds the poses and attack clips for each weapon set and gathers them in one table. Poses are
 * sums of body, arm and weapon parts; Blow turns three of them into a clip, and a style pairs such
 * clips with a carrying pose. The clips in Attacks have no events until Strikes adds them, whereas
 * Smite has them from the start because effects use it directly. Idle lays the carrying pose over
 * the common idle.
 */
using Varkhold.Content.Models;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Game.Cards;
using static Varkhold.Content.Heroes.HeroPoses;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Engine.Animation.Pose;

namespace Varkhold.Content.Heroes;

/// <summary>How one kind of weapon is carried and swung. Every attack lasts half a second and strikes halfway.</summary>
public sealed record FightingStyle(WeaponAnimationSet Set, Pose Carry, params Clip[] Attacks)
{
    /// <summary>The shares of an attack at which the weapon starts to move, and at which it strikes or shoots.</summary>
    public const double Release = BipedClips.SwingRelease, Impact = BipedClips.SwingImpact;

    /// <summary>
    /// FollowThrough is a share of the clip, not a time: 0.7 of 0.5 seconds is 0.35. It must stay
    /// later than Impact.
    /// </summary>
    const double Seconds = 0.5, FollowThrough = 0.7;

    /// <summary>
    /// Flipped in Jab to keep the other fist up while one strikes.
    /// </summary>
    static Pose Guarding => Arm(25, swing: 5, bend: 75, weapon: 50, spread: 14);

    /// <summary>
    /// The bow arm's swing of 58 works against the body's twist of 62, so the arm still points
    /// nearly ahead while the body stands side-on.
    /// </summary>
    static Pose BowAimed => Twist(62) + Arm(90, swing: 58, bend: 0, weapon: 4).Flipped() + Turn(RightLeg, x: 12).Opposed();

    /// <summary>
    /// Shared by every key of Loose, so a change here moves the whole shot together.
    /// </summary>
    static Pose CrossbowAimed => Twist(-14) + Arm(62, swing: 8, bend: 30) + Arm(70, swing: -55, bend: 15).Flipped();

    /// <summary>
    /// Twist and arm swing fall together, from 45 and 80 to -48 and -45, so the body carries the
    /// blade across.
    /// </summary>
    static Clip Slash => Blow(
        Rear + Twist(45, lean: -4) + Arm(95, swing: 80, bend: 35, weapon: 55),
        Lunge(0.12) + Twist(-10, lean: 10) + Arm(82, swing: 5, bend: 5, weapon: 85),
        Lunge(0.14) + Twist(-48, lean: 14) + Arm(70, swing: -45, bend: 15, weapon: 100));

    /// <summary>
    /// Runs the other way from Slash, with the twist going from -45 to 35.
    /// </summary>
    static Clip Backhand => Blow(
        Rear + Twist(-45, lean: 6) + Arm(70, swing: -60, bend: 30, weapon: 85),
        Lunge(0.12) + Twist(0, lean: 8) + Arm(88, swing: 5, bend: 5, weapon: 82),
        Lunge(0.14) + Twist(35, lean: 2) + Arm(105, swing: 65, bend: 5, weapon: 65));

    /// <summary>
    /// The guarding arm is repeated in all three poses to hold it still throughout the blow.
    /// </summary>
    static Clip Jab => Blow(
        Twist(30) + Arm(-25, bend: 110, weapon: 70, spread: 18) + Guarding.Flipped(),
        Lunge(0.15) + Twist(-38, lean: 12) + Arm(98, swing: 24, bend: 0, weapon: 78) + Guarding.Flipped(),
        Lunge(0.13) + Twist(-30, lean: 10) + Arm(80, swing: 18, bend: 20, weapon: 78) + Guarding.Flipped());

    /// <summary>
    /// Both arms cross inwards, with the swing going from 75 to -42, while the twist stays at 0 to
    /// keep the blow even.
    /// </summary>
    static Clip Scissors => Blow(
        Rear + Twist(0, lean: -8) + Arm(110, swing: 75, bend: 25, weapon: 45).Mirrored(),
        Lunge(0.15) + Twist(0, lean: 16) + Arm(92, swing: -12, weapon: 78).Mirrored(),
        Lunge(0.16) + Twist(0, lean: 20) + Arm(70, swing: -42, weapon: 95).Mirrored());

    /// <summary>
    /// A downward blow: the arms drop from 135 to 68 while the body hardly twists.
    /// </summary>
    static Clip Cleave => Blow(
        Rear + Move(Body, y: 0.07) + Twist(18, lean: -16) + BothHands(135, weapon: -45),
        Lunge(0.16) + Twist(-4, lean: 20) + BothHands(85, weapon: 68),
        Lunge(0.19) + Twist(-6, lean: 28) + BothHands(68, weapon: 80));

    /// <summary>
    /// A level blow: the arms stay between 95 and 75 while the body twists from 85 to -80.
    /// </summary>
    static Clip Sweep => Blow(
        Rear + Twist(85, lean: -4) + BothHands(95, weapon: 50),
        Lunge(0.12) + Twist(0, lean: 10) + BothHands(85, weapon: 80),
        Lunge(0.14) + Twist(-80, lean: 12) + BothHands(75, weapon: 88));

    /// <summary>
    /// The last pose shrinks the weapon's node to nothing, so the hand looks empty once the
    /// projectile has left.
    /// </summary>
    static Clip Throw => Blow(
        Rear + Twist(45, lean: -14) + Arm(140, swing: 45, bend: 55, weapon: -85) + Arm(75, swing: 30).Flipped(),
        Lunge(0.1) + Twist(-25, lean: 14) + Arm(110, swing: 20, bend: 5, weapon: 55),
        Lunge(0.12) + Twist(-40, lean: 20) + Arm(55, swing: 5, weapon: 110) + Stretch(HeroRig.RightSpin, 0, 0, 0));

    /// <summary>
    /// Blow sets no key at 0, so one is added to start the draw with the hand forward at the
    /// string. The arm's bend then grows from 5 to 110 and 120 before the shot.
    /// </summary>
    static Clip Shoot => Blow(
        BowAimed + Turn(Chest, x: -5) + Arm(75, swing: -25, bend: 110, spread: 40),
        BowAimed + Turn(Chest, x: -6) + Arm(75, swing: -10, bend: 120, spread: 45),
        BowAimed + Move(Body, z: -0.04) + Arm(80, swing: 45, bend: 70, spread: 35))
        .Key(0, BowAimed, Arm(88, swing: -75, bend: 5));

    /// <summary>
    /// The first two poses differ by one degree of lean, which holds the aim steady until the shot;
    /// the recoil comes only after it.
    /// </summary>
    static Clip Loose => Blow(
        CrossbowAimed + Twist(0, lean: 4), CrossbowAimed + Twist(0, lean: 5),
        CrossbowAimed + Move(Body, z: -0.07) + Twist(0, lean: -10) + Turn(RightArm, x: -18).Mirrored())
        .Key(0, CrossbowAimed);

    /// <summary>
    /// The weapon tips from -18 to 52 as the arm straightens, which brings the staff's head
    /// forward.
    /// </summary>
    static Clip Thrust => Blow(
        Rear + Twist(30, lean: -10) + Arm(75, swing: 35, bend: 50, weapon: -18) + Arm(70, swing: 25).Flipped(),
        Lunge(0.09) + Twist(-28, lean: 10) + Arm(88, swing: 20, bend: 5, weapon: 52) + Arm(-10, spread: 45).Flipped(),
        Lunge(0.1) + Twist(-32, lean: 12) + Arm(80, swing: 22, bend: 5, weapon: 60) + Arm(-15, spread: 50).Flipped());

    /// <summary>
    /// Mostly wrist: the weapon turns 120 degrees, from -45 to 75, on a step of only 0.06.
    /// </summary>
    static Clip Flick => Blow(
        Twist(22, lean: -6) + Arm(95, swing: 45, bend: 70, weapon: -45),
        Lunge(0.06) + Twist(-28, lean: 6) + Arm(95, swing: 22, bend: 0, weapon: 75),
        Lunge(0.06) + Twist(-30, lean: 6) + Arm(88, swing: 22, bend: 8, weapon: 88));

    /// <summary>
    /// The first style's first attack is also the hero's default, so the order matters. Hold adds
    /// its spin to the whole clip: swords and axes are modelled a quarter turn apart, so a sword
    /// needs 90 degrees to cleave with its edge and an axe -90 to sweep with it.
    /// </summary>
    public static IReadOnlyList<FightingStyle> All { get; } =
    [
        new(WeaponAnimationSet.Sword1H, Turn(RightArm, x: -8, y: 14, z: 4), Slash, Backhand, BipedClips.Swing.Hold(Spin(70))),
        new(WeaponAnimationSet.Fists, Arm(10, swing: 28, bend: 72, weapon: 24, spread: 12).Mirrored(), Jab, Jab.Flipped(),
            Scissors),
        new(WeaponAnimationSet.Sword2H, Arm(25, swing: 42, bend: 65, weapon: 14) + Spin(-35), Sweep, Cleave.Hold(Spin(90))),
        new(WeaponAnimationSet.Axe, Arm(18, swing: 50, bend: 62, weapon: 14) + Spin(25), Cleave, Sweep.Hold(Spin(-90))),
        new(WeaponAnimationSet.Crossbow, Arm(12, swing: 15, bend: 70, weapon: -42, spread: 12), Loose),
        new(WeaponAnimationSet.Bow, (Arm(32, swing: 62, bend: 58, weapon: 10) + Spin(35)).Flipped() + Turn(RightForearm, x: 30),
            Shoot),
        new(WeaponAnimationSet.ThrowingAxe, Turn(RightArm, x: -10, y: 30), Throw),
        new(WeaponAnimationSet.RangedMagicalStaff, Arm(22, swing: 50, bend: 62, weapon: 5) + Spin(-50) + Turn(LeftForearm, x: 25),
            Thrust),
        new(WeaponAnimationSet.Wand, Arm(15, swing: 35, bend: 80, weapon: 25), Flick),
    ];

    /// <summary>
    /// A leaping blow with both hands, down to the ground, for the cards that give an attack a grander motion.
    /// </summary>
    public static Clip Smite { get; } = Blow(
        Rear + Move(Body, y: 0.12) + Twist(10, lean: -20) + BothHands(160, weapon: -60),
        Lunge(0.22) + Move(Body, y: -0.04) + Twist(0, lean: 30) + BothHands(75, weapon: 80),
        Lunge(0.24) + Move(Body, y: -0.06) + Twist(0, lean: 36) + BothHands(55, weapon: 95)).AsAttack(Release, Impact);

    /// <summary>
    /// Built anew on each read, so keep the result if it is needed often.
    /// </summary>
    public Clip Idle => BipedClips.Idle.Hold(Carry);

    /// <summary>The attacks with their events.</summary>
    public Clip[] Strikes => [.. Attacks.Select(clip => clip.AsAttack(Release, Impact))];

    static Clip Blow(Pose windUp, Pose strike, Pose followThrough) => new Clip("Attack", Seconds)
        .Key(Release, Curve.EaseOut, windUp)
        .Key(Impact, Curve.EaseIn, strike)
        .Key(FollowThrough, Curve.EaseOut, followThrough);
}
