namespace Varkhold.Game.Play;

/// <summary>Keeps one column of the dungeon hidden until somebody comes near, then lets its objects grow and slide into place.</summary>
public sealed partial class ObjectsArrivalEffectController : Component
{
    public const string LayerName = "ObjectsArrivalEffectControllers";

    readonly List<ILevelObject> childLevelObjects = [];
    readonly List<NestedObjectToDetachInDungeonPlayer> detachedObjects = [];
    Unit? containedUnit;
    IntVector2 xzPos;

    /// <summary>The columns that are not revealed yet.</summary>
    public static Dictionary<IntVector2, ObjectsArrivalEffectController> hiddenTiles { get; } = [];

    static int layer => Layers.Named(LayerName);

    public static ObjectsArrivalEffectController? GetObjectArrivalEffectControllerAt(IntVector2 xzPos) => hiddenTiles.GetValueOrDefault(xzPos);

    public static void RevealIfRelevant(IntVector2 xzPos)
    {
        if (hiddenTiles.TryGetValue(xzPos, out var column) && column != null) column.ExecuteEffects();
    }

    /// <summary>Hides the object; it arrives when it is switched on again.</summary>
    public static void PrepareChildObjectInLoadedLevel(SceneObject go, Controls_DungeonPlayer player)
    {
        go.SetActive(false);
        if (World.IsGround(go)) EffectParams.Apply(go, player.groundsArrivalEffectsTweenParams_Sc, player.groundsArrivalEffectsTweenParams_Pos);
        else EffectParams.Apply(go, player.objectsArrivalEffectsTweenParams_Sc, player.objectsArrivalEffectsTweenParams_Pos);
    }

    public void AddChild(ILevelObject levelObject)
    {
        childLevelObjects.Add(levelObject);
        if (levelObject.isUnit) containedUnit = levelObject as Unit;
    }

    public void AddChild(NestedObjectToDetachInDungeonPlayer detachedObject) => detachedObjects.Add(detachedObject);

    public void LevelLoaded(IntVector2 xzPos, Controls_DungeonPlayer player)
    {
        this.xzPos = xzPos;
        foreach (var child in childLevelObjects.Where(IsAlive)) PrepareChildObjectInLoadedLevel(child.SceneObject, player);
        foreach (var piece in detachedObjects.Where(IsAlive)) PrepareChildObjectInLoadedLevel(piece.SceneObject, player);
        SceneObject.AddComponent<SphereCollider>(sphere => sphere.IsTrigger = true);
    }

    /// <summary>Reveals the column, once.</summary>
    public void ExecuteEffects()
    {
        if (IsDoomed || SceneObject.IsDoomed) return;
        hiddenTiles.Remove(xzPos);
        Destroy(SceneObject);
        foreach (var child in childLevelObjects.Where(IsAlive))
        {
            child.SceneObject.SetActive(true);
            child.RevealedInLevelPlayer();
        }
        foreach (var piece in detachedObjects.Where(IsAlive))
        {
            piece.SceneObject.SetActive(true);
            piece.RevealedInLevelPlayer();
        }
    }

    protected override void OnCreate() => SceneObject.Layer = layer;

    /// <summary>How an object's scale or position comes to its own.</summary>
    public sealed class EffectParams
    {
        public Curve animationCurve = Curve.Linear;
        public float duration = 0.5f;
        public float delay;

        /// <summary>A factor on the scale, or an offset to the position.</summary>
        public Vector3 from = new(0, 2, 0);

        /// <summary>Puts the object at the start of its arrival, which plays as soon as it is active.</summary>
        public static void Apply(SceneObject go, EffectParams scale, EffectParams position)
        {
            var (size, place) = (go.Transform.LocalScale, go.Transform.Position);
            (go.Transform.LocalScale, go.Transform.Position) = (size * scale.from, place + position.from);
            go.AddComponent<ScaleTween>(tween => (scale.Timed(tween).From, tween.To) = (size * scale.from, size));
            go.AddComponent<PositionTween>(tween => (position.Timed(tween).From, tween.To, tween.InWorld) = (place + position.from, place, true));
        }

        T Timed<T>(T tween) where T : Tween
        {
            (tween.Curve, tween.Duration, tween.Delay) = (animationCurve, duration, delay);
            return tween;
        }
    }
}
