/*
 * Makes the templates of flying shots. The ready-made ones are built when the class is
 * initialised, and they share one path: Make prepares the end effect, then a root with body and
 * trigger, lets the dress callback add model and trail, and adds the projectile component last.
 * Show, Shaft and Blaze are the pieces that such callbacks are put together from.
 */
using Varkhold.Content.Effects;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Abilities;

/// <summary>What bows, wands and spells shoot.</summary>
public static class Projectiles
{
    /// <summary>How far a shot flies if it meets nothing.</summary>
    const float Reach = 12;

    /// <summary>
    /// The trigger's radius on each shot from Make, whatever the size of its model.
    /// </summary>
    const float HitRadius = 0.2f;

    public static Projectile Arrow { get; } = Make(nameof(Arrow), speed: 12, Bone, shot =>
    {
        Show(shot, Shaft(length: 0.62, Wood, Crimson));
        shot.AddTrail(Bone, width: 0.1f, seconds: 0.14f);
    });

    public static Projectile Bolt { get; } = Make(nameof(Bolt), speed: 16, Steel, shot =>
    {
        Show(shot, Shaft(length: 0.42, Iron, Gold));
        shot.AddTrail(Steel, width: 0.14f, seconds: 0.12f);
    });

    public static Projectile ThrownAxe { get; } = Make(nameof(ThrownAxe), speed: 10, Steel, shot =>
    {
        // The outline lies in the x-y plane. The turn by -90 about y below swings its edge towards
        // +z, into the plane in which the axe spins about x.
        var blade = Plate(Steel, thickness: 0.04, bevel: 0.015, (0, 0.08), (0.2, 0), (0.24, 0.13), (0.2, 0.26), (0, 0.19));
        var axe = Show(shot, Group(Rod(Wood, 0.025, (0, -0.22, 0), (0, 0.22, 0)), blade.Turned(y: -90)));
        // The spin sits on the model's node and not on the root, so the trail and the trigger do
        // not whirl with it.
        axe.AddComponent<Rotate>(spin => spin.rotSpeed = new Vector3(1100, 0, 0));
        shot.AddTrail(Steel, width: 0.2f, seconds: 0.14f);
    });

    public static Projectile MagicBolt { get; } =
        Make(nameof(MagicBolt), speed: 10, Arcane, shot => Blaze(shot, Arcane, size: 0.1));

    /// <summary>A straight shot that ends in sparks at the first enemy or wall.</summary>
    public static Projectile Make(string name, float speed, Color sparks, Action<SceneObject> dress) =>
        Make<Projectile>(name, speed, sparks, dress);

    /// <summary>A shot of another kind, which <paramref name="tune"/> may change after the usual settings.</summary>
    public static T Make<T>(string name, float speed, Color sparks, Action<SceneObject> dress, Action<T>? tune = null)
        where T : Projectile, new()
    {
        // Made once for each call, outside the template, so all shots of that template share it.
        var end = EffectMaker.Effect(name + " end", Emit.Flash(sparks, 0.9f), Emit.Sparks(sparks, count: 7));
        return Template.Build(() =>
        {
            var root = new SceneObject(name) { Layer = GameLayers.Projectiles };
            root.AddComponent<RigidBody>();
            var trigger = root.AddComponent<SphereCollider>(sphere => (sphere.IsTrigger, sphere.Radius) = (true, HitRadius));
            // Runs before the projectile component exists, so a callback cannot look it up on the
            // root; use tune for that.
            dress(root);
            // The lifetime follows from the reach: at speed 12 a shot lives 12 / 12 = 1 second, at
            // speed 16 only 0.75.
            return root.AddComponent<T>(shot =>
            {
                (shot.hitTrigger, shot.speed, shot.lifeTime) = (trigger, speed, Reach / speed);
                (shot.destroyOnTerrainCollision, shot.onDestroyVisualEffect) = (true, end);
                tune?.Invoke(shot);
            });
        });
    }

    /// <summary>Dresses a shot as a ball of light with a tail.</summary>
    public static void Blaze(SceneObject shot, Color color, double size)
    {
        // Halo and tail grow with the ball: a size of 0.1 gives a halo of 0.35 and a trail 0.3
        // wide.
        Show(shot, Group(Ball(Emit.Pale(color), size).Glowing(), Halo(color.WithAlpha(0.7f), 3.5 * size)));
        shot.AddTrail(color, width: (float)(3 * size), seconds: 0.22f);
        shot.AddParticles(Emit.Wake(color));
    }

    public static SceneObject Show(SceneObject shot, Shape shape) =>
        new Model(shot.Name, shape) { CastsShadows = false }.Place(shot.Transform);

    /// <summary>
    /// Modelled upright, with the tip at the origin and the rod and its three feathers below, then
    /// turned so that it points along +z.
    /// </summary>
    public static Shape Shaft(double length, Color wood, Color feathers) => Group(
        Rod(wood, 0.02, (0, -length, 0), (0, 0, 0), sides: 4),
        Spike(Steel, 0.05, 0.15),
        Plate(feathers, thickness: 0.012, bevel: 0, (0, 0), (0.08, -0.04), (0.08, 0.07), (0, 0.16)).At(y: -length).Around(3))
        .Turned(x: 90).Glowing(0.3);
}
