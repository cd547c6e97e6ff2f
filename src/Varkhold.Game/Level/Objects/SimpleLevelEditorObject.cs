/*
 * Carries a level object through its life in the editor and in play. Instantiating, dragging and
 * rotating first tell the registered enhancers and then go through Settle, which records the cell,
 * picks a look if there is none yet and calls Refresh, the hook for subclasses. A neighbour's
 * change reaches the enhancers and Refresh but leaves the cell alone. Rotation and look can be
 * left out of storage where they are what the cell itself yields, so a change to that derivation
 * would alter stored dungeons.
 */
namespace Varkhold.Game.Level;

/// <summary>The level object for everything that is not a card. It may show one of several looks, chosen by its cell.</summary>
public partial class SimpleLevelEditorObject : Component, ILevelObject
{
    public bool canBeOnLimitedGroundOrFloor, canBeOnInaccessibleGroundOrFloor;

    /// <summary>The object joins up only on those of its own sides that are flagged below.</summary>
    public bool limitedRotDependantAdjacency;

    public bool supportsRAdjacency = true, supportsUAdjacency = true, supportsLAdjacency = true, supportsDAdjacency = true;

    List<ILevelObjectEnhancer>? levelObjectEnhancers;
    SpecialInEditorCollider? inEditorCollider;

    public string levelEditorIdentifier { get; set; } = "";

    public IntVector3 pos { get; protected set; }

    public bool draggableInEditor { get; set; }

    public bool rotatableInEditor { get; set; }

    public bool isUnit => false;

    protected static bool InEditor => SceneInfo.currentScene == SceneInfo.Scene.DungeonEditor;

    /// <summary>The nearest number of quarter turns, 0 to 3, as they are stored.</summary>
    public static int QuarterTurns(Transform transform) => (Maths.RoundToInt(transform.EulerAngles.Y + 45) + 360) % 360 / 90;

    public void RegisterLevelObjectEnhancer(ILevelObjectEnhancer? enhancer)
    {
        if (IsAlive(enhancer)) (levelObjectEnhancers ??= []).Add(enhancer);
    }

    /// <summary>
    /// The enhancers run before Settle, so during their call pos may still be the previous cell;
    /// they have to use the cell passed to them.
    /// </summary>
    public virtual void InstantiatedInLevelEditor(
        Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos, TrackedTouch? controllingTouch)
    {
        CallOnEachObjectEnhancer(enhancer => enhancer.InstantiatedInLevelEditor(builtLevel, pos, controllingTouch));
        Settle(builtLevel, pos);
    }

    public virtual void InstantiatedInLevelPlayer(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos)
    {
        CallOnEachObjectEnhancer(enhancer => enhancer.InstantiatedInLevelPlayer(builtLevel, pos));
        Settle(builtLevel, pos);
    }

    public void DraggedInLevelEditor(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos)
    {
        CallOnEachObjectEnhancer(enhancer => enhancer.DraggedInLevelEditor(builtLevel, pos));
        Settle(builtLevel, pos);
    }

    public void RotatedInLevelEditor(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos)
    {
        CallOnEachObjectEnhancer(enhancer => enhancer.RotatedInLevelEditor(builtLevel, pos));
        Settle(builtLevel, pos);
    }

    public virtual void SpecialEditorInteraction(Dictionary<IntVector3, ILevelObject> builtLevel, TrackedTouch touch) { }

    public virtual void RevealedInLevelPlayer() => CallOnEachObjectEnhancer(enhancer => enhancer.RevealedInLevelPlayer());

    public void NeighboringTilesContentChanged(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 nbPos)
    {
        CallOnEachObjectEnhancer(enhancer => enhancer.NeighboringTilesContentChanged(builtLevel, pos));
        Refresh(builtLevel);
    }

    public bool SupportsAdjacencyWithTile(IntVector3 myPos, IntVector3 otherTilePos)
    {
        // IndexOf gives -1 for a cell that is not among the direct neighbours, and such a cell
        // does not join up.
        var direction = Array.IndexOf(World.Sides, otherTilePos - myPos);
        if (direction < 0 || !limitedRotDependantAdjacency) return direction >= 0;
        // Turns the world direction into one of the object's own sides. For direction 0 and a
        // rotation of 90 degrees, (0 + 1) % 4 = 1 picks supportsUAdjacency.
        return ((direction + Maths.RoundToInt(Transform.EulerAngles.Y / 90)) % 4) switch
        {
            0 => supportsRAdjacency,
            1 => supportsUAdjacency,
            2 => supportsLAdjacency,
            _ => supportsDAdjacency,
        };
    }

    public virtual int[]? SerializeLevelInfo(List<LevelRepresentation_ObjectSpecialData> dungeonPerObjectSpecialDatas)
    {
        var turns = QuarterTurns(Transform);
        // The look's code takes the second place, so the turns go along with it even when they
        // alone would not be stored. DeserializeLevelInfo reads by the same places.
        if (additionalSubObjs.Length > 0 && instantiatedSubObjCode != DefaultSubObjCode) return [turns, instantiatedSubObjCode];
        return rotatableInEditor && turns != CellNoise.GetImplicitRotY(pos) ? [turns] : null;
    }

    public virtual void DeserializeLevelInfo(
        IntVector3 pos, int[] objInfo, List<LevelRepresentation_ObjectSpecialData> dungeonPerObjectSpecialDatas)
    {
        // Set before the look is refreshed, because a code that names no look falls back to one
        // computed from pos.
        this.pos = pos;
        if (rotatableInEditor && objInfo is [var turns, ..]) Transform.Rotation = Quaternion.Euler(0, turns % 4 * 90, 0);
        if (objInfo is [_, var subObjCode, ..]) RefreshAdditionalSubObj(subObjCode);
    }

    protected override void OnCreate()
    {
        if (InEditor) inEditorCollider = GetComponent<SpecialInEditorCollider>();
    }

    /// <summary>The object has a new cell, a new rotation or new neighbours.</summary>
    protected virtual void Refresh(Dictionary<IntVector3, ILevelObject> builtLevel) { }

    /// <summary>To be called when the visuals were rebuilt, since they may have brought colliders.</summary>
    protected void ObjectGotUpdated()
    {
        if (inEditorCollider != null) inEditorCollider.LevelObjectGotUpdated();
    }

    void Settle(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 cell)
    {
        pos = cell;
        // Only an object without a look gets one here. Dragging keeps the look, which is then
        // stored if the new cell would yield another.
        if (instantiatedSubObjCode == NoSubObj) RefreshAdditionalSubObj(NoSubObj);
        Refresh(builtLevel);
    }

    void CallOnEachObjectEnhancer(Action<ILevelObjectEnhancer> func)
    {
        // Enhancers may have died since they registered, so those are dropped first. ForEach
        // throws if the list changes during it, so an enhancer must not register another on this
        // object from within such a call.
        levelObjectEnhancers?.RemoveAll(enhancer => !IsAlive(enhancer));
        levelObjectEnhancers?.ForEach(func);
    }
}
