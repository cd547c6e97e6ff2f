using Varkhold.Engine.Animation;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Engine.Animation.Pose;

namespace Varkhold.Content.Heroes;

/// <summary>The words in which the heroes' clips are written. Each is for the right side; flip it for the left.</summary>
static class HeroPoses
{
    /// <summary>
    /// The whole arm, in degrees from the chest: raised forward from hanging, swung to the right, and bent at the elbow.
    /// The weapon is tipped forward from upright, whatever the arm does.
    /// </summary>
    public static Pose Arm(double raise, double swing = 0, double bend = 15, double weapon = 0, double spread = 0)
    {
        var rest = HeroRig.Proportions;
        return Turn(RightArm, x: -raise, y: swing, z: spread - rest.ArmSpread) + Turn(RightForearm, x: rest.ElbowBend - bend) +
            Turn(RightGrip, x: weapon + raise + bend - rest.ElbowBend - rest.WeaponTilt) +
            Turn(HeroRig.RightLean, z: rest.GripRoll);
    }

    /// <summary>Both hands before the chest, on one haft.</summary>
    public static Pose BothHands(double raise, double weapon) =>
        Arm(raise, swing: -38, bend: 10, weapon).Mirrored() + Turn(HeroRig.RightLean, z: -34 * Math.Sin(weapon * Math.PI / 180));

    /// <summary>Turns the shoulders to the right and leans them forward, while the eyes stay on the target.</summary>
    public static Pose Twist(double degrees, double lean = 0) =>
        Turn(Hips, y: degrees * 0.35) + Turn(Chest, x: lean, y: degrees * 0.65) + Turn(Head, x: -lean * 0.6, y: -degrees * 0.8) +
        Turn(Cape, x: Math.Max(0, lean) * 1.4);

    /// <summary>A step into a blow.</summary>
    public static Pose Lunge(double distance) =>
        Move(Body, y: -0.2 * distance, z: distance) + Squash(Body, 1 - 0.35 * distance) +
        Turn(RightLeg, x: -200 * distance).Opposed();

    /// <summary>Drawing back and up, before a blow.</summary>
    public static Pose Rear => Move(Body, z: -0.05) + Squash(Body, 1.05) + Turn(LeftLeg, x: -20);

    public static Pose Spin(double degrees) => Turn(HeroRig.RightSpin, y: degrees);
}
