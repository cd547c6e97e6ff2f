namespace Varkhold.Content.Skins;

/// <summary>Holds up a green dungeon of size 3.</summary>
sealed class JadeShard() : ShardstoneDesign("shardstone_01_032", RuinModels.Jade, size: 3);
