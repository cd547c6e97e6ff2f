namespace Varkhold.Game.Units;

/// <summary>Walks or flies along the paths of its graph. Needs a rigid body and a path requester on its object.</summary>
public sealed partial class UnitMovement_Walking : UnitMovement
{
    /// <summary>A slimmer body than the one the editor keeps clear, so that units get past corners and each other.</summary>
    const float ColliderShrink = 0.825f;

    const float AvoidanceRadiusFactor = 1.15f;

    /// <summary>Longer paths are not taken; 0 means no limit.</summary>
    public float maxAllowedPathLength = 30;

    /// <summary>Seconds from standing to full speed.</summary>
    public float walkAccDuration = 0.2f;

    RigidBody rigidbody = null!;
    PathRequester pathRequester = null!;
    AvoidanceAgent? avoidanceAgent;
    float colliderRadius = 0.25f;
    bool isPlayer;

    /// <summary>The number of frames for which the last order still stands.</summary>
    int shouldMove;

    public UnitMovement_Walking() => (onPathFound, onReachableFound) = (OnPathFindingComplete, ChooseAttackPlace);

    public override bool isFlying => pathRequester != null && pathRequester.IsFlying;

    NavGraph Graph => pathRequester.Graph;

    public override void Init(Unit unit)
    {
        (rigidbody, pathRequester) = (RequireComponent<RigidBody>(), RequireComponent<PathRequester>());
        base.Init(unit);
        targetPos = posPrevFrame = rigidbody.Position;
        xzPos = CellAt(targetPos);
        isPlayer = unit.isPlayer;
        if (!IsDungeonPlay) return;

        if (isFlying && !unit.IsShownInInterface) SceneObject.SetLayerRecursively(Global.LAYER_FLYING_UNITS);
        ShrinkCollider();
        SetPath(null);
        if (isPlayer) return;
        avoidanceAgent = SceneObject.GetOrAddComponent<AvoidanceAgent>();
        avoidanceAgent.Radius = AvoidanceRadiusFactor * colliderRadius;
    }

    public override RigidBody GetRigidbody() => rigidbody;

    public override Vector3 GetNearestPointOnAllowedPathingGraph(Vector3 position) => Graph.NearestPoint(position) ?? position;

    protected override void OnFrame()
    {
        if (shouldMove > 0) shouldMove--;
        if (isPlayer && Controls_DungeonPlayer.dungeonRunning)
            Controls_DungeonPlayer.playthroughDetails.PlayerPosUpdate(Transform.Position);
    }

    // A unit on a card in the play scene is switched off, and must not stand in the way of the others.
    protected override void OnEnable() => ShowToCrowd(true);

    protected override void OnDisable() => ShowToCrowd(false);

    static IntVector2 CellAt(Vector3 position) => new(Maths.RoundToInt(position.X), Maths.RoundToInt(position.Z));

    void ShowToCrowd(bool isShown)
    {
        if (avoidanceAgent != null) avoidanceAgent.Enabled = isShown;
    }

    void ShrinkCollider()
    {
        if (SceneObject.TryGetComponent<CapsuleCollider>(out var capsule))
        {
            colliderRadius = capsule.Radius;
            capsule.Radius *= ColliderShrink;
            capsule.Height *= ColliderShrink;
        }
        else if (SceneObject.TryGetComponent<SphereCollider>(out var sphere))
        {
            colliderRadius = sphere.Radius;
            sphere.Radius *= ColliderShrink;
        }
    }
}
