/*
 * Turns one dungeon and this player's standing towards it into labels, sprites and button
 * delegates. Show drives the work: the dungeonInfo setter runs Fill, which writes the labels and
 * wires the buttons, then the coins setter picks the play button's look and the glory setter
 * rewrites its label. The lock is worked out anew at each read, from the chain status in the chain
 * gallery and from the dungeon's level elsewhere, so the status must be set before the dungeon.
 * The play button leads to StartDungeon, which hands the dungeon over in the dungeon player's
 * static currentDungeonInfo and picks the mode.
 */
using System.Globalization;
using Varkhold.Engine.Painting;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Menus;

/// <summary>
/// One dungeon of another player, as a tile or a row: its name, author, level, rating and cards, and a button that plays
/// it. A screen sets <see cref="dungeonInfo"/>, <see cref="PlayGalleryItem.relativeDifficulty"/>,
/// <see cref="relativeCoinsInDungeon"/>, <see cref="canGainGloryHere"/> and <see cref="GalleryItem.detailCardView"/>, in that
/// order.
/// </summary>
public sealed class DungeonPlayGalleryItem : PlayGalleryItem
{
    public const float LockedAlpha = 0.65f;

    /// <summary>
    /// Both negative values look and start alike here. 0 is also the default of the status field,
    /// which does no harm outside the chain gallery, where the status is not read.
    /// </summary>
    public const int INCHAIN_FINISHEDINCHAIN = -2, INCHAIN_SHOWASFINISHED = -1, INCHAIN_NEXTINCHAIN = 0;
    public const int INCHAIN_UNLOCKED = 1, INCHAIN_LOCKED = 2;

    /// <summary>
    /// Ordered from least to most, since RewardSpriteName picks by position.
    /// </summary>
    public static readonly string[] potentialCoinRewardsSpriteNames =
        ["Orbs_Few", "Orbs_Many", "Orbs_Loads", "Orbs_Heaps", "Orbs_Treasure"];

    public const string noMoreCoinsRewardsSpriteName = "OK", dungeonLockedSpriteName = "lock";
    public const string nextInDungeonChainSpriteName = "play-button";

    /// <summary>
    /// An exponent above 1 makes the share climb fastest at small amounts, while 0 and 1 stay where
    /// they are.
    /// </summary>
    const float RewardCurve = 1.5f;

    public Label name = null!, authorName = null!, dungeonDifficultyLevel = null!;
    public Transform dungeonSkinParent = null!, dungeonShardstoneParent = null!;

    /// <summary>Takes the colours of the skin's card, when there is one.</summary>
    public Sprite? dungeonSkinBackdrop;
    public SceneObject newDungeonIndicator = null!;
    public GenericDelegateButton shareDungeonButton = null!;
    public GenericDelegateButton? dungeonCommentsButton;
    public Label? dungeonVisitsLabel, expectedGloryLabel;
    public GenericDelegateButton skinButton = null!, shardstoneButton = null!;

    /// <summary>Its place in the chain in progress; only the chain gallery sets it, before the rest.</summary>
    public int inCurrentDungeonChainStatus;

    /// <summary>
    /// Starts true because Fill already writes the glory label before a screen sets the property.
    /// </summary>
    bool canGainGloryHere_ = true;

    /// <summary>
    /// A dungeon redraws the item at once; null is only stored and leaves the old content on
    /// display. Fill does not choose the reward sprite, so the coins must be set again after a new
    /// dungeon.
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

    /// <summary>From 0 (few) to 1 (a treasure), or negative when the player can gain no more. Needs the dungeon.</summary>
    public float relativeCoinsInDungeon
    {
        // The value is not kept: it is drawn once, with the lock, owner and chain status of that
        // moment.
        set => ShowReward(value);
    }

    public bool canGainGloryHere
    {
        get => canGainGloryHere_;
        set
        {
            canGainGloryHere_ = value;
            if (dungeonInfo != null) ShowExpectedGlory(dungeonInfo);
        }
    }

    /// <summary>
    /// Decided by the open scene, not by the item, so all items in the chain gallery follow the
    /// chain rules.
    /// </summary>
    public bool isShownAsPartOfADungeonChain => SceneInfo.currentScene == SceneInfo.Scene.DungeonChainsGallery_Play;

    /// <summary>
    /// In the chain gallery the status alone decides, whatever the level; elsewhere the player's
    /// own dungeon is never locked.
    /// </summary>
    public bool isLocked => isShownAsPartOfADungeonChain
        ? inCurrentDungeonChainStatus == INCHAIN_LOCKED
        : dungeonInfo != null && !IsOwn(dungeonInfo) && IsAboveLockLevel(dungeonInfo.difficultyLevel);

