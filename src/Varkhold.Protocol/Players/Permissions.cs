namespace Varkhold.Protocol;

/// <summary>What a player may do beyond playing and building.</summary>
[Flags]
public enum Permissions
{
    None = 0,
    DungeonFeaturing = 1,
    ViewDungeonQualityRating = 2,
}
