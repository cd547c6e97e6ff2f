namespace Varkhold.Protocol;

/// <summary>The table row of a shardstone.</summary>
public sealed class NetDungeonShardstoneProperties : NetCCGIProperties_DungeonProperty
{
    public int size;

    public override string ccgiPropertiesType => "dungeonShardstoneProperties";
}
