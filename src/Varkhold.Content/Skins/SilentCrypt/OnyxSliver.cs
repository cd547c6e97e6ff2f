namespace Varkhold.Content.Skins;

/// <summary>Holds up a black dungeon of size 1.</summary>
sealed class OnyxSliver() : ShardstoneDesign("shardstone_01_015", CryptModels.Onyx, size: 1);
