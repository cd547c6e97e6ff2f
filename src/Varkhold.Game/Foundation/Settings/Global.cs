namespace Varkhold.Game.Foundation;

/// <summary>What designers set for the whole game. Every scene holds one.</summary>
[CallbackOrder(CallbackOrderAttribute.Early)]
public sealed partial class Global : Component
{
    public const int LAYER_INTERACTIVE_OBJECTS = 14;
    public const int LAYER_FLYING_UNITS = 26;
    public const int layerId_potentiallyPlayerObstructingVisual = 21;

    public static readonly LayerMask layer_potentiallyPlayerObstructingVisual = LayerMask.Of(layerId_potentiallyPlayerObstructingVisual);

    /// <summary>A developer's option: lists show the cards that the player does not own as well.</summary>
    public static bool showAllCards;

    static Global? instance_;

    public int targetFPS = 30;
    public float floorHeight = 0.8f;

    public string csvArmorToHp = "", csvArmorToHp_player = "", csvManaGainSpeed = "", csvAttackToDamage = "";
    public string csvAttackToDPS_units = "", csvAttackSpeed = "", csvMovementSpeed = "", csvUnitPriceToOrbDropChance = "";

    public PlayersInputSettings playersInput_mobile_ = new(), playersInput_PC_ = new();
    public List<TupleTV2> chestsForRanks_ = [];
    public Color[] channelColors_ = [];

    public LayerMask layer_units_, layer_interactiveObjects_, layer_walkableGround_, layer_floor_;
    public LayerMask layer_projectile_barrier_, layer_typicalUILayer_;

    public string tag_playersInputHitDetection_ = "";
    public string tag_Walls_ = "Walls";
    public string tag_limitedGroundOrFloor_ = "LimitedGroundOrFloor";
    public string tag_inaccessibleGroundOrFloor_ = "InaccessibleGroundOrFloor";

    public SceneObject? defaultShieldIndicator_;
    public Transform? critIndicator_, dodgeIndicator_, reflectIndicator_;

    public static Global instance => SceneResident.Require(ref instance_);

    /// <summary>The same record on every platform.</summary>
    public static PlayersInputSettings playersInputSettings => instance.playersInput_mobile_;

    public static List<TupleTV2> chestsForRanks => instance.chestsForRanks_;

    public static Color[] channelColors => instance.channelColors_;

    public static LayerMask layer_units => instance.layer_units_;

    public static LayerMask layer_interactiveObjects => instance.layer_interactiveObjects_;

    public static LayerMask layer_walkableGround => instance.layer_walkableGround_;

    public static LayerMask layer_floor => instance.layer_floor_;

    public static LayerMask layer_projectile_barrier => instance.layer_projectile_barrier_;

    public static LayerMask layer_typicalUILayers => instance.layer_typicalUILayer_;

    public static string tag_playersInputHitDetection => instance.tag_playersInputHitDetection_;

    public static string tag_Walls => instance.tag_Walls_;

    public static string tag_limitedGroundOrFloor => instance.tag_limitedGroundOrFloor_;

    public static string tag_inaccessibleGroundOrFloor => instance.tag_inaccessibleGroundOrFloor_;

    public static SceneObject? defaultShieldIndicator => instance.defaultShieldIndicator_;

    public static Transform? critIndicator => instance.critIndicator_;

    public static Transform? dodgeIndicator => instance.dodgeIndicator_;

    public static Transform? reflectIndicator => instance.reflectIndicator_;

    static Pool effectsPool => Pool.Named("");

    public static Transform SpawnEffect(Component effectObject, Vector3 pos) => SpawnEffect(effectObject, pos, Quaternion.Identity);

    public static Transform SpawnEffect(Component effectObject, Vector3 pos, Quaternion rot) => effectsPool.Spawn(effectObject.Transform, pos, rot);

    public static Transform SpawnEffect(Component effectObject, Transform positionTransform, bool matchScaleAndLayer)
    {
        // The layer is the copy's before it wakes: what it does on enabling may depend on whether it is among widgets.
        var effect = effectsPool.Spawn(effectObject.Transform, positionTransform.Position, positionTransform.Rotation,
            layer: matchScaleAndLayer ? positionTransform.SceneObject.Layer : null);
        if (matchScaleAndLayer) effect.LocalScale = positionTransform.WorldScale;
        return effect;
    }

    protected override void OnCreate()
    {
        showAllCards = Persistence.GetIntFlag("devShowAllCards", false);
        // The window paces its frames to this rate whatever the display's, and holds the cursor only while a button is
        // down or the screen is full: a window that kept the mouse for good would stand in the way of the whole desktop.
        Application.TargetFrameRate = targetFPS;
    }

    /// <summary>How near a touch must come to pick a target, and how far it must stray to let go, in world units.</summary>
    public sealed class PlayersInputSettings
    {
        public float hitDetectionRadius;
        public float unlockTargetDist_unit, unlockTargetDist_destructableObject, unlockTargetDist_interactiveObject;
    }

    /// <summary>A chest's template with the lowest and the highest rank that it stands for.</summary>
    public sealed class TupleTV2(Transform chest, IntVector2 ranks = default) : Tuple<Transform, IntVector2>(chest, ranks);
}
