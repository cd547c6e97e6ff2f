/*
 * Models a two-bladed axe and rewards its bearer through a special effect. Tune makes two effects
 * aimed at the owner, one for the trait and one for sight and sound, and nests both in a third.
 * Only that third one is hung on the gear.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A great double-bitted axe with a molten seam, whose kills send its bearer into a rage.</summary>
sealed class Worldsplitter() : WeaponDesign("pr_01_061", WeaponAnimationSet.Axe, WeaponSoundType.Axe)
{
    /// <summary>
    /// Both blades come from one drawing: the factor 1 - 2 * i is 1 for the first and -1 for the
    /// second, which flips it to the other side. The flip must come before the quarter turn about
    /// y, since afterwards x would run through the blade's thickness and both blades would point
    /// the same way.
    /// </summary>
    protected override Outfit Look => Outfit.Weapon(edgeOn: true, weapon: Group(
        Lathe(Iron, 6, (0.04, -0.28), (0.032, 0), (0.038, 0.8)).Foot(0.8),
        Drum(Crimson, 0.042, 0.035, sides: 6).At(y: -0.08).Repeated(4, y: 0.055), Spike(Gold, 0.048, 0.13).Turned(x: 180).At(y: -0.29),
        Box(Iron, 0.11, 0.26, 0.13, chamfer: 0.045).At(y: 0.64).Foot(0.85), Drum(Gold, 0.066, 0.035, sides: 6).At(y: 0.5),
        Spike(Steel, 0.045, 0.22).Tipped(Gold).At(y: 0.77),
        Many(2, i => Group(
            Plate(Iron, thickness: 0.08, bevel: 0.018, (0.04, 0.5), (0.16, 0.46), (0.24, 0.28), (0.38, 0.36), (0.41, 0.64),
                (0.36, 0.92), (0.22, 0.84), (0.16, 0.78), (0.04, 0.76)),
            Plate(Gold, thickness: 0.086, bevel: 0.012, (0.23, 0.31), (0.27, 0.3), (0.25, 0.64), (0.23, 0.86), (0.2, 0.82),
                (0.22, 0.64)),
            Plate(Steel, thickness: 0.05, bevel: 0.045, (0.25, 0.32), (0.38, 0.38), (0.45, 0.64), (0.39, 0.9), (0.26, 0.82),
                (0.3, 0.64)),
            Box(Flame, 0.12, 0.03, 0.1, chamfer: 0).Turned(z: 58).At(0.13, 0.71).Glowing(),
            Box(Flame, 0.12, 0.03, 0.1, chamfer: 0).Turned(z: -58).At(0.13, 0.55).Glowing(),
            Halo(Flame.WithAlpha(0.35f), 0.2).At(0.14, 0.63)).Stretched(x: 1 - 2 * i))
            .Turned(y: -90).Foot(0.85),
        Group(Gem(Flame, 0.055).Turned(y: 90), Halo(Flame.WithAlpha(0.5f), 0.36)).At(y: 0.64)));

    protected override void Tune(Weapon gear)
    {
        base.Tune(gear);
        var howl = EffectRecords.Glint("Worldsplitter howl", GearSounds.Rage,
            Emit.Flash(Flame, 1.7f) with { Offset = new Vector3(0, 0.6f, 0) }, Emit.Shockwave(Crimson, 1.1f),
            Emit.Sparks(Spark, 16) with { Offset = new Vector3(0, 0.5f, 0) });
        // A plain trait effect is enough here; when it runs is decided by the effect that holds
        // it.
        var rage = EffectRecords.Unseen<SpecialEffect_ApplyTrait>(effect => effect.trait = Trait.Rage);
        // Unlike the other weapons' bursts, both effects go to the owner and not to the unit
        // struck.
        var splitter = EffectRecords.Unseen<SpecialEffect_PR_01_052>(effect =>
            effect.runSpecialEffects = [rage.On(EffectTarget.OwnerUnit), howl.On(EffectTarget.OwnerUnit)]);
        // The unit's start sets up only the outer effect, so the rage and the howl are not run by
        // this trigger themselves.
        gear.specialEffects = [splitter.Upon(TriggerEvent.OnUnitInit)];
    }
}
