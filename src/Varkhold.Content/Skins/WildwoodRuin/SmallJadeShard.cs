namespace Varkhold.Content.Skins;

/// <summary>Holds up a green dungeon of size 2.</summary>
sealed class SmallJadeShard() : ShardstoneDesign("shardstone_01_022", RuinModels.Jade, size: 2);
