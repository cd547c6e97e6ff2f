using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a purple dungeon of size 3.</summary>
sealed class AmethystShard() : ShardstoneDesign("shardstone_01_034", Palette.Violet, size: 3);
