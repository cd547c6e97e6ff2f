namespace Varkhold.Content.Skins;

/// <summary>Holds up a black dungeon of size 3.</summary>
sealed class OnyxShard() : ShardstoneDesign("shardstone_01_035", CryptModels.Onyx, size: 3);
