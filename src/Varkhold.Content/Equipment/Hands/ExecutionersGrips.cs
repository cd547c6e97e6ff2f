/*
 * Builds spiked gauntlets and hooks a damage modifier to them when the unit is set up. The
 * modifier looks at normal attacks alone, and only at targets that are stunned, rooted or slowed.
 * On such a target it runs the crimson cut effect.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Game.Units;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;
using Modifier = Varkhold.Game.Abilities.SpecialEffect_DamageDealingModifier;

namespace Varkhold.Content.Equipment;

/// <summary>Spiked gauntlets whose blows bite deeper into a foe who cannot get away.</summary>
sealed class ExecutionersGrips() : GearDesign<Gear>("ha_01_030")
{
    protected override Outfit Look => Outfit.Hands(Group(
        Lathe(Iron, 6, (0.06, -0.13), (0.1, 0.01), (0.064, 0.01)).Foot(0.8),
        Drum(Crimson, 0.102, 0.03, sides: 6, chamfer: 0).At(y: 0.0).Glowing(0.2),
        Spike(Steel, 0.018, 0.07).Turned(x: 90).At(y: -0.06, z: 0.09).Around(3).Foot(0.85),
        Limbs.Fist(Iron)));

    protected override void Tune(Gear gear)
    {
        // Built first because the modifier below holds it. Raised lifts both emitters by 0.5, from
        // the target's feet to its chest.
        var cut = GearEffects.Glint("Executioner's cut", GearSounds.Cleave,
            Emit.Impact(Crimson, size: 1.4f).Raised(), Emit.Sparks(Crimson, count: 10).Raised());
        // These settings choose which blows qualify; they give no damage figure.
        gear.specialEffects =
        [
            GearEffects.Hook<Modifier>(bite =>
                (bite.affectedTargets, bite.targetsAffectedByTraits, bite.affectedDamage, bite.runSpecialEffects) =
                (Modifier.AffectedTargets.OnlyUnitsAffectedBySomeTraits, [Trait.Stun, Trait.Root, Trait.Slow],
                    Modifier.AffectedDamage.OnlyNormalAttacks, [cut.On(EffectTarget.TargetUnit)]))
                .Upon(TriggerEvent.OnUnitInit),
        ];
    }
}
