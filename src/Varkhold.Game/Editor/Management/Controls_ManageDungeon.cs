namespace Varkhold.Game.Editor;

/// <summary>The properties of one of the player's dungeons: its name, shardstone, publishing and the way into the editor.</summary>
public sealed partial class Controls_ManageDungeon : Component
{
    /// <summary>The dungeon to manage, set by whoever opens the scene; 0 means none.</summary>
    public static long dungeonId;

    public static void Manage(long id)
    {
        dungeonId = id;
        SceneInfo.GoToScene(SceneInfo.Scene.ManageDungeon);
    }

    static CCGIUI_DungeonProperties_DragDropList? cardsList_;

    public Label dungeonName = null!, connectedDungeonChainName = null!;

    /// <summary>The two cards by figure and name, their figures made under the two parents below.</summary>
    public CCGIUI_DungeonPropertySelectorItem dungeonSkinItem = null!, dungeonShardstoneItem = null!;

    public Transform dungeonSkinParent => dungeonSkinItem.objectsParent;

    public Transform dungeonShardstoneParent => dungeonShardstoneItem.objectsParent;
    public GenericDelegateButton renameDungeonBut = null!, dungeonSkinButton = null!, dungeonShardstoneButton = null!;
    public GenericDelegateButton playDungeonButton = null!, openInEditorButton = null!, connectedDungeonChainButton = null!;
    public GenericDelegateButton publishDungeonButton = null!, unpublishDungeonButton = null!, deleteDungeonButton = null!;
    public SceneObject dungeonNotPublishedIndicator = null!, connectedDungeonChainParent = null!;
    public SceneObject dungeonUnderConstructionIndicator = null!;

    /// <summary>The counterpart of the not-published indicator, so that a published dungeon says so too.</summary>
    public SceneObject dungeonPublishedIndicator = null!;
    public Widget dungeonReadyToPublishIndicator = null!;

    /// <summary>All that shows the dungeon, hidden until the back-end has described it, and what stands there meanwhile.</summary>
    public SceneObject loadedContent = null!, loadingIndicator = null!;

    /// <summary>Says why the list is empty.</summary>
    public SceneObject noFreeCardsNotice = null!;

    public CCGIUI_DetailCardView detailCardView = null!;
    public string switchSkinSound_fail = "", switchShardstoneSound_success = "", switchShardstoneSound_fail = "";

    List<NetDungeonSkin> skins = [];
    List<NetDungeonShardstone> shardstones = [];

    /// <summary>The scene's list of free skins and shardstones.</summary>
    public static CCGIUI_DungeonProperties_DragDropList cardsList => SceneResident.Require(ref cardsList_);

    /// <summary>The dungeon on show; setting it also takes its published version as the one the back-end confirmed.</summary>
    public NetDungeonInfo? dungeonInfo
    {
        get;
        set
        {
            field = value;
            if (value != null) originalDungeonInfoVersionPublished = value.versionPublished;
        }
    }

    /// <summary>What a failed publish or unpublish puts back.</summary>
    public int originalDungeonInfoVersionPublished { get; private set; } = -1;

    /// <summary>Rebuilds the list and the two cards, and applies the display rules.</summary>
    public void Refresh()
    {
        if (dungeonInfo == null) return;
        cardsList.RefreshCurrentList(skins, shardstones, dungeonInfo.skinIdentifier, dungeonInfo.shardstoneIdentifier);
        cardsList.RefreshShownCardsInfo();
        noFreeCardsNotice.SetActive(cardsList.currentlyShownDungeonPropertiesList_Cards.Count == 0);
        // An identifier without a card leaves its place empty.
        dungeonSkinItem.card = CCGItemsManager.GetCardVariant(dungeonInfo.skinIdentifier) as CCGIVariant_DungeonProperty;
        dungeonShardstoneItem.card = CCGItemsManager.GetCardVariant(dungeonInfo.shardstoneIdentifier) as CCGIVariant_DungeonProperty;
        RefreshUIButtonsAndIndicators();
    }

    public void RefreshUIButtonsAndIndicators()
    {
        if (dungeonInfo == null) return;
        var (published, chained) = (dungeonInfo.IsPublished(), dungeonInfo.IsInDungeonChain());
        connectedDungeonChainParent.SetActive(chained);
        RefreshPublishButtons();
        dungeonReadyToPublishIndicator.Alpha = dungeonInfo.readyToPublish ? 1 : GenericDelegateButton.DimmedAlpha;
        dungeonUnderConstructionIndicator.SetActive(published && dungeonInfo.IsUnderConstruction());
        dungeonNotPublishedIndicator.SetActive(!published);
        dungeonPublishedIndicator.SetActive(published);
        deleteDungeonButton.alpha = chained ? GenericDelegateButton.DimmedAlpha : 1;
        dungeonName.Text = dungeonInfo.name;
    }

