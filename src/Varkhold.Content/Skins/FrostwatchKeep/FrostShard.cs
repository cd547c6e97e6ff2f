using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a blue dungeon of size 3.</summary>
sealed class FrostShard() : ShardstoneDesign("shardstone_01_033", Palette.Frost, size: 3);
