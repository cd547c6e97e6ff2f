using Varkhold.Content.Effects;
using Varkhold.Engine.Particles;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>The passive effects of gear, and the looks of what they do.</summary>
static class GearEffects
{
    /// <summary>Half a figure's height, where a blow lands.</summary>
    static readonly Vector3 ChestHigh = new(0, 0.5f, 0);

    /// <summary>Fires on the wearer whenever the event happens, with the card's numbers at the index.</summary>
    public static SpecialEffectDetails Upon(this SpecialEffect effect, TriggerEvent trigger, int numbers = 0) => new()
    {
        specialEffect = effect,
        effectTarget = EffectTarget.OwnerUnit,
        appliedEffectId = numbers,
        triggerEvent = trigger,
    };

    /// <summary>
    /// An effect that leaves a callback on the wearer, and is neither seen nor heard itself: what it later sets off is.
    /// </summary>
    public static T Hook<T>(Action<T> tune) where T : HookEffect, new() => Template.Build(() =>
        new SceneObject(typeof(T).Name).AddComponent<DelayedDespawn>(life => life.delay = 1).SceneObject.AddComponent(tune));

    /// <summary>Moves a look from the feet of the unit it is aimed at to its chest.</summary>
    public static ParticleRecipe Raised(this ParticleRecipe look) => look with { Offset = look.Offset + ChestHigh };

    /// <summary>An effect with particles and its sound.</summary>
    public static T Seen<T>(string name, string sound, Action<T>? tune, params ParticleRecipe[] looks)
        where T : SpecialEffect, new() => Template.Build(() =>
            EffectMaker.Effect(name, looks).SceneObject
                .AddComponent<T>(effect =>
                {
                    effect.effectSound = sound;
                    tune?.Invoke(effect);
                }));

    /// <summary>Only seen and heard.</summary>
    public static SpecialEffect_NoFunctionality Glint(string name, string sound, params ParticleRecipe[] looks) =>
        Seen<SpecialEffect_NoFunctionality>(name, sound, null, looks);
}
