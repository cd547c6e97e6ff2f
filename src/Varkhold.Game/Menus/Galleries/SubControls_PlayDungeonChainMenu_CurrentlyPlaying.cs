/*
 * Shows the chain that the player is in the middle of, from an answer kept in static fields so
 * that it outlasts one instance of the tab. OnEnable reuses that answer while it is fresh and
 * otherwise sends a request that ends in ChainArrived; both ways lead to RefreshDungeons, which
 * rebuilds the layout. There Positions turns finished ids and remaining coins into three places,
 * from which StatusAt gives each dungeon its status, while Progress weighs the expected times for
 * the bar. Changing the view only sets a field, and OnFrame lays out again once it differs from
 * the view on screen.
 */
namespace Varkhold.Game.Menus;

/// <summary>
/// The chain in progress: its name, description, progress and time left, its dungeons as tiles or as a list, and the
/// buttons that go on with it, give it up or share it.
/// </summary>
public sealed class SubControls_PlayDungeonChainMenu_CurrentlyPlaying : DungeonLayoutsTab
{
    /// <summary>A bar shows its thumb from this share on.</summary>
    const float ThumbFromShare = 0.003f;

    /// <summary>The answer that was last laid out, with the chain and its dungeons.</summary>
    public static NetPlayerRelativeDungeonInfo[]? dungeons;

    /// <summary>
    /// Set and cleared here together with the dungeons, so that the heading and the items belong to
    /// the same answer.
    /// </summary>
    public static NetDungeonChain? shownDungeonChain;

    /// <summary>Real seconds since start-up when <see cref="dungeons"/> arrived.</summary>
    public static float lastTimeListRefreshed = -100;

    /// <summary>
    /// The elements of each array are treated alike, and an empty array simply leaves its loop with
    /// nothing to do.
    /// </summary>
    public Label[] chainNames = [], chainDescriptions = [], remainingTimes = [];
    public ProgressBar[] chainProgressBars = [];
    public SceneObject[] progressBarThumbs = [];
    public GenericDelegateButton[] abortChainButtons = [], playChainButtons = [], shareChainButtons = [];
    public GenericDelegateButton[] commentsButtons = [], moderation_featuringButtons = [];

    Controls_DungeonSelect_Play.GalleryView currentView_;

    [NotCopied] public Controls_DungeonChainsSelect_Play mainControls { get; set; } = null!;

    public override Controls_DungeonSelect_Play.GalleryView currentView => currentView_;

    /// <summary>
    /// Set only when an answer arrives, so it stays null on an instance that has shown nothing but
    /// the static cache.
    /// </summary>
    [NotCopied] public NetGetCurrentlyPlayedDungeonChain_Response? responseObj { get; private set; }

    /// <summary>Lays the chain and its dungeons out anew.</summary>
    public void RefreshDungeons()
    {
        ClearLayout();
        ShowFeaturing();
        if (shownDungeonChain is { } chain)
        {
            foreach (var label in chainNames) label.Text = chain.name;
            var description = string.IsNullOrEmpty(chain.description) ? "---" : chain.description;
            foreach (var label in chainDescriptions) label.Text = description;
            foreach (var button in commentsButtons) button.SetOnClickDelegate(() => DungeonCommentsWindow.Display(chain));
        }
        if (dungeons is not { } list) return;

        // Without a chain in progress the finished ids are null, which counts as nothing finished
        // yet.
        var (a, b, u) = Positions(list, PlayerInfo.currentlyPlayedDungeonChain?.finishedDungeons);
        ShowProgress(list, a);
        for (var i = 0; i < list.Length; i++)
        {
            var dungeon = list[i].dungeonInfo;
            // Unpublished dungeons and the player's own get no item but still use up their index,
            // because a, b and u are places in the full list.
            if (dungeon.IsPublished() && dungeon.ownerId != PlayerInfo.id) PlaceDungeon(list[i], StatusAt(i, a, b, u));
        }
        FinishLayout();
    }

