/*
 * Describes a small, fast monster that blows itself up beside the hero. Build gives it an ordinary
 * nip and a very short-ranged spell whose clip, Swell, inflates the body. Once the clip reaches
 * Lit, Burst runs three steps: a mark that follows the mite, the blast, and the mite's own death.
 * The clip and the steps are timed separately, one in fractions and the other in seconds, so they
 * must be adjusted together.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Monsters;

/// <summary>A beetle with a burning fuse on its back. It runs up to the hero, swells and bursts, and is gone.</summary>
public sealed class EmberMite() : MonsterDesign("unit_01_45")
{
    const string Shell = nameof(Shell), Fuse = nameof(Fuse), RightLeg = nameof(RightLeg), RightMidLeg = nameof(RightMidLeg),
        RightHindLeg = nameof(RightHindLeg);
    /// <summary>
    /// Fractions of their clips: the nip lands at 0.5 * 0.6 = 0.3 s, and the fuse is lit at 0.1 of
    /// the 1 s swelling, which is 0.1 s.
    /// </summary>
    const double Nipped = 0.5, Lit = 0.1;

    /// <summary>From the swelling to the burst, while the floor around it is marked.</summary>
    const float Swelling = 0.8f;

    static readonly Color Husk = Color.Hex(0x3A2A30), Glow = Color.Hex(0xFF7A2A);

    /// <summary>
    /// Fuse and legs are children of the shell, so they go along when it bobs or tilts. The feet
    /// just reach the floor: shell height 0.2, less 0.04 to the leg's root, less 0.16 down the leg,
    /// is 0. Change these three numbers together.
    /// </summary>
    static readonly Rig Figure = new Rig(nameof(EmberMite))
        .Node(Shell, at: (0, 0.2, 0))
        .Node(Fuse, Shell, at: (0, 0.19, -0.04))
        .NodePair(RightLeg, Shell, at: (0.14, -0.04, 0.1), turn: (0, -30, 0))
        .NodePair(RightMidLeg, Shell, at: (0.16, -0.04, 0))
        .NodePair(RightHindLeg, Shell, at: (0.14, -0.04, -0.1), turn: (0, 30, 0))
        .Part(Shell,
            Ball(Husk, 0.21, sides: 8).Stretched(y: 0.92, z: 1.05).Foot(0.7),
            Box(Glow, 0.025, 0.02, 0.34, chamfer: 0.005).Turned(x: -8).At(y: 0.185, z: -0.02).Glowing(0.7),
            Many(3, i => Ring(Glow, 0.16 - i * 0.02, 0.015, 0.02, sides: 7).Turned(x: 90).At(z: -0.04 + i * 0.06)).Glowing(0.7),
            Box(Husk.Shaded(1.2f), 0.22, 0.09, 0.09, chamfer: 0.03).At(y: -0.02, z: 0.2),
            Eye(Spark, 0.045).At(0.05, 0.02, 0.24).Mirrored(),
            Spike(Bone, 0.02, 0.09, bend: 40).Turned(x: 80, y: -20).At(0.05, -0.04, 0.25).Mirrored())
        .Part(Fuse,
            Drum(Iron, 0.065, 0.05, sides: 6, chamfer: 0.012).At(y: -0.02),
            Rod(Wood, 0.022, (0, 0, 0), (0, 0.16, -0.05), sides: 4),
            Group(Ball(Spark, 0.045, sides: 5).Glowing(), Halo(Glow.WithAlpha(0.6f), 0.28)).At(y: 0.18, z: -0.06))
        .PartPair(RightLeg, Leg)
        .PartPair(RightMidLeg, Leg)
        .PartPair(RightHindLeg, Leg);

    /// <summary>
    /// The waves run 2 and 5 whole cycles per loop, so both return to their start when it repeats,
    /// and the fuse flickers faster than the body moves.
    /// </summary>
    static readonly Clip Idle = new Clip(nameof(Idle), seconds: 1.2, loops: true)
        .Wave(Move(Shell, y: 0.01) + Turn(Fuse, z: 12), cycles: 2)
        .Wave(Stretch(Fuse, 1.2, 1.2, 1.2), cycles: 5);

    /// <summary>
    /// The middle leg swings against the front and hind legs of its side, and Opposed reverses the
    /// other side. Three legs therefore move together, the front and hind of one side with the
    /// middle of the other, as insects walk.
    /// </summary>
    static readonly Clip Scuttle = new Clip(nameof(Scuttle), seconds: 0.3, loops: true)
        .Wave(Turn(RightLeg, y: 25).Opposed() + Turn(RightMidLeg, y: -25).Opposed() + Turn(RightHindLeg, y: 25).Opposed())
        .Wave(Move(Shell, y: 0.02) + Turn(Shell, z: 4), cycles: 2, lag: 0.1)
        .Wave(Turn(Fuse, x: 20), lag: 0.2);

    static readonly Clip Nip = new Clip(nameof(Nip), seconds: 0.6)
        .Key(0.35, Curve.EaseOut, Move(Shell, z: -0.06), Turn(Shell, x: -15))
        .Key(Nipped, Curve.EaseIn, Move(Shell, z: 0.1), Turn(Shell, x: 12));

    /// <summary>It plants its legs and swells until it bursts.</summary>
    static readonly Clip Swell = new Clip(nameof(Swell), seconds: 1)
        .Key(Lit, Squash(Shell, 0.9), Stretch(Fuse, 1.6, 1.6, 1.6))
        .Key(0.95, Curve.EaseIn, Stretch(Shell, 1.5, 1.35, 1.5), Stretch(Fuse, 2, 2, 2),
            Turn(RightLeg, z: 30).Mirrored() + Turn(RightMidLeg, z: 30).Mirrored() + Turn(RightHindLeg, z: 30).Mirrored())
        .Wave(Turn(Shell, y: 6, z: 5), cycles: 9);

    /// <summary>
    /// The default chance of health and mana drops is switched off, whether the mite is killed or
    /// blows itself up. The spell reaches only to 1.2, so the mite has to run right up before it
    /// swells.
    /// </summary>
    protected override void Build(MonsterBuilder mite) => mite
        .Body(Figure, height: 0.55f, radius: 0.2f)
        .Moves(Idle, Scuttle, tilesPerSecond: 3.4f)
        .MadeOf(Stuff.Chitin, Glow)
        .Melee(Nip.AsAttack(0.35, Nipped), WeaponSoundType.Bite, every: 1.2f)
        .Voice(BeastSounds.Chitter)
        .With(built => built.Health.hasZeroDefaultChanceForHealthAndManaDrops = true)
        .Casts(Spells.Spell(Swell, Lit, every: 1, [Burst()], to: 1.2f));

    /// <summary>The burst deals the row's strength to the enemies within its range, and kills the mite.</summary>
    static SpecialEffectDetails Burst()
    {
        var blast = EffectRecords.Blast("Mite burst", AbilitySounds.Explosion,
            Emit.Flash(Glow, 2.2f), Emit.Poof([Spark, Glow, Husk], count: 12), Emit.Sparks(Spark, count: 18),
            Emit.Shockwave(Glow, radius: 1));
        var end = Spells.Bare<SpecialEffect_InstaKill>("Mite spent");
        // The number before a step is the wait after the step before it: the mark at once, the
        // blast after 0.8 s, and the death 0 s after the blast. The death comes last because mark
        // and blast are both centred on the mite. The mark follows it, so the warning stays where
        // the blast will be even if the mite is moved.
        return Spells.Steps("Mite fuse",
            (0, Spells.Warning("Mite mark", Glow, Swelling, follows: true, SpellSounds.Fuse).On(EffectTarget.OwnerUnit)),
            (Swelling, blast.On(EffectTarget.OwnerUnit)),
            (0, end.On(EffectTarget.OwnerUnit))).On(EffectTarget.OwnerUnit, numbers: 0);
    }

    /// <summary>Short and stout, so that it reads as a beetle and not as a spider.</summary>
    static Shape Leg => Group(
        Rod(Husk, 0.034, (0, 0, 0), (0.09, 0.03, 0), sides: 5),
        Rod(Husk, 0.028, (0.09, 0.03, 0), (0.12, -0.16, 0), sides: 5)).Foot(0.8);
}
