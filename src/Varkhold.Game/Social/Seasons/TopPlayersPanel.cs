namespace Varkhold.Game.Social;

/// <summary>
/// One tab of the leaderboards: this season's ranked list under the previous season's three best, fetched once a visit,
/// each name leading to that player's profile.
/// </summary>
public abstract class TopPlayersPanel<TRecord> : LoadingView where TRecord : NetTopPlayers
{
    public Label currentSeasonLabel = null!;
    public UI_TopPlayersItem topPlayersItemTemplate = null!;
    public Grid topPlayersGrid = null!;
    public ScrollView topPlayersScrollView = null!;

    /// <summary>Says why the list is empty: nobody has scored this season, or the list could not be fetched.</summary>
    public SceneObject noPlayersIndicator = null!, loadFailedIndicator = null!;

    public Label top1PlayerName = null!, top2PlayerName = null!, top3PlayerName = null!;
    public InUIPlayerCharacter top1PlayerCharacter = null!, top2PlayerCharacter = null!, top3PlayerCharacter = null!;
    public GenericDelegateButton top1PlayerProfileButton = null!, top2PlayerProfileButton = null!, top3PlayerProfileButton = null!;

    /// <summary>What a place on the podium says while nobody stands on it.</summary>
    public const string EmptyPlaceTerm = "leaderboards_nobody";

    static readonly string[] PodiumPlaces = ["I. ", "II. ", "III. "];

    public bool inited { get; private set; }

    protected override void LoadingChanged(bool loading) => topPlayersScrollView.SceneObject.SetActive(!loading);

    /// <summary>What stands on the screen only while this tab is open.</summary>
    protected abstract SceneObject[] subviews { get; }

    /// <summary>The last answer, or none.</summary>
    protected abstract TRecord? record { get; set; }

    /// <summary>Whether the rows show stars rather than glory.</summary>
    protected abstract bool stars { get; }

    protected abstract string failureLine { get; }

    /// <summary>Sends the tab's request, whose answer comes back to <see cref="Arrive"/>.</summary>
    protected abstract void Fetch();

    /// <summary>Builds the tab from its answer, or starts fetching it.</summary>
    public void RefreshUI()
    {
        if (inited) return;
        currentSeasonLabel.Text = Tx.Text("glory_Season") + " " + SeasonInfo.currentSeasonName;
        noPlayersIndicator.SetActive(false);
        if (record is { } board)
        {
            inited = true;
            loadFailedIndicator.SetActive(false);
            topPlayersGrid.Transform.DestroyChildren();
            ShowPodium(board);
            for (var i = 0; i < board.playerEntries.Count; i++)
                GalleryTab.Place(topPlayersItemTemplate, topPlayersGrid).Set(i + 1, board.playerEntries[i], stars);
            noPlayersIndicator.SetActive(board.playerEntries.Count == 0);
            GalleryTab.LayOut(topPlayersGrid, topPlayersScrollView);
        }
        else if (!currentlyLoading)
        {
            loadFailedIndicator.SetActive(false);
            topPlayersGrid.Transform.DestroyChildren();
            currentlyLoading = true;
            Fetch();
        }
    }

    /// <summary>An absent place keeps what it showed: nobody on an empty pedestal, and no way to a profile.</summary>
    void ShowPodium(TRecord board)
    {
        NetTopPlayers.NetPrevSeasonTopPlayerInfo?[] best = [board.prevSeasonTop1Player, board.prevSeasonTop2Player, board.prevSeasonTop3Player];
        Label[] names = [top1PlayerName, top2PlayerName, top3PlayerName];
        InUIPlayerCharacter[] heroes = [top1PlayerCharacter, top2PlayerCharacter, top3PlayerCharacter];
        GenericDelegateButton[] buttons = [top1PlayerProfileButton, top2PlayerProfileButton, top3PlayerProfileButton];
        for (var k = 0; k < best.Length; k++)
        {
            if (best[k] is not { } top) continue;
            names[k].Text = PodiumPlaces[k] + top.leaderboardEntry.name;
            heroes[k].SetCharacter(top.loadouts, top.leaderboardEntry.selectedAvatar);
            var id = top.leaderboardEntry.playerId;
            buttons[k].Offer(() => Controls_OtherPlayersProfile.ShowPlayersProfile(id, false));
        }
    }

    protected override void OnCreate()
    {
        foreach (var name in new[] { top1PlayerName, top2PlayerName, top3PlayerName }) name.Text = Tx.Text(EmptyPlaceTerm);
        foreach (var button in new[] { top1PlayerProfileButton, top2PlayerProfileButton, top3PlayerProfileButton }) button.Offer(null);
    }

    protected override void OnEnable()
    {
        foreach (var subview in subviews) subview.SetActive(true);
        RefreshUI();
    }

    protected override void OnDisable()
    {
        foreach (var subview in subviews)
        {
            if (subview != null) subview.SetActive(false);
        }
    }

    protected void Arrive(NetRequestResponse response)
    {
        record = response.TryRead<TRecord>(out var board) ? board : null;
        currentlyLoading = false;
        if (record == null)
        {
            Log.Info(failureLine);
            inited = false;
            loadFailedIndicator.SetActive(true);
            return;
        }
        RefreshUI();
    }
}