    /// <summary>The sprite for an amount of coins, from 0 to 1.</summary>
    public static string RewardSpriteName(float value)
    {
        var count = potentialCoinRewardsSpriteNames.Length;
        // For example, 0.5 gives 1 - 0.5^1.5, about 0.65, so a middling amount already ranks above
        // the middle. Negative values clamp to 0 and would look like few coins, so callers that
        // mean "no more" must test for them first.
        var share = 1 - MathF.Pow(1 - Math.Clamp(value, 0, 1), RewardCurve);
        return potentialCoinRewardsSpriteNames[IndexOf(share, count)];
    }

    /// <summary>Shows another player's dungeon with what the back-end says of it for this player.</summary>
    public void Show(NetPlayerRelativeDungeonInfo offer, CCGIUI_DetailCardView? cards) => Show(offer.dungeonInfo, offer, cards);

    /// <summary>
    /// Sets all that the item shows in the order that it relies on. Without what the back-end says for this player, the
    /// dungeon shows as easy, with few coins and with glory to gain.
    /// </summary>
    public void Show(NetDungeonInfo dungeon, NetPlayerRelativeDungeonInfo? offer, CCGIUI_DetailCardView? cards)
    {
        // Comes first because the coins and glory setters read the dungeon.
        dungeonInfo = dungeon;
        relativeDifficulty = offer?.relativeDifficulty ?? 0;
        relativeCoinsInDungeon = offer?.relativeCoinsInDungeon ?? 0;
        canGainGloryHere = offer?.canGainGloryHere ?? true;
        detailCardView = cards;
    }

    /// <summary>In share mode the item offers its link in place of playing.</summary>
    public override void RefreshButtons(bool shareEnabled)
    {
        shareDungeonButton.SceneObject.SetActive(shareEnabled);
        // Leaves the play and update delegates as they are; the next call with false sets them
        // again.
        if (shareEnabled)
        {
            playButton.SceneObject.SetActive(false);
            updateAppButton.SceneObject.SetActive(false);
            return;
        }
        var compatible = dungeonInfo == null || dungeonInfo.IsPublishedVersionCompatibleWithThisApp();
        playButton.SceneObject.SetActive(compatible);
        updateAppButton.SceneObject.SetActive(!compatible);
        // A locked dungeon's button stays visible but gets no delegate; StartDungeon itself does
        // not test the lock.
        playButton.SetOnClickDelegate(compatible && !isLocked ? StartDungeon : null);
        updateAppButton.SetOnClickDelegate(compatible ? null : UpdateApp);
    }

    public void StartDungeon()
    {
        if (dungeonInfo == null) return;
        currentDungeonInfo = dungeonInfo;
        if (IsOwn(dungeonInfo))
        {
            // The class name is needed, as this class's own StartDungeon hides the statically
            // imported one. Own dungeons start without an analytics event.
            Controls_DungeonPlayer.StartDungeon(DungeonPlayerMode.MyDungeon_PreferPublished);
            return;
        }
        SendStartEvent(dungeonInfo);
        // Within the chain gallery, status 0 continues the chain, while others, such as -2 or 1,
        // start the dungeon singly.
        Controls_DungeonPlayer.StartDungeon(!isShownAsPartOfADungeonChain ? DungeonPlayerMode.OtherPlayersDungeon
            : inCurrentDungeonChainStatus == INCHAIN_NEXTINCHAIN ? DungeonPlayerMode.ContinuingDungeonChain
            : DungeonPlayerMode.SpecificDungeonFromDungeonChain);
    }

    protected override void OnCreate()
    {
        // These delegates read dungeonInfo when clicked, so wiring them once serves whichever
        // dungeon is set later.
        skinButton.SetOnClickDelegate(() => ShowCard(dungeonInfo?.skinIdentifier));
        shardstoneButton.SetOnClickDelegate(() => ShowCard(dungeonInfo?.shardstoneIdentifier));
        if (dungeonCommentsButton != null) dungeonCommentsButton.SetOnClickDelegate(ShowComments);
    }

    void ShowComments()
    {
        if (dungeonInfo != null) DungeonCommentsWindow.Display(dungeonInfo);
    }

    static bool IsOwn(NetDungeonInfo dungeon) => dungeon.ownerId == PlayerInfo.id;

