/*
 * Gets the dungeon that the stored mode asks for and starts building it. OnFirstFrame resets the
 * flags of the last run, then either builds a tutorial from TutorialManager or sends a request.
 * The callback of that request parses the answer, fills the static state and passes the content
 * through Start to Build. A request that fails goes to GiveUp or to NetRequest.NetRelatedError
 * instead. The mode and the ids have to be in the static state before the scene opens, since the
 * requests read them from there.
 */
namespace Varkhold.Game.Play;

public sealed partial class Controls_DungeonPlayer
{
    protected override void OnFirstFrame()
    {
        isTutorial = currentDungeonPlayerMode.IsTutorialDungeonPlayMode();
        // These flags are static and outlive the scene, so the results of the last run have to go
        // before the new one is requested.
        receivedDungeonFinishConfirmationFromServer = ChainReportFailed = false;
        previousPlayersStarRatingOfThisDungeonChain = NoRating;
        backButton.clickDelegate = BackButtonDelegate;
        if (isTutorial) StartRoutine(StartTutorial(currentDungeonPlayerMode == DungeonPlayerMode.TutorialDungeon_1));
        else RequestDungeon(currentDungeonPlayerMode);
    }

    /// <summary>
    /// Takes a null record for a dungeon not played before: comparing null with 0 gives false, and
    /// the rating becomes NoRating. A record with 0 coins still counts as obtained, while -1 does
    /// not.
    /// </summary>
    static void RememberEarlierRun(bool followsOwner, NetPlayedDungeon? played)
    {
        playerAlreadyFollowsDungeonOwner = followsOwner;
        playerAlreadyObtainedCoinsHere = played?.coins >= 0;
        playerAlreadyGainedGloryHere = played?.glory >= 0;
        previousPlayersStarRatingOfThisDungeon = played?.stars ?? NoRating;
    }

    /// <summary>
    /// Ends the attempt with a dialog that gets GoBack as its callback. The scene is declared ready
    /// although there is no dungeon to play in it.
    /// </summary>
    static void GiveUp(string titleTerm, string textTerm)
    {
        GenericOKDialog.Display(Tx.Text(titleTerm), Tx.Text(textTerm), GoBack);
        SceneInfo.SceneReady();
    }

    static void GiveUpOnBrokenDungeon(string problem)
    {
        Log.Warning($"The dungeon {currentDungeonId} cannot be played. {problem}");
        GiveUp("dongeonPlayer_dungeonCannotBeLoaded_title", "dongeonPlayer_dungeonCannotBeLoaded_text");
    }

    /// <summary>
    /// Call it only for a response that is not ok, since the exception is read without a null
    /// check. A dungeon that was not found gets the caller's texts, and other errors go to the
    /// general network handling.
    /// </summary>
    static void StartFailed(NetRequestResponse response, string notFoundTitleTerm, string notFoundTextTerm)
    {
        if (response.exception!.exceptionType == NetRequestExceptionType.PublishedDungeonNotFoundException)
        {
            GiveUp(notFoundTitleTerm, notFoundTextTerm);
            return;
        }
        Log.Warning("Unspecified error loading the dungeon");
        NetRequest.NetRelatedError();
    }

    static void GoBack() => SceneInfo.GoToPreviousScene();

    /// <summary>
    /// Null stands both for an unknown identifier and for a card of another type. The card's
    /// properties are loaded before it is handed out.
    /// </summary>
    static T? LoadCard<T>(string identifier) where T : CCGIVariant
    {
        if (CCGItemsManager.GetCardVariant(identifier) is not T card) return null;
        card.ccgi.LoadCardProperties();
        return card;
    }

    IEnumerator<Wait> StartTutorial(bool first)
    {
        backButton.SceneObject.SetActive(false);
        RememberEarlierRun(followsOwner: false, played: null);
        // The setter copies the ids of this blank info too, so the ids of the dungeon played
        // before do not stay behind.
        currentDungeonInfo = new();
        yield return Wait.Frame;
        yield return Wait.For(first
            ? Build(TutorialManager.tut1SkinIdentifier, TutorialManager.tut1ShardstoneIdentifier,
                TutorialManager.tut1DungeonColor, 0, TutorialManager.tut1DungeonContent, "")
            : Build(TutorialManager.tut2SkinIdentifier, TutorialManager.tut2ShardstoneIdentifier,
                TutorialManager.tut2DungeonColor, 0, TutorialManager.tut2DungeonContent, ""));
        // Build may end without a running dungeon, and then the tutorial's handler stays inactive.
        if (dungeonRunning) (first ? tut0Handler.SceneObject : tut2Handler.SceneObject).SetActive(true);
    }

