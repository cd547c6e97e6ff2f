namespace Varkhold.Protocol;

/// <summary>A comment on a chain.</summary>
public sealed class NetDungeonChainCommentDetails : NetCommentDetails;