    void SendStartEvent(NetDungeonInfo dungeon)
    {
        var scene = SceneInfo.currentScene.ToString();
        // The tab is appended to the scene's name, giving for instance
        // "DungeonGallery_PlayNewest".
        if (SceneInfo.currentScene == SceneInfo.Scene.DungeonGallery_Play) scene += Controls_DungeonSelect_Play.currentSubview;
        // The view is inferred from the layout: an item without a visits label is reported as
        // tiles.
        Analytics.Send("StartDungeon",
            ("SelectedCharacter", ((int)PlayerLoadout.GetLastSelectedAvatar()).ToString(CultureInfo.InvariantCulture)),
            ("PlayerLevel", Analytics.Bucket(PlayerInfo.level)), ("DungeonLevel", Analytics.Bucket(dungeon.difficultyLevel)),
            ("DungeonColor", dungeon.color.ToString(CultureInfo.InvariantCulture)),
            ("DungeonSize", dungeon.size.ToString(CultureInfo.InvariantCulture)),
            ("DungeonSkin", dungeon.skinIdentifier), ("DungeonShardstone", dungeon.shardstoneIdentifier),
            ("DungeonRating", dungeon.averageStarRating), ("Scene", scene),
            ("GalleryView", dungeonVisitsLabel == null ? "Tiles" : "List"));
    }

    void Fill(NetDungeonInfo dungeon)
    {
        (name.Text, authorName.Text) = (dungeon.name, dungeon.ownerName);
        // Both tests matter in the chain gallery: a dungeon locked only by its place in the chain
        // keeps the unlocked colour, and so does a high-level one that the chain has opened.
        dungeonDifficultyLevel.Color =
            isLocked && IsAboveLockLevel(dungeon.difficultyLevel) ? lockedDungeonLevelColor : unlockedDungeonLevelColor;
        dungeonDifficultyLevel.Text = dungeon.difficultyLevel.ToString(CultureInfo.InvariantCulture);
        // Puts the item back into play mode, so a screen in share mode must call RefreshButtons
        // again after setting a dungeon.
        RefreshButtons(false);

        var skin = CCGItemsManager.GetCardVariant(dungeon.skinIdentifier);
        CCGIVisual.ShowFigure(skin, dungeonSkinParent);
        // Without a card or colours the backdrop keeps the tint it had.
        if (dungeonSkinBackdrop != null && skin != null && CCGIVisual.ColorsFor(skin) is { } colors)
            dungeonSkinBackdrop.Tint = new Gradient(colors.gradientTop, colors.gradientBottom);
        CCGIVisual.ShowFigure(CCGItemsManager.GetCardVariant(dungeon.shardstoneIdentifier), dungeonShardstoneParent);
        shareDungeonButton.SetOnClickDelegate(() => DeepLinkSharing.SharePlayDungeonLink(dungeon.ownerId, dungeon.id));

        ShowRating(newDungeonIndicator, dungeon.isNew, dungeon.averageStarRating);
        if (featuredIndicator != null) featuredIndicator.SetActive(dungeon.featured);
        if (dungeonVisitsLabel != null)
            dungeonVisitsLabel.Text = PlaysAndQuality(dungeon.numTimesLost + dungeon.numTimesWon, dungeon.active, dungeon.qr);
        ShowExpectedGlory(dungeon);
    }

    void ShowExpectedGlory(NetDungeonInfo dungeon)
    {
        if (expectedGloryLabel != null)
            expectedGloryLabel.Text = !IsOwn(dungeon) && canGainGloryHere ? dungeon.expectedGloryStr : "--";
    }

    void ShowReward(float value)
    {
        (float Alpha, string Sprite, string Term)? look = isShownAsPartOfADungeonChain
            ? inCurrentDungeonChainStatus switch
            {
                INCHAIN_FINISHEDINCHAIN or INCHAIN_SHOWASFINISHED => (1, noMoreCoinsRewardsSpriteName, "play"),
                INCHAIN_NEXTINCHAIN => (1, nextInDungeonChainSpriteName, "play"),
                INCHAIN_UNLOCKED => (1, RewardSpriteName(value), "play"),
                INCHAIN_LOCKED => (LockedAlpha, dungeonLockedSpriteName, "locked"),
                _ => null,
            }
            : isLocked ? (LockedAlpha, dungeonLockedSpriteName, "locked")
            : value < 0 || (dungeonInfo != null && IsOwn(dungeonInfo)) ? (1, noMoreCoinsRewardsSpriteName, "play")
            : (1, RewardSpriteName(value), "play");
        // The pattern fails on null, so an unknown chain status leaves the play button's look
        // unchanged.
        if (look is var (alpha, sprite, term)) ShowPlayButton(alpha, sprite, term);
    }

    void ShowCard(string? fullIdentifier)
    {
        var card = CCGItemsManager.GetCardVariant(fullIdentifier);
        if (detailCardView == null || card == null) return;
        // The properties are loaded before the card view is asked to show them.
        card.ccgi.LoadCardProperties();
        detailCardView.Show(card, isThisPlayersCard: false);
    }
}
