/*
 * Reports "dungeonSkin" as its kind; copies bound to dungeons count as blocked.
 */
namespace Varkhold.Protocol;

/// <summary>An owned dungeon skin.</summary>
public sealed class NetDungeonSkin : NetCCGI_DungeonProperty
{
    public new const string TYPE_STR = "dungeonSkin";

    public override string ccgiType => TYPE_STR;
}
