namespace Varkhold.Protocol;

/// <summary>The content that a run plays.</summary>
public sealed class NetDungeonContent_Published : NetDungeonContent
{
    public override string dungeonContentType => "published";
}
