/*
 * Fills a tile or row from one dungeon record and decides which of its marks and buttons are
 * visible. Assigning dungeonInfo runs Fill, which writes the texts, then passes the record to
 * ShowCards, ShowStanding and ConnectButtons. The click delegates hold that same record, so a
 * newer one has to come through the property to reach them. Opening the comments also reports back
 * to the dungeon tab, whose own mark counts dungeons with unseen comments.
 */
using System.Globalization;
using Varkhold.Engine.Painting;

namespace Varkhold.Game.Menus;

/// <summary>
/// One of the player's own dungeons, as a tile or a row: its state, rating and cards, and the ways to play it, build it,
/// manage it and share it. A screen sets <see cref="dungeonInfo"/> and then <see cref="GalleryItem.detailCardView"/>.
/// </summary>
public sealed class MyDungeonsGalleryItem : GalleryItem
{
    public Label name = null!, dungeonDifficultyLevel = null!, totalStars = null!;
    public Label? levelBasedStarsMultiplier, dungeonVisitsLabel, dungeonPlacementPriceLabel;
    public Transform dungeonSkinParent = null!, dungeonShardstoneParent = null!;
    public SceneObject starRatingParentObject = null!, newDungeonIndicator = null!, dungeonNotPublishedIndicator = null!;
    public SceneObject standardButtons = null!, dungeonUnderConstructionIndicator = null!;
    public SceneObject? containsNewCommentsIndicator;
    public GenericDelegateButton shareDungeonButton = null!, playDungeonButton = null!;
    public GenericDelegateButton openInEditorButton = null!, editPropertiesButton = null!;
    public GenericDelegateButton? dungeonCommentsButton;
    public GenericDelegateButton skinButton = null!, shardstoneButton = null!;

    /// <summary>Takes the colours of the skin's card, when there is one.</summary>
    public Sprite? dungeonSkinBackdrop;

    /// <summary>
    /// Assigning the same record again redraws the whole item, which is how changed values reach
    /// the screen. The value is stored first because RefreshButtons reads it from here.
    /// </summary>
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

    /// <summary>In share mode the item offers only its link.</summary>
    public override void RefreshButtons(bool shareEnabled)
    {
        shareDungeonButton.SceneObject.SetActive(shareEnabled);
        // Both the published version and the one under construction must suit this app. If either
        // does not, the update button takes the place of all the standard buttons. No dungeon
        // counts as compatible.
        var compatible = dungeonInfo == null ||
            (dungeonInfo.IsPublishedVersionCompatibleWithThisApp() && dungeonInfo.IsUnderConstructionVersionCompatibleWithThisApp());
        standardButtons.SetActive(!shareEnabled && compatible);
        updateAppButton.SceneObject.SetActive(!shareEnabled && !compatible);
    }

    protected override void OnCreate() => updateAppButton.SetOnClickDelegate(UpdateApp);

    void Fill(NetDungeonInfo dungeon)
    {
        name.Text = dungeon.name;
        if (levelBasedStarsMultiplier != null) levelBasedStarsMultiplier.Text = GalleryTexts.StarsMultiplier(dungeon.difficultyLevel);
        totalStars.Text = Tx.ToString(dungeon.totalStars_allTime);
        dungeonDifficultyLevel.Text = dungeon.difficultyLevel.ToString(CultureInfo.InvariantCulture);
        RefreshButtons(false);
        ShowCards(dungeon);
        ShowStanding(dungeon);
        // Plays are the finished ones, lost plus won: 7 lost and 3 won are passed on as 10.
        if (dungeonVisitsLabel != null)
            dungeonVisitsLabel.Text = PlaysAndQuality(dungeon.numTimesLost + dungeon.numTimesWon, dungeon.active, dungeon.qr);
        // Reads as used/allowed: the summed placement price, then the maximum that the dungeon's
        // size permits.
        if (dungeonPlacementPriceLabel != null)
            dungeonPlacementPriceLabel.Text = Tx.ToString(dungeon.placementPriceSum) + "/" +
                Tx.ToString(ConversionTables.ShardstoneSizeToMaxPlacementPrice(dungeon.size));
        ConnectButtons(dungeon);
    }

