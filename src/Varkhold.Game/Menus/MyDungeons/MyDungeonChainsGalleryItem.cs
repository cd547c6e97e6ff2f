/*
 * Fills a gallery entry from one chain record and wires its buttons to that record. Assigning
 * dungeonChain stores the record and runs Fill, which writes the labels, resets the buttons, shows
 * the skins and hands the buttons delegates that hold the same record. Whoever replaces a record
 * must therefore assign it here again, or the buttons go on using the old one. The detail view is
 * looked up at the click, so it may be set after the chain.
 */
using System.Globalization;

namespace Varkhold.Game.Menus;

/// <summary>
/// One of the player's own dungeon chains: its name, description, rating and skins, and the ways to manage it and share
/// it. A screen sets <see cref="dungeonChain"/> and then <see cref="GalleryItem.detailCardView"/>.
/// </summary>
public sealed class MyDungeonChainsGalleryItem : GalleryItem
{
    /// <summary>Shown for a chain without a description.</summary>
    public const string NoDescription = "---";

    public Label name = null!, description = null!, ownerName = null!, difficultyLevel = null!;
    public Label? dungeonsCount, levelBasedStarsMultiplier, totalStars, expectedTime, visitsLabel;
    public SceneObject newIndicator = null!, standardButtons = null!;
    public SceneObject? containsNewCommentsIndicator;
    public GenericDelegateButton manageButton = null!, shareButton = null!;
    public GenericDelegateButton? commentsButton;

    /// <summary>One pair for each skin slot, in the order of the chain's skins.</summary>
    public Transform[] dungeonSkinParents = [];
    public GenericDelegateButton[] skinButtons = [];

    /// <summary>
    /// The value is stored before Fill runs, because RefreshButtons reads this property and not
    /// Fill's argument. Null is stored without a redraw, so the earlier texts stay.
    /// </summary>
    [NotCopied]
    public NetDungeonChain? dungeonChain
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
        shareButton.SceneObject.SetActive(shareEnabled);
        // Without a chain the item counts as compatible, so the standard buttons can show and the
        // update button stays hidden.
        var compatible = dungeonChain == null || dungeonChain.IsCompatibleWithThisApp();
        standardButtons.SetActive(!shareEnabled && compatible);
        updateAppButton.SceneObject.SetActive(!shareEnabled && !compatible);
    }

    protected override void OnCreate() => updateAppButton.SetOnClickDelegate(UpdateApp);

    void Fill(NetDungeonChain chain)
    {
        name.Text = chain.name;
        description.Text = chain.description == "" ? NoDescription : chain.description;
        ownerName.Text = chain.ownerName;
        if (dungeonsCount != null) dungeonsCount.Text = Tx.ToString(chain.dungeonIds.Length);
        if (levelBasedStarsMultiplier != null) levelBasedStarsMultiplier.Text = GalleryTexts.StarsMultiplier(chain.difficultyLevel);
        if (totalStars != null) totalStars.Text = Tx.ToString(chain.totalStars_allTime);
        difficultyLevel.Text = chain.difficultyLevel.ToString(CultureInfo.InvariantCulture);
        RefreshButtons(false);
        ShowSkins(chain);

        ShowRating(newIndicator, chain.isNew, chain.averageStarRating);
        if (featuredIndicator != null) featuredIndicator.SetActive(chain.featured);
        if (expectedTime != null) expectedTime.Text = GalleryTexts.Minutes(chain.averageTimeSeconds);
        if (visitsLabel != null) visitsLabel.Text = PlaysAndQuality(chain.numTimesStarted, chain.active, chain.qr);
        // The ids tell whether anything is unseen: last viewed 4 and last 7 lights the mark, 7 and
        // 7 leaves it dark.
        if (containsNewCommentsIndicator != null)
            containsNewCommentsIndicator.SetActive(chain.lastViewedCommentId < chain.lastCommentId);

        shareButton.SetOnClickDelegate(() => DeepLinkSharing.SharePlayDungeonChainLink(chain.ownerId, chain.id));
        // The chain is handed over in static fields, so they are set before the scene change.
        // Clearing unsavedChainChanges drops edits left from an earlier visit.
        manageButton.SetOnClickDelegate(() =>
        {
            Controls_ManageDungeonChain.dungeonChainId = chain.id;
            Controls_ManageDungeonChain.dungeonChain = chain;
            Controls_ManageDungeonChain.unsavedChainChanges = null;
            SceneInfo.GoToScene(SceneInfo.Scene.ManageDungeonChain);
        });
        if (commentsButton != null) commentsButton.SetOnClickDelegate(() => ShowComments(chain));
    }

    void ShowComments(NetDungeonChain chain)
    {
        // Read before the window opens, so that the test does not depend on what Display does to
        // the ids.
        var hadUnseen = chain.lastViewedCommentId < chain.lastCommentId;
        DungeonCommentsWindow.Display(chain);
        if (!hadUnseen) return;
        if (containsNewCommentsIndicator != null) containsNewCommentsIndicator.SetActive(false);
        if (SceneInfo.currentScene == SceneInfo.Scene.MyDungeons) SubControls_MyDungeons_DungeonChains.RefreshNewCommentsIndicator(-1);
    }

    void ShowSkins(NetDungeonChain chain)
    {
        // Goes by slots, not by skins: with three slots and two skins, the third slot gets null
        // for both its figure and its click. Skins beyond the last slot are left out. skinButtons
        // needs an entry for each parent, or the index fails.
        for (var i = 0; i < dungeonSkinParents.Length; i++)
        {
            var skin = i < chain.dungeonSkins.Count ? CCGItemsManager.GetCardVariant(chain.dungeonSkins[i]) : null;
            CCGIVisual.ShowFigure(skin, dungeonSkinParents[i]);
            skinButtons[i].SetOnClickDelegate(skin != null ? () => ShowCard(skin) : null);
        }
    }

    void ShowCard(CCGIVariant card)
    {
        if (detailCardView == null) return;
        card.ccgi.LoadCardProperties();
        detailCardView.Show(card, isThisPlayersCard: true);
    }
}
