namespace Varkhold.Protocol;

/// <summary>The table row of a skin or a shardstone.</summary>
public abstract class NetCCGIProperties_DungeonProperty : NetCCGItemProperties
{
    public int color;
    public string[] addedFunctionality = [];
}
