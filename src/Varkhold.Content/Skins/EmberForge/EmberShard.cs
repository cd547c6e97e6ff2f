using Varkhold.Content.Models;

namespace Varkhold.Content.Skins;

/// <summary>Holds up a red dungeon of size 3.</summary>
sealed class EmberShard() : ShardstoneDesign("shardstone_01_031", Palette.Flame, size: 3);
