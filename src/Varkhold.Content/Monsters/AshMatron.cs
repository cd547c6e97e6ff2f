/*
 * Defines a beetle-like monster that bites up close and summons ember mites in pairs. Static
 * fields hold the colours, the jointed figure and the clips, and Build hands them to the builder
 * with the attack, the voices and the spell. Casting plays Lay; at the Laid share of it Brood
 * starts, which shows a warning ring, waits Hatching seconds and then runs Hatch once for each
 * side. Clips move the figure by node name, so the name constants tie the two together.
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

/// <summary>A slow beetle queen with a glowing sac of eggs. A ring of embers marks where two ember mites are about to hatch.</summary>
public sealed class AshMatron() : MonsterDesign("unit_01_44")
{
    /// <summary>
    /// Just the right one of each pair is named; NodePair and PartPair make its left twin, and
    /// Mirrored or Opposed carry a motion over to it.
    /// </summary>
    const string Thorax = nameof(Thorax), Sac = nameof(Sac), Head = nameof(Head), RightLeg = nameof(RightLeg),
        RightMidLeg = nameof(RightMidLeg), RightHindLeg = nameof(RightHindLeg), RightMandible = nameof(RightMandible);
    /// <summary>
    /// Shares of a clip, not seconds: Bitten of the 0.9 s Bite is about 0.5 s, and Laid of the 1.4
    /// s Lay is 0.63 s. The keys and Build both read them, so the bite and the spell stay on their
    /// poses when a value changes.
    /// </summary>
    const double Bitten = 0.55, Laid = 0.45;

    /// <summary>From the ring on the floor to the hatching.</summary>
    const float Hatching = 0.9f;

    /// <summary>
    /// These stand above Figure because static fields are set in the order written; below it, the
    /// figure would be built from colours not yet set.
    /// </summary>
    static readonly Color Plate_ = Color.Hex(0x4A3440), Ember = Color.Hex(0xFF8A3A);

    /// <summary>
    /// A child's place is measured from its parent, so the head rests at height 0.42 + 0.02 = 0.44.
    /// The sac's five bands have radii 0.2, 0.25, 0.3, 0.25 and 0.2 to follow its bulge, and its
    /// six bright eggs sit 60 degrees apart.
    /// </summary>
    static readonly Rig Figure = new Rig(nameof(AshMatron))
        .Node(Thorax, at: (0, 0.42, 0.1))
        .Node(Head, Thorax, at: (0, 0.02, 0.3))
        .NodePair(RightMandible, Head, at: (0.08, -0.06, 0.16))
        .Node(Sac, Thorax, at: (0, 0.06, -0.3))
        .NodePair(RightLeg, Thorax, at: (0.2, -0.06, 0.14), turn: (0, -30, 0))
        .NodePair(RightMidLeg, Thorax, at: (0.24, -0.06, -0.02))
        .NodePair(RightHindLeg, Thorax, at: (0.22, -0.06, -0.18), turn: (0, 30, 0))
        .Part(Thorax,
            Ball(Plate_, 0.26, sides: 7).Stretched(y: 0.7, z: 1.1).Foot(0.7),
            Many(4, i => Spike(Bone, 0.04, 0.18, bend: -40).Turned(x: -60).At(y: 0.14, z: 0.12 - i * 0.08)).Foot(0.9))
        .Part(Head,
            Box(Plate_.Shaded(1.15f), 0.3, 0.2, 0.24, chamfer: 0.06).Foot(0.8),
            Eye(Ember, 0.06).At(0.09, 0.05, 0.11).Mirrored(),
            Spike(Bone, 0.03, 0.28, bend: -50).Turned(x: -40, z: -20).At(0.08, 0.08, 0).Mirrored())
        .PartPair(RightMandible, Spike(Bone, 0.035, 0.2, bend: 70).Turned(x: 90, y: -30).Foot(0.9))
        .Part(Sac,
            Ball(Ember.Shaded(0.8f), 0.36, sides: 8).Stretched(y: 0.85, z: 1.2).Glowing(0.55),
            Many(5, i => Ring(Plate_, 0.3 - Math.Abs(i - 2) * 0.05, 0.03, 0.05, sides: 8).Stretched(z: 0.85).Turned(x: 90)
                .At(z: -0.3 + i * 0.15)),
            Many(6, i => Ball(Spark, 0.05, sides: 5).At(y: 0.28, z: 0.1).Turned(x: -30 + i * 12, y: i * 60).Glowing()),
            Halo(Ember.WithAlpha(0.35f), 0.9),
            Lamp(Ember, 1.2).At(y: 0.6))
        .PartPair(RightLeg, Leg(0.34))
        .PartPair(RightMidLeg, Leg(0.38))
        .PartPair(RightHindLeg, Leg(0.36));

    static readonly Clip Breathe = new Clip(nameof(Breathe), seconds: 2.6, loops: true)
        .Wave(Stretch(Sac, 1.05, 1.05, 1.04) + Move(Thorax, y: 0.015))
        .Wave(Turn(RightMandible, y: 14).Mirrored(), cycles: 3);

    /// <summary>
    /// Built on Breathe, so the sac still pulses, now once in 0.7 s. Front and hind legs swing
    /// against the middle one, and Opposed sets the left side against the right, so the legs move
    /// in alternating threes, as an insect's do.
    /// </summary>
    static readonly Clip Crawl = Breathe.Lasting(0.7)
        .Wave(Turn(RightLeg, y: 22).Opposed() + Turn(RightMidLeg, y: -22).Opposed() + Turn(RightHindLeg, y: 22).Opposed())
        .Wave(Turn(Thorax, z: 3) + Turn(Sac, y: 5), lag: 0.15);

    static readonly Clip Bite = new Clip(nameof(Bite), seconds: 0.9)
        .Key(0.4, Curve.EaseOut, Move(Thorax, z: -0.08), Turn(Head, x: -20), Turn(RightMandible, y: 40).Mirrored())
        .Key(Bitten, Curve.EaseIn, Move(Thorax, z: 0.14), Turn(Head, x: 14), Turn(RightMandible, y: -20).Mirrored());

    /// <summary>She rears up on her hind legs and slams the sac down.</summary>
    static readonly Clip Lay = new Clip(nameof(Lay), seconds: 1.4)
        .Key(0.3, Curve.EaseOut, Turn(Thorax, x: -24), Move(Thorax, y: 0.12), Stretch(Sac, 1.2, 1.2, 1.2),
            Turn(RightLeg, z: -40).Mirrored())
        .Key(Laid, Curve.EaseIn, Turn(Thorax, x: 10), Move(Thorax, y: -0.08), Squash(Sac, 0.8), Turn(RightLeg, z: 10).Mirrored())
        .Key(0.7, Turn(Thorax, x: 4), Stretch(Sac, 1.1, 1.1, 1.1));

    /// <summary>
    /// The 0.4 given to AsAttack repeats the time of Bite's first key, so change the two together.
    /// </summary>
    protected override void Build(MonsterBuilder matron) => matron
        .Body(Figure, height: 1.1f, radius: 0.4f)
        .Moves(Breathe, Crawl, tilesPerSecond: 1.2f)
        .MadeOf(Stuff.Chitin, Ember)
        .Melee(Bite.AsAttack(0.4, Bitten), WeaponSoundType.Bite, every: 1.6f)
        .Voice(BeastSounds.Growl, BeastSounds.Squawk)
        .Casts(Spells.Spell(Lay, Laid, every: 5, [Brood()], to: 7, inAll: 4));

    /// <summary>Two mites hatch before her, within the ring; they live for the row's duration at most.</summary>
    static SpecialEffectDetails Brood() => Spells.Steps("Brood",
        (0, Spells.Warning("Brood mark", Ember, Hatching, sound: SpellSounds.Summon).On(EffectTarget.OwnerUnit)),
        (Hatching, Hatch(side: -1).On(EffectTarget.OwnerUnit)),
        (0, Hatch(side: 1).On(EffectTarget.OwnerUnit))).On(EffectTarget.OwnerUnit);

    /// <summary>
    /// A side of -1 gives x = -0.6 and a side of 1 gives 0.6, both 0.7 ahead of her. Random shifts
    /// of up to 0.15 each cannot close that gap of 1.2, and their y of 0 adds no height.
    /// </summary>
    static SpecialEffect_SummonAnything Hatch(float side) => Spells.Shown<SpecialEffect_SummonAnything>("Hatched",
        [Emit.Poof([Spark, Ember, Plate_], count: 10), Emit.Flash(Ember, 1.2f)], summon =>
        {
            (summon.objectToSummon, summon.effectSound) = (new EmberMite().Card.SceneObject, BeastSounds.Hatch);
            (summon.offset, summon.offset_randomness_max) = (new Vector3(side * 0.6f, 0, 0.7f), new Vector3(0.15f, 0, 0.15f));
        });

    /// <summary>Jointed and stout, a beetle's and not a spider's.</summary>
    static Shape Leg(double length) => Group(
        Rod(Plate_, 0.05, (0, 0, 0), (length * 0.45, 0.1, 0), sides: 5),
        Ball(Plate_.Shaded(1.15f), 0.05, sides: 5).At(length * 0.45, 0.1, 0),
        Rod(Plate_, 0.04, (length * 0.45, 0.1, 0), (length * 0.65, -0.36, 0), sides: 5),
        Spike(Bone, 0.035, 0.07).Turned(x: 180).At(length * 0.65, -0.36, 0)).Foot(0.8);
}
