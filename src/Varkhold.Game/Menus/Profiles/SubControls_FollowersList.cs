namespace Varkhold.Game.Menus;

/// <summary>The players who follow the signed-in player, newest first.</summary>
public sealed class SubControls_FollowersList : PlayersListTab
{
    public SceneObject noFollowersIndicator = null!;

    public NetPlayersFollowersList? followersList { get; private set; }

    protected override SceneObject emptyIndicator => noFollowersIndicator;

    protected override void Fetch(NetCallback callback) => NetRequest.GetPlayersFollowersList(PlayerInfo.id, callback);

    protected override List<NetPlayer>? Read(NetRequestResponse response) =>
        (followersList = response.TryRead<NetPlayersFollowersList>(out var list) ? list : null)?.playerEntries;
}
