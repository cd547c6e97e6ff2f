using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a purple dungeon of size 5.</summary>
sealed class SanctumHeart() : ShardstoneDesign("shardstone_01_054", Palette.Violet, size: 5);
