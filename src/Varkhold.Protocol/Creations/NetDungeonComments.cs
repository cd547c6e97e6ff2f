namespace Varkhold.Protocol;

/// <summary>A dungeon's comments.</summary>
public sealed class NetDungeonComments : NetDungeonOrChainComments;
