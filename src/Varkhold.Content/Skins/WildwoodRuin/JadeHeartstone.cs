namespace Varkhold.Content.Skins;

/// <summary>Holds up a green dungeon of size 5.</summary>
sealed class JadeHeartstone() : ShardstoneDesign("shardstone_01_052", RuinModels.Jade, size: 5);
