namespace Varkhold.Game.Editor;

/// <summary>Makes or edits one of the player's dungeon chains: its name, description and the dungeons in their order.</summary>
/// <remarks>
/// Callers set <see cref="dungeonChainId"/> (and <see cref="dungeonChain"/> when they hold the record) before they load
/// the scene. Each of the player's dungeons is a row; a row's place in the chain is its
/// <see cref="ManageDungeonChain_DungeonItem.inCurrentChainOrder"/>.
/// </remarks>
public sealed partial class Controls_ManageDungeonChain : Component
{
    /// <summary>The chain to edit; 0 for a new one.</summary>
    public static long dungeonChainId;

    public static Controls_ManageDungeonChain? instance;

    public SceneObject[] loadingIndicators = [], additionalObjectsToHideDuringLoading = [];
    public SceneObject loadedSceneParent = null!;
    public Label chainName = null!, chainLevel = null!, expectedTime = null!, totalStars = null!, visits = null!;
    public Label dungeonsCountLabel = null!, saveChangesButtonLabel = null!;
    public TextInput descriptionInput = null!;
    public GenericDelegateButton renameButton = null!, saveChangesButton_withDungeonsCounter = null!, saveChangesButton = null!;
    public GenericDelegateButton destroyChainButton = null!, shareButton = null!, backButton = null!;

    /// <summary>Dimmed and inert for a chain that has not been saved yet, which can have no comments.</summary>
    public GenericDelegateButton commentsButton = null!;

    public SceneObject containsNewCommentsIndicator = null!;
    public Sprite[] stars = [], stars_outlines = [];
    public SceneObject newIndicator = null!, featuredIndicator = null!, unsavedChangesHighlight = null!;

    /// <summary>Says why the list is empty, when the player has no dungeon at all.</summary>
    public SceneObject? noDungeonsIndicator;
    public ScrollView chainsGalleryScrollView = null!;
    public Grid dungeonsGrid = null!;
    public ManageDungeonChain_DungeonItem dungeonItemTemplate = null!;
    public CCGIUI_DetailCardView detailCardView = null!;
    public Color errorLabelColor = new(1, 0, 0);

    readonly List<ManageDungeonChain_DungeonItem> instantiatedDungeonItems = [];
    List<NetDungeonInfo> dungeons = [];
    bool noChainName, suppressRefreshUnsaved;

    /// <summary>The chain's record, or nothing for a new chain. Setting it also sets <see cref="dungeonChainId"/>.</summary>
    public static NetDungeonChain? dungeonChain
    {
        get;
        set
        {
            field = value;
            dungeonChainId = value != null ? value.id : 0;
            if (instance != null) instance.RefreshMainUI();
        }
    }

    /// <summary>There are changes that are not saved; setting it also refreshes <see cref="unsavedChainChanges"/>.</summary>
    public bool somethingChanged
    {
        get;
        set
        {
            field = value;
            RefreshUnsaved();
        }
    }

    /// <summary>The rows in the chain.</summary>
    public int CountDungeonsInChain() => instantiatedDungeonItems.Count(item => item.inCurrentChainOrder > 0);

    protected override void OnCreate()
    {
        instance = this;
        renameButton.SetOnClickDelegate(RenameButtonFunc);
        saveChangesButton.SetOnClickDelegate(SaveChangesButtonFunc);
        saveChangesButton_withDungeonsCounter.SetOnClickDelegate(SaveChangesButtonFunc);
        destroyChainButton.SetOnClickDelegate(DestroyChainButtonFunc);
        shareButton.SetOnClickDelegate(ShareButtonFunc);
        backButton.SetOnClickDelegate(BackButtonFunc);
        dungeonsGrid.Sorting = (a, b) => CompareRows(a.RequireComponent<ManageDungeonChain_DungeonItem>(),
            b.RequireComponent<ManageDungeonChain_DungeonItem>());
    }

    protected override void OnFirstFrame()
    {
        dungeonsGrid.Transform.DestroyChildren();
        chainName.Text = "";
        descriptionInput.Placeholder = $"-- {Tx.Text("dungeonChain_enterDescription")} --";
        descriptionInput.Value = "";
        descriptionInput.Changed += OnDescriptionInputChange;
        ShowLoading(true);
        NetRequest.SceneInfo_ManageDungeonChain(dungeonChainId, SceneInfoArrived);
    }

