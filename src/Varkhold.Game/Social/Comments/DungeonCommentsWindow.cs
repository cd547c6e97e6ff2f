using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Social;

/// <summary>
/// The comments of one dungeon or one chain, newest first, each beside its author's hero. They are written in the scenes
/// of one's own creations and of play, and deleted only among one's own creations.
/// </summary>
public sealed partial class DungeonCommentsWindow : Window
{
    /// <summary>Game seconds within which the window shows the same target again from what it kept.</summary>
    public const float CacheSeconds = 30;

    /// <summary>The counter of characters left appears from this many down.</summary>
    public const int CounterFrom = 20;

    public static NetDungeonInfo? dungeonInfo;
    public static NetDungeonChain? dungeonChain;
    public static bool isShownForDungeonChain;

    public DungeonCommentsWindow_CommentItem commentTemplate = null!;
    public Label dungeonName = null!, dungeonOwnerName = null!;

    /// <summary>The two layouts; each holds one grid inside one scroll view.</summary>
    public SceneObject readOnlyModeParent = null!, readWriteModeParent = null!;

    public Label noCommentsPresentIndicator_readOnly = null!, noCommentsPresentIndicator_readWrite = null!;
    public SceneObject[] loadingIndicators = [];
    public GenericDelegateButton closeWindowButton = null!, commitCommentButton = null!;

    /// <summary>Its character limit is set on the template.</summary>
    public TextInput newCommentInput = null!;

    /// <summary>The share of the limit used.</summary>
    public Sprite newComment_remainingCharsFillIndicator = null!;

    public Label newComment_remainingCharsLabel = null!;
    public Color remainingCharsColor = new(0.1f, 1, 0.2f), tooManyCharsColor = new(1, 0, 0.2f);

    public bool inDungeonPlayer_commentingEnabled_dungeons = true, inDungeonPlayer_commentingEnabled_dungeonChains = true;

    /// <summary>The rows now built; a deleted one stays here until the next rebuild.</summary>
    public readonly List<DungeonCommentsWindow_CommentItem> instantiatedComments = [];

    long currentlyShownDungeonOrChainId = -1;
    float lastServerSyncTime = -100;
    NetDungeonOrChainComments? dungeonOrChainComments;

    /// <summary>The last answer for the shown target failed, and the next refresh is to show that rather than ask again.</summary>
    bool lastAnswerFailed;

    public static bool isShownForDungeonInfo => !isShownForDungeonChain;

    /// <summary>The comments last received for the shown target.</summary>
    public IReadOnlyList<NetCommentDetails>? cachedComments => dungeonOrChainComments?.comments;

    public bool currentlyLoading
    {
        get;
        private set
        {
            field = value;
            foreach (var indicator in loadingIndicators) indicator.SetActive(value);
            // The spinner takes the empty list's notice's place.
            if (value) HideEmptyNotices();
        }
    }

    public static bool IsReadWriteScene(Scene scene) =>
        scene is Scene.MyDungeons or Scene.ManageDungeon or Scene.ManageDungeonChain or Scene.DungeonPlayer;

    static long ShownId => isShownForDungeonChain ? dungeonChain!.id : dungeonInfo!.id;

    bool isReadWrite => IsReadWriteScene(currentScene);

    bool commentingEnabledHere => currentScene != Scene.DungeonPlayer
        || (isShownForDungeonChain ? inDungeonPlayer_commentingEnabled_dungeonChains : inDungeonPlayer_commentingEnabled_dungeons);

    SceneObject activeLayout => isReadWrite ? readWriteModeParent : readOnlyModeParent;

    Label activeEmptyNotice => isReadWrite ? noCommentsPresentIndicator_readWrite : noCommentsPresentIndicator_readOnly;

    public static void Display(NetDungeonInfo dungeonInfo)
    {
        (DungeonCommentsWindow.dungeonInfo, dungeonChain, isShownForDungeonChain) = (dungeonInfo, null, false);
        WindowManager.ShowWindow(WindowType.DungeonCommentsWindow, enableOuterWindowClickArea: true, forceClosePossibleDialogs: false);
    }

    public static void Display(NetDungeonChain dungeonChain)
    {
        (dungeonInfo, DungeonCommentsWindow.dungeonChain, isShownForDungeonChain) = (null, dungeonChain, true);
        WindowManager.ShowWindow(WindowType.DungeonCommentsWindow, enableOuterWindowClickArea: true, forceClosePossibleDialogs: false);
    }

    public override bool CanBeHiddenByBackButton() => false;

    public override void Refresh(bool calledInternally)
    {
        if (ignoreExternallyCalledRefreshRequests && !calledInternally) return;
        if (dungeonInfo == null && dungeonChain == null) return;
        (dungeonName.Text, dungeonOwnerName.Text) = dungeonInfo != null
            ? (dungeonInfo.name, dungeonInfo.ownerName)
            : (dungeonChain!.name, dungeonChain.ownerName);

        // A load still under way for another target is left to arrive unseen: the shown target is what counts.
        if (currentlyLoading && ShownId == currentlyShownDungeonOrChainId)
        {
            HideEmptyNotices();
            return;
        }
        ShowMode();

        if (ShownId != currentlyShownDungeonOrChainId)
        {
            ClearRows();
            (dungeonOrChainComments, lastAnswerFailed) = (null, false);
            newCommentInput.Value = CommentDraft.Of(isShownForDungeonChain, ShownId);
            LoadCommentsFromServer();
            return;
        }
        var failed = lastAnswerFailed;
        lastAnswerFailed = false;
        if (!failed && Time.Now - lastServerSyncTime > CacheSeconds)
        {
            LoadCommentsFromServer();
            return;
        }
        RebuildFromCache(failed);
    }

