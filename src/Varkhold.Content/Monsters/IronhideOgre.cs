/*
 * Assembles the ironhide ogre: a heavy armoured figure, the maul in its right hand and one slow
 * overhead blow. Build makes the crater effect, then passes figure, clips, attack and effect to
 * the MonsterBuilder; standing and walking are borrowed from the common biped clips. Landed is the
 * moment that ties the blow together, since the Smash clip, the attack and the crater all use it.
 */
using Varkhold.Content.Effects;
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

/// <summary>A mountain of fat and scrap iron, whose rare blows take a quarter of a young hero's health.</summary>
public sealed class IronhideOgre() : MonsterDesign("unit_01_03")
{
    /// <summary>
    /// As fractions of the 1.6-second Smash, the maul is up at 0.832 seconds and lands at 0.992.
    /// The long rise is the player's warning and the fall takes only 0.16 seconds; moving Raised
    /// later shortens the fall unless Landed moves too.
    /// </summary>
    const double Raised = 0.52, Landed = 0.62;

    static readonly Color Hide = Color.Hex(0x5CB8A8);

    /// <summary>
    /// The hand holds the maul at the origin, so the handle runs from 0.18 below the grip to 0.7
    /// above it. The pairs in a Lathe are radius and height. The head and its two iron bands, at
    /// -0.12 and 0.12, are built upright as one group and then turned 90 degrees to lie across the
    /// handle. It must stay above the figure, which takes it up during static initialisation.
    /// </summary>
    static readonly Model Maul = new(nameof(Maul),
        Lathe(Bark, 6, (0.045, -0.18), (0.036, 0.7)),
        Group(
            Drum(Stone, 0.17, 0.46, sides: 6, chamfer: 0.05).Rough(0.01),
            Drum(Iron, 0.185, 0.06, sides: 6, chamfer: 0.01).At(y: -0.12).Repeated(2, y: 0.24)).Turned(x: 90).At(y: 0.68)
                .Foot(0.8),
        Spike(Steel, 0.05, 0.14).At(y: 0.83));

    /// <summary>
    /// The head is a group within a group: tusk, eye and horn are mirrored together, then
    /// everything is shifted down and forward as one, so the helmet keeps its fit when the head is
    /// moved. The nose stays outside the mirrored group because it sits in the middle.
    /// </summary>
    static readonly Rig Ogre = new Biped
    {
        Legs = 0.34,
        Torso = 0.68,
        Shoulders = 0.84,
        Stance = 0.4,
        Arms = 0.62,
        ArmSpread = 22,
        ElbowBend = 45,
        Hunch = 8
    }
        .Rig(nameof(IronhideOgre))
        .Part(Head, Group(
            Box(Hide, 0.34, 0.26, 0.3, chamfer: 0.07).At(y: 0.12).Foot(0.8),
            Box(Hide, 0.38, 0.13, 0.26, chamfer: 0.05).At(y: 0.01, z: 0.08).Foot(0.75),
            Ball(Hide.Shaded(0.9f), 0.05, sides: 5).At(y: 0.12, z: 0.17),
            Lathe(Iron, 8, (0.215, 0.2), (0.2, 0.28), (0.11, 0.37), (0, 0.39)).Foot(0.85),
            Drum(Steel, 0.225, 0.04, chamfer: 0.01).At(y: 0.225),
            Group(
                Spike(Bone, 0.032, 0.14).Turned(x: 8, z: -10).At(0.125, 0.05, 0.185).Foot(0.9),
                Box(Spark, 0.06, 0.035, 0.02, chamfer: 0).Turned(z: 14).At(0.08, 0.17, 0.15).Glowing(),
                Spike(Bone, 0.06, 0.32, sides: 5, bend: -80).Turned(x: 85, y: 90).At(0.16, 0.28)).Mirrored())
                    .At(y: -0.03, z: 0.12))
        .Part(Chest,
            Lathe(Hide, 9, (0.3, -0.02), (0.43, 0.16), (0.4, 0.4), (0.36, 0.58), (0.16, 0.7)).Stretched(z: 0.88).Foot(0.75),
            Group(Lathe(Iron, 8, (0.23, 0), (0.19, 0.07), (0.06, 0.1)), Spike(Steel, 0.06, 0.13).At(y: 0.09)).Turned(x: 90)
                .At(y: 0.22, z: 0.33).Foot(0.85),
            Drum(Leather, 0.46, 0.08, sides: 9, chamfer: 0.01).Stretched(z: 0.83).Turned(z: 38).At(y: 0.35))
        .Part(Hips,
            Lathe(Bark, 9, (0.4, -0.14), (0.37, 0.05)).Stretched(z: 0.88).Rough(0.015),
            Plate(Crimson, thickness: 0.04, bevel: 0.015, (-0.13, 0), (-0.11, -0.22), (0, -0.29), (0.11, -0.22), (0.13, 0))
                .Turned(x: -8).At(y: 0.02, z: 0.35))
        .PartPair(RightArm,
            Lathe(Hide, 6, (0.1, -0.34), (0.15, -0.1), (0.1, 0.04)).Foot(0.8),
            Group(Lathe(Iron, 7, (0.22, -0.06), (0.18, 0.07), (0.07, 0.13)), Spike(Steel, 0.055, 0.18).At(y: 0.11)).Turned(z: -18)
                .At(0.02, 0.02).Foot(0.8))
        .PartPair(RightForearm,
            Lathe(Iron, 6, (0.135, -0.2), (0.11, 0)).Foot(0.8),
            Box(Hide, 0.21, 0.2, 0.21, chamfer: 0.05).At(y: -0.3).Foot(0.8))
        .PartPair(RightLeg,
            Drum(Hide, 0.125, 0.26, sides: 6).At(y: -0.1),
            Box(Leather, 0.25, 0.15, 0.34, chamfer: 0.05).At(y: -0.265, z: 0.04))
        .Holding(RightGrip, Maul);

