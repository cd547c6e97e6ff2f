namespace Varkhold.Game.Editor;

/// <summary>The dungeon editor's rules for a table of cells, which the play scene builds by as well.</summary>
public sealed partial class Controls_DungeonEditor : Component
{
    static readonly IntVector3[] Adjacent = [.. World.Sides, IntVector3.up, IntVector3.down];

    /// <summary>The dungeon to edit, set by whoever opens the editor.</summary>
    public static NetDungeonInfo? dungeonInfo;

    /// <summary>False while the builder has the walls hidden.</summary>
    public static bool wallsEnabled { get; set; } = true;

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
