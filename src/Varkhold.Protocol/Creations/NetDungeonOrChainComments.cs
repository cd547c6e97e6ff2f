namespace Varkhold.Protocol;

/// <summary>The comments of a dungeon or a chain.</summary>
public abstract class NetDungeonOrChainComments
{
    public List<NetCommentDetails> comments = [];
}