    protected override void OnCreate()
    {
        cardsList.handlers = new(CardDragStarted, CardDragEnded, detailCardView);
        cardsList.listChangeListener = Refresh;
        dungeonSkinButton.SetOnClickDelegate(() => ShowCard(dungeonInfo?.skinIdentifier));
        dungeonShardstoneButton.SetOnClickDelegate(() => ShowCard(dungeonInfo?.shardstoneIdentifier));
        renameDungeonBut.SetOnClickDelegate(RenameButtonFunc);
        playDungeonButton.SetOnClickDelegate(PlayButtonFunc);
        openInEditorButton.SetOnClickDelegate(OpenInEditorButtonFunc);
        connectedDungeonChainButton.SetOnClickDelegate(ConnectedDungeonChainButtonFunc);
        publishDungeonButton.SetOnClickDelegate(PublishButtonFunc);
        unpublishDungeonButton.SetOnClickDelegate(UnpublishButtonFunc);
        deleteDungeonButton.SetOnClickDelegate(DeleteDungeon);

        connectedDungeonChainParent.SetActive(false);
        publishDungeonButton.SceneObject.SetActive(false);
        unpublishDungeonButton.SceneObject.SetActive(false);
        dungeonUnderConstructionIndicator.SetActive(false);
        dungeonReadyToPublishIndicator.Alpha = GenericDelegateButton.DimmedAlpha;
    }

    protected override void OnFirstFrame()
    {
        dungeonSkinParent.DestroyChildren();
        dungeonShardstoneParent.DestroyChildren();
        playDungeonButton.SceneObject.SetActive(false);
        openInEditorButton.SceneObject.SetActive(false);
        loadedContent.SetActive(false);
        loadingIndicator.SetActive(true);

        // With nothing to show, or nothing the back-end would describe, the list of the player's dungeons is the way on.
        if (dungeonId == 0)
        {
            Log.Info("No dungeon to manage");
            SceneInfo.GoToScene(SceneInfo.Scene.MyDungeons);
            return;
        }
        NetRequest.SceneInfo_EditDungeonProperties(dungeonId, response =>
        {
            if (!response.TryRead<SceneInfoClass_EditDungeonProperties>(out var answer))
            {
                Log.Info("Unspecified error querying for EditDungeonProperties");
                SceneInfo.GoToScene(SceneInfo.Scene.MyDungeons);
                return;
            }
            Show(answer);
            SceneInfo.SceneReady();
        });
    }

    void Show(SceneInfoClass_EditDungeonProperties answer)
    {
        dungeonInfo = answer.dungeonInfo;
        (skins, shardstones) = (answer.skins, answer.shardstones);
        connectedDungeonChainName.Text = answer.linkedDungeonChainName;
        playDungeonButton.SceneObject.SetActive(true);
        openInEditorButton.SceneObject.SetActive(true);
        loadingIndicator.SetActive(false);
        loadedContent.SetActive(true);

        // The dungeon's own shardstone counts as free here, since it may be swapped for a larger one; a golden one as well.
        foreach (var stone in shardstones)
        {
            stone.associatedDungeons.Remove(dungeonInfo.id);
            stone.associatedDungeons_golden.Remove(dungeonInfo.id);
        }
        Refresh();
    }

    void ShowCard(string? fullIdentifier)
    {
        var card = CCGItemsManager.GetCardVariant(fullIdentifier);
        if (card == null) return;
        card.ccgi.LoadCardProperties();
        detailCardView.Show(card, isThisPlayersCard: true);
    }

    void PlayButtonFunc()
    {
        if (dungeonInfo != null) Controls_DungeonPlayer.PlayOwnDungeon(dungeonInfo);
    }

    void Play(Controls_DungeonPlayer.DungeonPlayerMode mode)
    {
        Controls_DungeonPlayer.currentDungeonInfo = dungeonInfo;
        Controls_DungeonPlayer.StartDungeon(mode);
    }

    void OpenInEditorButtonFunc()
    {
        if (dungeonInfo != null) Controls_DungeonEditor.Edit(dungeonInfo);
    }

    public void ConnectedDungeonChainButtonFunc()
    {
        if (dungeonInfo == null) return;
        if (!dungeonInfo.IsInDungeonChain())
        {
            GenericToastMessage.Display(Tx.Text("dungeonNotInDungeonChain"));
            return;
        }
        Controls_ManageDungeonChain.dungeonChainId = dungeonInfo.dungeonChainId;
        SceneInfo.GoToScene(SceneInfo.Scene.ManageDungeonChain);
    }
}
