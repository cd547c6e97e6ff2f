/*
 * Models a glowing sword and wires up its burst of light. Tune names the glowing parts, builds the
 * burst, wraps it in an unseen effect that also holds the altered attack and the ability
 * condition, and makes that the gear's effect.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A radiant sword whose every fourth blow, or the first after an ability, calls down a burst of light.</summary>
sealed class Sunbrand() : WeaponDesign("pr_01_032", WeaponAnimationSet.Sword1H, WeaponSoundType.Sword)
{
    /// <summary>
    /// Used both to name the glowing parts and to point the effect at them, so the two cannot drift
    /// apart.
    /// </summary>
    const string Glow = "Sunbrand glow";

    protected override Outfit Look => Outfit.Weapon(Group(
        Plate(Bone, thickness: 0.05, bevel: 0.045, (-0.06, 0.1), (0.06, 0.1), (0.075, 0.62), (0, 0.86), (-0.075, 0.62))
            .Foot(0.8),
        Box(Spark, 0.022, 0.5, 0.056, chamfer: 0).At(y: 0.38).Glowing(0.7),
        Plate(Gold, thickness: 0.08, bevel: 0.02, (0, 0.06), (0.09, 0.07), (0.2, 0.2), (0.1, 0.14), (0, 0.16)).Mirrored().Foot(0.8),
        Group(Ball(Spark, 0.045, sides: 8).Glowing(), Halo(Spark.WithAlpha(0.8f), 0.36)).At(y: 0.12),
        Drum(Crimson, 0.028, 0.2, sides: 6, chamfer: 0).At(y: -0.02), Ball(Gold, 0.045, sides: 6).At(y: -0.14)));

    protected override void Tune(Weapon gear)
    {
        base.Tune(gear);
        GearEffects.NameGlows(gear, Glow);
        // The second flash is raised by 1.2, so the light shows above the point of the strike as
        // well as on it.
        var burst = EffectRecords.Blast("Sunburst", GearSounds.Smite,
            Emit.Flash(Spark, 1.8f), Emit.Shockwave(Straw, 1), Emit.Twinkles(Spark, 16),
            Emit.Flash(Bone, 0.9f) with { Offset = new Vector3(0, 1.2f, 0) });
        // Smite already carries its attack events, so it can stand in for a normal strike as it
        // is.
        var brand = EffectRecords.Unseen<SpecialEffect_PR_01_032>(effect =>
        {
            (effect.alteredAttackAnimation, effect.castAbilityCondition) = (FightingStyle.Smite, new("slot:specialAbility"));
            effect.runSpecialEffects = [burst.On(EffectTarget.TargetUnit, numbers: 1)];
            (effect.subGearParentName, effect.effectObjectsName) = ([HeroRig.Primary], [Glow]);
        });
        // Only the brand is listed here; the burst runs from within it.
        gear.specialEffects = [brand.Upon(TriggerEvent.OnUnitInit)];
    }
}
