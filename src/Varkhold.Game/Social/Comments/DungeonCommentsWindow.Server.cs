/*
 * Exchanges comments with the server for the dungeon or chain on display. Loading and posting both
 * note the target's id in currentlyShownDungeonOrChainId; each answer carries an id in misc, and
 * comparing the two tells whether it still concerns what the player sees. A successful post is
 * tidied up first and then handled like a load, by NetResponse_RefreshDungeonOrChainComments. That
 * method passes fresh data on to the player's lists before it redraws the window.
 */
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Social;

public sealed partial class DungeonCommentsWindow
{
    void LoadCommentsFromServer()
    {
        // The flag and the id are set before the request, since the callback relies on both.
        currentlyLoading = true;
        currentlyShownDungeonOrChainId = ShownId;
        if (isShownForDungeonChain)
            NetRequest.GetDungeonChainComments(dungeonChain!.ownerId, dungeonChain.id, NetResponse_RefreshDungeonOrChainComments);
        else NetRequest.GetDungeonComments(dungeonInfo!.ownerId, dungeonInfo.id, NetResponse_RefreshDungeonOrChainComments);
    }

    /// <summary>
    /// Posts what was typed. The text stays in the field, and in the draft that outlives the scene, until the server has
    /// taken it.
    /// </summary>
    void CommitCommentButton()
    {
        var text = newCommentInput.Value.Trim();
        // Text of nothing but spaces is empty after trimming and is not sent.
        if (text.Length == 0) return;
        currentlyLoading = true;
        currentlyShownDungeonOrChainId = ShownId;
        var avatar = PlayerLoadout.GetLastSelectedAvatar().IntValue();
        // Kept for the callback: by the time the answer comes the window may show another target,
        // and the draft to forget is the posted one's.
        var (forChain, postedId) = (isShownForDungeonChain, ShownId);
        if (forChain) NetRequest.AddDungeonChainComment(dungeonChain!.ownerId, dungeonChain.id, avatar, text, Posted);
        else NetRequest.AddDungeonComment(dungeonInfo!.ownerId, dungeonInfo.id, dungeonInfo.versionPublished, avatar, text, Posted);

        void Posted(NetRequestResponse response)
        {
            // The window can be destroyed while the request is under way; its fields must not be
            // touched then.
            if (this == null) return;
            var isForShown = response.misc is long id && id == currentlyShownDungeonOrChainId;
            if (response.ok)
            {
                // The draft goes, and TakePostedComment empties the field, before the redraw
                // below.
                CommentDraft.Keep(forChain, postedId, "");
                TakePostedComment(forChain, isForShown);
                NetResponse_RefreshDungeonOrChainComments(response);
                return;
            }
            Log.Info("Unspecified error loading dungeon comments");
            GenericToastMessage.Display(Tx.Text("comments_postFailed"));
            // The message appears for any failed post, but the loading state belongs to the target
            // shown now, which may still be waiting for its own answer.
            if (!isForShown) return;
            currentlyLoading = false;
            Refresh(calledInternally: true);
        }
    }

    /// <param name="isForShown">Whether the comment's target is still shown; one stay in play allows one comment on each
    /// kind either way.</param>
    void TakePostedComment(bool forChain, bool isForShown)
    {
        // Outside play the field is just emptied and stays open for further comments. In play the
        // matching flag is cleared, and for a shown target the field and button are disabled too.
        var inPlay = currentScene == Scene.DungeonPlayer;
        if (inPlay && forChain) inDungeonPlayer_commentingEnabled_dungeonChains = false;
        else if (inPlay) inDungeonPlayer_commentingEnabled_dungeons = false;
        if (!isForShown) return;
        newCommentInput.Value = "";
        if (!inPlay) return;
        newCommentInput.Enabled = false;
        commitCommentButton.SetOnClickDelegate(null);
    }

    /// <summary>
    /// The answer to a load or a post. Whatever target it is for, it brings the owner's counts and the own lists up to date;
    /// only one for the target shown now is kept and drawn.
    /// </summary>
    void NetResponse_RefreshDungeonOrChainComments(NetRequestResponse response)
    {
        if (this == null) return;
        // An answer whose misc holds no long counts as not being for the shown target.
        var isForShown = response.misc is long id && id == currentlyShownDungeonOrChainId;
        if (!response.TryRead<NetDungeonOrChainComments_Response>(out var answer))
        {
            Log.Info("Unspecified error loading dungeon comments");
            if (!isForShown) return;
            (currentlyLoading, lastAnswerFailed) = (false, true);
            // The comments loaded earlier are left as they are; the redraw can take
            // lastAnswerFailed into account.
            Refresh(calledInternally: true);
            return;
        }

        // The counts are taken if they are the player's own and at least one is no higher than the
        // known one. With 3 and 2 known, an answer of 3 and 5 is accepted, while 4 and 3 is passed
        // over.
        if (answer.ownersNewCommentsInfo is { } counts && counts.playerId == PlayerInfo.id
            && (counts.newCommentsCount <= PlayerInfo.newlyCommentedDungeonsCount
                || counts.newChainsCommentsCount <= PlayerInfo.newlyCommentedDungeonChainsCount))
            PlayerInfo.RefreshNewCommentsInfo(counts);
        if (answer.dungeonInfo is { } dungeon) RefreshOwnDungeon(dungeon);
        if (answer.dungeonChain is { } chain) RefreshOwnChain(chain);

        if (!isForShown) return;
        // One field serves both kinds: the dungeon's comments if the answer has them, otherwise
        // the chain's.
        dungeonOrChainComments = (NetDungeonOrChainComments?)answer.dungeonComments ?? answer.dungeonChainComments;
        lastServerSyncTime = Time.Now;
        currentlyLoading = false;
        Refresh(calledInternally: true);
    }

    static void RefreshOwnDungeon(NetDungeonInfo dungeon)
    {
        // The window's own copy is replaced only by newer data on the same dungeon, because the
        // answer may be for one shown earlier.
        if (dungeonInfo != null && dungeonInfo.id == dungeon.id) dungeonInfo = dungeon;
        if (currentScene == Scene.MyDungeons)
        {
            SubControls_MyDungeons_Dungeons.RefreshDungeonInfo(dungeon);
            SubControls_MyDungeons_Dungeons.RefreshNewCommentsIndicator(0);
        }
        // This scene's copy is refreshed just for a dungeon the player owns.
        if (currentScene == Scene.SpecificDungeonScene && dungeon.ownerId == PlayerInfo.id)
            Controls_SpecificDungeonScene.RefreshMyDungeonInfo(dungeon);
    }

    static void RefreshOwnChain(NetDungeonChain chain)
    {
        // Mirrors the dungeon case: the id must match before the shown chain is swapped, and the
        // scene on screen decides which list or page is told.
        if (dungeonChain != null && dungeonChain.id == chain.id) dungeonChain = chain;
        if (currentScene == Scene.MyDungeons)
        {
            SubControls_MyDungeons_DungeonChains.RefreshDungeonChain(chain);
            SubControls_MyDungeons_DungeonChains.RefreshNewCommentsIndicator(0);
        }
        if (currentScene == Scene.SpecificDungeonChainScene && chain.ownerId == PlayerInfo.id)
            Controls_SpecificDungeonChainScene.RefreshMyDungeonChain(chain);
    }
}
