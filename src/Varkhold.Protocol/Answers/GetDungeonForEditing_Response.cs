namespace Varkhold.Protocol;

/// <summary>A dungeon to open in the editor.</summary>
public sealed class GetDungeonForEditing_Response
{
    public NetDungeonInfo dungeonInfo = new();
    public NetDungeonContent_UnderConstruction dungeonContent_underConstruction = new();
}
