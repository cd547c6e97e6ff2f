namespace Varkhold.Game.Social;

/// <summary>
/// Tells of the rank that the player reached in the season that has ended, claims its rewards and shows them page by page:
/// the rank with its chest, the dust, the cards, and the new season's beginning.
/// </summary>
public sealed class SeasonalRankRewardsWindow : Window
{
    const float ClaimDelay = 0.5f, DustDelay = 0.5f;

    public SceneObject subview1 = null!, subview2 = null!, subview3 = null!, subview4 = null!;

    public Label sv1_prevSeasonRankLabel = null!;
    public SceneObject sv1_maxRankIco = null!, sv1_loadingIndicator = null!;
    public Transform sv1_rankChestParent = null!;
    public GenericDelegateButton sv1_claimButton = null!;

    /// <summary>Hidden until a claim is refused, so that the window can then be left and the claim tried another time.</summary>
    public GenericDelegateButton sv1_closeButton = null!;

    public SceneObject sv2_rewardGO_dust_equipment = null!, sv2_rewardGO_dust_dungeonCards = null!;
    public Label sv2_rewardLabel_dust_equipment = null!, sv2_rewardLabel_dust_dungeonCards = null!;
    public GenericDelegateButton sv2_okButton = null!;

    /// <summary>Stands over the window while the cards are turned.</summary>
    public CCGIUI_UnpackedCardsList sv3_unpackedCardsList = null!;

    public GenericDelegateButton sv4_okButton = null!;
    public float sv4_buttonDelay = 1.5f;

    /// <summary>The rank to claim.</summary>
    int seasonalRewardRank;

    bool clicked;

    public static void Display(int rankId)
    {
        if (WindowType.SeasonalRankRewardsWindow.GetWindowObject() is not SeasonalRankRewardsWindow window) return;
        window.seasonalRewardRank = rankId;
        WindowManager.ShowWindow(WindowType.SeasonalRankRewardsWindow, enableOuterWindowClickArea: false,
            forceClosePossibleDialogs: false);
    }

    public override bool CanBeHiddenByBackButton() => false;

    public override void Refresh(bool calledInternally)
    {
        if (ignoreExternallyCalledRefreshRequests && !calledInternally) return;
        DeOrActivateSubviews(0);
        if (SceneInfo.previousScene != SceneInfo.Scene.Splash) RefetchSeasonInfo();
        StartRoutine(WindowLifecycleRoutine());
    }

    /// <param name="page">1 to 4; 0 hides all four.</param>
    public void DeOrActivateSubviews(int page)
    {
        SceneObject[] pages = [subview1, subview2, subview3, subview4];
        foreach (var (shown, number) in pages.Select((shown, index) => (shown, index + 1))) shown.SetActive(number == page);
    }

    static void RefetchSeasonInfo() => NetRequest.GetOtherTable(ServerTable.SeasonInfo, response =>
    {
        if (!response.ok) return;
        Persistence.SaveOtherTable(ServerTable.SeasonInfo, Persistence.GetOtherTableVersion(ServerTable.SeasonInfo),
            response.content);
        SeasonInfo.Reinit();
    });

    IEnumerator<Wait> WindowLifecycleRoutine()
    {
        yield return Wait.EndOfFrame;
        ClaimResponse? claim = null;
        while (claim == null)
        {
            yield return Wait.For(AwaitClaimClick());
            claim = new ClaimResponse();
            NetRequest.ClaimSeasonalRankRewards(claim.Receive);
            yield return Wait.Until(() => claim.IsAnswered);
            if (claim.Answer == null) claim = Refused();
        }
        var (player, rewards, cards) = (claim.Answer!.player, claim.Answer.rewards, claim.Answer.cards);
        PlayerInfo.Refresh(player);

        if (rewards.dust_equipment > 0 || rewards.dust_dungeonCards > 0) yield return Wait.For(ShowDust(rewards));
        if (cards.Count > 0) PlayerInfo.UpdateOwnedCards(cards);
        if (rewards.cards.Length > 0) yield return Wait.For(ShowCards(rewards.cards));

        yield return Wait.EndOfFrame;
        DeOrActivateSubviews(4);
        (sv4_okButton.alpha, sv4_okButton.clickDelegate) = (GenericDelegateButton.DimmedAlpha, null);
        yield return Wait.Seconds(sv4_buttonDelay);
        sv4_okButton.alpha = 1;
        yield return Wait.For(AwaitClick(sv4_okButton));
        WindowManager.HideWindow();
    }

