namespace Varkhold.Game.Level;

/// <summary>Whatever occupies a dungeon's cell. The editor and the play scene drive every such object through this.</summary>
[ComponentInterface]
public interface ILevelObject : ILevelObjectEnhancer
{
    /// <summary>The identifier under which the object is stored.</summary>
    string levelEditorIdentifier { get; set; }

    IntVector3 pos { get; }

    SceneObject SceneObject { get; }

    bool draggableInEditor { get; set; }

    /// <summary>Also decides whether the rotation is stored.</summary>
    bool rotatableInEditor { get; set; }

    bool isUnit { get; }

    /// <summary>Whether the object joins up with one in that neighbouring cell.</summary>
    bool SupportsAdjacencyWithTile(IntVector3 myPos, IntVector3 otherTilePos);

    /// <summary>The values stored after the cell, if any. May append special data.</summary>
    int[]? SerializeLevelInfo(List<LevelRepresentation_ObjectSpecialData> dungeonPerObjectSpecialDatas);

    void DeserializeLevelInfo(IntVector3 pos, int[] objInfo, List<LevelRepresentation_ObjectSpecialData> dungeonPerObjectSpecialDatas);

    void RegisterLevelObjectEnhancer(ILevelObjectEnhancer? enhancer);
}
