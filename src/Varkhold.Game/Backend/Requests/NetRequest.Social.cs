/*
 * Sends the requests about player profiles, following, comments and rankings. Each method names an
 * action, adds its fields and passes the request to Post; the answer reaches the callback on a
 * later frame. The comment methods also pass the dungeon's or chain's id as misc, which returns
 * with the answer, so that a callback can tell whose comments it concerns.
 */
namespace Varkhold.Game.Backend;

public sealed partial class NetRequest
{
    /// <summary>
    /// The modes that ignore errors deliver successes only, so with ignoreErrors the caller may
    /// never hear back.
    /// </summary>
    public static void GetPlayerProfileInfo(long playerId, bool ignoreErrors, NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetPlayerProfileInfo).With(FieldNames.IdProfile, playerId)
            .Post(callback, ignoreErrors ? IgnoreErrorsOnce : Default);

    /// <summary>
    /// The flag runs the other way from the look-up by id: true brings failures to the callback,
    /// where ignoreErrors silences them.
    /// </summary>
    public static void GetPlayerProfileInfoByName(string name, bool handleErrors, NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetPlayerProfileInfoByName).With(FieldNames.ProfileName, name)
            .Post(callback, handleErrors ? HandleErrorsOnce : Default);

    /// <summary>
    /// Makes up to three attempts, the first included. Apart from a busy answer, only a time-out
    /// repeats the request, and that does not show whether the server acted, so the same follow may
    /// arrive more than once.
    /// </summary>
    public static void FollowPlayer(long playerToFollowId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.FollowPlayer).With(FieldNames.IdPlayerToFollow, playerToFollowId)
            .Post(callback, HandleErrors, survives: true, attempts: 3);

    public static void UnfollowPlayer(long playerToUnfollowId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.UnfollowPlayer).With(FieldNames.IdPlayerToUnfollow, playerToUnfollowId)
            .Post(callback, HandleErrors);

    /// <summary>
    /// The one id stands for both the asker and the player whose followers are listed.
    /// </summary>
    public static void GetPlayersFollowersList(long playerId, NetCallback? callback) =>
        Ask(ActionNames.GetPlayersFollowersList).With(FieldNames.IdPlayerAsking, playerId).With(FieldNames.IdPlayer, playerId)
            .Post(callback, HandleErrors);

    public static void GetPlayersFollowingList(long playerId, NetCallback? callback) =>
        Ask(ActionNames.GetPlayersFollowingList).With(FieldNames.IdPlayerAsking, playerId).With(FieldNames.IdPlayer, playerId)
            .Post(callback, HandleErrors);

    public static void GetDungeonComments(long dungeonOwnerId, long dungeonId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetDungeonComments).WithDungeon(dungeonOwnerId, dungeonId).Post(callback, misc: dungeonId);

    public static void GetDungeonChainComments(long dungeonChainOwnerId, long dungeonChainId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetDungeonChainComments).WithChain(dungeonChainOwnerId, dungeonChainId)
            .Post(callback, misc: dungeonChainId);

    /// <summary>
    /// The text goes through WithPreEncoded, so callers hand it over already encoded.
    /// </summary>
    public static void AddDungeonComment(
        long dungeonOwnerId, long dungeonId, int dungeonVersion, int usedAvatar, string commentText, NetCallback? callback) =>
        AskAsPlayer(ActionNames.AddDungeonComment).WithDungeon(dungeonOwnerId, dungeonId)
            .With(FieldNames.DungeonVersion, dungeonVersion).With(FieldNames.UsedAvatar, usedAvatar)
            .WithPreEncoded(FieldNames.CommentText, commentText).Post(callback, misc: dungeonId);

    public static void AddDungeonChainComment(
        long dungeonChainOwnerId, long dungeonChainId, int usedAvatar, string commentText, NetCallback? callback) =>
        AskAsPlayer(ActionNames.AddDungeonChainComment).WithChain(dungeonChainOwnerId, dungeonChainId)
            .With(FieldNames.UsedAvatar, usedAvatar).WithPreEncoded(FieldNames.CommentText, commentText)
            .Post(callback, misc: dungeonChainId);

    /// <summary>
    /// Only the dungeon's id goes along, without its owner.
    /// </summary>
    public static void DeleteDungeonComment(long dungeonId, int commentId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.DeleteDungeonComment).WithDungeon(dungeonId).With(FieldNames.CommentId, commentId)
            .Post(callback, misc: dungeonId);

    public static void DeleteDungeonChainComment(long dungeonChainId, int commentId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.DeleteDungeonChainComment).WithChain(dungeonChainId).With(FieldNames.CommentId, commentId)
            .Post(callback, misc: dungeonChainId);

    /// <summary>
    /// Adds no fields of its own; PostRequest still adds the version, platform and session.
    /// </summary>
    public static void GetTopPlayersByGlory(NetCallback? callback) =>
        Ask(ActionNames.GetTopPlayersByGlory).Post(callback, HandleErrors);

    public static void GetTopPlayersByStars(NetCallback? callback) =>
        Ask(ActionNames.GetTopPlayersByStars).Post(callback, HandleErrors);
}
