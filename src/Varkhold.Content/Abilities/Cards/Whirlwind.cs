/*
 * Tunes Aldric's spinning ability on its card component: one damaging sweep, the ring of blades
 * drawn with it, the hero clip and the time between turns. The sweep and the steel blades go into
 * the card's effect list, and a flame-coloured copy of the blades is handed over as the boosted
 * look.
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

/// <summary>Aldric's starting ability: he spins, and cuts all around him at each turn.</summary>
sealed class Whirlwind() : AbilityDesign<SpecialAbility_Continuous_Whirlwind>("ab_01_001", AbilityIcons.Whirlwind, Crimson)
{
    protected override void Tune(SpecialAbility_Continuous_Whirlwind card)
    {
        var sweep = EffectRecords.Blast("Whirlwind sweep", AbilitySounds.Whirl,
            Emit.Dust(Sandstone, 0.7f) with { Size = (0.14f, 0.24f) });
        card.SceneObject.AddComponent<DelayedDestroy>();
        (card.animation, card.animationContinuous) = (HeroClips.Whirl.AsAbility(castAt: 0.1), HeroClips.Whirl);
        (card.parentToUnit, card.delayBetweenExecutions) = (true, 0.4f);
        // Only the sweep can hurt; the blades have no function but their look. On leaves both to
        // explicit execution, with the card's numbers at index 0.
        card.specialEffects = [sweep.On(EffectTarget.OwnerUnit), Blades(Steel).On(EffectTarget.OwnerUnit)];
        card.boostedVisualEffectTemplate = Blades(Flame);
    }

    static SpecialEffect_NoFunctionality Blades(Color color) => Template.Build(() => EffectMaker
        .Effect("Whirlwind blades", Emit.Shockwave(color, radius: 1.7f) with { Offset = new Vector3(0, 0.5f, 0) })
        .SceneObject.AddComponent<SpecialEffect_NoFunctionality>());
}
