using Varkhold.Engine.Particles;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Effects;

/// <summary>Makes effect templates from the recipes of <see cref="Emit"/>, and gives other objects particles and trails.</summary>
public static class EffectMaker
{
    /// <summary>How long an effect emits without end when nobody gives it a time.</summary>
    const float DefaultEmission = 1;

    /// <summary>
    /// A template that despawns when its last particle has died. If it is given another time, its endless layers stop
    /// emitting early enough to run out by then.
    /// </summary>
    public static DelayedDespawn Effect(string name, params ParticleRecipe[] layers) => Template.Build(() =>
    {
        var effect = new SceneObject(name).AddComponent<DelayedDespawn>();
        effect.delay = layers.Max(layer => (layer.IsEndless ? layer with { Duration = DefaultEmission } : layer).TotalSeconds);
        foreach (var layer in layers)
        {
            var particles = effect.SceneObject.AddParticles(layer);
            if (layer.IsEndless) particles.SceneObject.AddComponent<ParticleSystem_StopEmittingBeforeDespawnTime>();
        }
        return effect;
    });

    /// <summary>
    /// Lets what a figure throws off show over the card that it stands on, whose face draws all that it holds at its own place
    /// in the order; in the world the effect sorts as any other.
    /// </summary>
    public static DelayedDespawn OverCardFaces(this DelayedDespawn effect)
    {
        effect.SceneObject.AddComponent<SetRenderersSortingOrderBasedOnLayer>(
            sorter => sorter.renderers = [.. effect.GetComponentsInChildren<ParticleSystem>(includeInactive: true)]);
        return effect;
    }

    /// <summary>A template of a circle on the ground that fills up exactly until its despawn, whenever that is planned.</summary>
    public static DelayedDespawn DangerZone(string name, Color color, float radius)
    {
        var rim = Emit.Shockwave(color, radius) with
        {
            Material = EffectMaterials.Zone,
            FollowsEmitter = true,
            Lifetime = 1,
            SizeOverLife = Curve.Constant(1),
            Colors = color,
            OpacityOverLife = Curve.Smooth((0, 0), (0.1f, 1)),
        };
        var zone = Effect(name, rim, rim with { SizeOverLife = Curve.Linear });
        foreach (var layer in zone.Transform.Children)
        {
            layer.SceneObject.AddComponent<ParticleSystem_MatchParticlesLifetimeToDespawnTime>();
        }
        return zone;
    }

    /// <summary>Adds a child that emits the recipe whenever the object is active.</summary>
    public static ParticleSystem AddParticles(this SceneObject owner, ParticleRecipe recipe) =>
        new SceneObject(recipe.Material.Name, owner.Transform).AddComponent<ParticleSystem>(system => system.Recipe = recipe);

    /// <summary>Adds a child that draws a ribbon behind the object, afresh at each spawn.</summary>
    public static TrailRenderer AddTrail(this SceneObject owner, Color color, float width = 0.35f, float seconds = 0.3f)
    {
        var trail = new SceneObject("Trail", owner.Transform).AddComponent<TrailRenderer>();
        (trail.Material, trail.Width, trail.Seconds) = (EffectMaterials.Streak, width, seconds);
        trail.WidthOverLife = EffectCurves.Comet;
        trail.Colors = [Emit.Pale(color), color, color.WithAlpha(0.7f), color.WithAlpha(0)];
        trail.SceneObject.AddComponent<ClearTrailRendererOnSpawn>(clearer => clearer.trailRenderer = trail);
        return trail;
    }
}
