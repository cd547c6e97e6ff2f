using Varkhold.Content.Effects;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Particles;
using Varkhold.Game.Abilities;

namespace Varkhold.Content.Abilities;

/// <summary>
/// Areas that act on whoever stands in their trigger. Made for a range of 1; the effect scales them to its own, and the
/// particles with them.
/// </summary>
public static class Fields
{
    /// <summary>A circle that stays lit on the ground for as long as the area lasts, with more layers above it.</summary>
    public static T Lasting<T>(string name, Color color, Action<T> tune, params ParticleRecipe[] above)
        where T : SpecialEffect, new() => Area(name, tune, [Rim(color), .. above]);

    /// <summary>An area that takes one look at who is there, in one burst.</summary>
    public static T Burst<T>(string name, Action<T> tune, params ParticleRecipe[] looks) where T : SpecialEffect, new() =>
        Area(name, tune, looks);

    /// <summary>The edge of the area, drawn again and again so that it never fades.</summary>
    static ParticleRecipe Rim(Color color) => Emit.Shockwave(color, radius: 1) with
    {
        Burst = 0,
        Rate = 3,
        Lifetime = 0.9f,
        Material = EffectMaterials.Zone,
        FollowsEmitter = true,
        SizeOverLife = Curve.Constant(1),
        Colors = color.WithAlpha(0.8f),
        OpacityOverLife = EffectCurves.Visit,
    };

    static T Area<T>(string name, Action<T> tune, ParticleRecipe[] looks) where T : SpecialEffect, new() => Template.Build(() =>
    {
        var root = EffectMaker.Effect(name, looks).SceneObject;
        root.Layer = GameLayers.Projectiles;
        root.AddComponent<RigidBody>();
        root.AddComponent<SphereCollider>(area => (area.IsTrigger, area.Radius) = (true, 1));
        return root.AddComponent(tune);
    });
}
