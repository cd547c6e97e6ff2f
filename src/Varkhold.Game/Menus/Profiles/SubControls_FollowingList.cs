/*
 * Fills in PlayersListTab for the players being followed. The base decides when to call Fetch, and
 * the answer returns through Answered, which calls Read and then draws the rows.
 */
namespace Varkhold.Game.Menus;

/// <summary>The players whom the signed-in player follows, newest first.</summary>
public sealed class SubControls_FollowingList : PlayersListTab
{
    public SceneObject[] subviews_followingList = [];
    public SceneObject noFollowingIndicator = null!;

    public NetPlayersFollowingList? followingList { get; private set; }

    protected override SceneObject emptyIndicator => noFollowingIndicator;

    protected override SceneObject[] subviews => subviews_followingList;

    public void NetResponse_GetPlayersFollowingList(NetRequestResponse response) => Answered(response);

    protected override void Fetch() => NetRequest.GetPlayersFollowingList(PlayerInfo.id, NetResponse_GetPlayersFollowingList);

    /// <summary>
    /// Keeps the whole answer in followingList and hands on its entries; null means failure, while
    /// an empty list leads to the empty indicator.
    /// </summary>
    protected override List<NetPlayer>? Read(NetRequestResponse response) =>
        (followingList = response.TryRead<NetPlayersFollowingList>(out var list) ? list : null)?.playerEntries;
}