    /// <summary>The first page, with the rank and its chest, until the claim button is pressed.</summary>
    IEnumerator<Wait> AwaitClaimClick()
    {
        DeOrActivateSubviews(1);
        var (_, nextRankGlory) = SeasonalRankingSettings.GetGloryRankInfo(seasonalRewardRank);
        ShowRank(isBest: nextRankGlory < 0);
        sv1_prevSeasonRankLabel.Text = Tx.ToString(seasonalRewardRank) + ".";
        RankChest.ShowIn(sv1_rankChestParent, seasonalRewardRank);
        sv1_loadingIndicator.SetActive(false);
        sv1_claimButton.clickDelegate = null;
        yield return Wait.Seconds(ClaimDelay);
        yield return Wait.For(AwaitClick(sv1_claimButton));
        sv1_prevSeasonRankLabel.SceneObject.SetActive(false);
        sv1_maxRankIco.SetActive(false);
        sv1_closeButton.SceneObject.SetActive(false);
        sv1_loadingIndicator.SetActive(true);
    }

    void ShowRank(bool isBest)
    {
        sv1_prevSeasonRankLabel.SceneObject.SetActive(!isBest);
        sv1_maxRankIco.SetActive(isBest);
    }

    /// <summary>The claim stays to be made: the player may try again now, or leave and be asked at the next visit.</summary>
    ClaimResponse? Refused()
    {
        GenericToastMessage.Display(Tx.Text("seasonRewards_claimFailed"));
        sv1_closeButton.SetOnClickDelegate(WindowManager.HideWindow);
        sv1_closeButton.SceneObject.SetActive(true);
        return null;
    }

    IEnumerator<Wait> ShowDust(NetSeasonalRankRewards rewards)
    {
        yield return Wait.EndOfFrame;
        DeOrActivateSubviews(2);
        ShowAmount(sv2_rewardGO_dust_equipment, sv2_rewardLabel_dust_equipment, rewards.dust_equipment);
        ShowAmount(sv2_rewardGO_dust_dungeonCards, sv2_rewardLabel_dust_dungeonCards, rewards.dust_dungeonCards);
        sv2_okButton.clickDelegate = null;
        yield return Wait.Seconds(DustDelay);
        yield return Wait.For(AwaitClick(sv2_okButton));
    }

    static void ShowAmount(SceneObject reward, Label label, int amount)
    {
        reward.SetActive(amount > 0);
        label.Text = Tx.ToString(amount);
    }

    IEnumerator<Wait> ShowCards(string[] identifiers)
    {
        yield return Wait.EndOfFrame;
        DeOrActivateSubviews(3);
        // The list has a title of its own, which the window's would show through.
        var frame = RequireComponent<Widget>();
        (frame.Alpha, clicked) = (0, false);
        sv3_unpackedCardsList.Show(identifiers, () => clicked = true);
        yield return Wait.Until(() => clicked);
        frame.Alpha = 1;
    }

    IEnumerator<Wait> AwaitClick(GenericDelegateButton button)
    {
        clicked = false;
        button.SetOnClickDelegate(() => clicked = true);
        yield return Wait.Until(() => clicked);
        button.SetOnClickDelegate(null);
    }

    /// <summary>What the claim brought, once it is there. A refusal is never read as rewards.</summary>
    sealed class ClaimResponse
    {
        public bool IsAnswered { get; private set; }

        public ClaimSeasonalRankRewards_Response? Answer { get; private set; }

        public void Receive(NetRequestResponse response)
        {
            if (response.ok && response.TryRead<ClaimSeasonalRankRewards_Response>(out var answer)) Answer = answer;
            IsAnswered = true;
        }
    }
}
