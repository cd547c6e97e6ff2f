/*
 * Describes a slow melee monster that also casts a rooting area spell. Build is the hub: it hands
 * the static rig, clips and colours to the builder, and pairs each attack clip with the moment in
 * it when the blow or spell takes effect. Snare supplies the spell's effect, a warning mark
 * followed by brambles on the same spot. Clip keys and those moments are fractions of the clip's
 * length, not seconds, while the steps inside Snare count in seconds. The constants shared by
 * clips and Build keep the animation and its effect in step.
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
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Monsters;

/// <summary>
/// A hulk of bark and bramble with a crown of autumn leaves. From afar it sweeps an arm at the hero, a ring of thorns spreads on
/// the floor there, and brambles burst up, hurt and hold whoever still stands in it; then it lumbers up to hit. Step out of the
/// ring.
/// </summary>
public sealed class BrambleHulk() : MonsterDesign("unit_01_54")
{
    const string Crown = nameof(Crown);
    /// <summary>
    /// Slammed and Swept are fractions of their clips: the slam lands at 0.6 * 1.5 = 0.9 s and the
    /// sweep releases the spell at 0.45 * 1.6 = 0.72 s. They serve as key times and again in Build,
    /// so the blow moves with the pose.
    /// </summary>
    const double Slammed = 0.6, Swept = 0.45, SweepSeconds = 1.6;

    /// <summary>From the ring of thorns to the brambles.</summary>
    const float Warning = 1;

    /// <summary>
    /// Static fields are initialised from top to bottom, and Figure reads these colours, so they
    /// must stay above it.
    /// </summary>
    static readonly Color Husk = Color.Hex(0x6A4A34), Leaf = Color.Hex(0xE0902E), Sap = Color.Hex(0xB4F040);

    /// <summary>
    /// The crown is a node on the chest, not on the head, so it leans with the torso and can be
    /// swayed by itself. In the rings of leaves and thorns a piece is first moved out from the axis
    /// and then turned about y, which spreads it round; the other order would leave the pieces in
    /// one place. Seven leaves at 51 degrees apart make 357, nearly a full circle, and i % 3 gives
    /// them shades of 0.85, 0.97 and 1.09.
    /// </summary>
    static readonly Rig Figure =
        new Biped { Legs = 0.34, Torso = 0.6, Shoulders = 0.8, Stance = 0.42, Arms = 0.7, ArmSpread = 20, ElbowBend = 30, Hunch = 26 }
        .Rig(nameof(BrambleHulk))
        .Node(Crown, Chest, at: (0, 0.6, -0.08))
        .Part(Head,
            Box(Husk, 0.26, 0.24, 0.22, chamfer: 0.06).At(y: 0.08, z: 0.1).Rough(0.015).Foot(0.8),
            Box(Ink, 0.18, 0.08, 0.04, chamfer: 0.02).At(y: 0.1, z: 0.2),
            Eye(Sap, 0.05).At(0.05, 0.11, 0.215).Mirrored(),
            Many(3, i => Spike(Bark, 0.03, 0.12, bend: 30).Turned(x: 170).At(-0.07 + i * 0.07, -0.02, 0.2)))
        .Part(Crown,
            Many(7, i => Plate(Leaf.Shaded(0.85f + i % 3 * 0.12f), 0.025, 0.01, (0, 0), (0.1, 0.12), (0, 0.36), (-0.1, 0.12))
                .Turned(x: -35 - i % 2 * 15).At(z: 0.05).Turned(y: i * 51)).Foot(0.75),
            Many(4, i => Spike(Bark, 0.035, 0.3 + i % 2 * 0.1, sides: 5, bend: 40).Turned(x: -30).At(z: 0.1).Turned(y: 45 + i * 90)))
        .Part(Chest,
            Lathe(Husk, 9, (0.24, -0.02), (0.36, 0.16), (0.4, 0.38), (0.3, 0.56), (0.14, 0.62)).Stretched(z: 0.85).Rough(0.03)
                .Foot(0.7),
            Group(Ball(Sap, 0.07, sides: 5).Glowing(0.6), Halo(Sap.WithAlpha(0.3f), 0.35)).At(y: 0.3, z: 0.3),
            Many(6, i => Spike(Moss, 0.05, 0.16, sides: 5).Turned(x: 70).At(z: 0.32).Turned(y: -60 + i * 24).At(y: 0.12 + i % 2 * 0.2)))
        .Part(Hips, Lathe(Bark, 8, (0.33, -0.16), (0.3, 0.06)).Stretched(z: 0.85).Rough(0.02))
        .PartPair(RightArm,
            Ball(Moss.Shaded(0.8f), 0.15, sides: 6).Rough(0.02),
            Lathe(Husk, 6, (0.1, -0.36), (0.14, -0.12), (0.11, 0.02)).Rough(0.02).Foot(0.8))
        .PartPair(RightForearm,
            Lathe(Husk, 6, (0.16, -0.34), (0.1, -0.04)).Rough(0.02).Foot(0.85),
            Many(4, i => Spike(Bark, 0.035, 0.16, bend: -30).Turned(z: 90).At(y: -0.1 - i * 0.07).Turned(y: i * 90)),
            Many(3, i => Spike(Bark, 0.04, 0.16, bend: 40).Turned(x: 165).At(-0.08 + i * 0.08, -0.38, 0.04)))
        .PartPair(RightLeg,
            Lathe(Husk, 6, (0.1, -0.32), (0.14, -0.06)).Rough(0.02),
            Many(3, i => Spike(Bark, 0.05, 0.16, bend: 30).Turned(x: 100).At(y: -0.32).Turned(y: -40 + i * 40)));

    static readonly Clip Sway = BipedClips.Idle.Lasting(3).Wave(Turn(Crown, z: 6, x: 4), lag: 0.3)
        .Wave(Turn(RightArm, z: 5).Opposed(), lag: 0.2);

    /// <summary>
    /// The crown hangs on the chest and inherits its roll, so -10 against the chest's 8 leaves it
    /// tilted only about 2 degrees the other way, and it looks loose and heavy.
    /// </summary>
    static readonly Clip Lumber = BipedClips.Walk.Lasting(1.2).Wave(Turn(Chest, z: 8) + Turn(Crown, z: -10), lag: 0.15);

    /// <summary>
    /// The arms go up slowly until 0.45 and come down from -165 to -55 degrees in 0.15 of the clip,
    /// about 0.23 s. The long raise is what the player can read before the hit.
    /// </summary>
    static readonly Clip Slam = new Clip(nameof(Slam), seconds: 1.5)
        .Key(0.45, Curve.EaseOut, Move(Body, z: -0.06), Turn(Chest, x: -20), Turn(RightArm, x: -165, z: 10).Mirrored())
        .Key(Slammed, Curve.EaseIn, Move(Body, z: 0.14), Squash(Body, 0.93), Turn(Chest, x: 30),
            Turn(RightArm, x: -55, z: -8).Mirrored())
        .Key(0.82, Turn(Chest, x: 22), Turn(RightArm, x: -45).Mirrored());

    /// <summary>It reaches back and sweeps its right arm towards the hero, low over the floor.</summary>
    static readonly Clip Sweep = new Clip(nameof(Sweep), SweepSeconds)
        .Key(0.3, Curve.EaseOut, Turn(Chest, x: -10, y: 40), Turn(RightArm, x: -60, z: 70), Turn(Crown, z: 10))
        .Key(Swept, Curve.EaseIn, Move(Body, z: 0.08), Turn(Chest, x: 24, y: -30), Turn(RightArm, x: -80, z: -10),
            Turn(RightForearm, x: 20))
        .Key(0.8, Turn(Chest, x: 16, y: -20), Turn(RightArm, x: -60));

    /// <summary>
    /// The 0.45 given to AsAttack repeats the time of Slam's raised key, so change the two
    /// together. The 1.5 s slam fits within the 2 s between blows. The spell covers distances from
    /// 2 to 6, which leaves closer range to the melee attack.
    /// </summary>
    protected override void Build(MonsterBuilder hulk) => hulk
        .Body(Figure, height: 1.8f, radius: 0.42f)
        .Moves(Sway, Lumber, tilesPerSecond: 1.4f)
        .MadeOf(Stuff.Timber, Leaf)
        .Melee(Slam.AsAttack(0.45, Slammed), WeaponSoundType.Hammer, every: 2)
        .Voice(BrambleVoices.Creak, MonsterVoices.Groan)
        .Casts(Spells.Spell(Sweep, Swept, every: 6, [Snare()], from: 2, to: 6));

    /// <summary>The ring spreads under the hero for the row's first range; the brambles hurt all inside and root them.</summary>
    static SpecialEffectDetails Snare()
    {
        // The with expressions copy a preset emitter and change just the named setting, here the
        // size of the debris or its height above the floor.
        var brambles = Spells.Binding("Brambles", Trait.Root, BrambleVoices.Snare,
            [Emit.Shockwave(Moss, radius: 1), Emit.Debris(Bark, count: 14) with { Size = (0.06f, 0.14f) }, Emit.Poof([Leaf, Moss], count: 12),
                Emit.Sparks(Sap, count: 14)],
            [Emit.Sparks(Sap, count: 10) with { Offset = Vector3.Up * 0.4f }, Emit.Debris(Bark, count: 5) with { Offset = Vector3.Up * 0.3f }]);
        // Warning is both how long the mark lasts and the wait before the brambles, so they burst
        // as the mark runs out. Counted from the start of the sweep that is 0.72 + 1 = 1.72 s.
        // Both steps use the grounded place, which keeps the hurt area under the ring that was
        // shown.
        return Spells.Steps("Bramble snare",
            (0, Spells.Warning("Bramble mark", Sap, Warning).On(EffectTarget.Place_Grounded)),
            (Warning, brambles.On(EffectTarget.Place_Grounded))).On(EffectTarget.Place);
    }
}
