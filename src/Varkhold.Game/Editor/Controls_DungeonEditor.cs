namespace Varkhold.Game.Editor;

/// <summary>The dungeon editor's controller: the level being built, its history, and the scene around it.</summary>
/// <remarks>The level and its catalogue are static, so the play scene's rules for neighbours are the same table's.</remarks>
public sealed partial class Controls_DungeonEditor : Component, ILevelEditor
{
    static readonly IntVector3[] Adjacent = [.. World.Sides, IntVector3.up, IntVector3.down];

    static Controls_DungeonEditor? instance_;

    /// <summary>The dungeon to edit, set by whoever opens the editor.</summary>
    public static NetDungeonInfo? dungeonInfo;

    public static void Edit(NetDungeonInfo dungeon)
    {
        dungeonInfo = dungeon;
        SceneInfo.GoToScene(SceneInfo.Scene.DungeonEditor);
    }

    /// <summary>The dungeon's editable content, as the back-end last sent or confirmed it.</summary>
    public static NetDungeonContent_UnderConstruction? dungeonContent_underConstruction;

    /// <summary>False while the builder has the walls hidden.</summary>
    public static bool wallsEnabled { get; set; } = true;

    /// <summary>The editor of the loaded scene, or none outside the editor.</summary>
    public static Controls_DungeonEditor? instance => SceneResident.Find(ref instance_);

    /// <summary>Tells the six neighbours, in the order right, forward, left, back, up, down.</summary>
    public static void InformNeighborsAboutTileContentChange(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos)
    {
        foreach (var step in Adjacent)
        {
            if (builtLevel.TryGetValue(pos + step, out var neighbor)) neighbor.NeighboringTilesContentChanged(builtLevel, pos);
        }
    }

    /// <summary>For an object of which a dungeon has only one.</summary>
    public static void RemoveOthersLike(Dictionary<IntVector3, ILevelObject> builtLevel, ILevelObject kept)
    {
        foreach (var (cell, other) in builtLevel)
        {
            if (ReferenceEquals(other, kept) || other.levelEditorIdentifier != kept.levelEditorIdentifier) continue;
            Destroy(other.SceneObject);
            builtLevel.Remove(cell);
        }
    }
}
