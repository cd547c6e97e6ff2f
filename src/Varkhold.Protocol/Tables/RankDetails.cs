namespace Varkhold.Protocol;

/// <summary>One season rank. Its id is its place in the table.</summary>
public sealed class RankDetails
{
    public int rankId;
    public long gloryNeeded;
}
