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
sealed class Whirlwind()
    : AbilityDesign<SpecialAbility_Continuous_PeriodicSpecialEffectExecutor>("ab_01_001", AbilityIcons.Whirlwind, Crimson)
{
    protected override void Tune(SpecialAbility_Continuous_PeriodicSpecialEffectExecutor card)
    {
        var sweep = EffectRecords.Blast("Whirlwind sweep", AbilitySounds.Whirl,
            Emit.Shockwave(Steel, radius: 1) with { Offset = new Vector3(0, 0.3f, 0) }, Emit.Dust(Sandstone, 0.7f));
        card.SceneObject.AddComponent<DelayedDestroy>();
        (card.animation, card.animationContinuous) = (HeroClips.Whirl.AsAbility(castAt: 0.1), HeroClips.Whirl);
        (card.parentToUnit, card.delayBetweenExecutions) = (true, 0.4f);
        card.specialEffects = [sweep.On(EffectTarget.OwnerUnit)];
    }
}