    /// <summary>Takes a comment out of the list at once; the server is not waited for.</summary>
    public void DeleteComment(int commentId)
    {
        if (isShownForDungeonChain) NetRequest.DeleteDungeonChainComment(dungeonChain!.id, commentId, null);
        else NetRequest.DeleteDungeonComment(dungeonInfo!.id, commentId, null);
        dungeonOrChainComments?.comments.RemoveAll(comment => comment.commentId == commentId);
        foreach (var row in instantiatedComments)
        {
            if (row != null && row.commentDetails != null && row.commentDetails.commentId == commentId) Destroy(row.SceneObject);
        }
        // The lists lay their rows out only when asked, so the rows below would keep their places under a gap.
        foreach (var rows in RowLayouts) rows.RequestReposition();
        if (dungeonOrChainComments is { comments.Count: 0 }) ShowEmptyNotice(EmptyTerm());
    }

    protected override void OnCreate()
    {
        closeWindowButton.SetOnClickDelegate(Close);
        newCommentInput.Placeholder = Tx.Text("commentWindow_input_hint");
        newCommentInput.Changed += OnInputChange;
        newComment_remainingCharsFillIndicator.FillAmount = 0;
        newComment_remainingCharsLabel.Text = "";
    }

    protected override void OnFrame()
    {
        if (WindowManager.TakeHwBackButton(this)) Close();
    }

    void ShowMode()
    {
        readWriteModeParent.SetActive(isReadWrite);
        readOnlyModeParent.SetActive(!isReadWrite);
        if (!isReadWrite)
        {
            commitCommentButton.SetOnClickDelegate(null);
            return;
        }
        var enabled = commentingEnabledHere;
        newCommentInput.Enabled = enabled;
        newCommentInput.Placeholder = enabled ? Tx.Text("commentWindow_input_hint") : "";
        if (!enabled) newCommentInput.Value = "";
        commitCommentButton.Offer(enabled ? CommitCommentButton : null);
    }

    /// <param name="failed">Whether the answer just handled failed, which an empty list then says.</param>
    void RebuildFromCache(bool failed)
    {
        ClearRows();
        if (dungeonOrChainComments is { comments.Count: > 0 }) HideEmptyNotices();
        else ShowEmptyNotice(failed ? "comments_loadFailed" : EmptyTerm());
        if (dungeonOrChainComments == null) return;

        var grid = activeLayout.GetComponentInChildren<ChildLayout>()!;
        grid.Sorting = (a, b) => Date(b).CompareTo(Date(a));
        foreach (var comment in dungeonOrChainComments.comments)
        {
            var row = Instantiate(commentTemplate, grid.Transform);
            row.Transform.ResetLocalPose();
            row.SetComment(dungeonInfo, dungeonChain, comment, this);
            instantiatedComments.Add(row);
        }
        grid.RepositionAtOnce();
        activeLayout.GetComponentInChildren<ScrollView>()!.ResetPosition();

        static DateTime Date(Transform row)
        {
            var item = row.GetComponent<DungeonCommentsWindow_CommentItem>();
            return item != null && item.commentDetails != null ? item.commentDetails.date : default;
        }
    }

    string EmptyTerm() => isReadWrite && currentScene == Scene.DungeonPlayer
        ? "comments_noCommentsPresent_inDungeonPlayer"
        : "comments_noCommentsPresent";

    void ShowEmptyNotice(string term)
    {
        HideEmptyNotices();
        activeEmptyNotice.Text = Tx.Text(term);
        activeEmptyNotice.SceneObject.SetActive(true);
    }

    void HideEmptyNotices()
    {
        noCommentsPresentIndicator_readOnly.SceneObject.SetActive(false);
        noCommentsPresentIndicator_readWrite.SceneObject.SetActive(false);
    }

    IEnumerable<ChildLayout> RowLayouts => new[] { readOnlyModeParent, readWriteModeParent }
        .Select(parent => parent.GetComponentInChildren<ChildLayout>(includeInactive: true)!);

    void ClearRows()
    {
        foreach (var rows in RowLayouts) rows.Transform.DestroyChildren();
        instantiatedComments.Clear();
    }

    void OnInputChange()
    {
        if (dungeonInfo != null || dungeonChain != null) CommentDraft.Keep(isShownForDungeonChain, ShownId, newCommentInput.Value);
        var limit = newCommentInput.CharacterLimit;
        var used = newCommentInput.Value.Length;
        newComment_remainingCharsFillIndicator.FillAmount = limit > 0 ? (float)used / limit : 0;
        var remaining = limit - used;
        newComment_remainingCharsLabel.Text = remaining > CounterFrom ? "" : Tx.ToString(remaining);
        newComment_remainingCharsLabel.Color = remaining >= 0 ? remainingCharsColor : tooManyCharsColor;
    }

    void Close()
    {
        WindowManager.ExternallySetHwBackButtonProcessedInThisFrameToTrue();
        if (currentScene != Scene.DungeonPlayer) WindowManager.HideWindow();
        else if (isShownForDungeonChain) WindowManager.ShowWindow(WindowType.DungeonPlayer_DungeonChainWonWindow);
        else WindowManager.ShowWindow(WindowType.DungeonPlayer_DungeonWonWindow);
    }
}
