using Varkhold.Content.Theme;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;

namespace Varkhold.Content;

/// <summary>The game's layers, the masks made of them, and which of them never touch.</summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int Desaturated = LayerLook.DesaturatedLayer, Darkened = LayerLook.DarkenedLayer;
    public const int Interface = Ui.Layer;
    public const int Units = 8, FlyingUnits = Global.LAYER_FLYING_UNITS;

    /// <summary>Solid, but not found by what looks for units.</summary>
    public const int DormantUnits = 18;

    /// <summary>The ground bricks, and the raised platforms and stairs on them.</summary>
    public const int WalkableGround = 9, Floor = 10;

    public const int Walls = 11;
    public const int Projectiles = 12;

    /// <summary>Stops projectiles and sight as walls and floors do, and nothing else: for a closed door's own collider.</summary>
    public const int ProjectileBarrier = 16;

    public const int Pickups = 13;
    public const int InteractiveObjects = Global.LAYER_INTERACTIVE_OBJECTS;
    public const int CommentHeroes = 15;
    public const int ObjectsArrivalEffectControllers = 17;

    /// <summary>The wide trigger with which the hero reveals the dungeon. It touches nothing else.</summary>
    public const int HeroSight = 25;

    /// <summary>Parts that fade when they hide the hero. Only queries see them.</summary>
    public const int Obstructing = Global.layerId_potentiallyPlayerObstructingVisual;

    /// <summary>Obstacles that flying units pass over.</summary>
    public const int LowInteractiveObjects = 27, LowObstacles = 28;

    /// <summary>What stands on one of these is a preview, not a part of the dungeon.</summary>
    public static LayerMask InterfaceMask => Ui.CanvasLayers | LayerMask.Of(CommentHeroes);

    public static LayerMask WorldMask => ~InterfaceMask;

    internal static void Install()
    {
        Layers.Define(nameof(ObjectsArrivalEffectControllers), ObjectsArrivalEffectControllers);
        foreach (var untouchable in new[] { Interface, Desaturated, Darkened, CommentHeroes, Obstructing })
        {
            Physics.IgnoreLayers(untouchable, LayerMask.All);
        }
        Physics.IgnoreLayers(FlyingUnits, LayerMask.Of(WalkableGround, Floor, LowInteractiveObjects, LowObstacles));
        Physics.IgnoreLayers(ProjectileBarrier, ~LayerMask.Of(Projectiles));
        Physics.IgnoreLayers(Projectiles, LayerMask.Of(Projectiles, Pickups, LowObstacles));
        Physics.IgnoreLayers(HeroSight, ~LayerMask.Of(ObjectsArrivalEffectControllers));
        Physics.IgnoreLayers(Pickups, LayerMask.Of(Pickups));
    }
}
