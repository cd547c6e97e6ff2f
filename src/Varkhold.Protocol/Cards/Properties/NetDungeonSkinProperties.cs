namespace Varkhold.Protocol;

/// <summary>The table row of a dungeon skin.</summary>
public sealed class NetDungeonSkinProperties : NetCCGIProperties_DungeonProperty
{
    public override string ccgiPropertiesType => "dungeonSkinProperties";
}
