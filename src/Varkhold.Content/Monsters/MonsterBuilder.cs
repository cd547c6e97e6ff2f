using Varkhold.Content.Models;
using Varkhold.Content.Skins;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Modelling;
using Varkhold.Engine.Navigation;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Units;

namespace Varkhold.Content.Monsters;

/// <summary>
/// Puts a unit's template together, starting with <see cref="Body"/>. What is not said is as for a hostile biped that walks
/// up to its enemy.
/// </summary>
public sealed partial class MonsterBuilder
{
    /// <summary>The height of a figure that fills its card, and the yaw at which it looks just past the viewer.</summary>
    const float HeightOnCard = 1.12f, YawOnCard = 200;

    /// <summary>A click this far beside the body still counts.</summary>
    const float ClickMargin = 0.15f;

    float height;

    internal MonsterBuilder(SceneObject root)
    {
        (Root, root.Layer) = (root, GameLayers.Units);
        Unit = root.AddComponent<Unit>(unit => unit.draggableInEditor = unit.rotatableInEditor = true);
        Health = root.AddComponent<UnitHealth_Standard>();
        Animations = root.AddComponent<UnitAnimations_Standard>();
        Moves(BipedClips.Idle, BipedClips.Walk);
    }

    public SceneObject Root { get; }

    public Unit Unit { get; }

    public UnitHealth_Standard Health { get; }

    public UnitAnimations_Standard Animations { get; }

    /// <summary>The root of the model, which has the animator.</summary>
    public SceneObject Figure { get; private set; } = null!;

    /// <param name="radius">Of the solid body. Above 0.45 it no longer fits a corridor.</param>
    public MonsterBuilder Body(Rig rig, float height, float radius = 0.25f)
    {
        this.height = height;
        Unit.animator = (rig with { Machine = UnitMachines.Monster }).Place(Root.Transform);
        Figure = Unit.animator.SceneObject;
        Figure.AddComponent<UnitAnimationEventReceiver>(receiver => receiver.associatedUnit = Unit);
        Unit.AddHitReaction(Figure.Transform, height);
        Health.deathEffect = Deaths.Topple(rig);

        AddCapsule(Root, radius);
        AddCapsule(Unit.ClickTarget(), radius + ClickMargin).IsTrigger = true;
        Root.AddComponent<AlterOnCardVisual>(visual =>
            visual.specialTrasformParams =
                new LocalTransformParams(Vector3.Zero, Vector3.Up * YawOnCard, new Vector3(HeightOnCard / height)));
        return this;
    }

    /// <param name="tilesPerSecond">The speed that the walk suits at its own rate.</param>
    public MonsterBuilder Moves(Clip idle, Clip walk, float tilesPerSecond = 2)
    {
        Animations.idleAnimation_ingame = Animations.idleAnimation_cardsAndEditor = idle;
        (Animations.moveAnimation, Animations.oneTilePerSecondMoveAnimationSpeed) = (walk, 1 / tilesPerSecond);
        return this;
    }

    /// <param name="pieces">The colour of what flies when it dies.</param>
    public MonsterBuilder MadeOf(Stuff stuff, Color pieces)
    {
        (Health.hitMaterialSoundType, Health.diedOrDestroyedSoundType) = stuff;
        Health.deathEffects_delayedDespawn.Add(Deaths.Burst(pieces, height));
        return this;
    }

    /// <summary>Stands where it is put, on the hero's side, and draws the enemies within that distance.</summary>
    public MonsterBuilder Decoy(float radius)
    {
        (Unit.affiliation, Health.hasZeroDefaultChanceForHealthAndManaDrops) = (Affiliation.Friendly, true);
        Root.AddComponent<UnitBrain_Dummy>();
        Root.AddComponent<UnitMovement_Stationary>();
        Root.AddComponent<Decoy_AttractEnemiesAttention>(decoy => decoy.radius = radius);
        return this;
    }

    /// <summary>Lets the model's clips call a receiver of that kind in place of the plain one.</summary>
    public T Receiver<T>(Action<T> setUp) where T : UnitAnimationEventReceiver, new()
    {
        EngineObject.DestroyImmediately(Figure.GetComponent<UnitAnimationEventReceiver>()!);
        return Figure.AddComponent<T>(receiver =>
        {
            receiver.associatedUnit = Unit;
            setUp(receiver);
        });
    }

    /// <summary>For what no step says.</summary>
    public MonsterBuilder With(Action<MonsterBuilder> tune)
    {
        tune(this);
        return this;
    }

    internal Unit Finish()
    {
        if (!Root.TryGetComponent<UnitBrain>(out _)) Root.AddComponent<UnitBrain_SimpleEnemy>();
        if (!Root.TryGetComponent<UnitMovement>(out var movement)) movement = Root.AddComponent<UnitMovement_Walking>();
        var body = Root.GetOrAddComponent<RigidBody>();
        if (movement is not UnitMovement_Walking) return Unit;
        body.Motion = BodyMotion.Walker;
        Root.GetOrAddComponent<PathRequester>();
        return Unit;
    }

    CapsuleCollider AddCapsule(SceneObject target, float radius) =>
        target.AddComponent<CapsuleCollider>(capsule =>
            (capsule.Radius, capsule.Height, capsule.Center) = (radius, height, Vector3.Up * height / 2));
}
