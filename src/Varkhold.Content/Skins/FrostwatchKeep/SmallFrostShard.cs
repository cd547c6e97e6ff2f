using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a blue dungeon of size 2.</summary>
sealed class SmallFrostShard() : ShardstoneDesign("shardstone_01_023", Palette.Frost, size: 2);
