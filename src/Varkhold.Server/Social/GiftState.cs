namespace Varkhold.Server;

/// <summary>How far the pack that comes with a first follow has got.</summary>
enum GiftState
{
    Sent,
    Delivered,
    Viewed,

    /// <summary>Waits for the follower's first won run of another player's dungeon, which accounts made in bulk never have.</summary>
    Withheld,
}
