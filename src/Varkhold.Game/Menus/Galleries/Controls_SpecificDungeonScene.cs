namespace Varkhold.Game.Menus;

/// <summary>
/// The landing page of one dungeon, opened by a link: the dungeon as a gallery item to play, or to manage when it is the
/// player's own.
/// </summary>
public sealed class Controls_SpecificDungeonScene : LandingPage
{
    /// <summary>True for tiles; this page's own, apart from the galleries'.</summary>
    public const string ViewPreference = "lastSpecificDungeonSceneViewToggleOption";

    /// <summary>0 for none. Kept after use, so the way back through the history shows the same dungeon.</summary>
    public static long dungeonId { get; private set; }

    public static Controls_SpecificDungeonScene? instance { get; private set; }

    public Transform dungeonItemParent = null!;
    public DungeonPlayGalleryItem dungeonItemTemplate_Tiles = null!, dungeonItemTemplate_List = null!;
    public MyDungeonsGalleryItem myDungeonItemTemplate_Tiles = null!, myDungeonItemTemplate_List = null!;

    public enum View { Tiles, List }

    public View currentView { get; private set; }

    public NetPlayerRelativeDungeonInfo? relativeDungeonInfo { get; private set; }

    public NetDungeonInfo? dungeonInfo
    {
        get;
        set
        {
            field = value;
            Draw();
        }
    }

    protected override Transform itemParent => dungeonItemParent;

    public static void ShowDungeon(long id)
    {
        dungeonId = id;
        SceneInfo.GoToScene(SceneInfo.Scene.SpecificDungeonScene);
    }

    /// <summary>Shows the player's own dungeon anew, as a comments answer tells it, if it is the one on this page.</summary>
    public static void RefreshMyDungeonInfo(NetDungeonInfo dungeon)
    {
        if (instance == null || instance.dungeonInfo is not { } shown) return;
        if (dungeon.ownerId != PlayerInfo.id || dungeon.id != shown.id) return;
        instance.dungeonInfo = dungeon;
    }

    protected override void OnCreate()
    {
        instance = this;
        currentView = Persistence.GetIntFlag(ViewPreference, true) ? View.Tiles : View.List;
        toggleGalleryView.SetOnClickDelegate(tiles =>
        {
            currentView = tiles ? View.Tiles : View.List;
            Persistence.SetIntFlag(ViewPreference, tiles);
            Draw();
        }, currentView == View.Tiles);
    }

    protected override void OnFirstFrame()
    {
        currentlyLoading = dungeonId != 0;
        Load<NetPlayerRelativeDungeonInfo>(dungeonId, NetRequest.GetPlayerRelativeDungeonInfo, offer =>
            {
                relativeDungeonInfo = offer;
                dungeonInfo = offer.dungeonInfo;
                currentlyLoading = false;
            },
            type => type is NetRequestExceptionType.DungeonNotFoundException or NetRequestExceptionType.PublishedDungeonNotFoundException,
            ("dongeonPlayer_dungeonUnpublishedOrNotFound_title", "dongeonPlayer_dungeonUnpublishedOrNotFound_text"), "dungeon");
    }

    void Draw()
    {
        dungeonItemParent.DestroyChildren();
        if (dungeonInfo is not { } dungeon) return;
        var isList = currentView == View.List;
        if (dungeon.ownerId == PlayerInfo.id)
        {
            var own = ShowItem(isList ? myDungeonItemTemplate_List : myDungeonItemTemplate_Tiles);
            own.dungeonInfo = dungeon;
            own.detailCardView = detailCardView;
            return;
        }
        var other = ShowItem(isList ? dungeonItemTemplate_List : dungeonItemTemplate_Tiles);
        other.Show(dungeon, relativeDungeonInfo, detailCardView);
    }
}
