/*
 * Turns a template and its allowance into the entry that a dungeon skin configuration lists.
 */
using Varkhold.Game.Level;

namespace Varkhold.Content.Skins;

/// <summary>An entry of a skin's palette.</summary>
public sealed record Buildable(string Identifier, Component Template, Allowance Allowance)
{
    /// <summary>
    /// Makes a new entry at each read. Allowance.Few, for example, gives the counts 4, 6, 8, 10 and
    /// 12.
    /// </summary>
    public DungeonSkinConfiguration.ObjInfo Info => new()
    {
        identifier = Identifier,
        template = Template.SceneObject,
        shardstoneSize1Count = Allowance.ForSize(1),
        shardstoneSize2Count = Allowance.ForSize(2),
        shardstoneSize3Count = Allowance.ForSize(3),
        shardstoneSize4Count = Allowance.ForSize(4),
        shardstoneSize5Count = Allowance.ForSize(5),
    };
}
