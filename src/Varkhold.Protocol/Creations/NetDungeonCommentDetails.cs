namespace Varkhold.Protocol;

/// <summary>A comment on a dungeon.</summary>
public sealed class NetDungeonCommentDetails : NetCommentDetails;
