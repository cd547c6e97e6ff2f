namespace Varkhold.Protocol;

/// <summary>A chain's comments.</summary>
public sealed class NetDungeonChainComments : NetDungeonOrChainComments;
