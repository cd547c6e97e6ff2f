using Varkhold.Content.Effects;
using Varkhold.Engine.Particles;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Abilities;

/// <summary>Looks that a cast instance carries on its caster.</summary>
public static class CastLooks
{
    /// <summary>
    /// Each cast makes an instance that hangs on the caster, shows the particles and is gone after the game seconds given.
    /// Layers without end stop emitting in time for their last particles to die by then.
    /// </summary>
    public static void WornFor(this ChargedCard card, float seconds, params ParticleRecipe[] looks)
    {
        (card.instantiateDuringCast, card.parentToUnit) = (true, true);
        card.SceneObject.AddComponent<DelayedDestroy>(life => life.delay = seconds);
        foreach (var look in looks)
            card.SceneObject.AddParticles(look.IsEndless ? look with { Duration = Math.Max(0, seconds - look.Lifetime.Max) } : look);
    }
}
