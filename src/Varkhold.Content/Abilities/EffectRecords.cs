using Varkhold.Content.Effects;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Particles;
using Varkhold.Game.Abilities;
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

    /// <summary>The effect as a passive of a card or a unit, which runs whenever the event happens to its holder.</summary>
    public static SpecialEffectDetails On(this SpecialEffect effect, TriggerEvent when, EffectTarget target, int numbers = 0)
    {
        var record = effect.On(target, numbers);
        record.triggerEvent = when;
        return record;
    }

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
