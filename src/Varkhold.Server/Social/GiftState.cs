namespace Varkhold.Server;

/// <summary>How far the pack that comes with a first follow has got.</summary>
enum GiftState
{
    Sent,
    Delivered,
    Viewed,

    /// <summary>None is given: the follower had won no run of another player's dungeon, as accounts made in bulk have not.</summary>
    Withheld,
}
