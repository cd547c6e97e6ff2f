namespace Varkhold.Protocol;

/// <summary>A dungeon to manage, with the player's skins and shardstones.</summary>
public sealed class SceneInfoClass_EditDungeonProperties
{
    public NetDungeonInfo dungeonInfo = new();
    public string linkedDungeonChainName = "";
    public List<NetDungeonSkin> skins = [];
    public List<NetDungeonShardstone> shardstones = [];
}
