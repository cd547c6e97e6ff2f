using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Particles;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Monsters;

/// <summary>Makes monsters' spells, and the marks that they draw on the floor before they land.</summary>
static class Spells
{
    /// <summary>Sound and sight outlast the last step by this much, so that nothing is cut off.</summary>
    const float Afterglow = 1.5f;

    /// <param name="castAt">The share of the clip at which the effects are released.</param>
    /// <param name="every">The least seconds from one cast to the next.</param>
    /// <param name="from">The distance to the enemy from which it is cast, and <paramref name="to"/> up to which.</param>
    public static SpecialEffectCastHandler Spell(Clip clip, double castAt, float every, SpecialEffectDetails[] effects,
        float from = -1, float to = -1, int inAll = 0, params SpecialEffectCastLimiter[] limiters) => new()
        {
            castAnimation = clip.AsSpell(castAt),
            minDelayBetweenCasts = every,
            specialEffects = effects,
            minCastRange = from,
            maxCastRange = to,
            maxCastsCount = inAll,
            castLimiters = limiters,
        };

    /// <summary>A circle on the floor as large as the effect's range, which fills up until the danger comes.</summary>
    public static SpecialEffect_NoFunctionality Warning(string name, Color color, float seconds, bool follows = false, string sound = "")
    {
        var zone = EffectMaker.DangerZone(name, color, radius: 1);
        zone.delay = seconds;
        zone.SceneObject.AddComponent<AddedSpecialEffectFunctionality_ScaleAccordingToEffectsRange>();
        if (follows) zone.SceneObject.AddComponent<AddedSpecialEffectFunctionality_BindPositionToTarget>();
        return zone.SceneObject.AddComponent<SpecialEffect_NoFunctionality>(mark => mark.effectSound = sound);
    }

    /// <summary>Runs the steps one after another, each that many seconds after the one before.</summary>
    public static SpecialEffect_ExecuteSpecialEffects Steps(string name, params (float After, SpecialEffectDetails Step)[] steps) =>
        Template.Build(() =>
        {
            var sequence = new SceneObject(name).AddComponent<DelayedDespawn>();
            sequence.delay = steps.Sum(step => step.After) + Afterglow;
            return sequence.SceneObject.AddComponent<SpecialEffect_ExecuteSpecialEffects>(run =>
            {
                run.specialEffects = [.. steps.Select(step => step.Step)];
                run.delays = [.. steps.Select(step => new Vector2(step.After))];
            });
        });

    /// <summary>An effect with nothing to show of its own, which lives for a moment.</summary>
    public static T Bare<T>(string name, Action<T>? tune = null) where T : SpecialEffect, new() => Template.Build(() =>
        new SceneObject(name).AddComponent<DelayedDespawn>().SceneObject.AddComponent(tune));

    /// <summary>An effect shown by the particles, which live as long as they need.</summary>
    public static T Shown<T>(string name, ParticleRecipe[] looks, Action<T>? tune = null) where T : SpecialEffect, new() =>
        EffectMaker.Effect(name, looks).SceneObject.AddComponent(tune);

    /// <summary>An effect whose trigger, made for a range of 1, is sized to the effect's range.</summary>
    public static T Area<T>(string name, ParticleRecipe[] looks, Action<T>? tune = null) where T : SpecialEffect, new()
    {
        var root = EffectMaker.Effect(name, looks).SceneObject;
        root.Layer = GameLayers.Projectiles;
        root.AddComponent<RigidBody>();
        root.AddComponent<SphereCollider>(area => (area.IsTrigger, area.Radius) = (true, 1));
        return root.AddComponent(tune);
    }

    /// <summary>
    /// Hurts each enemy within the effect's range for its strength, shown on each by <paramref name="onEach"/>, and puts the trait
    /// on them for its usual time.
    /// </summary>
    public static SpecialEffect_AoESpecialEffectExecutor Binding(string name, Trait trait, string sound, ParticleRecipe[] looks,
        ParticleRecipe[] onEach, string hurtSound = "")
    {
        var hurt = Shown<SpecialEffect_SingleUnitDamager>($"{name} hurt", onEach, damage => damage.effectSound = hurtSound);
        var bind = EffectRecords.Unseen<SpecialEffect_ApplyTrait>(apply => apply.trait = trait);
        return Area<SpecialEffect_AoESpecialEffectExecutor>(name, looks, area =>
            (area.specialEffects, area.effectSound) = ([hurt.On(EffectTarget.TargetUnit), bind.On(EffectTarget.TargetUnit)], sound));
    }
}
