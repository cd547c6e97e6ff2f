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
    protected override Outfit Look => Outfit.Weapon(edgeOn: true, weapon: Group(
        Lathe(Iron, 6, (0.038, -0.26), (0.03, 0), (0.036, 0.76)).Foot(0.8),
        Drum(Crimson, 0.04, 0.035, sides: 6).At(y: -0.06).Repeated(4, y: 0.055), Spike(Gold, 0.045, 0.12).Turned(x: 180).At(y: -0.27),
        Box(Iron, 0.1, 0.22, 0.12, chamfer: 0.04).At(y: 0.62).Foot(0.85), Drum(Gold, 0.062, 0.03, sides: 6).At(y: 0.5),
        Spike(Steel, 0.04, 0.2).Tipped(Gold).At(y: 0.73),
        Many(2, i => Group(
            Plate(Bedrock, thickness: 0.07, bevel: 0.016, (0.04, 0.5), (0.15, 0.47), (0.22, 0.32), (0.34, 0.4), (0.36, 0.62),
                (0.32, 0.86), (0.2, 0.8), (0.15, 0.74), (0.04, 0.72)),
            Plate(Steel, thickness: 0.05, bevel: 0.045, (0.22, 0.36), (0.34, 0.42), (0.4, 0.62), (0.35, 0.84), (0.24, 0.76),
                (0.28, 0.62)),
            Box(Flame, 0.1, 0.024, 0.074, chamfer: 0).Turned(z: 62).At(0.2, 0.7).Glowing(),
            Box(Flame, 0.1, 0.024, 0.074, chamfer: 0).Turned(z: -62).At(0.2, 0.54).Glowing()).Stretched(x: 1 - 2 * i))
            .Turned(y: -90).Foot(0.85),
        Group(Gem(Flame, 0.05).Turned(y: 90), Halo(Flame.WithAlpha(0.45f), 0.34)).At(y: 0.62)));

    protected override void Tune(Weapon gear)
    {
        base.Tune(gear);
        var howl = EffectRecords.Glint("Worldsplitter howl", GearSounds.Rage,
            Emit.Flash(Flame, 1.7f) with { Offset = new Vector3(0, 0.6f, 0) }, Emit.Shockwave(Crimson, 1.1f),
            Emit.Sparks(Spark, 16) with { Offset = new Vector3(0, 0.5f, 0) });
        var rage = EffectRecords.Unseen<SpecialEffect_ApplyTrait>(effect => effect.trait = Trait.Rage);
        var splitter = EffectRecords.Unseen<SpecialEffect_PR_01_052>(effect =>
            effect.runSpecialEffects = [rage.On(EffectTarget.OwnerUnit), howl.On(EffectTarget.OwnerUnit)]);
        gear.specialEffects = [splitter.Upon(TriggerEvent.OnUnitInit)];
    }
}
