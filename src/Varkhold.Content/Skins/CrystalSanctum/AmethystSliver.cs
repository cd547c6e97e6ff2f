using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a purple dungeon of size 1.</summary>
sealed class AmethystSliver() : ShardstoneDesign("shardstone_01_014", Palette.Violet, size: 1);
