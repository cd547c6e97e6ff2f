/*
 * Adapts the shared leaderboard panel to stars. Opening the tab without a stored answer leads the
 * base to call Fetch; the callback hands the response to Arrive, which sets record, or clears it
 * if the answer cannot be read, before the rows are built.
 */
namespace Varkhold.Game.Social;

/// <summary>The leaderboard of the stars received this season.</summary>
public sealed class SubControls_TopPlayersByStars : TopPlayersPanel<NetTopPlayersByStars>
{
    public SceneObject[] subviews_topPlayersByStars = [];

    public NetTopPlayersByStars? topPlayersByStars;

    protected override SceneObject[] subviews => subviews_topPlayersByStars;

    protected override NetTopPlayersByStars? record
    {
        get => topPlayersByStars;
        set => topPlayersByStars = value;
    }

    protected override bool stars => true;

    protected override string failureLine => "Unspecified error loading top players by stars";

    protected override void Fetch() => NetRequest.GetTopPlayersByStars(NetResponse_GetTopPlayersByStars);

    public void NetResponse_GetTopPlayersByStars(NetRequestResponse response) => Arrive(response);
}
