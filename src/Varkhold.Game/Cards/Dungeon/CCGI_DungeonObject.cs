/*
 * Passes the events of the level editor and the level player on to the enhancers registered on a
 * placed card, and keeps track of the cell it stands in. Events that carry the object's own cell
 * tell the enhancers first and store the cell afterwards. The stored cell is also what saving
 * compares the rotation against, so an object must have been placed before it is serialized.
 */
namespace Varkhold.Game.Cards;

/// <summary>A card that is placed in a dungeon's cell.</summary>
public abstract class CCGI_DungeonObject : CCGItem, ILevelObject
{
    public List<NestedObjectToDetachInDungeonPlayer> nestedDetachableObjects = [];
    public int defaultPlacementPrice, placementPrice;
    /// <summary>
    /// Holds the NotLoaded marker until a colour is assigned.
    /// </summary>
    public int color_ = DungeonColorMethods.NotLoaded;

    readonly List<ILevelObjectEnhancer> levelObjectEnhancers = [];
    [Copied] string levEdId = "";

    public override int defaultPrice => defaultPlacementPrice;
    public override int price => placementPrice;
    public override int color => color_;

    /// <summary>The full identifier under which the card was placed.</summary>
    public string levelEditorIdentifier
    {
        // Falls back to the plain identifier while no other has been set. The golden check reads
        // this value, so it must be set before the object is instantiated in a level.
        get => string.IsNullOrEmpty(levEdId) ? identifier : levEdId;
        set => levEdId = value;
    }

    public IntVector3 pos { get; private set; }
    public bool draggableInEditor { get; set; }
    public bool rotatableInEditor { get; set; }
    public virtual bool isUnit => false;

    public override string GetSlotStr() => "dungeonobject";

    public void RegisterLevelObjectEnhancer(ILevelObjectEnhancer? enhancer)
    {
        // An enhancer that is not alive is ignored. There is no check for duplicates, so one that
        // registers twice is told everything twice.
        if (IsAlive(enhancer)) levelObjectEnhancers.Add(enhancer);
    }

    public void InstantiatedInLevelEditor(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos,
        TrackedTouch? controllingTouch)
    {
        // While the enhancers run, the pos property still holds the previous cell; they get the
        // new one as an argument.
        TellEnhancers(enhancer => enhancer.InstantiatedInLevelEditor(builtLevel, pos, controllingTouch));
        this.pos = pos;
        ShineIfGolden();
    }

    public void DraggedInLevelEditor(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos)
    {
        TellEnhancers(enhancer => enhancer.DraggedInLevelEditor(builtLevel, pos));
        this.pos = pos;
    }

    public void RotatedInLevelEditor(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos)
    {
        TellEnhancers(enhancer => enhancer.RotatedInLevelEditor(builtLevel, pos));
        this.pos = pos;
    }

    public virtual void InstantiatedInLevelPlayer(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos)
    {
        TellEnhancers(enhancer => enhancer.InstantiatedInLevelPlayer(builtLevel, pos));
        this.pos = pos;
        ShineIfGolden();
        // Nested objects come last, when this object has its cell and its golden look.
        foreach (var nested in nestedDetachableObjects) nested.InstantiatedInLevelPlayer(pos);
    }

    public void RevealedInLevelPlayer() => TellEnhancers(enhancer => enhancer.RevealedInLevelPlayer());

    public void NeighboringTilesContentChanged(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 nbPos) =>
        TellEnhancers(enhancer => enhancer.NeighboringTilesContentChanged(builtLevel, pos));

    public bool SupportsAdjacencyWithTile(IntVector3 myPos, IntVector3 otherTilePos) => true;

    public int[]? SerializeLevelInfo(List<LevelRepresentation_ObjectSpecialData> dungeonPerObjectSpecialDatas)
    {
        var turns = SimpleLevelEditorObject.QuarterTurns(Transform);
        // Only a rotation that differs from the one implied by the cell is stored. With an implied
        // 1, three quarter turns give [3], while one quarter turn gives null.
        return rotatableInEditor && turns != CellNoise.GetImplicitRotY(pos) ? [turns] : null;
    }

    public void DeserializeLevelInfo(IntVector3 pos, int[] objInfo,
        List<LevelRepresentation_ObjectSpecialData> dungeonPerObjectSpecialDatas)
    {
        // Null or empty data leaves the rotation as it is. The remainder keeps the angle within
        // one full turn: 5 becomes 1, which is 90 degrees.
        if (objInfo is [var turns, ..]) Transform.Rotation = Quaternion.Euler(0, turns % 4 * 90, 0);
    }

    void ShineIfGolden()
    {
        if (CCGIVariant.IsGolden(levelEditorIdentifier) && AvailableInPacks())
        {
            GoldenCardsMaterialsHandler.EnablePrestigeEffectsOnObject(SceneObject);
        }
    }

    void TellEnhancers(Action<ILevelObjectEnhancer> tell)
    {
        // Enhancers may die between events, so the dead are dropped before each round. ForEach
        // throws if the list changes while it runs, so an enhancer must not register another on
        // this object while it is being told something.
        levelObjectEnhancers.RemoveAll(enhancer => !IsAlive(enhancer));
        levelObjectEnhancers.ForEach(tell);
    }
}
