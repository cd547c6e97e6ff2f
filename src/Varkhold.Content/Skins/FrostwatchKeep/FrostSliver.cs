using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a blue dungeon of size 1.</summary>
sealed class FrostSliver() : ShardstoneDesign("shardstone_01_013", Palette.Frost, size: 1);