    /// <summary>
    /// The last finished place (a), the last place from there on that holds no coins before one that does (b), and the one
    /// place after it that can be played out of order (u); -1 where there is none.
    /// </summary>
    public static (int A, int B, int U) Positions(IReadOnlyList<NetPlayerRelativeDungeonInfo> list, long[]? finished)
    {
        var a = -1;
        for (var i = 0; i < list.Count; i++)
        {
            // The last match wins, so a gap before it counts as finished too: with places 0 and 2
            // finished, a is 2 and StatusAt also calls place 1 finished.
            if (finished != null && finished.Contains(list[i].dungeonInfo.id)) a = i;
        }
        // The search for coins starts at the last finished dungeon itself, or at the first place
        // when a is -1.
        var from = Math.Max(0, a);
        var j = from;
        while (j < list.Count && !list[j].SomeCoinsAvailable()) j++;
        // With place 0 finished and coins only from place 3 on, j stops at 3 and b is 2. StatusAt
        // then gives finished, next, shown as finished, unlocked, and locked from place 4. If the
        // starting place still has coins, b falls back to a, and the unlocked place coincides with
        // the next one.
        var b = j == list.Count ? list.Count - 1 : j == from ? a : j - 1;
        // Capped at the last place; for an empty list all three are -1.
        return (a, b, Math.Min(b + 1, list.Count - 1));
    }

    /// <summary>How the dungeon at place i stands in the chain, the first rule that fits.</summary>
    public static int StatusAt(int i, int a, int b, int u) =>
        i < a + 1 ? DungeonPlayGalleryItem.INCHAIN_FINISHEDINCHAIN
        : i == a + 1 ? DungeonPlayGalleryItem.INCHAIN_NEXTINCHAIN
        : i <= b ? DungeonPlayGalleryItem.INCHAIN_SHOWASFINISHED
        : i == u ? DungeonPlayGalleryItem.INCHAIN_UNLOCKED
        : DungeonPlayGalleryItem.INCHAIN_LOCKED;

    /// <summary>The share of the chain's expected time that lies behind the player, and the seconds ahead.</summary>
    public static (float Done, long Remaining) Progress(IReadOnlyList<NetPlayerRelativeDungeonInfo> list, int lastFinished)
    {
        long Weight(NetPlayerRelativeDungeonInfo offer) => offer.dungeonInfo.averageTime + NetDungeonChain.SecondsBetweenDungeons;
        // For three dungeons weighing 300 seconds each with only the first finished, 600 of 900
        // remain and a third is done. A last finished place of -1 skips nothing, so the share is
        // 0.
        var total = list.Sum(Weight);
        var remaining = list.Skip(lastFinished + 1).Sum(Weight);
        // The check for zero keeps an empty list from dividing by zero, and the cast keeps the
        // division from being cut to a whole number.
        return (total == 0 ? 0 : (float)(total - remaining) / total, remaining);
    }

    protected override void OnCreate()
    {
        // Hidden until ShowFeaturing has checked the player's permission.
        foreach (var button in moderation_featuringButtons) button.SceneObject.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        currentView_ = ReadView();
        mainControls.toggleGalleryView.clickDelegate = tiles =>
        {
            currentView_ = tiles ? Controls_DungeonSelect_Play.GalleryView.Tiles : Controls_DungeonSelect_Play.GalleryView.List;
            Persistence.SetIntFlag(Controls_DungeonSelect_Play.ViewPreference, tiles);
        };
        foreach (var button in abortChainButtons) button.SetOnClickDelegate(AskToAbort);
        foreach (var button in playChainButtons) button.SetOnClickDelegate(ContinueChain);
        foreach (var button in shareChainButtons) button.SetOnClickDelegate(ShareChainInProgress);
    }

    protected override void OnEnable()
    {
        ShowSubviews();
        // Stale means older than GalleryTab.CacheSeconds, or fetched no later than the last call
        // that expired the chain tabs.
        if (dungeons != null && IsStale(lastTimeListRefreshed, GalleryCaches.ChainTabsExpiredAt))
            (dungeons, shownDungeonChain) = (null, null);
        if (dungeons != null)
        {
            currentlyLoading = false;
            RefreshDungeons();
        }
        else
        {
            currentlyLoading = true;
            NetRequest.GetCurrentlyPlayedDungeonChain(ChainArrived);
        }
    }

    protected override void OnFrame()
    {
        // Skipped during loading, when the layout is about to be replaced by the answer anyway.
        if (!currentlyLoading && currentlyInstancedView != currentView) RefreshDungeons();
    }

