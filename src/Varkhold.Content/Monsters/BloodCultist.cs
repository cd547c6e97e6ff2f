/*
 * Defines a horned caster that slashes with a sickle up close and pays health to throw darts from
 * further off. Static fields build the colours, sickle, figure and clips in the order they need
 * one another, and Build passes them to the builder. Casting plays Offering; at the Cut share
 * Price takes over, which wounds the cultist, drops an orb and marks the target spot at once, then
 * fires the volley after Warning seconds. Price makes each effect first and sets its timing and
 * target in the closing Steps call.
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
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Monsters;

/// <summary>
/// A horned cultist who cuts its own palm to pay for its spell: three darts of blood at the marked spot. What it spills lies on
/// the floor as a health orb.
/// </summary>
public sealed class BloodCultist() : MonsterDesign("unit_01_42")
{
    /// <summary>
    /// Shares of their clips: Cut of the 1.4 s Offering is 0.63 s, and Slashed of the 0.7 s Slash
    /// is 0.35 s. The first dart therefore leaves about 0.63 + 0.6 = 1.23 s into the cast.
    /// </summary>
    const double Cut = 0.45, Slashed = 0.5;

    /// <summary>From the cut to the first dart, while the spot is marked.</summary>
    const float Warning = 0.6f;

    static readonly Color Robe = Color.Hex(0x4A1E2A), Blood = Color.Hex(0xE0283C);

    static readonly Model Sickle = new(nameof(Sickle),
        Rod(Bone, 0.022, (0, -0.05, 0), (0, 0.2, 0), sides: 4),
        Spike(Steel, 0.03, 0.3, sides: 4, bend: 70).Turned(z: -20).At(y: 0.18),
        Drum(Blood, 0.03, 0.03, sides: 5).At(y: 0.2).Glowing(0.5));

    /// <summary>
    /// The five bone beads are pushed out to z = 0.2 and only then turned, from -40 to 40 degrees
    /// in steps of 20, which lays them in an arc across the chest. Turning them before the move
    /// would leave them all in one place.
    /// </summary>
    static readonly Rig Figure =
        new Biped { Legs = 0.34, Torso = 0.4, Shoulders = 0.5, Stance = 0.24, Arms = 0.42, Hunch = 14, ArmSpread = 22 }
        .Rig(nameof(BloodCultist))
        .Part(Head,
            Lathe(Robe, 7, (0.18, 0), (0.2, 0.16), (0.15, 0.3), (0.05, 0.36)).Stretched(z: 1.1).Foot(0.75),
            Box(Ink, 0.18, 0.16, 0.06, chamfer: 0.03).At(y: 0.13, z: 0.14),
            Ball(Blood, 0.025, sides: 4).At(0.045, 0.15, 0.17).Glowing().Mirrored(),
            Spike(Bone, 0.05, 0.32, sides: 5, bend: -90).Turned(z: -70).At(0.14, 0.26, 0.02).Mirrored().Foot(0.9))
        .Part(Chest,
            Lathe(Robe, 8, (0.18, 0), (0.26, 0.22), (0.27, 0.34), (0.1, 0.42)).Stretched(z: 0.8).Foot(0.8),
            Ring(Bone, 0.24, 0.03, 0.04, sides: 8).Stretched(z: 0.8).At(y: 0.33),
            Many(5, i => Ball(Bone, 0.035, sides: 4).At(z: 0.2).Turned(y: -40 + i * 20).At(y: 0.28)),
            Plate(Blood, 0.02, 0.01, (-0.06, 0), (0.06, 0), (0, -0.16)).At(y: 0.24, z: 0.2).Glowing(0.3))
        .Part(Hips,
            Lathe(Robe.Shaded(0.75f), 8, (0.3, -0.34), (0.22, -0.12), (0.17, 0.02)).Rough(0.012),
            Drum(Bone, 0.19, 0.04, sides: 8).At(y: 0.01))
        .PartPair(RightArm, Ball(Bone, 0.07, sides: 5), Lathe(Robe, 6, (0.06, -0.21), (0.065, 0)).Foot(0.85))
        .PartPair(RightForearm, Lathe(Robe, 6, (0.09, -0.2), (0.05, 0)).Foot(0.85),
            Box(Skin.Shaded(0.6f), 0.07, 0.09, 0.06, chamfer: 0.02).At(y: -0.23))
        .Holding(RightGrip, Sickle);

    static readonly Clip Slash = new Clip(nameof(Slash), seconds: 0.7)
        .Key(0.3, Curve.EaseOut, Turn(Chest, y: 35), Turn(RightArm, x: -120, z: 40), Turn(RightForearm, x: 30))
        .Key(Slashed, Curve.EaseIn, Move(Body, z: 0.12), Turn(Chest, y: -30, x: 10), Turn(RightArm, x: -50, z: -20),
            Turn(RightGrip, x: 60));

    /// <summary>It lifts its left palm, draws the sickle across it, and throws its arms open.</summary>
    static readonly Clip Offering = new Clip(nameof(Offering), seconds: 1.4)
        .Key(0.3, Curve.EaseOut, Turn(Chest, x: -10), Turn(Head, x: 14), Turn(LeftArm, x: -70, z: 10), Turn(LeftForearm, x: 50),
            Turn(RightArm, x: -60, z: -10), Turn(RightForearm, x: 60))
        .Key(Cut, Curve.EaseIn, Turn(Chest, x: 8), Turn(Head, x: 20), Turn(LeftArm, x: -70, z: 10), Turn(LeftForearm, x: 50),
            Turn(RightArm, x: -40, z: 30), Turn(RightForearm, x: 40))
        .Key(0.7, Curve.EaseOut, Move(Body, z: -0.05), Squash(Body, 1.05), Turn(Chest, x: -20), Turn(Head, x: -16),
            Turn(RightArm, x: -100, z: 70), Turn(LeftArm, x: -100, z: 70))
        .Key(0.9, Turn(Chest, x: -12), Turn(RightArm, x: -90, z: 60), Turn(LeftArm, x: -90, z: 60));

    /// <summary>
    /// The spell is kept to targets between 1.2 and 6 away, which leaves nearer ones to the sickle.
    /// The 0.3 given to AsAttack repeats Slash's first key, so change both together.
    /// </summary>
    protected override void Build(MonsterBuilder cultist) => cultist
        .Body(Figure, height: 1.3f, radius: 0.24f)
        .MadeOf(Stuff.Flesh, Blood)
        .Melee(Slash.AsAttack(0.3, Slashed), WeaponSoundType.Sword, every: 1.1f)
        .Voice(MonsterVoices.Groan, MonsterVoices.Squeal)
        .Casts(Spells.Spell(Offering, Cut, every: 6, [Price()], from: 1.2f, to: 6));

    /// <summary>The cut costs it the row's second strength in percent of its health; the darts deal the first.</summary>
    static SpecialEffectDetails Price()
    {
        // About the height of the lifted hand. Without this offset the sparks and flash would
        // start from the effect's own origin; the darts leave from the same 0.9.
        var palm = Vector3.Up * 0.9f;
        var cut = Spells.Shown<SpecialEffect_SubtractHealth>("Palm cut",
            [Emit.Sparks(Blood, count: 12) with { Offset = palm }, Emit.Flash(Blood, 1.2f) with { Offset = palm }],
            pay => pay.effectSound = SpellSounds.Cut);
        // The orb lands on a circle of radius 0.7 about the target, which Steps makes the cultist
        // itself, so it lies beside the body and not under it.
        var spill = Spells.Bare<SpecialEffect_DropOrb>("Spilt blood", drop =>
            (drop.dropType, drop.dropPlace, drop.radius) =
                (SpecialEffect_DropOrb.DropType.MinorHealthOrb, SpecialEffect_DropOrb.DropPlace.RandomlyOnCirclePerimeter, 0.7f));
        var dart = Projectiles.Make("Blood dart", speed: 9, Blood, shot =>
        {
            // The x turn of 90 lays the upright crystal along z, the way the dart flies. Placing
            // the model under shot.Transform makes it travel with the projectile.
            new Model("Blood dart", Crystal(Blood, 0.05, 0.34, sides: 4).Glowing(0.6).Turned(x: 90).At(z: -0.15)) { CastsShadows = false }
                .Place(shot.Transform);
            shot.AddTrail(Blood, width: 0.14f, seconds: 0.2f);
        });
        var volley = Spells.Bare<SpecialEffect_ProjectileShooter>("Blood volley", shoot =>
        {
            shoot.effectSound = AbilitySounds.Volley;
            // Each angle's position sets its delay: straight ahead at 0 s, -14 degrees at 0.12 s
            // and 14 degrees at 0.24 s. Reordering the angles changes the order of firing, and
            // adding one lengthens the volley by 0.12 s.
            shoot.projectiles = [.. new[] { 0f, -14f, 14f }.Select((yaw, i) => new ProjectileProperties
            {
                projectileTemplate = dart,
                delay_minmax = new(i * 0.12f),
                rotOffset_minmax = new(yaw),
                posOffset = new Vector3(0, 0.9f, 0.35f),
            })];
        });
        // The shooter must outlive its last dart, which waits 0.24 s, and one second leaves ample
        // room. Raise this if the volley grows past it. The ! states that Bare has set
        // delayedDespawn; were it null, this line would throw.
        volley.delayedDespawn!.delay = 1;
        // The whole spell aims at a place, but the wound, orb and volley are tied to the cultist,
        // and just the mark goes to the ground at that place. numbers: 1 counts from zero and so
        // picks the row's second strength for the cut.
        return Spells.Steps("Blood price",
            (0, cut.On(EffectTarget.OwnerUnit, numbers: 1)),
            (0, spill.On(EffectTarget.OwnerUnit)),
            (0, Spells.Warning("Blood mark", Blood, Warning).On(EffectTarget.Place_Grounded)),
            (Warning, volley.On(EffectTarget.OwnerUnit))).On(EffectTarget.Place);
    }
}
