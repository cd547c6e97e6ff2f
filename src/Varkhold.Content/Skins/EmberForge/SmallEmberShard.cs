using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a red dungeon of size 2.</summary>
sealed class SmallEmberShard() : ShardstoneDesign("shardstone_01_021", Palette.Flame, size: 2);
