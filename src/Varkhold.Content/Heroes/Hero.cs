using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Navigation;
using Varkhold.Game.Foundation;
using Varkhold.Game.Play;
using Varkhold.Game.Units;

namespace Varkhold.Content.Heroes;

/// <summary>The one template of the player's unit. Its loadout makes it any of the five heroes.</summary>
public static partial class Hero
{
    /// <summary>Its row in the unit table.</summary>
    public const string Identifier = "hero";

    const float Radius = 0.3f, Height = 1.2f, RevealRadius = 7.5f;

    static readonly Vector3 Chest = new(0, 0.6f, 0);

    /// <summary>On a foe that a click named but that the hero cannot get at: a red ring that closes in.</summary>
    static readonly DelayedDespawn OutOfReach = EffectMaker.Effect("Out of reach",
        Emit.Shockwave(Palette.Crimson, 1.1f) with { Offset = Chest }, Emit.Flash(Palette.Crimson, 1.2f) with { Offset = Chest });

    /// <summary>On the breakable thing beside the hero that may close the way: gold, as what gives when struck.</summary>
    static readonly DelayedDespawn Breakable = EffectMaker.Effect("Break this",
        Emit.Shockwave(Palette.Gold, 1.3f), Emit.Flash(Palette.Gold, 1.4f) with { Offset = Chest / 2 },
        Emit.Twinkles(Palette.Gold, 16) with { Offset = Chest / 2 });

    public static SceneObject Template { get; } = Engine.Template.Build(Build);

    static SceneObject Build()
    {
        var root = new SceneObject("Hero") { Layer = GameLayers.Units };
        var hero = root.AddComponent<Player>();
        (hero.identifier, hero.affiliation) = (Identifier, Affiliation.Player);
        AddFigure(hero);
        AddBody(hero);
        AddMarkers(hero);
        root.AddComponent<UnitBrain_Player>();
        root.AddComponent<PlayersInputHandling>(input =>
            (input.outOfReachEffect, input.outOfReachSound, input.breakableEffect) = (OutOfReach, LevelSounds.Locked, Breakable));
        root.AddComponent<UnitHealth_Player>(health =>
        {
            (health.deathAnimation, health.diedOrDestroyedSoundType) = (HeroClips.Death, DiedOrDestroyedSoundType.Armor);
            health.hasZeroDefaultChanceForHealthAndManaDrops = true;
            health.deathEffects_delayedDespawn =
                [EffectMaker.Effect("Hero falls", Emit.Shockwave(Palette.Crimson), Emit.Dust(Palette.Sandstone))];
        });
        return root;
    }

    static void AddBody(Player hero)
    {
        var root = hero.SceneObject;
        hero.hitDetectionCollider = root.AddComponent<CapsuleCollider>(capsule =>
            (capsule.Radius, capsule.Height, capsule.Center) = (Radius, Height, Height / 2 * Vector3.UnitY));
        root.AddComponent<RigidBody>().Motion = BodyMotion.Walker;
        root.AddComponent<PathRequester>();
        root.AddComponent<UnitMovement_Walking>(walking =>
            (walking.minPathfindingUpdateDelay, walking.walkAccDuration, walking.maxAllowedPathLength) = (0.05f, 0.1f, 60));

        var sight = new SceneObject("Sight", root.Transform) { Layer = GameLayers.HeroSight };
        sight.AddComponent<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (RevealRadius, true));
        sight.AddComponent<PrototypeProximityActivator>();

        // What hides the hero stands between it and the camera, which looks from the south.
        (hero.isObstructedBoxSize, hero.isObstructedOffset) = (new Vector3(1.3f, 1.6f, 1.6f), new Vector3(-0.25f, 1.4f, -1));
        hero.obstructionRevealDelay = 0.8f;
    }
}
