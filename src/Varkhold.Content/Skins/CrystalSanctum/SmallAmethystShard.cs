using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a purple dungeon of size 2.</summary>
sealed class SmallAmethystShard() : ShardstoneDesign("shardstone_01_024", Palette.Violet, size: 2);
