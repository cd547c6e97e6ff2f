/*
 * Defines a skeleton that fights with a bow alone and keeps its distance. Static fields build the
 * bow, the figure that holds it in the left hand, the aiming pose and the shot, in that order
 * because each static field is set as it is reached. Build joins them to the shared arrow, which
 * leaves at the Loosed share of Shoot. Limb makes the bones for arms and legs alike.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Monsters;

/// <summary>A frail skeleton that shoots from afar and backs off when the hero closes in.</summary>
public sealed class BoneArcher() : MonsterDesign("unit_01_02")
{
    const double Loosed = 0.65;

    /// <summary>
    /// The second limb is the first turned half round about z, which flips it upside down but
    /// leaves its curve on the same side, where the string runs at z = -0.2. The string's ends are
    /// written out by hand, so they must be moved if the limbs' length or bend changes.
    /// </summary>
    static readonly Model Bow = new(nameof(Bow),
        Many(2, i => Spike(Wood, 0.036, 0.46, sides: 5, bend: -55).Tipped(Bone).Foot(0.9).Turned(z: 180 * i)),
        Drum(Crimson, 0.044, 0.13, sides: 5),
        Rod(Bone, 0.007, (0, -0.385, -0.2), (0, 0.385, -0.2), sides: 3));

    static readonly Rig Skeleton =
        new Biped { Legs = 0.38, Torso = 0.34, Shoulders = 0.38, Stance = 0.17, Arms = 0.4, WeaponTilt = 8, Hunch = 6 }
        .Rig(nameof(BoneArcher))
        .Part(Head,
            Seer.Skull(Flame),
            Lathe(Crimson, 7, (0.17, 0.02), (0.225, 0.16), (0.2, 0.3), (0.08, 0.38)).At(z: -0.075).Foot(0.75),
            Spike(Crimson, 0.1, 0.3, sides: 5, bend: -60).Turned(x: -55).At(y: 0.27, z: -0.14).Foot(0.9),
            Box(Crimson, 0.34, 0.06, 0.2, chamfer: 0.025).Turned(x: 10).At(y: 0.31, z: 0.07))
        .Part(Chest,
            Drum(Bone, 0.03, 0.3, sides: 5).At(y: 0.14, z: -0.04),
            Many(3, i => Ring(Bone, 0.1 + 0.02 * i, 0.035, 0.035, sides: 7).Stretched(z: 0.8).At(y: 0.09 + 0.06 * i)).Foot(0.85),
            Lathe(Crimson.Shaded(0.8f), 7, (0.23, 0.25), (0.12, 0.36)).Stretched(z: 0.8).Foot(0.8),
            Group(
                Lathe(Leather, 6, (0.05, -0.18), (0.075, 0.16)),
                Spike(Bone, 0.03, 0.16, sides: 3).At(y: 0.16, z: 0.035).Around(3)).Turned(z: -28).At(0.07, 0.24, -0.19))
        .Part(Hips, Lathe(Crimson.Shaded(0.6f), 6, (0.155, -0.12), (0.11, 0.02)).Rough(0.014),
            Drum(Leather, 0.125, 0.04, sides: 6).At(y: 0.02))
        .PartPair(RightArm, Ball(Bone, 0.05, sides: 5), Limb(0.2))
        .PartPair(RightForearm, Limb(0.17), Box(Bone, 0.08, 0.085, 0.08, chamfer: 0.02).At(y: -0.2).Foot(0.85))
        .PartPair(RightLeg, Limb(0.19), Limb(0.15).At(y: -0.19),
            Box(Bone, 0.09, 0.05, 0.17, chamfer: 0.015).At(y: -0.355, z: 0.04).Foot(0.8))
        .Holding(LeftGrip, Bow);

    /// <summary>Side on, with the bow upright at arm's length.</summary>
    static readonly Pose Aiming =
        Turn(Chest, y: 40) + Turn(Head, y: -38) + Turn(LeftArm, x: -80, y: -26) + Turn(LeftForearm, x: 55) +
            Turn(LeftGrip, x: 20) + Turn(LeftLeg, x: -16).Opposed();

    /// <summary>
    /// Aiming is repeated in each key, so the bow arm stays still while the right arm draws and
    /// lets go. Its head turn of -38 nearly undoes the chest's 40, which keeps the face on the
    /// target. The keys fall at 0.22, 0.61 and 0.71, so Loosed at 0.65 lies between full draw and
    /// recoil.
    /// </summary>
    static readonly Clip Shoot = new Clip(nameof(Shoot), seconds: 1)
        .Key(0.22, Aiming, Turn(RightArm, x: -80, y: -75), Turn(RightForearm, x: 30))
        .Key(Loosed - 0.04, Curve.EaseOut, Aiming, Turn(Chest, x: -8), Turn(RightArm, x: -70, y: 10, z: 40),
            Turn(RightForearm, x: -70))
        .Key(Loosed + 0.06, Curve.EaseOut, Aiming, Move(Body, z: -0.05), Turn(RightArm, x: -40, y: 50, z: 50),
            Turn(RightForearm, x: 10));

    /// <summary>
    /// Both AsAttack arguments are Loosed, since a shot has no swing between windup and hit as the
    /// melee attacks do. The arrow starts 0.75 up and 0.45 ahead, near the bow and clear of the
    /// body.
    /// </summary>
    protected override void Build(MonsterBuilder archer) => archer
        .Body(Skeleton, height: 1.12f, radius: 0.2f)
        .MadeOf(Stuff.Bones, Bone)
        .Ranged(Shoot.AsAttack(Loosed, Loosed), Projectiles.Arrow, new Vector3(0, 0.75f, 0.45f), WeaponSoundType.Bow, every: 1.7f,
            keepsAway: 1.8f)
        .Voice(MonsterVoices.Rattle);

    /// <summary>
    /// The profile runs from -length up to 0, so a bone hangs from its joint and is thicker at both
    /// ends. In the leg, Limb(0.2 - 0.01) ends at -0.19, where the 0.15 shin starts, and the shin
    /// ends at -0.34, inside the foot.
    /// </summary>
    static Shape Limb(double length) =>
        Lathe(Bone, 5, (0.04, -length), (0.024, -length * 0.75), (0.024, -length * 0.25), (0.036, 0)).Foot(0.8);
}
