/*
 * Defines a slow armoured swordsman who raises one thrall with each cast. Static fields build the
 * sword, then the figure that holds it, then the clips, and Build gives them to the builder.
 * Casting plays Drive, which repeats the grip turn of 170 in all its keys so that the sword keeps
 * pointing down; at the Driven share Raise marks the floor, and Rising seconds later it summons
 * the thrall. The clips move nodes such as Chest and RightGrip, whose names come from the shared
 * Biped and not from this class.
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
/// A dead king in rusted plate with a greatsword as tall as a man. He drives it into the floor to raise a grave thrall beside
/// him, three in all; his own blows are slow and heavy. Felling him first ends the rising.
/// </summary>
public sealed class BarrowKing() : MonsterDesign("unit_01_53")
{
    /// <summary>
    /// Shares of their clips: in the 1.7 s Cleave, Lifted is 0.85 s and Cleaved about 1.05 s, and
    /// in the 2 s Drive, Driven is 0.9 s. With Rising added, the thrall appears about 2.1 s into
    /// the cast, just after Drive ends.
    /// </summary>
    const double Lifted = 0.5, Cleaved = 0.62, Driven = 0.45;

    /// <summary>From the green grave on the floor to the thrall climbing out.</summary>
    const float Rising = 1.2f;

    /// <summary>
    /// Greatsword and Figure read these colours while they are built, and static fields are set in
    /// the order written, so these must come first. Plate_ is a colour, while Plate(...) makes a
    /// shape.
    /// </summary>
    static readonly Color Plate_ = Color.Hex(0x5A5670), Rust_ = Color.Hex(0x8A5A48), Grave = Color.Hex(0x7CFFA0),
        Shroud = Color.Hex(0x2E2A40);

    /// <summary>
    /// The glowing strip is 0.07 thick against the blade's 0.06, so it stands proud of both faces.
    /// The pommel's ball and its halo share y = -0.26 and must be moved together.
    /// </summary>
    static readonly Model Greatsword = new(nameof(Greatsword),
        Plate(Steel.Shaded(0.85f), thickness: 0.06, bevel: 0.05, (-0.07, 0.16), (0.07, 0.16), (0.09, 1.05), (0, 1.22), (-0.09, 1.05))
            .Foot(0.75),
        Plate(Grave, 0.07, 0.01, (-0.012, 0.24), (0.012, 0.24), (0.012, 0.95), (-0.012, 0.95)).Glowing(0.5),
        Plate(Iron, thickness: 0.1, bevel: 0.02, (0, 0.1), (0.22, 0.12), (0.26, 0.22), (0.14, 0.18), (0, 0.2), (-0.14, 0.18),
            (-0.26, 0.22), (-0.22, 0.12)).Foot(0.8),
        Drum(Leather, 0.035, 0.3, sides: 6, chamfer: 0).At(y: -0.08),
        Ball(Grave, 0.05, sides: 5).At(y: -0.26).Glowing(),
        Halo(Grave.WithAlpha(0.3f), 0.2).At(y: -0.26));

    /// <summary>
    /// The Biped numbers set the proportions and the armour is sized to fit them, so a change to
    /// one calls for a look at the other. The five crown spikes stand 72 degrees apart, and i % 2
    /// makes them 0.16, 0.24, 0.16, 0.24 and 0.16 long; the first and last are neighbours and both
    /// short. Holding needs Greatsword to be built already.
    /// </summary>
    static readonly Rig Figure =
        new Biped { Legs = 0.42, Torso = 0.6, Shoulders = 0.74, Stance = 0.34, Arms = 0.56, ArmSpread = 18, ElbowBend = 40, WeaponTilt = 10 }
        .Rig(nameof(BarrowKing))
        .Part(Head,
            Box(Bone, 0.22, 0.24, 0.22, chamfer: 0.05).At(y: 0.12, z: 0.03).Foot(0.85),
            Box(Ink, 0.16, 0.05, 0.04, chamfer: 0.01).At(y: 0.14, z: 0.13),
            Eye(Grave, 0.05).At(0.045, 0.14, 0.15).Mirrored(),
            Lathe(Plate_, 8, (0.17, 0.0), (0.18, 0.18), (0.15, 0.27)).At(z: -0.02).Foot(0.8),
            Lathe(Gold.Shaded(0.7f), 8, (0.19, 0.27), (0.19, 0.33)),
            Many(5, i => Spike(Gold.Shaded(0.7f), 0.035, 0.16 + i % 2 * 0.08, sides: 4).At(z: 0.17).Turned(y: i * 72)).At(y: 0.32))
        .Part(Chest,
            Lathe(Plate_, 8, (0.24, 0), (0.3, 0.22), (0.34, 0.44), (0.16, 0.58)).Stretched(z: 0.78).Foot(0.75),
            Plate(Rust_, 0.03, 0.01, (-0.18, 0.1), (0.18, 0.1), (0.2, 0.42), (0, 0.5), (-0.2, 0.42)).At(z: 0.22).Turned(x: -6),
            Group(Ball(Grave, 0.06, sides: 5).Glowing(), Halo(Grave.WithAlpha(0.35f), 0.35)).At(y: 0.3, z: 0.27),
            Group(
                Lathe(Plate_, 7, (0.13, -0.06), (0.19, 0.06), (0.14, 0.14), (0, 0.16)).Foot(0.85),
                Spike(Iron, 0.04, 0.22, bend: -40).Turned(z: -50).At(0.08, 0.12)).At(0.36, 0.5).Mirrored())
        .Part(Cape,
            Plate(Shroud, 0.03, 0.01, (-0.34, 0), (0.34, 0), (0.4, -0.9), (0.2, -0.8), (0, -0.95), (-0.2, -0.8), (-0.4, -0.9))
                .Turned(x: 4).At(z: -0.04).Foot(0.6))
        .Part(Hips,
            Lathe(Plate_.Shaded(0.85f), 8, (0.32, -0.3), (0.26, -0.1), (0.2, 0.04)),
            Plate(Rust_, 0.03, 0.01, (-0.1, 0), (0.1, 0), (0.08, -0.3), (-0.08, -0.3)).At(y: -0.02, z: 0.27))
        .PartPair(RightArm, Lathe(Plate_, 6, (0.08, -0.28), (0.1, 0)).Foot(0.85))
        .PartPair(RightForearm, Lathe(Plate_, 6, (0.11, -0.24), (0.075, 0)).Foot(0.85),
            Box(Iron, 0.12, 0.11, 0.12, chamfer: 0.03).At(y: -0.29))
        .PartPair(RightLeg,
            Drum(Plate_, 0.11, 0.3, sides: 6).At(y: -0.16),
            Box(Iron, 0.16, 0.1, 0.26, chamfer: 0.03).At(y: -0.36, z: 0.04))
        .Holding(RightGrip, Greatsword);

    /// <summary>
    /// Takes the shared idle at 2.8 s a loop and holds the arms forward over it. The cape's wave
    /// lags by 0.3 of its course, so the cloth seems to trail the body.
    /// </summary>
    static readonly Clip Brood = BipedClips.Idle.Lasting(2.8).Hold(Turn(RightArm, x: -20), Turn(LeftArm, x: -34, z: -20),
        Turn(LeftForearm, x: -30)).Wave(Turn(Cape, x: 6), lag: 0.3);

    static readonly Clip March = BipedClips.Walk.Lasting(1.1).Wave(Turn(Cape, x: 14), lag: 0.25);

    /// <summary>
    /// The windup takes 0.85 s, but lift and blow are just 0.12 of the clip apart, about 0.2 s, so
    /// the blow is announced long before and then falls fast. The left arm rises and drops with the
    /// right, as if both held the sword.
    /// </summary>
    static readonly Clip Cleave = new Clip(nameof(Cleave), seconds: 1.7)
        .Key(Lifted, Curve.EaseOut, Move(Body, z: -0.06), Turn(Chest, x: -18, y: 28), Turn(RightArm, x: -165, z: 10),
            Turn(LeftArm, x: -150, z: -30), Turn(RightGrip, x: -20))
        .Key(Cleaved, Curve.EaseIn, Move(Body, z: 0.16), Squash(Body, 0.94), Turn(Chest, x: 24, y: -14), Turn(RightArm, x: -50),
            Turn(LeftArm, x: -40, z: -20), Turn(RightGrip, x: 60))
        .Key(0.85, Turn(Chest, x: 16), Turn(RightArm, x: -40), Turn(RightGrip, x: 50));

    /// <summary>He lifts the sword point down in both hands and drives it into the floor before him.</summary>
    static readonly Clip Drive = new Clip(nameof(Drive), seconds: 2)
        .Key(0.3, Curve.EaseOut, Move(Body, y: 0.04), Turn(Chest, x: -12), Turn(Head, x: -14), Turn(RightArm, x: -150, z: -4),
            Turn(RightGrip, x: 170), Turn(LeftArm, x: -150, z: -20))
        .Key(Driven, Curve.EaseIn, Move(Body, y: -0.05, z: 0.06), Squash(Body, 0.94), Turn(Chest, x: 22), Turn(RightArm, x: -70),
            Turn(RightGrip, x: 170), Turn(LeftArm, x: -70, z: -10))
        .Key(0.85, Turn(Chest, x: 16), Turn(RightArm, x: -66), Turn(RightGrip, x: 170), Turn(LeftArm, x: -66, z: -10));

    /// <summary>
    /// One thrall for each cast and inAll: 3 give the three in all. The 2.2 s between blows is
    /// longer than the 1.7 s Cleave, so a swing can play out before the next.
    /// </summary>
    protected override void Build(MonsterBuilder king) => king
        .Body(Figure, height: 1.95f, radius: 0.42f)
        .Moves(Brood, March, tilesPerSecond: 1.5f)
        .MadeOf(Stuff.Armour, Grave)
        .Melee(Cleave.AsAttack(Lifted, Cleaved), WeaponSoundType.Sword, every: 2.2f)
        .Voice(CryptAndFrostVoices.Knell, MonsterVoices.Groan)
        .Casts(Spells.Spell(Drive, Driven, every: 7, [Raise()], to: 7, inAll: 3));

    /// <summary>A green grave opens beside him, and a thrall climbs out of it.</summary>
    static SpecialEffectDetails Raise() => Spells.Steps("Raising",
        (0, Spells.Warning("Grave mark", Grave, Rising, sound: CryptAndFrostVoices.Rise).On(EffectTarget.OwnerUnit)),
        (Rising, Spells.Shown<SpecialEffect_SummonAnything>("Risen",
            [Emit.Poof([Grave, Shroud, Earth], count: 14), Emit.Debris(Earth, count: 8), Emit.Flash(Grave, 1.4f)], summon =>
            {
                (summon.objectToSummon, summon.effectSound) = (new GraveThrall().Card.SceneObject, SpellSounds.Summon);
                (summon.offset, summon.offset_randomness_max) = (new Vector3(0.9f, 0, 0.5f), new Vector3(0.15f, 0, 0.15f));
            }).On(EffectTarget.OwnerUnit))).On(EffectTarget.OwnerUnit);
}
