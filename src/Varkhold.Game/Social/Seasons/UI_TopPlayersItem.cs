namespace Varkhold.Game.Social;

/// <summary>One row of a leaderboard: place, name, level and glory or stars, and the way to that player's profile.</summary>
public sealed class UI_TopPlayersItem : Component
{
    public Label playerOrder = null!, name = null!, level = null!, gloryOrStarsAmount = null!;
    public SceneObject gloryIco = null!, starsIco = null!;
    public GenericDelegateButton showPlayersProfileButton = null!;

    public NetTopPlayersLeaderboardEntry? leaderboardEntry { get; private set; }

    /// <param name="recordOrder">The place in the answer's order, from 1.</param>
    public void Set(int recordOrder, NetTopPlayersLeaderboardEntry leaderboardEntry_, bool stars)
    {
        leaderboardEntry = leaderboardEntry_;
        playerOrder.Text = Tx.ToString(recordOrder) + ".";
        name.Text = leaderboardEntry_.name;
        level.Text = Tx.Text("level") + " " + Tx.ToString(ConversionTables.ExpToLevel(leaderboardEntry_.exp));
        gloryOrStarsAmount.Text = Tx.ToString(stars ? leaderboardEntry_.perSeasonStarsCount : leaderboardEntry_.glory);
        gloryIco.SetActive(!stars);
        starsIco.SetActive(stars);
        var id = leaderboardEntry_.playerId;
        showPlayersProfileButton.SetOnClickDelegate(() => Controls_OtherPlayersProfile.ShowPlayersProfile(id, false));
    }
}
