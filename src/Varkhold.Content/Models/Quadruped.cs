using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using static Varkhold.Engine.Animation.Pose;

namespace Varkhold.Content.Models;

/// <summary>The nodes and the motions of a beast on four legs. It faces +z, and its legs hang from their nodes.</summary>
public static class Quadruped
{
    public const string Trunk = nameof(Trunk), Head = nameof(Head), Jaw = nameof(Jaw);
    public const string Tail = nameof(Tail), TailTip = nameof(TailTip);
    public const string RightForeleg = nameof(RightForeleg), RightHindleg = nameof(RightHindleg);

    /// <summary>The share of <see cref="Bite"/> at which the jaws close.</summary>
    public const double BiteImpact = 0.55;

    const string Body = nameof(Body);

    public static Clip Idle { get; } = new Clip(nameof(Idle), seconds: 2.4, loops: true)
        .Wave(Stretch(Trunk, 1.03, 1.03) + Turn(Jaw, x: 4), cycles: 3)
        .Wave(Turn(Head, x: 3, y: 12))
        .Wave(Turn(Tail, y: 16), cycles: 2)
        .Wave(Turn(TailTip, y: 22), cycles: 2, lag: 0.2);

    /// <summary>Diagonal legs step together.</summary>
    public static Clip Trot { get; } = new Clip(nameof(Trot), seconds: 0.5, loops: true)
        .Wave(Turn(RightForeleg, x: 40).Opposed() + Turn(RightHindleg, x: -40).Opposed() + Turn(Tail, y: 14))
        .Wave(Move(Body, y: 0.02) + Turn(Head, x: 4), cycles: 2, lag: 0.2)
        .Wave(Turn(TailTip, y: 20), lag: 0.2);

    public static Clip Bite { get; } = new Clip(nameof(Bite), seconds: 0.7)
        .Key(0.38, Curve.EaseOut, Move(Body, z: -0.14), Turn(Trunk, x: -10), Turn(Head, x: -24), Turn(Jaw, x: 48),
            Turn(Tail, x: 30), Turn(RightForeleg, x: -28).Mirrored(), Turn(RightHindleg, x: -20).Mirrored())
        .Key(BiteImpact, Curve.EaseIn, Move(Body, y: 0.05, z: 0.3), Turn(Trunk, x: 6), Turn(Head, x: 10), Turn(Tail, x: -14),
            Turn(RightForeleg, x: -50).Mirrored(), Turn(RightHindleg, x: 45).Mirrored())
        .Key(0.72, Move(Body, z: 0.22), Turn(Head, x: 8, z: 18), Turn(RightHindleg, x: 25).Mirrored());

    /// <param name="height">Of the middle of the trunk, from which the legs hang.</param>
    /// <param name="length">From the root of the tail to the neck.</param>
    public static Rig Rig(string name, double height, double length, double stance, double neck, double tail) => new Rig(name)
        .Node(Body)
        .Node(Trunk, Body, at: (0, height, 0))
        .Node(Head, Trunk, at: (0, neck, length / 2))
        .Node(Jaw, Head, at: (0, -0.04, 0.08))
        .Node(Tail, Trunk, at: (0, neck / 3, -length / 2))
        .Node(TailTip, Tail, at: (0, 0, -tail))
        .NodePair(RightForeleg, Body, at: (stance / 2, height, length * 0.32))
        .NodePair(RightHindleg, Body, at: (stance / 2, height, -length * 0.34));
}
