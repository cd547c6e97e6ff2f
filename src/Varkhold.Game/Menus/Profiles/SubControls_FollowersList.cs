/*
 * Gives PlayersListTab its request, its reading of the answer and its scene objects for followers.
 * The base calls Fetch, and the answer passes through Answered to Read.
 */
namespace Varkhold.Game.Menus;

/// <summary>The players who follow the signed-in player, newest first.</summary>
public sealed class SubControls_FollowersList : PlayersListTab
{
    public SceneObject[] subviews_followersList = [];
    public SceneObject noFollowersIndicator = null!;

    public NetPlayersFollowersList? followersList { get; private set; }

    protected override SceneObject emptyIndicator => noFollowersIndicator;

    protected override SceneObject[] subviews => subviews_followersList;

    public void NetResponse_GetPlayersFollowersList(NetRequestResponse response) => Answered(response);

    protected override void Fetch() => NetRequest.GetPlayersFollowersList(PlayerInfo.id, NetResponse_GetPlayersFollowersList);

    /// <summary>
    /// A failed read also clears followersList and returns null, which Answered logs as an error;
    /// an empty list counts as a good answer.
    /// </summary>
    protected override List<NetPlayer>? Read(NetRequestResponse response) =>
        (followersList = response.TryRead<NetPlayersFollowersList>(out var list) ? list : null)?.playerEntries;
}
