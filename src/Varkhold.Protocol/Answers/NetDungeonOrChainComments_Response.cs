namespace Varkhold.Protocol;

/// <summary>The comments of a dungeon or of a chain, with its fresh record.</summary>
public sealed class NetDungeonOrChainComments_Response
{
    public NetPlayersNewCommentsInfo? ownersNewCommentsInfo;
    public NetDungeonInfo? dungeonInfo;
    public NetDungeonChain? dungeonChain;
    public NetDungeonComments? dungeonComments;
    public NetDungeonChainComments? dungeonChainComments;
}
