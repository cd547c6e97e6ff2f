/*
 * Builds a robed caster on the shared biped skeleton, with a melee jab and a lightning spell.
 * Build runs Strike once to assemble the spell as a tree of effects, which is then played on each
 * cast together with the Summon clip. The tree nests: the timed steps hold the bolt, the bolt
 * holds the area effect, and the area effect holds the burst for each unit it finds. The crown
 * links model and spell, since it starts switched off and the first and last steps toggle it by
 * name.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Monsters;

/// <summary>A tall, masked seer whose crown crackles before lightning strikes the marked spot.</summary>
public sealed class StormSeer() : MonsterDesign("unit_01_41")
{
    /// <summary>
    /// One name serves three uses that must agree: the rig's node, the lookup that hides the crown
    /// in Build, and the object name given to the toggle effect.
    /// </summary>
    const string Crown = nameof(Crown);
    /// <summary>
    /// Called is both the first key of Summon and the moment handed to the spell. Struck only
    /// shapes the clip: the arm is held until 0.50 and thrown down by 0.60. The bolt itself is
    /// timed by Warning, so moving Struck changes the gesture and not the strike.
    /// </summary>
    const double Called = 0.3, Struck = 0.55;

    /// <summary>From the mark on the floor to the strike.</summary>
    const float Warning = 0.9f;

    /// <summary>Where a struck unit flashes.</summary>
    static readonly Vector3 StruckAt = Vector3.Up * 0.6f;

    /// <summary>
    /// These colours come before the rod, and the rod before Figure, because each initialiser reads
    /// the ones above it; placed lower, they would still hold their defaults when read.
    /// </summary>
    static readonly Color Robe = Color.Hex(0x2C4E7A), Storm = Color.Hex(0x9CE8FF);

    /// <summary>
    /// The three prongs near the tip are one spike repeated at 0, 120 and 240 degrees.
    /// </summary>
    static readonly Model Rod_ = new("Lightning rod",
        Rod(Iron, 0.026, (0, -0.25, 0), (0, 0.95, 0), sides: 5),
        Many(3, i => Spike(Steel, 0.03, 0.24, bend: -40).Turned(z: -30).At(y: 0.9).Turned(y: i * 120)),
        Crystal(Storm, 0.05, 0.22, sides: 4).At(y: 0.95).Glowing(),
        Halo(Storm.WithAlpha(0.5f), 0.3).At(y: 1.05));

    /// <summary>
    /// The crown is a node of its own under the head, so it follows the head's turns and can still
    /// be switched off alone. Its five crystals stand 72 degrees apart and i % 2 alternates their
    /// lengths, 0.14 and 0.19; as five is odd, the last and the first are both short and stand side
    /// by side.
    /// </summary>
    static readonly Rig Figure =
        new Biped { Legs = 0.44, Torso = 0.46, Shoulders = 0.4, Stance = 0.16, Arms = 0.46, ArmSpread = 12, WeaponTilt = 2 }
        .Rig(nameof(StormSeer))
        .Node(Crown, Head, at: (0, 0.42, 0))
        .Part(Head,
            Box(Bone, 0.2, 0.3, 0.16, chamfer: 0.05).At(y: 0.16, z: 0.04).Foot(0.8),
            Box(Ink, 0.11, 0.03, 0.02, chamfer: 0).At(y: 0.2, z: 0.12),
            Ball(Storm, 0.022, sides: 4).At(0.035, 0.2, 0.13).Glowing().Mirrored(),
            Lathe(Robe, 7, (0.19, 0), (0.18, 0.2), (0.1, 0.36)).At(z: -0.04).Foot(0.8))
        .Part(Crown, Many(5, i => Crystal(Storm, 0.03, 0.14 + 0.05 * (i % 2), sides: 4).Turned(x: -20).At(z: 0.12)
            .Turned(y: i * 72)).Glowing(0.6))
        .Part(Chest,
            Lathe(Robe, 8, (0.16, 0), (0.19, 0.26), (0.22, 0.4), (0.09, 0.47)).Stretched(z: 0.8).Foot(0.85),
            Plate(Gold, 0.02, 0.01, (-0.12, 0), (0.12, 0), (0, -0.22)).At(y: 0.42, z: 0.15).Turned(x: -8),
            Many(3, i => Spike(Storm.Shaded(0.8f), 0.03, 0.12).Turned(x: 90).At(y: 0.14 + 0.1 * i, z: 0.17)).Glowing(0.4))
        .Part(Hips,
            Lathe(Robe.Shaded(0.8f), 8, (0.32, -0.44), (0.22, -0.2), (0.15, 0.02)),
            Lathe(Gold, 8, (0.33, -0.46), (0.31, -0.41)).Foot(0.8))
        .PartPair(RightArm, Lathe(Robe, 6, (0.07, -0.24), (0.06, 0)).Foot(0.85))
        .PartPair(RightForearm, Lathe(Robe, 6, (0.1, -0.2), (0.055, 0)).Foot(0.85),
            Box(Bone, 0.07, 0.1, 0.06, chamfer: 0.02).At(y: -0.25))
        .Holding(RightGrip, Rod_);

    static readonly Clip Glide = BipedClips.Walk.Lasting(0.9).Hold(Turn(Chest, x: 6));

    /// <summary>
    /// The chest winds up to 30 degrees and whips round to -20 as the arm thrusts. The key times
    /// 0.35 and 0.5 are repeated as plain numbers in Build's AsAttack call, so change them in both
    /// places.
    /// </summary>
    static readonly Clip Jab = new Clip(nameof(Jab), seconds: 0.8)
        .Key(0.35, Curve.EaseOut, Turn(Chest, y: 30), Turn(RightArm, x: -40, z: 30))
        .Key(0.5, Curve.EaseIn, Move(Body, z: 0.12), Turn(Chest, y: -20), Turn(RightArm, x: -100), Turn(RightGrip, x: 60));

    /// <summary>The rod goes up to the sky, and comes down on the strike.</summary>
    static readonly Clip Summon = new Clip(nameof(Summon), seconds: 2)
        .Key(Called, Curve.EaseOut, Move(Body, y: 0.05), Turn(Chest, x: -14), Turn(Head, x: -20),
            Turn(RightArm, x: -165, z: 8), Turn(RightForearm, x: 10), Turn(LeftArm, x: -30, z: -40))
        .Key(Struck - 0.05, Turn(Chest, x: -18), Turn(Head, x: -24), Turn(RightArm, x: -170, z: 8), Turn(LeftArm, x: -40, z: -50))
        .Key(Struck + 0.05, Curve.EaseIn, Move(Body, z: 0.1), Squash(Body, 0.94), Turn(Chest, x: 20), Turn(RightArm, x: -70),
            Turn(RightGrip, x: 40), Turn(LeftArm, x: 10, z: -20))
        .Key(0.8, Turn(Chest, x: 10), Turn(RightArm, x: -50));

    /// <summary>
    /// With hides the crown on the built figure, so that the seer walks about unlit until a cast
    /// turns it on. The lookup relies on the Crown node being there: the exclamation mark only
    /// quiets the compiler, and a missing node would throw here.
    /// </summary>
    protected override void Build(MonsterBuilder seer) => seer
        .Body(Figure, height: 1.75f, radius: 0.24f)
        .Moves(BipedClips.Idle, Glide, tilesPerSecond: 1.8f)
        .MadeOf(Stuff.Bones, Storm)
        .Melee(Jab.AsAttack(0.35, 0.5), WeaponSoundType.Blackjack, every: 1.3f)
        .Voice(MonsterVoices.Wail)
        .With(built => built.Figure.Transform.FindDescendant(Crown)!.SceneObject.SetActive(false))
        .Casts(Spells.Spell(Summon, Called, every: 5, [Strike()], to: 6));

    /// <summary>The crown lights, the spot is marked, the bolt falls on whoever stands there, and the crown dims.</summary>
    static SpecialEffectDetails Strike()
    {
        var crackle = Toggle(on: true);
        // Runs for one unit at a time and adds the flash and sparks at StruckAt, 0.6 above the
        // unit's origin, so that they show on its body and not at its feet.
        var burst = Spells.Shown<SpecialEffect_SingleUnitDamager>("Struck",
            [Emit.Flash(Storm, 1.4f) with { Offset = StruckAt }, Emit.Sparks(Storm, count: 10) with { Offset = StruckAt }]);
        // Its own visuals play once at the spot, while burst goes to each unit that the area
        // effect picks out.
        var ground = Spells.Area<SpecialEffect_AoESpecialEffectExecutor>("Lightning strike",
            [Emit.Flash(Emit.Pale(Storm), 2.6f), Emit.Shockwave(Storm, radius: 1), Emit.Sparks(Storm, count: 24)],
            area => area.specialEffects = [burst.On(EffectTarget.TargetUnit)]);
        // The crown's steps aim at the owner, while the mark and the bolt aim at the grounded
        // place and not at a unit. The bolt therefore falls where the mark was shown, and a unit
        // has the 0.9 seconds of Warning to step away.
        return Spells.Steps("Lightning call",
            (0, crackle.On(EffectTarget.OwnerUnit)),
            (0, Spells.Warning("Lightning mark", Storm, Warning).On(EffectTarget.Place_Grounded)),
            (Warning, Bolt(ground).On(EffectTarget.Place_Grounded)),
            (0.4f, Toggle(on: false).On(EffectTarget.OwnerUnit))).On(EffectTarget.Place);
    }

    /// <summary>
    /// Puts the visible beam and the effect that drives it on one object. The beam runs from 2.6
    /// above the associated unit, well over the seer's height of 1.75, down to the target position
    /// with no offset.
    /// </summary>
    static SpecialEffect_Bolt Bolt(SpecialEffect strike)
    {
        var beam = new SceneObject("Lightning bolt");
        // The beam is only a brief flash: it is set to despawn after a quarter of a second.
        beam.AddComponent<DelayedDespawn>().delay = 0.25f;
        beam.AddComponent<CameraFacingStretchedBetweenTwoPoints>().sc = new Vector3(0.6f, 1, 1);
        beam.AddComponent<MeshRenderer>(quad => (quad.Mesh, quad.Material, quad.Tint) = (Mesh.Quad, EffectMaterials.Spark, Storm));
        return beam.AddComponent<SpecialEffect_Bolt>(bolt =>
        {
            (bolt.origin, bolt.origin_YOffset, bolt.target, bolt.target_YOffset) =
                (EffectEnd.AssociatedUnit, 2.6f, EffectEnd.TargetPos, 0);
            bolt.effectSound = AbilitySounds.Lightning;
            // The hit hangs on the bolt and not on a step of its own, so it needs no separate
            // delay to keep it in time with the beam.
            bolt.additionalSpecialEffectsToExecute = [strike.On(EffectTarget.Place_Grounded)];
        });
    }

    /// <summary>
    /// Builds either half of the pair: on gives 14 twinkles, off gives 5. They are offset by 2
    /// upwards, just above the body height of 1.75, to appear around the crown.
    /// </summary>
    static SpecialEffect_ToggleAssociatedObjectsEffect Toggle(bool on) =>
        Spells.Shown<SpecialEffect_ToggleAssociatedObjectsEffect>(on ? "Crown lit" : "Crown dimmed",
            [Emit.Twinkles(Storm, count: on ? 14 : 5) with { Offset = Vector3.Up * 2 }],
            toggle => (toggle.toggleValue, toggle.effectObjectsName, toggle.effectSound) = (on, Crown, on ? SpellSounds.Charge : ""));
}
