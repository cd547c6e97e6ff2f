/*
 * Builds a teleport and a damaging stab, and has a unit-targeted card run them on the same target.
 * The teleport is listed ahead of the stab, to match a hero who arrives and then strikes. Rift
 * makes the puffs shown at both ends of the step.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Abilities;

/// <summary>The hero steps through a rift to stand behind an enemy, and stabs it in the back.</summary>
sealed class ShadowStep() : AbilityDesign<SpecialAbility_ExecuteSpecialEffects>("ab_01_019", AbilityIcons.ShadowStep, Plum)
{
    /// <summary>Beyond the enemy, seen from where the hero stood.</summary>
    const float Behind = 0.9f;

    static readonly Vector3 Chest = new(0, 0.5f, 0);

    protected override void Tune(SpecialAbility_ExecuteSpecialEffects card)
    {
        // The offset puts the hero 0.9 units past the target along the forward direction, and
        // maxDist bounds the step at 9. The two rifts differ in colour, so departure and arrival
        // can be told apart.
        var step = Template.Build(() => new SceneObject("Shadow step").AddComponent<DelayedDespawn>().SceneObject
            .AddComponent<SpecialEffect_TeleportToTarget>(teleport =>
            {
                (teleport.offset, teleport.maxDist, teleport.effectSound) =
                    (Vector3.Forward * Behind, 9, AbilitySounds.ShadowStep);
                teleport.visualEffect_originalPosition = Rift("Shadow step out", Plum);
                teleport.visualEffect_targetPosition = Rift("Shadow step in", Violet);
            }));
        // The stab is a plain single-unit damager with its visuals on the same object; it sets no
        // amount of its own.
        var stab = Template.Build(() => EffectMaker.Effect("Backstab",
                Emit.Impact(Arcane) with { Offset = Chest }, Emit.Sparks(Violet, count: 12) with { Offset = Chest })
            .SceneObject.AddComponent<SpecialEffect_SingleUnitDamager>());

        (card.castType, card.instantiateDuringCast) = (SpecialAbility.CastType.OnlyUnitTargeted, false);
        card.animation = HeroClips.Dash.AsAbility(castAt: 0.1);
        card.specialEffects = [step.On(EffectTarget.TargetUnit), stab.On(EffectTarget.TargetUnit, numbers: 1)];
    }

    /// <summary>
    /// Color is added to a fixed plum and ink mix. Passing Plum gives [Plum, Plum, Ink], a darker
    /// puff, while Violet gives [Plum, Violet, Ink].
    /// </summary>
    static DelayedDespawn Rift(string name, Color color) => EffectMaker.Effect(name,
        Emit.Poof([Plum, color, Ink], count: 12) with { Offset = Chest },
        Emit.Shockwave(color, radius: 0.7f),
        Emit.Flash(Arcane, 1.2f) with { Offset = new Vector3(0, 0.6f, 0) });
}
