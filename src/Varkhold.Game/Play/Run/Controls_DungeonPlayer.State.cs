/*
 * Holds the state of the current and the last run in static members, so that it survives the
 * change of scenes. A caller sets the dungeon or the chain, whose setter also copies the ids, and
 * then calls StartDungeon, which stores the mode and opens the play scene. The first frame of that
 * scene reads mode and ids to request the dungeon. Most setters are private, so the run's results
 * can be read from outside but not replaced.
 */
namespace Varkhold.Game.Play;

public sealed partial class Controls_DungeonPlayer
{
    const int NoRating = -1;

    static NetDungeonInfo? currentDungeonInfo_;
    static NetDungeonChain? currentDungeonChain_;
    static int pathfindingJustUpdated_countdown;

    /// <summary>
    /// DungeonPlayerModeMethods sorts these into families. A new mode ends in the default request
    /// of RequestDungeon unless it joins a family or gets a case there.
    /// </summary>
    public enum DungeonPlayerMode
    {
        /// <summary>Never stored: plays again in the mode of the last run.</summary>
        KeepPrevious,
        OtherPlayersDungeon,
        RandomOtherPlayersDungeon,
        StartNewDungeonChain,
        ContinuingDungeonChain,
        SpecificDungeonFromDungeonChain,
        MyDungeon_PreferPublished,
        MyDungeon_PreferUnderConstruction,
        MyDungeon_IntendToPublish,
        TutorialDungeon_1,
        TutorialDungeon_2,
    }

    /// <summary>
    /// Setting null drops the info but keeps the ids, so a later request can still name the
    /// dungeon.
    /// </summary>
    public static NetDungeonInfo? currentDungeonInfo
    {
        get => currentDungeonInfo_;
        set
        {
            currentDungeonInfo_ = value;
            if (value != null) (currentDungeonId, currentDungeonOwnerId) = (value.id, value.ownerId);
        }
    }

    /// <summary>
    /// Shares currentDungeonOwnerId with currentDungeonInfo: whichever of the two was set last
    /// decides the owner.
    /// </summary>
    public static NetDungeonChain? currentDungeonChain
    {
        get => currentDungeonChain_;
        set
        {
            currentDungeonChain_ = value;
            if (value != null) (currentDungeonChainId, currentDungeonOwnerId) = (value.id, value.ownerId);
        }
    }

    public static long currentDungeonId { get; private set; } = -1;

    public static long currentDungeonOwnerId { get; private set; } = -1;

    public static long currentDungeonChainId { get; private set; } = -1;

    public static DungeonPlayerMode currentDungeonPlayerMode { get; private set; } = DungeonPlayerMode.OtherPlayersDungeon;

    public static bool playerAlreadyFollowsDungeonOwner { get; set; }

    public static bool playerAlreadyObtainedCoinsHere { get; private set; }

    public static bool playerAlreadyGainedGloryHere { get; private set; }

    /// <summary>Negative if the player has not rated it.</summary>
    public static int previousPlayersStarRatingOfThisDungeon { get; private set; } = NoRating;

    /// <inheritdoc cref="previousPlayersStarRatingOfThisDungeon"/>
    public static int previousPlayersStarRatingOfThisDungeonChain { get; private set; } = NoRating;

    /// <summary>
    /// Derived from the mode in OnFirstFrame, so until then it still tells of the run before.
    /// </summary>
    public static bool isTutorial { get; private set; }

    public static bool receivedDungeonFinishConfirmationFromServer { get; private set; }

    /// <summary>The report of a chain's dungeon was refused or not sent, so no confirmation will come.</summary>
    public static bool ChainReportFailed { get; private set; }

    /// <summary>
    /// Parts building from playing: the clock, the count of originally placed units and the
    /// clearing of the dungeon depend on it.
    /// </summary>
    public static bool dungeonRunning { get; private set; }

    public static DungeonFinishedEvent lastDungeonFinishEvent { get; private set; }

    public static int coinsCollectedWhenDungeonFinished { get; private set; }

    /// <summary>In game seconds.</summary>
    public static float timeSpentInDungeon { get; private set; }

    /// <summary>
    /// OnCreate puts a new object here, so a reference kept from one run does not follow the next.
    /// </summary>
    public static NetDungeonPlaythroughDetails playthroughDetails { get; private set; } = new();

    /// <summary>
    /// One list serves all runs, and OnCreate empties it.
    /// </summary>
    public static List<Unit> listOfHostileUnitsAlive { get; } = [];

    public static NetDungeonFromDungeonChainFinished_Response? lastDungeonChainFinishedResponse { get; private set; }

    static bool OwnsDungeon => currentDungeonOwnerId == PlayerInfo.id;

    public static NetDungeonPlaythroughDetails CurrentPlaythroughDetails() => playthroughDetails;

    /// <summary>One of the player's own dungeons: as published when it is, else as it stands in the editor.</summary>
    public static void PlayOwnDungeon(NetDungeonInfo dungeon)
    {
        // Has to precede StartDungeon, because the request is made with the id that this setter
        // copies.
        currentDungeonInfo = dungeon;
        StartDungeon(dungeon.IsPublished() ? DungeonPlayerMode.MyDungeon_PreferPublished : DungeonPlayerMode.MyDungeon_PreferUnderConstruction);
    }

    /// <summary>Set <see cref="currentDungeonInfo"/> or <see cref="currentDungeonChain"/> first.</summary>
    public static void StartDungeon(DungeonPlayerMode mode)
    {
        // KeepPrevious leaves the stored mode alone, which is how the last run's mode is found
        // again.
        if (mode != DungeonPlayerMode.KeepPrevious) currentDungeonPlayerMode = mode;
        SceneInfo.GoToScene(SceneInfo.Scene.DungeonPlayer);
    }
}
