using Varkhold.Engine.Animation;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Engine.Animation.Pose;

namespace Varkhold.Content.Models;

/// <summary>The motions that suit every <see cref="Biped"/>. They carry no events: whoever uses one adds those.</summary>
public static class BipedClips
{
    /// <summary>The share of <see cref="Swing"/> at which the weapon starts to fall.</summary>
    public const double SwingRelease = 0.34;

    /// <summary>The share of <see cref="Swing"/> at which it lands.</summary>
    public const double SwingImpact = 0.5;

    public static Clip Idle { get; } = new Clip(nameof(Idle), seconds: 3.6, loops: true)
        .Wave(Move(Hips, y: 0.012) + Stretch(Chest, 1.015, 1.02, 1.025), cycles: 2)
        .Wave(Turn(RightArm, z: 3).Mirrored() + Turn(Head, x: -2.5), cycles: 2, lag: 0.12)
        .Wave(Turn(RightForearm, x: -4).Mirrored() + Turn(Cape, x: 4), cycles: 2, lag: 0.25)
        .Wave(Turn(Hips, z: 1.5) + Turn(Chest, y: 3))
        .Wave(Turn(Head, y: 7, z: -1.5), lag: 0.15);

    /// <summary>Two steps. At its own rate it suits about two tiles a second.</summary>
    public static Clip Walk { get; } = new Clip(nameof(Walk), seconds: 0.64, loops: true)
        .Hold(Turn(Chest, x: 9), Turn(Head, x: -7), Turn(Cape, x: 22), Move(RightLeg, y: 0.035).Mirrored(), Move(Body, y: -0.02))
        .Wave(Turn(RightLeg, x: 42).Opposed() + Move(RightLeg, z: -0.04).Opposed())
        .Wave(Move(RightLeg, y: 0.04).Opposed() + Turn(Hips, z: 3), lag: 0.25)
        .Wave(Move(Body, y: 0.028) + Squash(Body, 1.025), cycles: 2, lag: -0.2)
        .Wave(Turn(RightArm, x: -28).Opposed() + Turn(Hips, y: 6) + Turn(Chest, y: -15) + Turn(Head, y: 7), lag: 0.03)
        .Wave(Turn(RightForearm, x: -10).Opposed() + Turn(RightGrip, x: 18).Opposed(), lag: 0.08)
        .Wave(Turn(Head, x: 2.5) + Turn(Cape, x: 9), cycles: 2, lag: 0.15);

    /// <summary>A blow from over the right shoulder, with a step forward.</summary>
    public static Clip Swing { get; } = new Clip(nameof(Swing), seconds: 0.5)
        .Key(SwingRelease, Curve.EaseOut,
            Move(Body, z: -0.05), Squash(Body, 1.05), Turn(Hips, y: 14), Turn(Chest, x: -14, y: 28), Turn(Head, x: 8, y: -32),
            Turn(RightArm, x: -140, z: 22), Turn(RightForearm, x: 20), Turn(RightGrip, x: 10),
            Turn(LeftArm, x: -30, z: -12), Turn(LeftLeg, x: -24), Turn(Cape, x: -4))
        .Key(SwingImpact, Curve.EaseIn,
            Lunge, Turn(Hips, y: -10), Turn(Chest, x: 14, y: -20), Turn(Head, x: -10, y: 24),
            Turn(RightArm, x: -80, y: 8), Turn(RightForearm, x: 48), Turn(RightGrip, x: 70), Turn(Cape, x: 20))
        .Key(0.68, Curve.EaseOut,
            Lunge * 1.15, Turn(Hips, y: -16), Turn(Chest, x: 20, y: -32), Turn(Head, x: -10, y: 34),
            Turn(RightArm, x: -55, y: -14), Turn(RightForearm, x: 48), Turn(RightGrip, x: 62), Turn(Cape, x: 36));

    static Pose Lunge =>
        Move(Body, y: -0.025, z: 0.12) + Squash(Body, 0.95) + Turn(RightLeg, x: -26).Opposed() + Turn(LeftArm, x: 24, z: -14);
}
