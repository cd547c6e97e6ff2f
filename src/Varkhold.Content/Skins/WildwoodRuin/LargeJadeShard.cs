namespace Varkhold.Content.Skins;

/// <summary>Holds up a green dungeon of size 4.</summary>
sealed class LargeJadeShard() : ShardstoneDesign("shardstone_01_042", RuinModels.Jade, size: 4);
