namespace Varkhold.Content.Skins;

/// <summary>Holds up a green dungeon of size 1.</summary>
sealed class JadeSplinter() : ShardstoneDesign("shardstone_01_012", RuinModels.Jade, size: 1);
