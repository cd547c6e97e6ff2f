/*
 * Sends the back-end the actions around playing a dungeon or a chain: starting, aborting,
 * reporting a run, publishing, rating and featuring. A method starts a request with AskAsPlayer,
 * adds its fields and hands it to Post with the caller's callback; the answer comes on a later
 * frame. Where there is no callback, the request uses IgnoreErrors, so that its failure does not
 * interrupt the player.
 */
namespace Varkhold.Game.Backend;

public sealed partial class NetRequest
{
    /// <summary>
    /// HandleErrors brings failures to the callback too, time-outs included, so it must check the
    /// response before going on.
    /// </summary>
    public static void StartDungeon(long dungeonOwnerId, long dungeonId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.StartDungeon).WithDungeon(dungeonOwnerId, dungeonId).Post(callback, HandleErrors);

    /// <summary>
    /// The ids name the previous dungeon, not the one to start, hence their own fields instead of
    /// WithDungeon.
    /// </summary>
    public static void StartRandomDungeon(long prevDungeonOwnerId, long prevDungeonId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.StartRandomDungeon).With(FieldNames.IdPreviousDungeonOwner, prevDungeonOwnerId)
            .With(FieldNames.IdPreviousDungeon, prevDungeonId).Post(callback, HandleErrors);

    public static void StartDungeonChain(long dungeonChainOwnerId, long dungeonChainId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.StartDungeonChain).WithChain(dungeonChainOwnerId, dungeonChainId).Post(callback, HandleErrors);

    /// <summary>
    /// No chain is named: the request rests on the back-end knowing which one the player is in.
    /// </summary>
    public static void StartNextDungeonInCurrentlyPlayedDungeonChain(NetCallback? callback) =>
        AskAsPlayer(ActionNames.StartNextDungeonInCurrentlyPlayedDungeonChain).Post(callback, HandleErrors);

    /// <summary>
    /// With survives, the answer is delivered even after a scene change, so the callback may not
    /// rely on objects of the scene that asked.
    /// </summary>
    public static void AbortCurrentlyPlayedDungeonChain(NetCallback? callback) =>
        AskAsPlayer(ActionNames.AbortCurrentlyPlayedDungeonChain).Post(callback, HandleErrors, survives: true);

    public static void GetDungeonForTesting(long dungeonId, bool preferPublished, NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetDungeonForTesting).WithDungeon(dungeonId).With(FieldNames.PreferPublished, preferPublished)
            .Post(callback);

    /// <summary>A run in the player's own dungeon is not reported, and the callback is then never called.</summary>
    public static void DungeonFinished(
        long dungeonOwnerId, long dungeonId, NetDungeonPlaythroughDetails playthroughDetails, NetCallback? callback)
    {
        // PlayerInfo.id must be set by now: for player 7, a dungeon of owner 7 stops here and one
        // of owner 8 is reported.
        if (dungeonOwnerId == PlayerInfo.id) return;
        AskAsPlayer(ActionNames.DungeonFinished).WithDungeon(dungeonOwnerId, dungeonId).WithRun(playthroughDetails)
            .Post(callback, survives: true);
    }

    /// <inheritdoc cref="DungeonFinished"/>
    public static void DungeonFromDungeonChainFinished(long dungeonOwnerId, long dungeonId, long dungeonChainId,
        NetDungeonPlaythroughDetails playthroughDetails, NetCallback? callback)
    {
        if (dungeonOwnerId == PlayerInfo.id) return;
        // Without survives, a scene change before the answer drops the answer, though not the
        // report itself.
        AskAsPlayer(ActionNames.DungeonFromDungeonChainFinished).WithDungeon(dungeonOwnerId, dungeonId).WithChain(dungeonChainId)
            .WithRun(playthroughDetails).Post(callback);
    }

    /// <summary>Every failure comes back, so that the player learns that the dungeon was not made ready to publish.</summary>
    public static void DungeonReadyToPublish(
        long dungeonId, bool publishNow, NetDungeonPlaythroughDetails playthroughDetails, NetCallback? callback) =>
        AskAsPlayer(ActionNames.DungeonReadyToPublish).WithDungeon(dungeonId).With(FieldNames.PublishNow, publishNow)
            .WithRun(playthroughDetails).Post(callback, HandleErrors);

    /// <summary>
    /// IgnoreErrors matters even with no callback: under the default delivery, a time-out would
    /// send the player to the splash scene.
    /// </summary>
    public static void RateDungeon(long dungeonOwnerId, long dungeonId, int chosenStarsRating) =>
        AskAsPlayer(ActionNames.RateDungeon).WithDungeon(dungeonOwnerId, dungeonId)
            .With(FieldNames.ChosenRating, chosenStarsRating).Post(null, IgnoreErrors, survives: true);

    public static void RateDungeonChain(long dungeonChainOwnerId, long dungeonChainId, int chosenStarsRating) =>
        AskAsPlayer(ActionNames.RateDungeonChain).WithChain(dungeonChainOwnerId, dungeonChainId)
            .With(FieldNames.ChosenRating, chosenStarsRating).Post(null, IgnoreErrors, survives: true);

    public static void ModerationCommandSetDungeonFeaturing(
        bool featuring, long dungeonOwnerId, long dungeonId, NetDungeonPlaythroughDetails playthroughDetails) =>
        AskAsPlayer(ActionNames.ModerationCommandSetDungeonFeaturing).WithDungeon(dungeonOwnerId, dungeonId)
            .With(FieldNames.DesiredFeaturing, featuring).WithRun(playthroughDetails).Post(null, IgnoreErrors, survives: true);

    /// <summary>
    /// Unlike the command for a single dungeon, this one sends no run details.
    /// </summary>
    public static void ModerationCommandSetDungeonChainFeaturing(bool featuring, long dungeonChainOwnerId, long dungeonChainId) =>
        AskAsPlayer(ActionNames.ModerationCommandSetDungeonChainFeaturing).WithChain(dungeonChainOwnerId, dungeonChainId)
            .With(FieldNames.DesiredFeaturing, featuring).Post(null, IgnoreErrors, survives: true);
}
