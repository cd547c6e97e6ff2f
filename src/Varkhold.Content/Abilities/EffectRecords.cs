using Varkhold.Content.Effects;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Particles;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Abilities;

/// <summary>Makes the special effects that cards list.</summary>
public static class EffectRecords
{
    /// <summary>The effect as an entry of a list that is run on request. It reads the card's numbers at the index.</summary>
    public static SpecialEffectDetails On(this SpecialEffect effect, EffectTarget target, int numbers = 0) => new()
    {
        specialEffect = effect,
        effectTarget = target,
        appliedEffectId = numbers,
        triggerEvent = TriggerEvent.None_OnlyExplicitExecution,
    };

    /// <summary>The effect as a passive of worn gear: the hero's event fires it, if the card's chance allows.</summary>
    public static SpecialEffectDetails When(
        this SpecialEffect effect, TriggerEvent trigger, EffectTarget target, string conditions = "", bool rolled = true) =>
        new()
        {
            specialEffect = effect,
            effectTarget = target,
            triggerEvent = trigger,
            triggerEventConditions = conditions,
            useProcChance = rolled,
        };

    /// <summary>A template of an effect that has no look of its own, only a sound when it takes.</summary>
    public static T Unseen<T>(string name, string sound, Action<T>? tune = null) where T : SpecialEffect, new() =>
        Template.Build(() => new SceneObject(name).AddComponent<DelayedDespawn>().SceneObject.AddComponent<T>(effect =>
        {
            effect.effectSound = sound;
            tune?.Invoke(effect);
        }));

    /// <summary>Hits every enemy within the effect's range once. The particles are made for a range of 1.</summary>
    public static SpecialEffect_AoEDamager Blast(string name, string sound, params ParticleRecipe[] looks) => Template.Build(() =>
    {
        var root = EffectMaker.Effect(name, looks).SceneObject;
        root.Layer = GameLayers.Projectiles;
        root.AddComponent<RigidBody>();
        root.AddComponent<SphereCollider>(area => (area.IsTrigger, area.Radius) = (true, 1));
        return root.AddComponent<SpecialEffect_AoEDamager>(blast =>
            (blast.effectSound, blast.onlyDamageUnitsInSameYGroundLayer) = (sound, true));
    });
}
