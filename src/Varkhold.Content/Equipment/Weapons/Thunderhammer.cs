/*
 * Models a hammer and gives its special effect a leaping attack and a ground burst. Tune builds
 * the burst first, because the unseen effect holds it, and then hangs that effect on the gear.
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

/// <summary>A great hammer whose stunning blows come down as a leap that shakes the ground around the target.</summary>
sealed class Thunderhammer() : WeaponDesign("pr_01_051", WeaponAnimationSet.Axe, WeaponSoundType.Hammer)
{
    /// <summary>
    /// The iron head is already longest along z, 0.42 against 0.2 in x, so unlike a flat axe blade
    /// it needs no quarter turn for edgeOn. The gold caps sit at z 0.215 and, one step of -0.43
    /// later, at -0.215, just over the head's ends at 0.21.
    /// </summary>
    protected override Outfit Look => Outfit.Weapon(edgeOn: true, weapon: Group(
        Lathe(Bark, 6, (0.036, -0.24), (0.028, 0), (0.034, 0.6)).Foot(0.8),
        Drum(Leather, 0.038, 0.16, sides: 6, chamfer: 0).At(y: -0.1), Ball(Iron, 0.05, sides: 6).At(y: -0.26),
        Box(Iron, 0.2, 0.22, 0.42, chamfer: 0.05).At(y: 0.62).Foot(0.85),
        Box(Slate, 0.22, 0.05, 0.44).At(y: 0.62).Repeated(2, y: 0.0).Stretched(y: 1),
        Drum(Gold, 0.12, 0.05, sides: 8).Turned(x: 90).At(y: 0.62, z: 0.215).Repeated(2, z: -0.43),
        Plate(Frost, thickness: 0.02, bevel: 0.004, (0.02, 0.06), (-0.03, -0.01), (0, -0.01), (-0.02, -0.06), (0.03, 0.01),
            (0, 0.01)).Turned(y: 90).At(x: 0.105, y: 0.62).Mirrored().Glowing(),
        Halo(Frost.WithAlpha(0.35f), 0.3).At(y: 0.62)));

    protected override void Tune(Weapon gear)
    {
        base.Tune(gear);
        var quake = EffectRecords.Blast("Thunder quake", GearSounds.Quake,
            Emit.Shockwave(Frost, 1), Emit.Dust(Stone, 0.8f) with { Size = (0.14f, 0.24f) },
            Emit.Sparks(Frost, 12), Emit.Debris(Bedrock, count: 10) with { Size = (0.05f, 0.09f) });
        // Both fields are set together: the motion that replaces the usual swing, and the quake
        // that runs on the target.
        var thunder = EffectRecords.Unseen<SpecialEffect_PR_01_051>(effect =>
            (effect.alteredAttackAnimation, effect.runSpecialEffects) = (FightingStyle.Smite, [quake.On(EffectTarget.TargetUnit)]));
        // This replaces the gear's whole list, so it comes after base.Tune.
        gear.specialEffects = [thunder.Upon(TriggerEvent.OnUnitInit)];
    }
}
