/*
 * Supplies the shared leaderboard panel with what glory needs: its request, its stored answer and
 * rows that show glory, not stars. The base calls Fetch when it holds no answer, and the response
 * passes through Arrive into record, from which the list is built.
 */
namespace Varkhold.Game.Social;

/// <summary>The leaderboard of the glory won this season.</summary>
public sealed class SubControls_TopPlayersByGlory : TopPlayersPanel<NetTopPlayersByGlory>
{
    public SceneObject[] subviews_topPlayersByGlory = [];

    public NetTopPlayersByGlory? topPlayersByGlory;

    protected override SceneObject[] subviews => subviews_topPlayersByGlory;

    protected override NetTopPlayersByGlory? record
    {
        get => topPlayersByGlory;
        set => topPlayersByGlory = value;
    }

    protected override bool stars => false;

    protected override string failureLine => "Unspecified error loading top players by glory";

    protected override void Fetch() => NetRequest.GetTopPlayersByGlory(NetResponse_GetTopPlayersByGlory);

    public void NetResponse_GetTopPlayersByGlory(NetRequestResponse response) => Arrive(response);
}
