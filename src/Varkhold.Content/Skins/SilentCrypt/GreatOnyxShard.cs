namespace Varkhold.Content.Skins;

/// <summary>Holds up a black dungeon of size 4.</summary>
sealed class GreatOnyxShard() : ShardstoneDesign("shardstone_01_045", CryptModels.Onyx, size: 4);
