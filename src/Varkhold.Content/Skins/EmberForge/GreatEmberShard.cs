using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a red dungeon of size 4.</summary>
sealed class GreatEmberShard() : ShardstoneDesign("shardstone_01_041", Palette.Flame, size: 4);
