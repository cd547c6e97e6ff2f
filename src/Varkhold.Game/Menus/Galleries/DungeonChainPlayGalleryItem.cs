using System.Globalization;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Menus;

/// <summary>
/// One chain of another player as a tile: its name, author, level, dungeons' skins and rating, and buttons that start or
/// go on with it and that keep it for later. A screen sets <see cref="dungeonChain"/>,
/// <see cref="PlayGalleryItem.relativeDifficulty"/>, <see cref="relativeCoinsInDungeonChain"/>, <see cref="canReplay"/> and
/// <see cref="GalleryItem.detailCardView"/>, in that order.
/// </summary>
public sealed class DungeonChainPlayGalleryItem : PlayGalleryItem
{
    public const string currentlyPlayingSpriteName = DungeonPlayGalleryItem.nextInDungeonChainSpriteName;

    public Label name = null!, description = null!, ownerName = null!, difficultyLevel = null!;
    public Label? dungeonsCount;
    public SceneObject newIndicator = null!;
    public SceneObject standardButtons = null!;
    public GenericDelegateButton playLaterButton = null!, shareButton = null!;
    public GenericDelegateButton? commentsButton;
    public Label? expectedTime, visitsLabel;

    /// <summary>Index-aligned: where each dungeon's skin stands, and the button that shows its card.</summary>
    public Transform[] dungeonSkinParents = [];
    public GenericDelegateButton[] skinButtons = [];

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

    /// <summary>From 0 (few) to 1 (a treasure), or negative when the player can gain no more. Needs the chain.</summary>
    public float relativeCoinsInDungeonChain
    {
        set => ShowReward(value);
    }

    /// <summary>Only stored: whether the player has never played the chain.</summary>
    public bool canReplay { get; set; } = true;

    public bool isLocked =>
        dungeonChain != null && (dungeonChain.ownerId == PlayerInfo.id || IsAboveLockLevel(dungeonChain.difficultyLevel));

    bool isInProgress => dungeonChain != null && PlayerInfo.currentlyPlayedDungeonChain?.dungeonChainId == dungeonChain.id;

    /// <summary>Shows another player's chain with what the back-end says of it for this player.</summary>
    public void Show(NetPlayerRelativeDungeonChain offer, CCGIUI_DetailCardView? cards) =>
        Show(offer.dungeonChain, offer, cards);

    /// <summary>
    /// Sets all that the item shows in the order that it relies on. Without what the back-end says for this player, the
    /// chain shows as easy, with few coins and never played.
    /// </summary>
    public void Show(NetDungeonChain chain, NetPlayerRelativeDungeonChain? offer, CCGIUI_DetailCardView? cards)
    {
        dungeonChain = chain;
        relativeDifficulty = offer?.relativeDifficulty ?? 0;
        relativeCoinsInDungeonChain = offer?.relativeCoinsInDungeonChain ?? 0;
        canReplay = offer == null || offer.CanReplay();
        detailCardView = cards;
    }

    /// <summary>In share mode the item offers its link in place of playing.</summary>
    public override void RefreshButtons(bool shareEnabled)
    {
        shareButton.SceneObject.SetActive(shareEnabled);
        var compatible = dungeonChain == null || dungeonChain.IsCompatibleWithThisApp();
        standardButtons.SetActive(!shareEnabled && compatible);
        updateAppButton.SceneObject.SetActive(!shareEnabled && !compatible);
        updateAppButton.SetOnClickDelegate(!shareEnabled && !compatible ? UpdateApp : null);
    }

    public void StartDungeonChain()
    {
        if (dungeonChain is not { } chain) return;
        if (isInProgress)
        {
            currentDungeonChain = chain;
            StartDungeon(DungeonPlayerMode.ContinuingDungeonChain);
        }
        else if (isLocked) { }
        else if (!PlayerInfo.hasDungeonChainInProgress) StartAnew(chain);
        else
        {
            GenericYesNoDialog.Display(Tx.Text("startNewDungeonChain_alreadyPlayingDifferentChain_title"),
                Tx.Text("startNewDungeonChain_alreadyPlayingDifferentChain_text"), () => StartAnew(chain));
        }
    }

