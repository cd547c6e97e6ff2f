using System.Globalization;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Editor;

/// <summary>
/// One of the player's dungeons in the chain editor: its name, numbers, cards and state, its place in the chain being
/// edited, and the buttons that add it, move it, play it, edit it and open its properties. The chain editor hands it its
/// callbacks, then sets <see cref="dungeonInfo"/> and <see cref="GalleryItem.detailCardView"/>.
/// </summary>
public sealed class ManageDungeonChain_DungeonItem : GalleryItem
{
    public Label name = null!, dungeonDifficultyLevel = null!, totalStars = null!, inChainOrderLabel = null!;
    public Label? dungeonVisitsLabel, dungeonPlacementPriceLabel;
    public SceneObject dungeonSelectingTutorialHighlight = null!, starRatingParentObject = null!, newDungeonIndicator = null!;
    public SceneObject dungeonNotPublishedIndicator = null!, dungeonUnderConstructionIndicator = null!, standardButtons = null!;
    public Transform dungeonSkinParent = null!, dungeonShardstoneParent = null!;
    public GenericDelegateButton playDungeonButton = null!, openInEditorButton = null!;
    public GenericDelegateButton editPropertiesButton = null!, alterInChainParticipationButton = null!;
    public GenericDelegateButton setEarlierInChainOrder = null!, setLaterInChainOrder = null!;
    public GenericDelegateButton skinButton = null!, shardstoneButton = null!;

    /// <summary>The add-or-remove button's colour in this chain, in another chain and in none.</summary>
    public Color check_belongsToThisChain = Color.White, check_belongsToDifferentChain = new(1, 0, 0),
        check_belongsToNoChain = new(0.5f, 0.5f, 0.5f);

    Action<ManageDungeonChain_DungeonItem>? alterInChainParticipationButtonFunc, setEarlierInChainOrderButtonFunc,
        setLaterInChainOrderButtonFunc;

    /// <summary>1, 2, ... in the chain being edited; 0 in no chain; -1 in another chain.</summary>
    [NotCopied]
    public int inCurrentChainOrder
    {
        get;
        set
        {
            field = value;
            ShowPlace(value);
        }
    }

    [NotCopied]
    public NetDungeonInfo? dungeonInfo
    {
        get;
        set
        {
            field = value;
            if (value != null) Fill(value);
        }
    }

    public void SetChainButtonFuncs(Action<ManageDungeonChain_DungeonItem> alterInChainParticipation,
        Action<ManageDungeonChain_DungeonItem> setEarlierInChainOrder,
        Action<ManageDungeonChain_DungeonItem> setLaterInChainOrder)
    {
        (alterInChainParticipationButtonFunc, setEarlierInChainOrderButtonFunc, setLaterInChainOrderButtonFunc) =
            (alterInChainParticipation, setEarlierInChainOrder, setLaterInChainOrder);
        alterInChainParticipationButton.SetOnClickDelegate(() => alterInChainParticipationButtonFunc?.Invoke(this));
        this.setEarlierInChainOrder.SetOnClickDelegate(() => setEarlierInChainOrderButtonFunc?.Invoke(this));
        this.setLaterInChainOrder.SetOnClickDelegate(() => setLaterInChainOrderButtonFunc?.Invoke(this));
    }

    /// <summary>The usual buttons, or only the update button when this version of the game cannot open the dungeon.</summary>
    /// <param name="shareEnabled">The chain editor offers no share mode, so it always passes false.</param>
    public override void RefreshButtons(bool shareEnabled)
    {
        var compatible = dungeonInfo == null || (dungeonInfo.IsPublishedVersionCompatibleWithThisApp()
            && dungeonInfo.IsUnderConstructionVersionCompatibleWithThisApp());
        standardButtons.SetActive(!shareEnabled && compatible);
        updateAppButton.SceneObject.SetActive(!shareEnabled && !compatible);
        updateAppButton.SetOnClickDelegate(compatible ? null : UpdateApp);
    }

    void ShowPlace(int place)
    {
        inChainOrderLabel.Text = place > 0 ? Tx.ToString(place) + "." : "";
        setEarlierInChainOrder.SceneObject.SetActive(place > 0);
        setLaterInChainOrder.SceneObject.SetActive(place > 0);
        alterInChainParticipationButton.color =
            place > 0 ? check_belongsToThisChain : place < 0 ? check_belongsToDifferentChain : check_belongsToNoChain;
    }

    void Fill(NetDungeonInfo dungeon)
    {
        name.Text = dungeon.name;
        totalStars.Text = Tx.ToString(dungeon.totalStars_allTime);
        dungeonDifficultyLevel.Text = dungeon.difficultyLevel.ToString(CultureInfo.InvariantCulture);
        RefreshButtons(false);

        ShowCard(dungeon.skinIdentifier, dungeonSkinParent, skinButton);
        ShowCard(dungeon.shardstoneIdentifier, dungeonShardstoneParent, shardstoneButton);

        var published = dungeon.IsPublished();
        dungeonNotPublishedIndicator.SetActive(!published);
        starRatingParentObject.SetActive(published);
        newDungeonIndicator.SetActive(published && dungeon.isNew);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].SceneObject.SetActive(published && !dungeon.isNew);
            stars_outlines[i].SceneObject.SetActive(published && !dungeon.isNew);
            stars[i].FillAmount = dungeon.averageStarRating - i;
        }
        if (featuredIndicator != null) featuredIndicator.SetActive(dungeon.featured);
        if (dungeonVisitsLabel != null) dungeonVisitsLabel.Text = PlaysAndQuality(dungeon.numTimesLost + dungeon.numTimesWon, dungeon.active, dungeon.qr);
        var priceCap = ConversionTables.ShardstoneSizeToMaxPlacementPrice(dungeon.size);
        if (dungeonPlacementPriceLabel != null)
            dungeonPlacementPriceLabel.Text = $"{Tx.ToString(dungeon.placementPriceSum)}/{Tx.ToString(priceCap)}";

        playDungeonButton.SetOnClickDelegate(() => PlayOwnDungeon(dungeon));
        var editable = dungeon.skinIdentifier != "" && dungeon.shardstoneIdentifier != "";
        openInEditorButton.SceneObject.SetActive(editable);
        openInEditorButton.SetOnClickDelegate(() => Controls_DungeonEditor.Edit(dungeon));
        editPropertiesButton.SetOnClickDelegate(() => Controls_ManageDungeon.Manage(dungeon.id));
        dungeonUnderConstructionIndicator.SetActive(published && dungeon.IsUnderConstruction());
    }

    /// <summary>The card's figure under its parent, and its button opening the card, when the identifier names a card.</summary>
    void ShowCard(string identifier, Transform parent, GenericDelegateButton button)
    {
        var card = CCGItemsManager.GetCardVariant(identifier);
        CCGIVisual.ShowFigure(card, parent);
        button.SetOnClickDelegate(card == null ? null : () =>
        {
            if (detailCardView == null) return;
            card.ccgi.LoadCardProperties();
            detailCardView.Show(card, isThisPlayersCard: true);
        });
    }
}
