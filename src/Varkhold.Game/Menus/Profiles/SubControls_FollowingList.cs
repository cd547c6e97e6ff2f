namespace Varkhold.Game.Menus;

/// <summary>The players whom the signed-in player follows, newest first.</summary>
public sealed class SubControls_FollowingList : PlayersListTab
{
    public SceneObject noFollowingIndicator = null!;

    public NetPlayersFollowingList? followingList { get; private set; }

    protected override SceneObject emptyIndicator => noFollowingIndicator;

    protected override void Fetch(NetCallback callback) => NetRequest.GetPlayersFollowingList(PlayerInfo.id, callback);

    protected override List<NetPlayer>? Read(NetRequestResponse response) =>
        (followingList = response.TryRead<NetPlayersFollowingList>(out var list) ? list : null)?.playerEntries;
}