    protected override void OnFrame()
    {
        if (TutorialManager.IsInteractable(backButton.Transform) && WindowManager.TakeHwBackButton()) BackButtonFunc();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    void SceneInfoArrived(NetRequestResponse response)
    {
        if (!response.TryRead<SceneInfoClass_ManageDungeonChain>(out var info))
        {
            Log.Info("Unspecified error querying for ManageDungeonChain");
            return;
        }
        dungeonChain = info.dungeonChain;
        dungeons = info.playersDungeons;
        if (HasOwnUnsavedChanges())
        {
            suppressRefreshUnsaved = true;
            Refresh();
            RestoreUnsaved();
            suppressRefreshUnsaved = false;
        }
        else
        {
            Refresh();
            somethingChanged = false;
            RefreshMainUI();
        }
        ShowLoading(false);
        SceneInfo.SceneReady();
    }

    void CommentsButtonFunc()
    {
        if (dungeonChain is not { } chain) return;
        DungeonCommentsWindow.Display(chain);
        if (chain.lastViewedCommentId >= chain.lastCommentId) return;
        chain.lastViewedCommentId = chain.lastCommentId;
        containsNewCommentsIndicator.SetActive(false);
    }

    void ShowLoading(bool loading)
    {
        foreach (var indicator in loadingIndicators) indicator.SetActive(loading);
        loadedSceneParent.SetActive(!loading);
        foreach (var hidden in additionalObjectsToHideDuringLoading) hidden.SetActive(!loading);
    }

    /// <summary>Builds a row for each of the player's dungeons and gives those of the chain their places.</summary>
    public void Refresh()
    {
        dungeonsGrid.Transform.DestroyChildren();
        instantiatedDungeonItems.Clear();
        var chain = dungeonChain;
        noChainName = chain == null;
        chainName.Text = chain != null ? chain.name : $"-- {Tx.Text("dungeonChain_enterName")} --";
        descriptionInput.Value = chain != null ? chain.description : "";

        foreach (var dungeon in dungeons)
        {
            var item = Instantiate(dungeonItemTemplate, dungeonsGrid.Transform);
            item.inCurrentChainOrder = dungeon.IsInDungeonChain() && dungeon.dungeonChainId != dungeonChainId ? -1 : 0;
            item.SetChainButtonFuncs(DungeonItemAlterInChainParticipationButtonFunc, DungeonItemSetEarlierInChainOrderButtonFunc,
                DungeonItemSetLaterInChainOrderButtonFunc);
            item.dungeonInfo = dungeon;
            item.detailCardView = detailCardView;
            instantiatedDungeonItems.Add(item);
            item.Transform.LocalRotation = Quaternion.Identity;
            item.Transform.LocalScale = Vector3.One;
        }
        if (chain != null) PlaceInOrder(chain.dungeonIds);
        if (noDungeonsIndicator != null) noDungeonsIndicator.SetActive(dungeons.Count == 0);

        dungeonsGrid.RepositionAtOnce();
        chainsGalleryScrollView.ResetPosition();
        RefreshMainUI();
    }

    /// <summary>The chain's name, numbers, rating and save button as they stand now.</summary>
    public void RefreshMainUI()
    {
        var chain = dungeonChain;
        float rating = -1;
        if (chain != null)
        {
            chainName.Text = chain.name;
            noChainName = false;
            rating = chain.isNew ? -1 : chain.averageStarRating;
            visits.Text = Tx.ToString(chain.numTimesStarted);
            totalStars.Text = Tx.ToString(chain.totalStars_allTime);
            featuredIndicator.SetActive(chain.featured);
        }
        else
        {
            (visits.Text, totalStars.Text) = ("--", "--");
            featuredIndicator.SetActive(false);
        }
        RefreshTimeAndLevel();
        containsNewCommentsIndicator.SetActive(chain != null && chain.lastViewedCommentId < chain.lastCommentId);
        commentsButton.Offer(chain != null ? CommentsButtonFunc : null);

        newIndicator.SetActive(rating < 0);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].SceneObject.SetActive(rating >= 0);
            stars_outlines[i].SceneObject.SetActive(rating >= 0);
            stars[i].FillAmount = rating - i;
        }