    void RequestDungeon(DungeonPlayerMode mode)
    {
        // SpecificDungeonFromDungeonChain counts as a chain mode here, yet the default case below
        // requests it like a single dungeon.
        if (mode.IsDungeonChainPlayMode()) GalleryCaches.ExpireChainTabs();
        switch (mode)
        {
            case var _ when mode.IsMyDungeonPlayMode():
                // The second argument is true for MyDungeon_PreferPublished and false for the two
                // modes under construction.
                NetRequest.GetDungeonForTesting(currentDungeonId, !mode.IsUnderConstruction(), OwnDungeonArrived);
                break;
            case DungeonPlayerMode.RandomOtherPlayersDungeon:
                // Once the answer has set the ids, replaying with KeepPrevious requests this same
                // dungeon and does not draw another.
                currentDungeonPlayerMode = DungeonPlayerMode.OtherPlayersDungeon;
                NetRequest.StartRandomDungeon(currentDungeonOwnerId, currentDungeonId, DungeonArrived);
                break;
            case DungeonPlayerMode.StartNewDungeonChain:
                // Replaying with KeepPrevious then asks for the next dungeon of the running chain
                // and does not start the chain again.
                currentDungeonPlayerMode = DungeonPlayerMode.ContinuingDungeonChain;
                NetRequest.StartDungeonChain(currentDungeonOwnerId, currentDungeonChainId, ChainDungeonArrived);
                break;
            case DungeonPlayerMode.ContinuingDungeonChain:
                NetRequest.StartNextDungeonInCurrentlyPlayedDungeonChain(ChainDungeonArrived);
                break;
            default:
                NetRequest.StartDungeon(currentDungeonOwnerId, currentDungeonId, DungeonArrived);
                break;
        }
    }

    void DungeonArrived(NetRequestResponse response)
    {
        if (response.ok) Start(JsonHelper.FromJson<StartDungeon_Response>(response.content!));
        else StartFailed(response, "dongeonPlayer_dungeonUnpublishedOrNotFound_title",
            "dongeonPlayer_dungeonUnpublishedOrNotFound_text");
    }

    void ChainDungeonArrived(NetRequestResponse response)
    {
        if (!response.ok)
        {
            StartFailed(response, "dongeonPlayer_dungeonChainNotFound_title", "dongeonPlayer_dungeonChainNotFound_text");
            return;
        }
        var answer = JsonHelper.FromJson<StartDungeonChain_Response>(response.content!);
        // An ok answer without a running chain is handled as a network error, before anything of
        // it is stored.
        if (answer.currentlyPlayedDungeonChain == null)
        {
            NetRequest.NetRelatedError();
            return;
        }
        PlayerInfo.currentlyPlayedDungeonChain = answer.currentlyPlayedDungeonChain;
        // Comes before Start because both setters write currentDungeonOwnerId, and the owner of
        // the dungeon itself has to be the one that stays.
        currentDungeonChain = answer.dungeonChain;
        Start(answer);
    }

    /// <summary>A fatal error or no answer at all has led to the splash scene before this is called.</summary>
    void OwnDungeonArrived(NetRequestResponse response)
    {
        if (!response.ok)
        {
            GiveUpOnBrokenDungeon("Unspecified error loading the dungeon");
            return;
        }
        // A test of one's own dungeon has no earlier run and offers no coins. The answer does not
        // replace currentDungeonInfo, so the info set before the scene opened stays in force.
        RememberEarlierRun(followsOwner: false, played: null);
        Start(JsonHelper.FromJson<NetDungeonContent>(response.content!), coins: 0);
    }

    void Start(StartDungeon_Response answer)
    {
        // Has to come first: the setter stores the owner's id, which OwnsDungeon compares below.
        // Owners get 0 coins, and so does a player without a record of an earlier run.
        currentDungeonInfo = answer.dungeonContent.dungeonInfo;
        RememberEarlierRun(answer.alreadyFollowsDungeonOwner, answer.playedDungeon);
        Start(answer.dungeonContent, OwnsDungeon ? 0 : answer.playedDungeon?.GetAvailableCoinsCount() ?? 0);
    }

    void Start(NetDungeonContent content, int coins)
    {
        var info = content.dungeonInfo;
        StartRoutine(
            Build(info.skinIdentifier, info.shardstoneIdentifier, info.color, coins, content.serializedDungeon, info.name));
    }

    /// <summary>
    /// Not an iterator itself, so both cards are loaded at the call and not at the routine's first
    /// step. BuildLevel receives null for a card that LoadCard could not supply.
    /// </summary>
    IEnumerator<Wait> Build(string skin, string shardstone, int color, int coins, string content, string name) =>
        BuildLevel(LoadCard<CCGIVariant_DungeonSkin>(skin), LoadCard<CCGIVariant_DungeonShardstone>(shardstone),
            color, coins, content, name);
}
