using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a blue dungeon of size 4.</summary>
sealed class GreatFrostShard() : ShardstoneDesign("shardstone_01_043", Palette.Frost, size: 4);
