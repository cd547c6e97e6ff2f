namespace Varkhold.Protocol;

/// <summary>The player's skins and shardstones.</summary>
public sealed class SceneInfoClass_CreateNewDungeon
{
    public List<NetDungeonSkin> skins = [];
    public List<NetDungeonShardstone> shardstones = [];
}
