/*
 * Describes a ranged monster with two attacks: a quick poke that shoots an ember, and a slower
 * fling that lobs a firebomb. Build connects the clips, the projectile and the spell. The spell
 * starts Mark and Bomb together, and both last Flight seconds, so the mark on the floor fills just
 * as the bomb lands. The burning floor is not in the spell's own list; the bomb starts it on
 * arrival. Clip times are fractions of the clip, effect times are seconds.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Monsters;

/// <summary>
/// A hunched crone with a stove on her back. She flicks embers from afar and lobs firebombs that leave the floor burning.
/// </summary>
public sealed class CinderHexer() : MonsterDesign("unit_01_40")
{
    /// <summary>
    /// Fractions of their clips: the bomb leaves at 0.55 * 1.3 = 0.72 s into Fling and the ember at
    /// 0.5 * 0.8 = 0.4 s into Poke. Build uses the same constants, so the release stays on the
    /// throwing pose.
    /// </summary>
    const double Thrown = 0.55, Poked = 0.5;

    /// <summary>How long a bomb is in the air; the mark on the floor fills up in that time.</summary>
    const float Flight = 1.1f;

    static readonly Color Shawl = Color.Hex(0x6A2E3C), Soot = Color.Hex(0x3C3040);

    /// <summary>
    /// Must stay above Figure, which puts it in her right hand: static fields are initialised in
    /// order, and a later Ladle would still be null when the rig is built.
    /// </summary>
    static readonly Model Ladle = new(nameof(Ladle),
        Rod(Bark, 0.028, (0, -0.2, 0), (0, 0.75, 0), sides: 5),
        Lathe(Iron, 7, (0, 0.72), (0.11, 0.74), (0.13, 0.84), (0.1, 0.86)).Turned(x: 20).At(y: 0.08),
        Ball(Flame, 0.07, sides: 5).At(y: 0.86, z: 0.03).Glowing(),
        Halo(Flame.WithAlpha(0.6f), 0.3).At(y: 0.9, z: 0.03),
        Drum(Gold, 0.04, 0.05, sides: 6).At(y: 0.5));

    /// <summary>
    /// The stove is one group, so its drum, glow and pipe share a single tilt and offset behind the
    /// chest; move the group rather than its pieces. The skirt reaches 0.27 below the hips against
    /// Legs of 0.26, so a change to the leg length needs a matching skirt. Its six points, 60
    /// degrees apart, close the hem.
    /// </summary>
    static readonly Rig Figure =
        new Biped { Legs = 0.26, Torso = 0.36, Shoulders = 0.44, Stance = 0.2, Arms = 0.36, Hunch = 28, WeaponTilt = 10 }
        .Rig(nameof(CinderHexer))
        .Part(Head,
            Ball(Blush.Shaded(0.8f), 0.13, sides: 7).At(y: 0.1, z: 0.07),
            Spike(Blush.Shaded(0.75f), 0.045, 0.15, bend: -60).Turned(x: 120).At(y: 0.08, z: 0.18),
            Eye(Spark, 0.05).At(0.05, 0.14, 0.17).Mirrored(),
            Lathe(Shawl, 7, (0.18, -0.02), (0.19, 0.12), (0.14, 0.24), (0.04, 0.3)).At(z: 0.02).Foot(0.75),
            Spike(Shawl, 0.05, 0.18, bend: 50).Turned(x: -60).At(y: 0.24, z: -0.08))
        .Part(Chest,
            Lathe(Shawl, 7, (0.17, 0), (0.23, 0.14), (0.2, 0.3), (0.1, 0.38)).Stretched(z: 0.85).Foot(0.8),
            Group(
                Lathe(Iron, 8, (0.14, 0), (0.19, 0.08), (0.19, 0.3), (0.13, 0.36)).Foot(0.7),
                Drum(Flame, 0.1, 0.02, sides: 8, chamfer: 0).Turned(x: 90).At(y: 0.17, z: 0.17).Tipped(Spark).Glowing(),
                Halo(Flame.WithAlpha(0.5f), 0.35).At(y: 0.17, z: 0.24),
                Rod(Soot, 0.05, (0.08, 0.3, 0), (0.1, 0.62, 0), sides: 6),
                Ring(Gold, 0.06, 0.02, 0.05, sides: 6).At(0.1, 0.6, 0)).Turned(x: -20).At(y: 0.14, z: -0.26))
        .Part(Hips,
            Lathe(Shawl.Shaded(0.75f), 8, (0.27, -0.27), (0.2, -0.1), (0.16, 0.02)).Rough(0.015),
            Many(6, i => Spike(Shawl.Shaded(0.65f), 0.05, 0.1).Turned(x: 180).At(y: -0.26, z: 0.24).Turned(y: i * 60)))
        .PartPair(RightArm, Lathe(Shawl, 6, (0.06, -0.18), (0.055, 0)).Foot(0.85))
        .PartPair(RightForearm, Lathe(Blush.Shaded(0.8f), 5, (0.03, -0.18), (0.04, 0)),
            Box(Blush.Shaded(0.8f), 0.07, 0.08, 0.07, chamfer: 0.02).At(y: -0.19))
        .PartPair(RightLeg, Box(Soot, 0.1, 0.06, 0.16, chamfer: 0.02).At(y: -0.24, z: 0.03))
        .Holding(RightGrip, Ladle);

    static readonly Clip Hobble = BipedClips.Walk.Lasting(0.8).Wave(Turn(Chest, z: 6), lag: 0.1);

    /// <summary>
    /// The grip turns by 60 degrees only at the impact key, which tips the ladle towards the target
    /// as the ember leaves.
    /// </summary>
    static readonly Clip Poke = new Clip(nameof(Poke), seconds: 0.8)
        .Key(0.35, Curve.EaseOut, Move(Body, z: -0.06), Turn(Chest, x: -12), Turn(RightArm, x: -60), Turn(RightForearm, x: 40))
        .Key(Poked, Curve.EaseIn, Move(Body, z: 0.1), Turn(Chest, x: 16), Turn(RightArm, x: -95), Turn(RightForearm, x: -10),
            Turn(RightGrip, x: 60));

    /// <summary>She stirs the stove, swings the ladle back over her head and flings.</summary>
    static readonly Clip Fling = new Clip(nameof(Fling), seconds: 1.3)
        .Key(0.2, Turn(Chest, y: 30), Turn(RightArm, x: -30, z: 30), Turn(RightForearm, x: 50))
        .Key(0.45, Curve.EaseOut, Move(Body, z: -0.08), Squash(Body, 1.06), Turn(Chest, x: -26, y: 20),
            Turn(RightArm, x: -170, z: 10), Turn(RightForearm, x: 30), Turn(LeftArm, x: -40, z: -20))
        .Key(Thrown, Curve.EaseIn, Move(Body, z: 0.1), Squash(Body, 0.94), Turn(Chest, x: 22, y: -18), Turn(Head, x: -10),
            Turn(RightArm, x: -60), Turn(RightForearm, x: -10), Turn(RightGrip, x: 50))
        .Key(0.8, Curve.EaseOut, Move(Body, z: 0.12), Turn(Chest, x: 26, y: -26), Turn(RightArm, x: -40), Turn(RightGrip, x: 40));

    static readonly Projectile Ember = Projectiles.Make(nameof(Ember), speed: 7, Flame, shot => Projectiles.Blaze(shot, Flame, 0.08));

    /// <summary>
    /// The 0.35 in AsAttack repeats the time of Poke's drawn-back key. The vector is where the
    /// ember starts, 1 up and 0.5 forward, to suit the ladle's reach. She keeps 2.2 away, which
    /// lies inside the spell's range of 1.5 to 6, so holding her distance does not stop the bombs.
    /// </summary>
    protected override void Build(MonsterBuilder hexer) => hexer
        .Body(Figure, height: 1.15f, radius: 0.24f)
        .Moves(BipedClips.Idle, Hobble, tilesPerSecond: 1.6f)
        .MadeOf(Stuff.Flesh, Shawl)
        .Ranged(Poke.AsAttack(0.35, Poked), Ember, new Vector3(0, 1, 0.5f), WeaponSoundType.ThrowingKnife, every: 1.6f, keepsAway: 2.2f)
        .Voice(MonsterVoices.Cackle, MonsterVoices.Squeal)
        .Casts(Spells.Spell(Fling, Thrown, every: 5, [Mark(), Bomb()], from: 1.5f, to: 6));

    /// <summary>
    /// Uses Flight as its duration because the bomb is launched at the same moment; a different
    /// value here would make the mark lie about the landing.
    /// </summary>
    static SpecialEffectDetails Mark() => Spells.Warning("Firebomb mark", Flame, Flight).On(EffectTarget.Place_Grounded);

    static SpecialEffectDetails Bomb()
    {
        // Built first because the bomb below needs it as its arrival effect. The layer setting
        // limits the damage to units on the same ground level, so someone on a ledge above or
        // below the fire is not burnt.
        var fire = Spells.Area<SpecialEffect_AoEDamagerOverTime>("Burning floor",
            [Emit.Flash(Flame, 2.4f), Emit.Sparks(Spark, count: 18), Emit.Shockwave(Flame, radius: 1),
                Emit.Flames(Spark, Flame, width: 1.6f) with { Rate = 40 }, Emit.Smoke(Soot)],
            burn => (burn.effectSound, burn.onlyDamageUnitsInSameYGroundLayer) = (AbilitySounds.Explosion, true));
        // The bomb flies from 1.1 above the caster to the target position at floor level. Its
        // duration is the fixed Flight, while its altitude is given as 1.6 to 2.
        var bomb = Spells.Shown<SpecialEffect_PseudoProjectile>("Firebomb",
            [Emit.Flames(Spark, Flame, width: 0.15f) with { Rate = 50 }, Emit.Smoke(Soot) with { Rate = 12 }], flight =>
            {
                (flight.flyFrom, flight.from_YOffset, flight.flyTo, flight.to_YOffset) =
                    (EffectEnd.AssociatedUnit, 1.1f, EffectEnd.TargetPos, 0);
                (flight.flight_duration, flight.flight_altitude) = (new(Flight), new(1.6f, 2));
                // The height curve starts and ends at 0 and peaks halfway, at 0.55 s of the 1.1 s
                // flight. An end value other than 0 would leave the bomb above or below the floor
                // when it arrives.
                flight.flight_yAnim = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));
                (flight.manipulateProjectilesForwardDirection, flight.effectSound) = (true, AbilitySounds.Fire);
                // Tying the fire to the arrival instead of a timer keeps it in step with the
                // landing when Flight changes.
                flight.specialEffectsOnArrival = [fire.On(EffectTarget.Place_Grounded)];
            });
        // The model is placed under the effect's transform, so it travels with the bomb.
        new Model("Firebomb", Group(Ball(Iron, 0.11, sides: 6), Ball(Flame, 0.06, sides: 5).At(y: 0.09).Glowing(),
            Halo(Flame.WithAlpha(0.7f), 0.35)))
        { CastsShadows = false }.Place(bomb.Transform);
        bomb.trailRenderer = bomb.SceneObject.AddTrail(Flame, width: 0.22f, seconds: 0.3f);
        return bomb.On(EffectTarget.Place);
    }
}
