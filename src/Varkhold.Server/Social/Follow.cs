namespace Varkhold.Server;

/// <summary>One player following another. The row outlives an unfollow, so that following again brings no second gift.</summary>
[PrimaryKey(nameof(FollowerId), nameof(FollowedId))]
[Index(nameof(FollowedId), nameof(Gift))]
sealed class Follow
{
    public long FollowerId { get; set; }
    public long FollowedId { get; set; }
    public bool IsActive { get; set; }
    public GiftState Gift { get; set; }

    /// <summary>Seconds since the Unix epoch at the first follow.</summary>
    public long GiftTimestamp { get; set; }
}
