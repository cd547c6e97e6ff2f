using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a purple dungeon of size 4.</summary>
sealed class GreatAmethystShard() : ShardstoneDesign("shardstone_01_044", Palette.Violet, size: 4);