        var count = CountDungeonsInChain();
        var outOfBounds = count is < NetDungeonChain.MIN_DUNGEONS_IN_CHAIN or > NetDungeonChain.MAX_DUNGEONS_IN_CHAIN;
        if (outOfBounds)
        {
            var bound = count < NetDungeonChain.MIN_DUNGEONS_IN_CHAIN
                ? NetDungeonChain.MIN_DUNGEONS_IN_CHAIN
                : NetDungeonChain.MAX_DUNGEONS_IN_CHAIN;
            dungeonsCountLabel.Text = $"{Tx.ToString(count)}/{Tx.ToString(bound)}";
            dungeonsCountLabel.Color = errorLabelColor;
        }
        else
        {
            saveChangesButtonLabel.Text = Tx.Text(saveInFlight ? "dungeonChain_saving"
                : somethingChanged ? "dungeon_publishing_publish"
                : "dungeon_publishing_published");
        }
        saveChangesButton_withDungeonsCounter.SceneObject.SetActive(outOfBounds);
        saveChangesButton.SceneObject.SetActive(!outOfBounds);

        // Only the dungeons that can join are pointed out: one of another chain would only be refused.
        foreach (var item in instantiatedDungeonItems)
        {
            item.dungeonSelectingTutorialHighlight.SetActive(
                count == 0 && item.inCurrentChainOrder == 0 && item.dungeonInfo != null && item.dungeonInfo.IsPublished());
        }

        // Only the counter button's face is dimmed: the count on it must stay readable.
        if (saveChangesButton_withDungeonsCounter.sprite != null) saveChangesButton_withDungeonsCounter.sprite.Alpha = GenericDelegateButton.DimmedAlpha;

        // The mark on the save button is faint while there is something to save, and full once all is saved.
        if (saveChangesButton.sprite != null)
            saveChangesButton.sprite.Alpha = somethingChanged || saveInFlight ? GenericDelegateButton.DimmedAlpha : 1;
        unsavedChangesHighlight.SetActive(false);
    }

    /// <summary>
    /// The chain's expected time and level: as the back-end counted them, or while there are changes, as the chosen
    /// dungeons add up.
    /// </summary>
    public void RefreshTimeAndLevel()
    {
        var chain = dungeonChain;
        if (!somethingChanged)
        {
            expectedTime.Text = chain != null ? GalleryTexts.Minutes(chain.averageTimeSeconds) : "--";
            chainLevel.Text = chain != null ? Tx.ToString(chain.difficultyLevel) : "?";
            return;
        }

        var chosen = instantiatedDungeonItems.Where(item => item.inCurrentChainOrder > 0 && item.dungeonInfo != null)
            .Select(item => item.dungeonInfo!).ToList();
        long seconds = chosen.Sum(dungeon => (long)dungeon.averageTime + NetDungeonChain.SecondsBetweenDungeons);
        var level = chosen.Count > 0 ? chosen.Max(dungeon => dungeon.difficultyLevel) : 0;
        expectedTime.Text = seconds > 0 ? GalleryTexts.Minutes(seconds) : "--";
        chainLevel.Text = level > 0 ? Tx.ToString(level) : "?";
        if (chain == null) return;
        (chain.averageTimeSeconds, chain.difficultyLevel) = (seconds, level);
    }

    /// <summary>The rows of the chain first, by place; then published ones, free ones, and the most recently edited.</summary>
    static int CompareRows(ManageDungeonChain_DungeonItem a, ManageDungeonChain_DungeonItem b)
    {
        var (placeA, placeB) = (a.inCurrentChainOrder, b.inCurrentChainOrder);
        if (placeA > 0 || placeB > 0)
            return placeA > 0 && placeB > 0 ? placeA.CompareTo(placeB) : placeA > 0 ? -1 : 1;
        var (dungeonA, dungeonB) = (a.dungeonInfo, b.dungeonInfo);
        if (dungeonA == null || dungeonB == null) return 0;
        if (dungeonA.IsPublished() != dungeonB.IsPublished()) return dungeonA.IsPublished() ? -1 : 1;
        if (placeA != placeB) return placeA == 0 ? -1 : 1;
        return dungeonB.dateEdited.CompareTo(dungeonA.dateEdited);
    }

    /// <summary>Gives the rows of these dungeons the places 1, 2, ... in this order; ids without a row are skipped.</summary>
    void PlaceInOrder(IEnumerable<long> dungeonIds)
    {
        var place = 1;
        foreach (var id in dungeonIds)
        {
            var item = instantiatedDungeonItems.Find(row => row.dungeonInfo != null && row.dungeonInfo.id == id);
            if (item != null) item.inCurrentChainOrder = place++;
        }
    }

    /// <summary>What every change ends with.</summary>
    void Changed()
    {
        somethingChanged = true;
        RefreshUnsaved();
        dungeonsGrid.Reposition();
        RefreshMainUI();
    }
}
