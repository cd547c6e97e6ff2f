/*
 * Copies the layers and tags of GameLayers and GameTags, with a few settings, into the scene's
 * Global object, where game code reads them. It only builds the masks that queries use; which
 * layers collide is set apart from this, in GameLayers.Install, so a new layer may need an entry
 * in both.
 */
using Varkhold.Game.Foundation;
using static Varkhold.Content.GameLayers;

namespace Varkhold.Content;

/// <summary>The frame rate, the masks, the tags, the input distances and the channel colours.</summary>
sealed class GlobalValues : SceneFixture
{
    public static readonly Color[] ChannelColors =
        [Color.Hex(0xFF5A4A), Color.Hex(0x4AA8FF), Color.Hex(0x6CDC58), Color.Hex(0xFFD040), Color.Hex(0xC070FF)];

    static readonly Global.PlayersInputSettings InputDistances = new()
    {
        hitDetectionRadius = 0.35f,
        unlockTargetDist_unit = 2,
        unlockTargetDist_destructableObject = 1.2f,
        unlockTargetDist_interactiveObject = 1.2f,
    };

    protected internal override void AddTo(SceneBase scene)
    {
        var global = scene.Global;
        global.targetFPS = 60;
        global.channelColors_ = ChannelColors;
        global.playersInput_mobile_ = global.playersInput_PC_ = InputDistances;

        // Flying units count as units here, while DormantUnits is left out so that searches for
        // units pass over them.
        global.layer_units_ = LayerMask.Of(GameLayers.Units, FlyingUnits);
        global.layer_interactiveObjects_ = LayerMask.Of(InteractiveObjects, LowInteractiveObjects);
        global.layer_walkableGround_ = LayerMask.Of(WalkableGround);
        global.layer_floor_ = LayerMask.Of(Floor);
        // LowInteractiveObjects belongs to this mask and to the interactive one, while
        // LowObstacles is only an obstacle.
        global.layer_obstacles_ = LayerMask.Of(Default, Walls, InteractiveObjects, LowInteractiveObjects, LowObstacles);
        global.layer_projectile_barrier_ = LayerMask.Of(Walls, Floor, ProjectileBarrier);
        global.layer_typicalUILayer_ = InterfaceMask;

        global.tag_playersInputHitDetection_ = GameTags.InputHitDetection;
        global.tag_Walls_ = GameTags.Walls;
        global.tag_limitedGroundOrFloor_ = GameTags.LimitedGroundOrFloor;
        global.tag_inaccessibleGroundOrFloor_ = GameTags.InaccessibleGroundOrFloor;
    }
}
