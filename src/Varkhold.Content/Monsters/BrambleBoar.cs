/*
 * Defines a summoned pet that charges an enemy from a short distance and bites it when close. The
 * shared Quadruped gives the skeleton, the node names and the clips for standing, trotting and
 * biting; this class adds the body parts and the Charge clip. Build sets up the ordinary pet and
 * hands RisesAndCharges to the builder, which enlarges the figure, adds a burst of earth on
 * arrival and gives the pet's brain its dash. Growth, SetsOff and ChargeSpeed link the parts and
 * must be kept in step with the numbers beside them.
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
using Varkhold.Game.Foundation;
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Content.Models.Quadruped;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Monsters;

/// <summary>A summoned boar of bark and moss that charges whoever its summoner fights, and then gores it.</summary>
public sealed class BrambleBoar() : MonsterDesign("pet_boar")
{
    /// <summary>The share of <see cref="Charge"/> at which it sets off.</summary>
    const double SetsOff = 0.45;

    /// <summary>Its row's range, over this speed, is how long the charge lasts. The range suits its cast's bounds.</summary>
    const float ChargeSpeed = 9;

    /// <summary>It is modelled small, and drawn larger to stand as tall as the wolf.</summary>
    const float Growth = 1.3f;

    static readonly Color Hide = Color.Hex(0x7A5236), Lichen = Color.Hex(0x9CD04A), Bramble = Color.Hex(0x3E6A34);

    /// <summary>
    /// The five bristles are 0.14, 0.17, 0.2, 0.17 and 0.14 long from front to back, which gives
    /// the back a hump, and i % 2 alternates their colours. The trunk is a lathe made upright and
    /// turned by 90 about x to lie along z.
    /// </summary>
    static readonly Rig Figure = Quadruped
        .Rig(nameof(BrambleBoar), height: 0.3, length: 0.5, stance: 0.26, neck: 0.06, tail: 0.08)
        .Part(Trunk,
            Lathe(Hide, 8, (0.1, -0.32), (0.18, -0.22), (0.2, 0), (0.23, 0.16), (0.16, 0.3)).Stretched(y: 0.9).Turned(x: 90)
                .At(y: 0.02).Rough(0.01).Foot(0.7),
            Many(5, i => Spike(i % 2 == 0 ? Sandstone : Lichen, 0.045, 0.2 - Math.Abs(i - 2) * 0.03).Turned(x: -20 + i * 10)
                .At(y: 0.17, z: 0.2 - i * 0.1)).Foot(0.7),
            Group(
                Drum(Bramble, 0.215, 0.035, sides: 8, chamfer: 0.008).Turned(x: 90, z: 12).At(z: -0.08),
                Many(4, i => Spike(Bramble, 0.018, 0.075).Tipped(Bone).Turned(z: -70 - i * 15).At(0.2, 0.06 - i * 0.05, -0.08))
                    .Mirrored()).Rough(0.006),
            Group(Ball(Lichen, 0.07, sides: 5).Stretched(y: 0.5).At(0.1, 0.16, -0.05),
                Ball(Lichen, 0.05, sides: 5).Stretched(y: 0.5).At(-0.11, 0.13, 0.12)).Glowing(0.15),
            Many(3, i => Crystal(Grass, 0.025, 0.08).Tipped(Spark).Glowing(0.7).Turned(z: -30 + i * 30)
                .At(0.03 * (i - 1), 0.2, -0.12)))
        .Part(Head,
            Box(Hide, 0.24, 0.22, 0.24, chamfer: 0.06).At(y: -0.02, z: 0.06).Foot(0.75),
            Box(Hide.Shaded(1.1f), 0.16, 0.12, 0.16, chamfer: 0.04).At(y: -0.06, z: 0.2).Foot(0.85),
            Drum(Blush.Shaded(0.7f), 0.065, 0.04, sides: 6, chamfer: 0.012).Turned(x: 90).At(y: -0.06, z: 0.285),
            Group(
                Eye(Lichen, 0.05).At(0.07, 0.04, 0.17),
                Spike(Bone, 0.034, 0.2, bend: 60).Turned(x: -10, z: -20).At(0.075, -0.1, 0.22).Foot(1),
                Spike(Hide, 0.05, 0.1).Turned(z: -40).At(0.1, 0.1, 0.01).Foot(0.9)).Mirrored())
        .Part(Jaw, Box(Hide.Shaded(0.85f), 0.14, 0.05, 0.14, chamfer: 0.015).At(y: -0.1, z: 0.1))
        .Part(Tail, Rod(Bark, 0.02, (0, 0, 0), (0, -0.04, -0.08)))
        .Part(TailTip, Ball(Lichen, 0.04, sides: 5))
        .PartPair(RightForeleg, Leg(0.06))
        .PartPair(RightHindleg, Leg(0.08));

    /// <summary>
    /// Charge uses this in three keys. In the first two it adds a turn to the right foreleg alone,
    /// -45 and then 10, which makes the one hoof scrape while the rest of the body stays braced.
    /// </summary>
    static readonly Pose Lowered = Move("Body", z: -0.1) + Turn(Trunk, x: 8) + Turn(Head, x: 22) +
        Turn(RightForeleg, x: -20).Mirrored() + Turn(RightHindleg, x: 25).Mirrored();

    static readonly Pose Leaping = Move("Body", y: 0.06) + Turn(Head, x: 14) +
        Turn(RightForeleg, x: -50).Mirrored() + Turn(RightHindleg, x: 45).Mirrored();

    /// <summary>
    /// The legs swing opposite to Leaping, gathered under the body where that pose stretches them
    /// out. Set between two Leaping keys, 0.15 s apart, it makes a gallop.
    /// </summary>
    static readonly Pose Landing = Move("Body", y: 0.02) + Turn(Head, x: 18) +
        Turn(RightForeleg, x: 40).Mirrored() + Turn(RightHindleg, x: -40).Mirrored();

    /// <summary>It scrapes the ground with a hoof, lowers its tusks and gallops.</summary>
    static readonly Clip Charge = new Clip(nameof(Charge), seconds: 1)
        .Key(0.15, Curve.EaseOut, Lowered, Turn(RightForeleg, x: -45))
        .Key(0.3, Curve.EaseIn, Lowered, Turn(RightForeleg, x: 10))
        .Key(SetsOff, Curve.EaseOut, Lowered)
        .Key(0.6, Leaping)
        .Key(0.75, Landing)
        .Key(0.9, Leaping);

    /// <summary>
    /// It comes by being summoned, so it is kept out of the collectible monsters.
    /// </summary>
    public override bool IsCollectible => false;

    /// <summary>
    /// The height is multiplied by Growth here because the figure is enlarged separately in
    /// RisesAndCharges: 0.75 * 1.3 = 0.975. The radius of 0.3 is given as it stands and does not
    /// follow Growth.
    /// </summary>
    protected override void Build(MonsterBuilder boar) => boar
        .Body(Figure, height: 0.75f * Growth, radius: 0.3f)
        .Moves(Idle, Trot, tilesPerSecond: 2.8f)
        .MadeOf(Stuff.Flesh, Lichen)
        .Melee(Bite.AsAttack(0.4, BiteImpact), WeaponSoundType.Bite, every: 0.9f)
        .Voice(BeastSounds.Grunt)
        .Pet(seconds: 15)
        .With(RisesAndCharges);

    /// <summary>
    /// Reads the builder's Figure, Unit and Root, so these must exist by the time it runs.
    /// </summary>
    static void RisesAndCharges(MonsterBuilder boar)
    {
        boar.Figure.Transform.LocalScale = new Vector3(Growth);
        // An effect with no action of its own, there to carry the burst and its sound. The
        // OnUnitInit trigger below plays it as the boar enters play.
        var rise = Template.Build(() => EffectMaker.Effect("Boar rising",
                Emit.Shockwave(Lichen, radius: 1), Emit.Debris(Earth, count: 14) with { Size = (0.05f, 0.11f) },
                Emit.Dust(Sandstone, 0.7f), Emit.Twinkles(Lichen) with { Offset = new Vector3(0, 0.4f, 0) })
            .SceneObject.AddComponent<SpecialEffect_NoFunctionality>(made => made.effectSound = AbilitySounds.Rise));
        boar.Unit.specialEffects.Add(rise.Upon(TriggerEvent.OnUnitInit));

        // The dash starts at SetsOff, which leaves 0.55 s of the 1 s Charge for the gallop. A
        // row's range of 3.6, for example, gives a dash of 3.6 / 9 = 0.4 s, which ends before the
        // clip does; a slower speed or longer range could outrun it.
        var rush = Template.Build(() => new SceneObject("Boar charge").AddComponent<DelayedDespawn>().SceneObject
            .AddComponent<SpecialEffect_Dash>(dash => (dash.dashSpeed, dash.effectSound) = (ChargeSpeed, BeastSounds.Grunt)));
        var scrape = EffectMaker.Effect("Boar scrape",
            Emit.Dust(Sandstone, 0.5f), Emit.Debris(Earth, count: 6) with { Size = (0.04f, 0.08f) });
        // Assigning the list replaces whatever the brain held, so the charge is its one castable
        // effect. Targets nearer than 2.5 are left to the bite. With 6 s between casts, the pet's
        // 15 seconds leave room for three charges at most, at 0, 6 and 12 s.
        boar.Root.RequireComponent<UnitBrain_PetFighter>().castableSpecialEffects =
        [
            new()
            {
                // SetsOff is used for both the cast moment and the scrape's dust, so the dust
                // flies as the boar leaves the spot.
                specialEffects = [rush.On(EffectTarget.TargetUnit)],
                castAnimation = Charge.AsSpell(SetsOff).WithEffect(SetsOff, scrape),
                minCastRange = 2.5f,
                maxCastRange = 3.8f,
                minDelayBetweenCasts = 6,
            },
        ];
    }

    /// <summary>
    /// The thigh value is the radius near the top of the leg and is all that sets the fore legs
    /// (0.06) apart from the hind ones (0.08). The profile reaches 0.06 above the joint, which
    /// hides the seam inside the trunk.
    /// </summary>
    static Shape Leg(double thigh) => Group(
        Lathe(Hide, 5, (0.035, -0.27), (0.04, -0.15), (thigh, -0.02), (0.045, 0.06)),
        Box(Ink, 0.07, 0.05, 0.08, chamfer: 0.015).At(y: -0.28, z: 0.01)).Foot(0.75);
}
