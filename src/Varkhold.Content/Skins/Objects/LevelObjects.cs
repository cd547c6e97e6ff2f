using Varkhold.Content.Models;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Foundation;
using Varkhold.Game.Level;
using Varkhold.Game.Play;
using Varkhold.Game.Units;

namespace Varkhold.Content.Skins;

/// <summary>The steps of which every level object's template is made. Stored rotations take an object's front to be -z.</summary>
static class LevelObjects
{
    const string Fidget = nameof(Fidget);

    /// <summary>Turns a model, which faces +z, to the front.</summary>
    public const float Front = 180;

    /// <summary>Something that a builder can move and turn, and picks by a box of that height.</summary>
    public static T Placeable<T>(string name, int layer, float height = 1) where T : SimpleLevelEditorObject, new()
    {
        var root = new SceneObject(name) { Layer = layer };
        root.AddComponent<SpecialInEditorCollider>(pick => (pick.center, pick.boxSize) = (Vector3.Up * height / 2, new Vector3(0.9f, height, 0.9f)));
        return root.AddComponent<T>(made => made.draggableInEditor = made.rotatableInEditor = true);
    }

    /// <summary>Something that the hero can be sent to by a click.</summary>
    public static T Usable<T>(string name, Rig look, float height = 1) where T : InteractiveObject, new()
    {
        var usable = Placeable<T>(name, GameLayers.InteractiveObjects, height);
        usable.animator = look.Place(usable.Transform, yaw: Front);
        usable.ClickTarget().AddBlock(height, width: 0.9f).IsTrigger = true;
        return usable;
    }

    /// <summary>
    /// The child whose trigger a click or a touch finds its owner by; the owner gives it the shape. In the editor it leaves the
    /// owner no other collider to be picked by, unless the owner has one of its own for the editor.
    /// </summary>
    public static SceneObject ClickTarget(this Component owner)
    {
        var target = new SceneObject("Click target", owner.Transform) { Tag = GameTags.InputHitDetection };
        target.AddComponent<PlayersInputHitDetection>();
        return target;
    }

    /// <summary>Something that only stands in the way.</summary>
    public static SimpleLevelEditorObject Obstacle(string name, float width, bool isTall = false)
    {
        var obstacle = Placeable<SimpleLevelEditorObject>(name, GameLayers.Default, isTall ? 1.5f : 1);
        // What stops a shot has to bar the aim too, or an archer would shoot at a tree for ever.
        obstacle.Blocking(width, isTall).SceneObject.Layer = isTall ? GameLayers.Walls : GameLayers.Default;
        return obstacle;
    }

    /// <summary>Closes the object's cell to walkers, and if it is tall to fliers too.</summary>
    public static PathBlocker Blocking(this Component owner, float width, bool isTall = false)
    {
        var blocker = new SceneObject("Blocker", owner.Transform);
        blocker.AddBlock(isTall ? 1.5f : 0.8f, width);
        return blocker.AddComponent<PathBlocker>(made => made.blockFlyingUnits = isTall);
    }

    /// <summary>Plays the motion when the object is used, and stays at its end. The effect comes at that share of it.</summary>
    /// <param name="fidget">What it does now and then, in a dungeon, while it waits to be used.</param>
    public static T Animated<T>(this T usable, Clip motion, double effectAt, Clip? idle = null, Clip? fidget = null) where T : InteractiveObject
    {
        usable.animationBasedInteraction = true;
        usable.interactAnimation = motion.Event<InteractiveObjectAnimationEventReceiver>(effectAt, receiver => receiver.Interaction_Effect());
        usable.animator!.SceneObject.AddComponent<InteractiveObjectAnimationEventReceiver>(receiver => receiver.associatedObject = usable);
        var use = new Transition("Used", Condition.Triggered(InteractiveObject.InteractTrigger));
        usable.animator.Machine = new StateMachine(usable.Name,
            new AnimationState("Waiting", idle ?? new Clip("Still", loops: true))
            {
                Transitions = fidget == null ? [use] : [use, new("Fidgeting", Condition.Triggered(Fidget))],
            },
            new AnimationState("Fidgeting", fidget ?? new Clip("Still")) { Transitions = [use, new("Waiting") { ExitTime = 1 }] },
            new AnimationState("Used", new Clip(InteractiveObject.PlaceholderClip)));
        if (fidget != null)
        {
            usable.SceneObject.AddComponent<SetAnimatorTriggerPeriodically>(every =>
                (every.animator, every.animatorTriggerName, every.randomFirstDelay, every.randomDelay) =
                (usable.animator, Fidget, new Vector2(2, 8), new Vector2(6, 14)));
        }
        return usable;
    }

    /// <summary>Lets a tall model fade while the hero is behind it.</summary>
    public static SceneObject Yielding(this SceneObject model, float height)
    {
        model.AddComponent<HideWhenObstructingPlayer>(hider =>
        {
            (hider.center, hider.boxSize) = (Vector3.Up * height / 2, new Vector3(0.9f, height, 0.9f));
            hider.associatedTops =
            [
                .. model.GetComponentsInChildren<MeshRenderer>().Select(renderer => new HideWhenObstructingPlayer.ChildHideDetails
                {
                    renderer = renderer, opaqueMaterial = Material.Lit, transparentShader = Shader.LitTransparent,
                }),
            ];
        });
        return model;
    }

    public static SphereCollider AddTrigger(this SceneObject target, float radius) =>
        target.AddComponent<SphereCollider>(sphere => (sphere.IsTrigger, sphere.Radius, sphere.Center) = (true, radius, Vector3.Up * 0.4f));
}
