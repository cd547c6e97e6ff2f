namespace Varkhold.Content.Skins;

/// <summary>Holds up a black dungeon of size 5.</summary>
sealed class OnyxHeart() : ShardstoneDesign("shardstone_01_055", CryptModels.Onyx, size: 5);
