/*
 * Builds a floating wraith that claws when the enemy is near and drains it from further off. The
 * rig and clips are static data joined by node names, and Build passes them to the builder
 * together with the conditions for fleeing and channelling. Drain puts together the channelled
 * effect: a beam whose bolt runs two more effects, one that hurts the target and one that acts on
 * the eater's own health. Pulse ties the two halves together, as it sets both how often the drain
 * is cast and how long each beam lasts.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Monsters;

/// <summary>Stops to drain the hero's life from a distance. Stepping up to it, or far enough away, breaks the drain.</summary>
public sealed class SoulEater() : MonsterDesign("unit_01_36")
{
    const string Body = nameof(Body), Hood = nameof(Hood), Rags = nameof(Rags), RightArm = nameof(RightArm),
        Souls = nameof(Souls);
    /// <summary>
    /// A share of the 0.8 second clip, so the claw lands at 0.44 seconds. The wind-up before it,
    /// 0.4, is written both in the clip and in the AsAttack call, and the two must change together.
    /// </summary>
    const double ClawImpact = 0.55;
    /// <summary>
    /// In seconds. As the beam lives exactly as long as the wait for the next, the drain looks
    /// unbroken: a longer wait alone would make it flicker, a longer life alone would lay beams
    /// over each other.
    /// </summary>
    const float Pulse = 0.5f;

    static readonly Color Shroud = Color.Hex(0x2E4452), Soul = Color.Hex(0x62FFC4);

    /// <summary>
    /// The souls have a node of their own at the body's centre, so that turning it sends the three
    /// around the body while the body itself keeps still. The rows are centred by their numbers:
    /// four fangs from -0.048 in steps of 0.032 end at 0.048, and the three fingers of a hand fan
    /// out at -24, 0 and 24 degrees.
    /// </summary>
    static readonly Rig Figure = new Rig(nameof(SoulEater))
        .Node(Body, at: (0, 0.72, 0), turn: (8, 0, 0))
        .Node(Hood, Body, at: (0, 0.32, 0.06))
        .Node(Rags, Body, at: (0, -0.08, 0))
        .Node(Souls, Body)
        .NodePair(RightArm, Body, at: (0.27, 0.2, 0), turn: (-48, 12, 14))
        .Part(Body,
            Lathe(Shroud, 7, (0.17, -0.12), (0.24, 0.1), (0.3, 0.22), (0.12, 0.34)).Stretched(z: 0.75).Foot(0.85),
            Group(Ball(Soul, 0.085, sides: 6).Glowing(), Halo(Soul.WithAlpha(0.5f), 0.3).At(z: 0.08)).At(y: 0.04, z: 0.15),
            Group(
                Many(3, i => Spike(Bone, 0.024, 0.2, bend: -70).Turned(z: 90).Turned(y: 58)
                    .At(0.17 - i * 0.015, 0.11 - i * 0.07, 0.1)),
                Spike(Bone, 0.05, 0.26, bend: -30).Turned(z: -35).At(0.24, 0.22)).Mirrored().Foot(0.9))
        .Part(Hood,
            Lathe(Shroud, 7, (0.15, -0.04), (0.21, 0.1), (0.17, 0.26), (0.07, 0.42), (0, 0.58)).Bent(-48).Foot(0.9),
            Ball(Ink, 0.15).Stretched(z: 0.6).At(y: 0.12, z: 0.12),
            Box(Bone, 0.17, 0.12, 0.09, chamfer: 0.03).At(y: 0.16, z: 0.18).Foot(0.9),
            Group(Box(Ink, 0.06, 0.05, 0.02, chamfer: 0).Turned(z: 18), Eye(Soul, 0.04).At(z: 0.006)).At(0.042, 0.16, 0.222)
                .Mirrored(),
            Fang(0.11).At(-0.048, 0.11, 0.21).Repeated(4, x: 0.032))
        .Part(Rags,
            Spike(Shroud, 0.19, 0.6, sides: 7, bend: 50).Turned(x: 180).Foot(1),
            Plate(Soul.Shaded(0.7f), 0.025, 0.01, (0, -0.46), (0.085, -0.1), (0.06, 0), (-0.06, 0), (-0.085, -0.1))
                .Tipped(Shroud).Turned(x: -14).At(z: 0.14).Around(7).Foot(1))
        .Part(Souls, Group(Crystal(Soul, 0.04, 0.16).Turned(z: 90).Glowing(), Halo(Soul.WithAlpha(0.35f), 0.14))
            .At(y: -0.12, z: 0.46).Around(3))
        .PartPair(RightArm,
            Lathe(Shroud, 6, (0.12, -0.3), (0.075, -0.1), (0.07, 0.04)).Foot(0.9),
            Ball(Bone, 0.055, sides: 5).At(y: -0.34),
            Many(3, i => Spike(Bone, 0.02, 0.22, bend: 45).Turned(x: 165).Turned(z: i * 24 - 24).At(y: -0.35).Foot(1)));

    /// <summary>
    /// The souls make one full circle per loop. The linear curve keeps their speed even, and 360
    /// degrees looks the same as 0, so the loop shows no seam.
    /// </summary>
    static readonly Clip Drift = new Clip(nameof(Drift), seconds: 2.4, loops: true)
        .Key(1, Curve.Linear, Turn(Souls, y: 360))
        .Wave(Move(Body, y: 0.05))
        .Wave(Turn(Rags, x: 7, z: 6) + Turn(RightArm, x: 8).Mirrored() + Turn(Hood, z: 5), lag: 0.2);

    /// <summary>
    /// Drift played faster, with a forward lean held on top, so any change to Drift shows here as
    /// well. It must stay below Drift, which its initializer reads.
    /// </summary>
    static readonly Clip Glide = Drift.Lasting(1.6).Hold(Turn(Body, x: 14), Turn(Rags, x: 24), Turn(RightArm, x: 50).Mirrored());

    /// <summary>
    /// Only the right arm strikes. The body swings from 34 to -34 degrees in 0.12 seconds, which
    /// gives the blow its reach.
    /// </summary>
    static readonly Clip Claw = new Clip(nameof(Claw), seconds: 0.8)
        .Key(0.4, Curve.EaseOut, Turn(Body, x: -10, y: 34), Turn(RightArm, x: -90, z: 30))
        .Key(ClawImpact, Curve.EaseIn, Move(Body, z: 0.24), Turn(Body, x: 14, y: -34), Turn(RightArm, x: -24, y: -30),
            Turn(Rags, x: 24));

    /// <summary>
    /// Fleeing asks for an enemy in reach and the drain for one out of reach, so the two do not
    /// claim the same moment. With a pulse of 0.5, a spell of 3 seconds has room for about six
    /// drains before the rest of 1.5.
    /// </summary>
    protected override void Build(MonsterBuilder wraith) => wraith
        .Body(Figure, height: 1.55f, radius: 0.26f)
        .Moves(Drift, Glide)
        .MadeOf(Stuff.Bones, Soul)
        .Melee(Claw.AsAttack(0.4, ClawImpact), WeaponSoundType.Sword, every: 1.4f)
        .Voice(BeastSounds.Wail)
        .Flees([When.EnemyInReach, When.HealthBelow(50), When.InSpells(seconds: 1.2f, rest: 4)])
        .Channels(Drain(), every: Pulse, When.EnemyOutOfReach, When.EnemyWithin(4), When.InSpells(seconds: 3, rest: 1.5f));

    /// <summary>A beam that takes the row's first strength from the enemy and gives it to the eater.</summary>
    static SpecialEffectDetails Drain()
    {
        // A fixed height above the unit's feet, used for both effects and for both ends of the
        // beam, so that the sparks and the beam meet.
        var chest = Vector3.Up * 0.7f;
        var wound = EffectMaker.Effect("Drained", Emit.Twinkles(Soul, count: 6) with { Offset = chest }).SceneObject;
        var feast = EffectMaker.Effect("Fed", Emit.Flash(Soul.WithAlpha(0.6f)) with { Offset = chest }).SceneObject;

        var beam = new SceneObject("Soul beam");
        // Half a second is two runs of the 0.25 second spark loop below, so the beam ends on a
        // whole run.
        beam.AddComponent<DelayedDespawn>().delay = Pulse;
        beam.AddComponent<CameraFacingStretchedBetweenTwoPoints>().sc = new Vector3(0.3f, 1, 1);
        beam.AddComponent<MeshRenderer>(quad => (quad.Mesh, quad.Material, quad.Tint) = (Mesh.Quad, EffectMaterials.SparkTrain, Soul));
        // The sparks run from the enemy to the eater, so that the beam shows which way the strength goes.
        beam.AddComponent<SimpleAnim_TextureOffset>(flow => (flow.loopDuration, flow.offsetY) = (0.25f, Curve.Lines((0, 0), (1, -1))));
        var bolt = beam.AddComponent<SpecialEffect_Bolt>();
        (bolt.origin_YOffset, bolt.target_YOffset, bolt.effectSound) = (chest.Y, chest.Y, BeastSounds.Drain);
        // Each has its own target, whatever the bolt is aimed at: the wound goes to the unit that
        // the beam strikes, the feast to the eater that cast it. The components are added to the
        // objects that carry the particles, so each look comes with its effect.
        bolt.additionalSpecialEffectsToExecute =
        [
            wound.AddComponent<SpecialEffect_SingleUnitDamager>().On(EffectTarget.TargetUnit),
            feast.AddComponent<SpecialEffect_HealthManipulation>().On(EffectTarget.OwnerUnit),
        ];
        return bolt.On(EffectTarget.TargetUnit);
    }
}
