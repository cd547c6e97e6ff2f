namespace Varkhold.Protocol;

/// <summary>A passive skill's type id (item1) and the level bought (item2).</summary>
public readonly record struct NetPassiveLevel(int item1, int item2);
