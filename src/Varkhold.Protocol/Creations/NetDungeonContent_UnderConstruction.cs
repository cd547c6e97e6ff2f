namespace Varkhold.Protocol;

/// <summary>The content that the editor edits.</summary>
public sealed class NetDungeonContent_UnderConstruction : NetDungeonContent
{
    public override string dungeonContentType => "under_construction";
}
