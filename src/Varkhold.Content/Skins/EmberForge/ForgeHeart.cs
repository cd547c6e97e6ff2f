using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a red dungeon of size 5.</summary>
sealed class ForgeHeart() : ShardstoneDesign("shardstone_01_051", Palette.Flame, size: 5);
