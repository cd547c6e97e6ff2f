/*
 * Fills one row of the comments window from a comment and the dungeon or chain it belongs to.
 * SetComment is the way in: it stores the target, the comment and the window before anything else,
 * because the owner check and the click handlers read them from the fields. It then sets the
 * texts, colours and buttons for the current scene, and builds the hero last. A confirmed deletion
 * goes back to the window, which destroys the row.
 */
using Varkhold.Engine.Text;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Social;

/// <summary>One comment: its author's name, level, season rank and hero, the text, and a mark if it was on an older version.</summary>
public sealed class DungeonCommentsWindow_CommentItem : Component
{
    const float OthersProfileAlpha = 0.5f;

    /// <summary>The name is drawn as written, never read as mark-up.</summary>
    public Label playerName = null!, playerLevel = null!, playerRank = null!, commentText = null!;

    public Sprite rankIco = null!;
    public Color bestRankColor = Color.White, otherRankColor = new(0.5f, 0.5f, 0.5f, 1);
    public Color ownerTextColor = new(0.85f, 0.85f, 0.85f, 1), othersTextColor = new(0.5f, 0.5f, 0.5f, 1);
    public Transform playerCharacterParent = null!;
    public SceneObject playerCharacterTemplate = null!;

    /// <summary>The layer on which the heroes are drawn.</summary>
    public int characters3DUILayer = 15;

    public SceneObject oldCommentIndicator = null!;
    public GenericDelegateButton viewPlayerProfileButton = null!, deleteButton = null!;

    [NotCopied] public NetDungeonInfo? dungeonInfo { get; private set; }

    [NotCopied] public NetDungeonChain? dungeonChain { get; private set; }

    [NotCopied] public NetCommentDetails? commentDetails { get; private set; }

    DungeonCommentsWindow? window;

    /// <summary>
    /// Compares the author with the dungeon's owner, or with the chain's when no dungeon is set. A
    /// row not yet filled gives false.
    /// </summary>
    public bool IsCommentFromTheOwner() =>
        commentDetails != null && commentDetails.playerId == (dungeonInfo != null ? dungeonInfo.ownerId : dungeonChain?.ownerId);

    /// <param name="dungeonInfo">Exactly one of this and the chain is given.</param>
    public void SetComment(NetDungeonInfo? dungeonInfo, NetDungeonChain? dungeonChain, NetCommentDetails comment,
        DungeonCommentsWindow window)
    {
        (this.dungeonInfo, this.dungeonChain, commentDetails, this.window) = (dungeonInfo, dungeonChain, comment, window);
        var isOwners = IsCommentFromTheOwner();
        (playerName.Text, playerName.IsBold) = (comment.playerName, isOwners);
        (commentText.Text, commentText.Color) = (comment.text, isOwners ? ownerTextColor : othersTextColor);
        playerLevel.Text = $"{Tx.Text("level")} {Tx.ToString(ConversionTables.ExpToLevel(comment.playerExp))}";

        // The best rank shows the icon in its own colour and no number. Another rank dims the icon
        // and writes its id with a full stop, so id 7, if not the best, reads "7.".
        var isBest = comment.playerRankId == SeasonalRankingSettings.BEST_RANK_ID;
        rankIco.Color = isBest ? bestRankColor : otherRankColor;
        playerRank.Text = isBest ? "" : Tx.ToString(comment.playerRankId) + ".";
        // A chain passes a null dungeon, so its comments never carry the mark.
        oldCommentIndicator.SetActive(dungeonInfo != null && dungeonInfo.versionPublished != comment.dungeonVersion);

        // The scene is read once, as the row is filled; where a button is not offered, its handler
        // is cleared as well as its object hidden.
        var inMenu = currentScene.IsMenu();
        viewPlayerProfileButton.SceneObject.SetActive(inMenu);
        viewPlayerProfileButton.alpha = isOwners ? 1 : OthersProfileAlpha;
        viewPlayerProfileButton.SetOnClickDelegate(inMenu ? VisitAuthor : null);
        var canDelete = currentScene == Scene.MyDungeons;
        deleteButton.SceneObject.SetActive(canDelete);
        deleteButton.SetOnClickDelegate(canDelete ? AskToDelete : null);
        ShowHero(comment);
    }

    void VisitAuthor()
    {
        if (commentDetails != null) Controls_OtherPlayersProfile.ShowPlayersProfile(commentDetails.playerId, false);
    }

    void AskToDelete()
    {
        if (commentDetails is not { } comment || window == null) return;
        // The dialog's callback runs later, so it holds this window and this comment rather than
        // reading the fields again.
        var shownIn = window;
        GenericYesNoDialog.Display(Tx.Text("comments_delete_title"),
            Tx.Text("comments_delete_text", Markup.Escape(comment.playerName)), () => shownIn.DeleteComment(comment.commentId),
            noButtonCallback: null, hideWhenAnyButtonPressed: true, button1SpriteName: "OK", button2SpriteName: "Cancel");
    }

    /// <summary>
    /// Replaces any earlier hero. The static flag stays up from before the hero is instantiated
    /// until Init has run, and the finally lowers it even if a step throws, or it would stay set
    /// for other loadouts.
    /// </summary>
    void ShowHero(NetCommentDetails comment)
    {
        playerCharacterParent.DestroyChildren();
        PlayerLoadout.explicitCharacterManipulation = true;
        try
        {
            var hero = Instantiate(playerCharacterTemplate, playerCharacterParent);
            hero.Transform.ResetLocalPose();
            InUIPlayerCharacter.KeepOutOfPlay(hero);
            if (comment.playerLoadout != null)
            {
                hero.RequireComponent<PlayerLoadout>()
                    .AvatarAndLoadoutSetExplicitly(AvatarMethods.Get(comment.playerAvatar), comment.playerLoadout.loadout);
            }
            // Comes after the loadout, so that parts already attached by it get the layer too.
            hero.SetLayerRecursively(characters3DUILayer);
            hero.RequireComponent<Player>().Init(false);
        }
        finally
        {
            PlayerLoadout.explicitCharacterManipulation = false;
        }
    }
}
