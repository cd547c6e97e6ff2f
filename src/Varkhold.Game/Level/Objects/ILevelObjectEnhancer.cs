namespace Varkhold.Game.Level;

/// <summary>The events in the life of a level object, which it passes on to the add-ons registered with it.</summary>
[ComponentInterface]
public interface ILevelObjectEnhancer
{
    /// <param name="controllingTouch">The touch that placed the object, if one did.</param>
    void InstantiatedInLevelEditor(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos, TrackedTouch? controllingTouch);

    void DraggedInLevelEditor(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos);

    void RotatedInLevelEditor(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos);

    /// <summary>A touch began on the placed object.</summary>
    void SpecialEditorInteraction(Dictionary<IntVector3, ILevelObject> builtLevel, TrackedTouch touch) { }

    void InstantiatedInLevelPlayer(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos);

    /// <summary>The object's column has come into view.</summary>
    void RevealedInLevelPlayer() { }

    void NeighboringTilesContentChanged(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 nbPos);
}
