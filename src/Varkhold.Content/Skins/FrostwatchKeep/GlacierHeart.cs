using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a blue dungeon of size 5.</summary>
sealed class GlacierHeart() : ShardstoneDesign("shardstone_01_053", Palette.Frost, size: 5);