    /// <summary>
    /// Opposed covers the leg alone, so one leg goes forward as the other goes back. The head turns
    /// against the chest, -18 and 20 to its 26 and -24, which keeps the face towards the blow. The
    /// grip's 68 degrees bring the maul down past the hand.
    /// </summary>
    static readonly Pose Down = Move(Body, y: -0.05, z: 0.14) + Turn(Chest, x: 26, y: -24) + Turn(Head, x: -18, y: 20) +
        Turn(RightLeg, x: -20).Opposed() +
        Turn(RightArm, x: -62, z: -18) + Turn(RightForearm, x: 36) + Turn(RightGrip, x: 68) + Turn(LeftArm, x: 30, z: -14);

    /// <summary>
    /// Down is used twice: at 0.62 with the body squashed to 0.92, and at 0.8 without. The maul
    /// thus rests on the floor for 0.18 × 1.6 = 0.288 seconds while the body springs back from the
    /// impact.
    /// </summary>
    static readonly Clip Smash = new Clip(nameof(Smash), seconds: 1.6)
        .Key(Raised, Curve.EaseOut,
            Move(Body, z: -0.06), Squash(Body, 1.06), Turn(Chest, x: -20, y: 24), Turn(Head, y: -22),
            Turn(RightArm, x: -155, z: 6),
            Turn(LeftArm, x: -40, z: -16), Turn(LeftLeg, x: -26))
        .Key(Landed, Curve.EaseIn, Down, Squash(Body, 0.92))
        .Key(0.8, Down);

    protected override void Build(MonsterBuilder ogre)
    {
        // This is where the maul's head is meant to meet the floor, 1.25 ahead and just above the
        // ground. Dust and debris share it, so a change of reach in the Down pose should be
        // followed here.
        var ahead = new Vector3(0, 0.06f, 1.25f);
        var crater = EffectMaker.Effect("Crater",
            Emit.Dust(Sandstone, 0.8f) with { Offset = ahead },
            Emit.Debris(Stone, count: 6) with { Offset = ahead, Size = (0.1f, 0.2f) });
        // Landed is given twice, to AsAttack for the blow and to WithEffect for the crater, so
        // that they fall together. The walk is set to 0.9 seconds a cycle beside a speed of 1.5
        // tiles per second; changing one without the other may make the feet slide.
        ogre
            .Body(Ogre, height: 1.55f, radius: 0.42f)
            .Moves(BipedClips.Idle, BipedClips.Walk.Lasting(0.9), tilesPerSecond: 1.5f)
            .MadeOf(Stuff.Armour, Hide)
            .Melee(Smash.AsAttack(Raised, Landed).WithEffect(Landed, crater), WeaponSoundType.Hammer, every: 2.4f)
            .Voice(MonsterVoices.Roar, MonsterVoices.Groan);
    }
}