    /// <summary>
    /// An identifier that yields no card gives null, which goes to ShowFigure as it is and leaves
    /// the button without a click action.
    /// </summary>
    void ShowCards(NetDungeonInfo dungeon)
    {
        var skin = CCGItemsManager.GetCardVariant(dungeon.skinIdentifier);
        CCGIVisual.ShowFigure(skin, dungeonSkinParent);
        skinButton.SetOnClickDelegate(skin != null ? () => ShowCard(skin) : null);
        // The backdrop is tinted only when both a skin and its colours are found; otherwise it
        // keeps the tint it had.
        if (dungeonSkinBackdrop != null && skin != null && CCGIVisual.ColorsFor(skin) is { } colors)
            dungeonSkinBackdrop.Tint = new Gradient(colors.gradientTop, colors.gradientBottom);

        // The cast turns a card of another kind into null, so it is treated like a missing
        // shardstone.
        var shardstone = CCGItemsManager.GetCardVariant(dungeon.shardstoneIdentifier) as CCGIVariant_DungeonShardstone;
        CCGIVisual.ShowFigure(shardstone, dungeonShardstoneParent);
        shardstoneButton.SetOnClickDelegate(shardstone != null ? () => ShowCard(shardstone) : null);
    }

    /// <summary>
    /// Publication decides most marks. An unpublished dungeon shows the not-published mark and
    /// hides the rating and the construction mark, even if it is being built. A published one shows
    /// its rating, and the construction mark as well while a version is under construction.
    /// </summary>
    void ShowStanding(NetDungeonInfo dungeon)
    {
        var published = dungeon.IsPublished();
        dungeonNotPublishedIndicator.SetActive(!published);
        starRatingParentObject.SetActive(published);
        if (published)
            ShowRating(newDungeonIndicator, dungeon.isNew, dungeon.averageStarRating);
        if (featuredIndicator != null) featuredIndicator.SetActive(dungeon.featured);
        dungeonUnderConstructionIndicator.SetActive(published && dungeon.IsUnderConstruction());
        if (containsNewCommentsIndicator != null)
            containsNewCommentsIndicator.SetActive(dungeon.lastViewedCommentId < dungeon.lastCommentId);
    }

    void ConnectButtons(NetDungeonInfo dungeon)
    {
        shareDungeonButton.SetOnClickDelegate(() => DeepLinkSharing.SharePlayDungeonLink(dungeon.ownerId, dungeon.id));
        playDungeonButton.SetOnClickDelegate(() => Controls_DungeonPlayer.PlayOwnDungeon(dungeon));
        // The editor is offered only once both a skin and a shardstone are chosen. With either
        // identifier empty its button is hidden, while the button for the properties is left as it
        // is.
        var buildable = dungeon.skinIdentifier != "" && dungeon.shardstoneIdentifier != "";
        openInEditorButton.SceneObject.SetActive(buildable);
        openInEditorButton.SetOnClickDelegate(() => Controls_DungeonEditor.Edit(dungeon));
        editPropertiesButton.SetOnClickDelegate(() => Controls_ManageDungeon.Manage(dungeon.id));
        if (dungeonCommentsButton != null) dungeonCommentsButton.SetOnClickDelegate(() => ShowComments(dungeon));
    }

    void ShowComments(NetDungeonInfo dungeon)
    {
        // Taken before the window opens, so the later steps rest on the state the player clicked
        // on.
        var hadUnseen = dungeon.lastViewedCommentId < dungeon.lastCommentId;
        DungeonCommentsWindow.Display(dungeon);
        if (!hadUnseen) return;
        if (containsNewCommentsIndicator != null) containsNewCommentsIndicator.SetActive(false);
        // The tab's record may still count this dungeon as unseen, so one is taken off its count.
        // In other scenes the tab is left alone.
        if (SceneInfo.currentScene == SceneInfo.Scene.MyDungeons) SubControls_MyDungeons_Dungeons.RefreshNewCommentsIndicator(-1);
    }

    void ShowCard(CCGIVariant card)
    {
        // The screen sets the view after the dungeon, so the check belongs to the click. Without a
        // view the click does nothing.
        if (detailCardView == null) return;
        card.ccgi.LoadCardProperties();
        detailCardView.Show(card, isThisPlayersCard: true);
    }
}
