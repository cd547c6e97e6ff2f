namespace Varkhold.Protocol;

/// <summary>The two cards that a deleted dungeon has set free.</summary>
public sealed class NetResponseContent_DeleteDungeon
{
    public NetDungeonShardstone previouslyUsedShardstone = new();
    public NetDungeonSkin previouslyUsedSkin = new();
}
