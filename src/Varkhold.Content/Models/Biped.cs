using Varkhold.Engine.Modelling;

namespace Varkhold.Content.Models;

/// <summary>
/// The proportions of a figure on two legs, in tiles and degrees; as they stand, a hero's. It faces +z with its feet on the
/// origin. Limbs are drawn hanging down from their node, the chest and the head standing on theirs.
/// </summary>
public sealed record Biped
{
    /// <summary>The whole figure, about the point between its feet.</summary>
    public const string Body = nameof(Body);

    public const string Hips = nameof(Hips), Chest = nameof(Chest), Head = nameof(Head);

    /// <summary>Between the shoulder blades, for what trails behind.</summary>
    public const string Cape = nameof(Cape);

    public const string RightLeg = nameof(RightLeg), LeftLeg = nameof(LeftLeg);
    public const string RightArm = nameof(RightArm), LeftArm = nameof(LeftArm);
    public const string RightForearm = nameof(RightForearm), LeftForearm = nameof(LeftForearm);

    /// <summary>In the fist, for a weapon drawn upright with its handle on the origin.</summary>
    public const string RightGrip = nameof(RightGrip), LeftGrip = nameof(LeftGrip);

    /// <summary>Before the left fist, for a shield drawn facing +z.</summary>
    public const string Guard = nameof(Guard);

    /// <summary>The height of the hips for which the distances in clips are written.</summary>
    const double UsualLegs = 0.32;

    public double Legs { get; init; } = UsualLegs;

    /// <summary>From the hips to the neck.</summary>
    public double Torso { get; init; } = 0.42;

    /// <summary>From one shoulder joint to the other.</summary>
    public double Shoulders { get; init; } = 0.52;

    /// <summary>From one leg to the other.</summary>
    public double Stance { get; init; } = 0.22;

    /// <summary>From the shoulder to the middle of the fist, with the elbow halfway.</summary>
    public double Arms { get; init; } = 0.36;

    public double ArmSpread { get; init; } = 16;

    public double ElbowBend { get; init; } = 60;

    /// <summary>How far forward of upright a weapon is carried.</summary>
    public double WeaponTilt { get; init; } = 25;

    /// <summary>How far the chest leans forward; the head and the arms make up for it.</summary>
    public double Hunch { get; init; }

    /// <summary>How far a fist rolls its weapon outwards, to keep it clear of the head.</summary>
    public double GripRoll => ArmSpread * 1.6;

    /// <summary>The bare nodes, idling.</summary>
    public Rig Rig(string name) => new Rig(name) { MoveScale = (float)(Legs / UsualLegs) }
        .Node(Body)
        .NodePair(RightLeg, Body, at: (Stance / 2, Legs, 0), turn: (0, 8, 0))
        .Node(Hips, Body, at: (0, Legs, 0))
        .Node(Chest, Hips, turn: (Hunch, 0, 0))
        .Node(Head, Chest, at: (0, Torso, 0), turn: (-Hunch, 0, 0))
        .Node(Cape, Chest, at: (0, Torso * 0.92, -Shoulders * 0.3), turn: (14, 0, 0))
        .NodePair(RightArm, Chest, at: (Shoulders / 2, Torso * 0.8, 0), turn: (-Hunch, 0, ArmSpread))
        .NodePair(RightForearm, RightArm, at: (0, -Arms / 2, 0), turn: (-ElbowBend, 0, 0))
        .NodePair(RightGrip, RightForearm, at: (0, -Arms / 2, 0), turn: (ElbowBend + WeaponTilt, 0, -GripRoll))
        .Node(Guard, LeftForearm, at: (-0.04, -Arms / 2 - 0.05, 0.04), turn: (ElbowBend - 12, -20, 0))
        .Playing(BipedClips.Idle);
}
