/*
 * Reports "dungeonShardstone" as its kind and inherits the counting of copies bound to dungeons.
 */
namespace Varkhold.Protocol;

/// <summary>An owned shardstone.</summary>
public sealed class NetDungeonShardstone : NetCCGI_DungeonProperty
{
    public new const string TYPE_STR = "dungeonShardstone";

    public override string ccgiType => TYPE_STR;
}