    static Controls_DungeonSelect_Play.GalleryView ReadView() =>
        Persistence.GetIntFlag(Controls_DungeonSelect_Play.ViewPreference, true)
            ? Controls_DungeonSelect_Play.GalleryView.Tiles : Controls_DungeonSelect_Play.GalleryView.List;

    static void ContinueChain() => Controls_DungeonPlayer.StartDungeon(Controls_DungeonPlayer.DungeonPlayerMode.ContinuingDungeonChain);

    static void ShareChainInProgress()
    {
        if (PlayerInfo.currentlyPlayedDungeonChain is { } chain)
            DeepLinkSharing.SharePlayDungeonChainLink(chain.dungeonChainOnwerId, chain.dungeonChainId);
    }

    void ChainArrived(NetRequestResponse response)
    {
        if (!response.TryRead<NetGetCurrentlyPlayedDungeonChain_Response>(out var answer))
        {
            Log.Info("Unspecified error loading list of all dungeons");
            (dungeons, shownDungeonChain) = (null, null);
            currentlyLoading = false;
            return;
        }
        responseObj = answer;
        // Has to come before the check below and before RefreshDungeons, since both read the
        // player's progress from PlayerInfo.
        PlayerInfo.RefreshCurrentlyPlayedDungeonChain(answer.currentlyPlayedDungeonChain);
        if (!PlayerInfo.hasDungeonChainInProgress)
        {
            // The cache is left untouched and the spinners keep running while the scene changes.
            SceneInfo.GoToScene(SceneInfo.Scene.MainMenu);
            return;
        }
        (dungeons, shownDungeonChain, lastTimeListRefreshed) = ([.. answer.dungeons], answer.dungeonChain, Time.Real);
        currentlyLoading = false;
        RefreshDungeons();
    }

    void ShowProgress(NetPlayerRelativeDungeonInfo[] list, int lastFinished)
    {
        // An empty list leaves bars and labels as they were.
        if (list.Length == 0) return;
        var (done, remaining) = Progress(list, lastFinished);
        foreach (var bar in chainProgressBars) bar.Value = done;
        foreach (var thumb in progressBarThumbs) thumb.SetActive(done >= ThumbFromShare);
        // Minutes never goes below one, so zero seconds needs its own text.
        foreach (var label in remainingTimes) label.Text = remaining != 0 ? GalleryTexts.Minutes(remaining) : "--";
    }

    void AskToAbort() => GenericYesNoDialog.Display(Tx.Text("currentDungeonChain_abortDialog_title"),
        Tx.Text("currentDungeonChain_abortDialog_text"), () =>
        {
            // No callback is passed: the local progress is cleared and the tab left without
            // waiting for the outcome.
            NetRequest.AbortCurrentlyPlayedDungeonChain(null);
            PlayerInfo.RefreshCurrentlyPlayedDungeonChain(null);
            mainControls.LeaveChainInProgress();
        });

    void ShowFeaturing()
    {
        var permitted = PlayerInfo.permissions_dungeonFeaturing;
        foreach (var button in moderation_featuringButtons)
        {
            button.SceneObject.SetActive(permitted);
            // Without the permission the click handler is removed as well as the button hidden.
            button.SetOnClickDelegate(permitted ? AskAboutFeaturing : null);
            if (shownDungeonChain != null) button.alpha = shownDungeonChain.featured ? 1 : GenericDelegateButton.DimmedAlpha;
        }
    }

    void AskAboutFeaturing()
    {
        // The local variable keeps the confirmed change on the chain that the question was about,
        // even if another one is shown by then.
        if (shownDungeonChain is not { } chain) return;
        var (title, text) = chain.featured
            ? ("moderation_cancelDungeonChainFeaturing_title", "moderation_cancelDungeonChainFeaturing_text")
            : ("moderation_featureDungeonChain_title", "moderation_featureDungeonChain_text");
        GenericYesNoDialog.Display(Tx.Text(title), Tx.Text(text), () =>
        {
            // Flipped before sending, so the request carries the new value; the cached chain is
            // this same object, so later layouts show it too.
            chain.featured = !chain.featured;
            NetRequest.ModerationCommandSetDungeonChainFeaturing(chain.featured, chain.ownerId, chain.id);
            foreach (var button in moderation_featuringButtons)
                button.alpha = chain.featured ? 1 : GenericDelegateButton.DimmedAlpha;
        });
    }
}
