/*
 * Dresses the shared four-legged skeleton as a glowing wolf and registers it as a pet that lasts
 * 20 seconds. The node names, the Idle, Trot and Bite clips and the bite's impact time come from
 * static imports, so this class declares no clips of its own. Build joins them to Figure, whose
 * parts must hang on the nodes that the shared rig provides.
 */
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Content.Models.Quadruped;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Monsters;

/// <summary>A summoned companion that keeps to the hero's heel and fights for a while.</summary>
public sealed class SpiritWolf() : MonsterDesign("pet_wolf")
{
    /// <summary>
    /// Stands above Figure because static fields are filled in written order, and both Figure and
    /// the Leg calls inside it read these colours.
    /// </summary>
    static readonly Color Pelt = Color.Hex(0x78B4F0), Mane = Color.Hex(0xE8F6FF);

    /// <summary>
    /// The numbers given to Rig set the proportions, and the parts are shaped to fit them. The
    /// three back crystals shrink towards the tail: for i = 0, 1, 2 the lengths are 0.17, 0.14 and
    /// 0.11, at z -0.02, -0.11 and -0.20.
    /// </summary>
    static readonly Rig Figure = Quadruped
        .Rig(nameof(SpiritWolf), height: 0.38, length: 0.54, stance: 0.2, neck: 0.18, tail: 0.14)
        .Part(Trunk,
            Lathe(Pelt, 7, (0.08, -0.3), (0.135, -0.2), (0.125, -0.04), (0.18, 0.14), (0.12, 0.3)).Turned(x: 90).At(y: 0.03),
            Spike(Mane, 0.085, 0.24).Turned(x: 148).At(z: 0.12).Around(7).Turned(x: 58).At(y: 0.15, z: 0.28).Foot(0.85),
            Many(3, i => Crystal(Azure, 0.04, 0.17 - i * 0.03).Tipped(Frost).Glowing(0.8).Turned(x: -35)
                .At(y: 0.14, z: -0.02 - i * 0.09)))
        .Part(Head,
            Box(Pelt, 0.26, 0.22, 0.23, chamfer: 0.06).At(y: 0.05, z: 0.07).Foot(0.85),
            Box(Mane, 0.125, 0.085, 0.2, chamfer: 0.025).At(y: 0.005, z: 0.25).Foot(0.9),
            Box(Ink, 0.06, 0.045, 0.04, chamfer: 0.012).At(y: 0.035, z: 0.345),
            Group(
                Eye(Spark, 0.062).At(0.068, 0.085, 0.18),
                Fang(0.055).At(0.04, -0.03, 0.31),
                Spike(Pelt, 0.065, 0.19).Tipped(Azure).Turned(z: -14).At(0.08, 0.13, 0.02).Foot(1),
                Spike(Mane, 0.055, 0.13).Turned(z: -105).At(0.1, 0, 0.06).Foot(1)).Mirrored())
        .Part(Jaw, Box(Mane, 0.1, 0.045, 0.23, chamfer: 0.015).At(y: -0.02, z: 0.13))
        .Part(Tail, Rod(Pelt, 0.05, (0, 0, 0.04), (0, 0, -0.16)))
        .Part(TailTip,
            Crystal(Pelt, 0.1, 0.38, sides: 6).Tipped(Mane).Glowing(0.5).Turned(x: -48),
            Halo(Frost.WithAlpha(0.3f), 0.26).At(y: 0.18, z: -0.2))
        .PartPair(RightForeleg, Leg(0.065))
        .PartPair(RightHindleg, Leg(0.09));

    public override bool IsCollectible => false;

    protected override void Build(MonsterBuilder wolf) => wolf
        .Body(Figure, height: 0.9f, radius: 0.22f)
        .Moves(Idle, Trot, tilesPerSecond: 2.6f)
        .MadeOf(Stuff.Flesh, Pelt)
        .Melee(Bite.AsAttack(0.4, BiteImpact), WeaponSoundType.Bite, every: 0.8f)
        .Voice(BeastSounds.Growl)
        .Pet(seconds: 20);

    /// <summary>
    /// Only the thigh's radius differs between the pairs, 0.065 in front and 0.09 behind. The paw
    /// is 0.07 high and centred at -0.345, so its sole lies at -0.38, the same figure as the rig's
    /// height; change the two together.
    /// </summary>
    static Shape Leg(double thigh) => Group(
        Lathe(Pelt, 5, (0.038, -0.33), (0.042, -0.18), (thigh, -0.02), (0.04, 0.07)),
        Box(Mane, 0.095, 0.07, 0.13, chamfer: 0.022).At(y: -0.345, z: 0.025)).Foot(0.8);
}
