namespace Varkhold.Content.Skins;

/// <summary>Holds up a black dungeon of size 2.</summary>
sealed class SmallOnyxShard() : ShardstoneDesign("shardstone_01_025", CryptModels.Onyx, size: 2);
