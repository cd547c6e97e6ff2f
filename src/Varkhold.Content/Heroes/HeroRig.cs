using Varkhold.Content.Models;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using static Varkhold.Game.Cards.PlayerLoadout;

namespace Varkhold.Content.Heroes;

/// <summary>
/// The one bare rig that all heroes share, and the names of the points on which their looks and their gear hang.
/// </summary>
public static class HeroRig
{
    public const string Head = nameof(Head), Neck = nameof(Neck), Body = nameof(Body), Waist = nameof(Waist), Back = nameof(Back);
    public const string Primary = nameof(Primary), Secondary = nameof(Secondary);

    /// <summary>In the left fist, for the twin of a paired weapon. Orbs float above it.</summary>
    public const string OffHand = nameof(OffHand), Orb = nameof(Orb);

    /// <summary>The right ones of pairs. Their left twins mirror what they are given.</summary>
    public const string RightShoulder = nameof(RightShoulder), RightSleeve = nameof(RightSleeve);

    /// <inheritdoc cref="RightShoulder"/>
    public const string RightHand = nameof(RightHand), RightLeg = nameof(RightLeg);

    /// <summary>The node that carries an orb, for clips to move.</summary>
    public const string OrbNode = nameof(OrbNode);

    /// <summary>Nodes in the fist: the first leans a weapon sideways, the second spins it about its shaft.</summary>
    public const string RightLean = nameof(RightLean), RightSpin = nameof(RightSpin);

    static readonly Vector3 Plain = Vector3.One, Mirror = new(-1, 1, 1), Slim = new(0.88f, 1, 0.94f);

    public static Biped Proportions { get; } = new();

    public static Rig Rig { get; } = Proportions.Rig("Figure")
        .NodePair(RightLean, Biped.RightGrip, at: default)
        .NodePair(RightSpin, RightLean, at: default)
        .Node(OrbNode, Biped.LeftGrip, at: (0, 0.24, 0));

    /// <summary>Each point with the node that it follows. The female heroes wear the same clothes in a slimmer cut.</summary>
    public static IReadOnlyList<(string Name, string Node, Vector3 Scale)> Points { get; } =
    [
        (Head, Biped.Head, Plain), (Back, Biped.Cape, Plain),
        (Neck, Biped.Chest, Plain), (Body, Biped.Chest, Plain), (Waist, Biped.Hips, Plain),
        (Neck + FemaleSuffix, Biped.Chest, Slim), (Body + FemaleSuffix, Biped.Chest, Slim),
        (Waist + FemaleSuffix, Biped.Hips, Slim),
        (Primary, RightSpin, Plain), (OffHand, Pose.OtherSide(RightSpin), Mirror),
        (Secondary, Biped.Guard, Plain), (Orb, OrbNode, Plain),
        .. Pair(RightShoulder, Biped.RightArm), .. Pair(RightSleeve, Biped.RightArm),
        .. Pair(RightHand, Biped.RightForearm), .. Pair(RightLeg, Biped.RightLeg),
    ];

    static (string, string, Vector3)[] Pair(string point, string node) =>
        [(point, node, Plain), (Pose.OtherSide(point), Pose.OtherSide(node), Mirror)];
}
