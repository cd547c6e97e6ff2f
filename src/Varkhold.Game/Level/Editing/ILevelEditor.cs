namespace Varkhold.Game.Level;

/// <summary>What placed objects ask of the editor that holds them.</summary>
[ComponentInterface]
public interface ILevelEditor
{
    /// <summary>Of the palette object that is selected for building, in lower case.</summary>
    string? currentlySelectedObjectIdentifier { get; }

    /// <summary>The cell that the current tool aims at under a screen point.</summary>
    IntVector3 GetWorldTileForCurrentTool(Vector2 screenPos);

    Vector2 GetScreenPosForWorldTile(IntVector3 worldTile);

    /// <summary>None when the placement rules refuse. The caller tells the new object and its neighbours.</summary>
    /// <param name="overwrittenObject">The identifier of what stood in the cell.</param>
    ILevelObject? PlaceObject(IntVector3 pos, string identifier, out string? overwrittenObject);

    void EraseAt(IntVector3 pos);

    /// <summary>Records an undo step.</summary>
    void SetDirty();
}
