using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a red dungeon of size 1.</summary>
sealed class EmberSliver() : ShardstoneDesign("shardstone_01_011", Palette.Flame, size: 1);