    public void PlayLaterButtonFunc()
    {
        if (dungeonChain is not { } chain) return;
        var list = PlayerInfo.playersPlayLaterList;
        var saved = list.ContainsDungeonChain(chain.id);
        if (saved) list.RemoveDungeonChain(chain.id);
        else list.AddDungeonChain(chain.id);
        GenericToastMessage.Display(
            Tx.Text(saved ? "dungeonChain_removedFromPlayLater_toast" : "dungeonChain_addedToPlayLater_toast"));
        ShowSavedForLater(chain);
    }

    static void StartAnew(NetDungeonChain chain)
    {
        PlayerInfo.playersPlayLaterList.RemoveDungeonChain(chain.id);
        currentDungeonChain = chain;
        StartDungeon(DungeonPlayerMode.StartNewDungeonChain);
    }

    void Fill(NetDungeonChain chain)
    {
        (name.Text, ownerName.Text) = (chain.name, chain.ownerName);
        description.Text = string.IsNullOrEmpty(chain.description) ? "---" : chain.description;
        if (dungeonsCount != null) dungeonsCount.Text = Tx.ToString(chain.dungeonIds.Length);
        difficultyLevel.Color = IsAboveLockLevel(chain.difficultyLevel) ? lockedDungeonLevelColor : unlockedDungeonLevelColor;
        difficultyLevel.Text = chain.difficultyLevel.ToString(CultureInfo.InvariantCulture);
        RefreshButtons(false);

        for (var i = 0; i < dungeonSkinParents.Length; i++)
        {
            var skin = i < chain.dungeonSkins.Count ? CCGItemsManager.GetCardVariant(chain.dungeonSkins[i]) : null;
            CCGIVisual.ShowFigure(skin, dungeonSkinParents[i]);
            if (i < skinButtons.Length) skinButtons[i].SetOnClickDelegate(skin == null ? null : () => ShowCard(skin));
        }

        ShowRating(newIndicator, chain.isNew, chain.averageStarRating);
        if (featuredIndicator != null) featuredIndicator.SetActive(chain.featured);
        if (expectedTime != null) expectedTime.Text = GalleryTexts.Minutes(chain.averageTimeSeconds);
        if (visitsLabel != null)
            visitsLabel.Text = PlaysAndQuality(chain.numTimesStarted, chain.active, chain.qr);

        shareButton.SetOnClickDelegate(() => DeepLinkSharing.SharePlayDungeonChainLink(chain.ownerId, chain.id));
        playButton.SetOnClickDelegate(StartDungeonChain);
        if (commentsButton != null) commentsButton.SetOnClickDelegate(() => DungeonCommentsWindow.Display(chain));
        playLaterButton.SceneObject.SetActive(chain.ownerId != PlayerInfo.id);
        playLaterButton.SetOnClickDelegate(PlayLaterButtonFunc);
        ShowSavedForLater(chain);
    }

    void ShowSavedForLater(NetDungeonChain chain) =>
        playLaterButton.alpha =
            PlayerInfo.playersPlayLaterList.ContainsDungeonChain(chain.id) ? 1 : GenericDelegateButton.DimmedAlpha;

    void ShowReward(float value)
    {
        var (alpha, sprite, term) = isInProgress ? (1, currentlyPlayingSpriteName, "play")
            : isLocked ? (DungeonPlayGalleryItem.LockedAlpha, DungeonPlayGalleryItem.dungeonLockedSpriteName, "locked")
            : value < 0 ? (1, DungeonPlayGalleryItem.noMoreCoinsRewardsSpriteName, "play")
            : (1f, DungeonPlayGalleryItem.RewardSpriteName(value), "play");
        ShowPlayButton(alpha, sprite, term);
    }

    void ShowCard(CCGIVariant card)
    {
        if (detailCardView == null) return;
        card.ccgi.LoadCardProperties();
        detailCardView.Show(card, isThisPlayersCard: true);
    }
}
