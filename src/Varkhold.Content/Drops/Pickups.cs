/*
 * Builds the templates for two coins, two health orbs and a charge orb, and AddTo hands them to
 * the scene's global values. Coin and Sphere each choose a figure and pass it to Pickup, which
 * assembles the parts that all drops share. The settings of one kind travel along as a callback,
 * which Pickup runs last, when the collider and the shared timings are already in place.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Drops;

/// <summary>The coins and orbs that hop out of whatever is beaten or opened.</summary>
sealed class Pickups : SceneFixture
{
    /// <summary>
    /// Ties the rig's node, its part and the hover clip together, which must all use the same name.
    /// </summary>
    const string Body = nameof(Body);

    /// <summary>Wide enough that a hero who fights from a little way off is not sent walking after every coin.</summary>
    const float CoinReach = 1.7f;

    /// <summary>A high arc and a small bounce.</summary>
    static readonly Curve Hop = new(new(0, 0, 0, 5.3f), new(0.375f, 1), new(0.75f, 0, -5.3f, 2.2f), new(1, 0, -2.2f, 0));

    /// <summary>
    /// Size scales the figure and the trail's width (0.12 * 1.6 = 0.192 for five coins), but not
    /// the reach, which is the same for both.
    /// </summary>
    static readonly CoinDrop OneCoin = Coin(amount: 1, size: 1), FiveCoins = Coin(amount: 5, size: 1.6f);

    static readonly HealthOrb MinorHealth = Health(Orb.OrbQuality.Minor, restored: 8, radius: 0.09);
    static readonly HealthOrb MajorHealth = Health(Orb.OrbQuality.Major, restored: 35, radius: 0.15);

    static readonly ManaOrb Charge = Sphere<ManaOrb>(Frost, radius: 0.13, PickupSounds.Charge,
        orb => (orb.orbQuality, orb.restoredCharges) = (Orb.OrbQuality.Major, 4));

    protected internal override void AddTo(SceneBase scene)
    {
        (scene.Global.coinDrop1_, scene.Global.coinDrop5_) = (OneCoin, FiveCoins);
        (scene.Global.minorHealthOrb_, scene.Global.majorHealthOrb_, scene.Global.manaOrb_) =
            (MinorHealth, MajorHealth, Charge);
    }

    static CoinDrop Coin(int amount, float size) => Pickup<CoinDrop>(MovingProps.Coin, size, Gold, coin =>
    {
        (coin.coinsAmount, coin.dropSound, coin.collectSound) = (amount, PickupSounds.CoinFalls, PickupSounds.Coin);
        coin.RequireComponent<SphereCollider>().Radius = CoinReach;
    });

    static HealthOrb Health(Orb.OrbQuality quality, int restored, double radius) =>
        Sphere<HealthOrb>(Crimson, radius, PickupSounds.Health, orb =>
            (orb.orbQuality, orb.restoredHealth) = (quality, restored));

    /// <summary>
    /// The halo has three times the ball's radius, so 0.09 gives 0.27. The radius is already in the
    /// model, hence the size of 1 passed on to Pickup.
    /// </summary>
    static T Sphere<T>(Color color, double radius, string sound, Action<T> configure) where T : Orb, new()
    {
        var figure = new Rig(typeof(T).Name).Node(Body, at: (0, 0.3, 0))
            .Part(Body, Ball(color, radius).Tipped(Emit.Pale(color)).Glowing(0.8), Halo(color.WithAlpha(0.6f), radius * 3))
            .Playing(new Clip("Hover", seconds: 1.4, loops: true).Wave(Move(Body, y: 0.05)));
        return Pickup<T>(figure, size: 1, color, orb =>
        {
            (orb.collectCollider, orb.collectSound) = (orb.RequireComponent<SphereCollider>(), sound);
            configure(orb);
        });
    }

    static T Pickup<T>(Rig figure, float size, Color color, Action<T> configure) where T : StandardDrop, new() =>
        Template.Build(() =>
    {
        // The root itself stays unscaled, so its collider's radius does not depend on the size.
        var root = new SceneObject(typeof(T).Name) { Layer = GameLayers.Pickups };
        root.AddComponent<SphereCollider>().IsTrigger = true;
        // Kinematic, since the drop follows the curves below and forces must not push it off them.
        root.AddComponent<RigidBody>().Motion = BodyMotion.Kinematic;
        figure.Place(root.Transform).Transform.LocalScale = new(size);
        root.AddTrail(color, width: 0.12f * size, seconds: 0.18f).Transform.LocalPosition = Vector3.Up * 0.25f;
        // Added after the collider, because the callbacks that run in here require it.
        return root.AddComponent<T>(drop =>
        {
            (drop.dropYPosOffset, drop.randomHorizontalOffsetRadius, drop.targetCollectYOffset) = (0.05f, 0.7f, 0.35f);
            (drop.droppingDuration, drop.droppingAnimCurve_ToDropPos, drop.droppingAnimCurve_AdditionalYOffset) =
                (0.6f, Curve.EaseOut, Hop);
            (drop.collectingDuration, drop.collectingAnimCurve_ToPlayersPos) = (0.75f, Curve.EaseIn);
            // Starts and ends at 0, so the arc adds no height at either end of the flight; it
            // peaks at 0.8 after about 0.41 of the 0.75 seconds.
            drop.collectingAnimCurve_AdditionalYOffset = Curve.Smooth((0, 0), (0.55f, 0.8f), (1, 0));
            (drop.droppingYOffsetMultiplier, drop.collectDist) = (new(0.8f, 1.5f), 0.2f);
            // Last, so that a kind of drop can override the shared values above.
            configure(drop);
        });
    });
}
