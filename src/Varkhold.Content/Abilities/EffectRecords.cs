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

    /// <summary>
    /// The effect as a passive of a card or a unit: it fires whenever its holder's event happens and its conditions hold, with
    /// the card's numbers at the index, on the holder unless told otherwise. Unless it is not rolled, the card's chance decides.
    /// </summary>
    public static SpecialEffectDetails Upon(this SpecialEffect effect, TriggerEvent trigger, int numbers = 0,
        EffectTarget target = EffectTarget.OwnerUnit, string conditions = "", bool rolled = true) => new()
        {
            specialEffect = effect,
            effectTarget = target,
            appliedEffectId = numbers,
            triggerEvent = trigger,
            triggerEventConditions = conditions,
            useProcChance = rolled,
        };

    /// <summary>
    /// An effect that is neither seen nor heard itself: what it sets off, or the callback that it leaves on the wearer, is.
    /// </summary>
    public static T Unseen<T>(Action<T>? tune = null) where T : SpecialEffect, new() => Template.Build(() =>
        Lasting(new SceneObject(typeof(T).Name)).AddComponent(tune));

    /// <summary>An effect object that goes back to its pool a second after it has acted.</summary>
    static SceneObject Lasting(SceneObject effect) => effect.AddComponent<DelayedDespawn>(life => life.delay = 1).SceneObject;

    /// <summary>An effect with particles and its sound; without particles it is only heard.</summary>
    public static T Seen<T>(string name, string sound, Action<T>? tune, params ParticleRecipe[] looks)
        where T : SpecialEffect, new() => Template.Build(() =>
            (looks.Length > 0 ? EffectMaker.Effect(name, looks).SceneObject : Lasting(new SceneObject(name)))
                .AddComponent<T>(effect =>
                {
                    effect.effectSound = sound;
                    tune?.Invoke(effect);
                }));

    /// <summary>Only seen and heard.</summary>
    public static SpecialEffect_NoFunctionality Glint(string name, string sound, params ParticleRecipe[] looks) =>
        Seen<SpecialEffect_NoFunctionality>(name, sound, null, looks);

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
