/*
 * Holds the scene references of the play scene, does its work per frame and gives other code
 * static access to its windows, camera and music. OnCreate resets the static run state before the
 * first frame asks for a dungeon. OnFrame then advances the clock and the playthrough details, but
 * only while dungeonRunning is set. Changes of the navigation graphs arrive through an event and
 * start a short countdown, which OnFrame runs down. The window properties give null without an
 * instance, so callers have to allow for that.
 */
namespace Varkhold.Game.Play;

/// <summary>The play scene: fetches and builds a dungeon, keeps the run's accounts, and ends and reports it.</summary>
public sealed partial class Controls_DungeonPlayer : DungeonControls
{
    static Controls_DungeonPlayer? instance_;

    public DungeonSkinConfiguration defaultDungeonSkinConfiguration = null!;
    public Tut0Handler tut0Handler = null!;
    public Tut2Handler tut2Handler = null!;
    public ObjectsArrivalEffectController.EffectParams groundsArrivalEffectsTweenParams_Sc = new();
    public ObjectsArrivalEffectController.EffectParams groundsArrivalEffectsTweenParams_Pos = new();
    public ObjectsArrivalEffectController.EffectParams objectsArrivalEffectsTweenParams_Sc = new();
    public ObjectsArrivalEffectController.EffectParams objectsArrivalEffectsTweenParams_Pos = new();
    public CCGIUI_DetailCardView detailCardView = null!;
    /// <summary>
    /// Has to be set before OnCreate, which copies it to the static mainCamera.
    /// </summary>
    public Camera mainCamera_ = null!;
    public GenericDelegateButton backButton = null!;
    public string dungeonWonSound = "", dungeonLostSound = "";
    public DungeonPlayer_DungeonWonWindow dungeonWonWindow_ = null!;
    public DungeonPlayer_DungeonLostWindow dungeonLostWindow_ = null!;
    public DungeonPlayer_DungeonChainWonWindow dungeonChainWonWindow_ = null!;
    public DungeonPlayer_Restart_SelectCharacterWindow restart_selectCharacterWindow_ = null!;
    public CCGIUI_StarterCardsList_ClaimOne claimableCardsList_ = null!;
    public SceneObject collectedCoinsUI = null!, gloryGainedUI = null!;

    /// <summary>
    /// PlaySkinMusic reads it without a check, so it has to be set before any skin music starts,
    /// including the ambient music after clearing.
    /// </summary>
    DungeonSkinConfiguration currentSkinConfiguration = null!;

    /// <summary>
    /// Hides the instance of DungeonControls to give the narrower type. Code that works in every
    /// hero scene uses the base one.
    /// </summary>
    public static new Controls_DungeonPlayer? instance => SceneResident.Find(ref instance_);

    public static Camera mainCamera { get; private set; } = null!;

    public static DungeonPlayer_DungeonWonWindow? dungeonWonWindow => instance != null ? instance.dungeonWonWindow_ : null;

    public static DungeonPlayer_DungeonLostWindow? dungeonLostWindow => instance != null ? instance.dungeonLostWindow_ : null;

    public static DungeonPlayer_DungeonChainWonWindow? dungeonChainWonWindow =>
        instance != null ? instance.dungeonChainWonWindow_ : null;

    public static DungeonPlayer_Restart_SelectCharacterWindow? restart_selectCharacterWindow =>
        instance != null ? instance.restart_selectCharacterWindow_ : null;

    public static CCGIUI_StarterCardsList_ClaimOne? claimableCardsList => instance != null ? instance.claimableCardsList_ : null;

    /// <summary>True for two frames after the navigation graphs changed.</summary>
    public static bool pathfindingJustUpdated => pathfindingJustUpdated_countdown > 0;

    /// <summary>
    /// Lowers the identifier before the lookup and shows nothing if no card is found. It needs a
    /// live play scene, as HideCCGIDetail does.
    /// </summary>
    public static void ShowCCGIDetail(string nakedIdentifier, bool golden)
    {
        var card = CCGItemsManager.GetCardVariant(nakedIdentifier.ToLowerInvariant(), golden);
        if (card != null) instance!.detailCardView.Show(card, true);
    }

    public static void HideCCGIDetail() => instance!.detailCardView.Hide();

    /// <summary>
    /// With an empty clip name the playlist is selected but no particular clip is requested.
    /// Nothing is played by name if no controller comes back.
    /// </summary>
    public static void PlayMusic(string playlistControllerName, string playlistName, string clipName)
    {
        var controller = PlaylistSelection.Select(playlistControllerName, playlistName, loop: true, out _);
        if (clipName.Length > 0) controller?.PlayClip(clipName);
    }

    protected override void OnCreate()
    {
        // Sets DungeonControls.instance, which code outside the play scene's own type relies on.
        base.OnCreate();
        instance_ = this;
        mainCamera = mainCamera_;
        // The list is static while numHostileUnitsAlive starts at zero with each instance, so
        // leftover units would put the two out of step.
        listOfHostileUnitsAlive.Clear();
        playthroughDetails = new();
        // A run that was left without finishing must not go on while this one is fetched.
        dungeonRunning = false;
    }

    protected override void OnEnable() => Pathfinding.GraphsUpdated += PathfindingGraphsUpdated;

    /// <summary>
    /// Without this, each new play scene would add one more handler to the event.
    /// </summary>
    protected override void OnDisable() => Pathfinding.GraphsUpdated -= PathfindingGraphsUpdated;

    protected override void OnFrame()
    {
        // Stands before the check below, so the countdown also runs out while no dungeon is being
        // played.
        if (pathfindingJustUpdated) pathfindingJustUpdated_countdown--;
        if (!dungeonRunning) return;
        // The clock stops with the run: a loss is reported only when its window is left, and the time on it is not play.
        timeSpentInDungeon += Time.Delta;
        if (WindowManager.TakeHwBackButton()) BackButtonDelegate();
        playthroughDetails.Tick(Time.Delta);
    }

    /// <summary>
    /// Starts at 2 because OnFrame takes one off: a value of 1 could fall to 0 before a component
    /// that runs later in the frame has seen it. A further change sets it back to 2.
    /// </summary>
    static void PathfindingGraphsUpdated() => pathfindingJustUpdated_countdown = 2;

    void PlaySkinMusic(bool combat)
    {
        var audio = currentSkinConfiguration.audioInfo;
        if (combat) PlayMusic(audio.playlistControllerName, audio.playlistName_combat, audio.clipName_combat);
        else PlayMusic(audio.playlistControllerName, audio.playlistName_ambient, audio.clipName_ambient);
    }
}
