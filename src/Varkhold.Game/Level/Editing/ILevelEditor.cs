namespace Varkhold.Game.Level;

/// <summary>What placed objects and dragged cards ask of the editor.</summary>
[ComponentInterface]
public interface ILevelEditor
{
    /// <summary>Of the palette object that is selected for building, in lower case.</summary>
    string? currentlySelectedObjectIdentifier { get; }

    /// <summary>The cell that the current tool aims at under a screen point.</summary>
    IntVector3 GetWorldTileForCurrentTool(Vector2 screenPos);

    Vector2 GetScreenPosForWorldTile(IntVector3 worldTile);

    /// <summary>None when the placement rules refuse. Records no undo step: the tool does when its gesture ends.</summary>
    /// <param name="overwrittenObject">The identifier of what stood in the cell.</param>
    ILevelObject? PlaceObject(IntVector3 pos, string identifier, out string? overwrittenObject);

    /// <summary>An ordinary placement in the cell under a screen point, with its undo step.</summary>
    ILevelObject? PlaceObject_Screen(Vector2 screenPos, SceneObject template, string identifier);

    void EraseAt(IntVector3 pos);

    /// <summary>Records an undo step.</summary>
    void SetDirty();
}
