namespace Varkhold.Game.Menus;

/// <summary>The gallery of other players' dungeons: four tabs of lists, each shown as tiles or as rows.</summary>
public sealed class Controls_DungeonSelect_Play : Component
{
    /// <summary>True for tiles. The chain gallery and the profiles share it.</summary>
    public const string ViewPreference = "lastPlayGalleryViewToggleOption";

    /// <summary>Remembered between visits, and set back to the first at each start-up.</summary>
    public static Subview currentSubview;

    public GenericDelegateButton bestForMeBut = null!, newestBut = null!, featuredBut = null!, followingBut = null!;

    /// <summary>Moved onto the selected tab.</summary>
    public Transform currentSubviewHighlight = null!;

    /// <summary>One for each tab, in the order of the tabs; only the selected tab's is shown.</summary>
    public SceneObject[] selectedTabMarks = [];

    /// <summary>Option A is tiles.</summary>
    public GenericDelegateToggle toggleGalleryView = null!;

    /// <summary>The screen's tabs.</summary>
    public enum Subview { BestForMe, Newest, Featured, Following }

    public enum GalleryView { Tiles, List }

    public GalleryView currentView { get; private set; }

    public SubControls_PlayMenu_BestForMe subControls_bestForMe { get; private set; } = null!;

    public SubControls_PlayMenu_Newest subControls_newest { get; private set; } = null!;

    public SubControls_PlayMenu_Featured subControls_featured { get; private set; } = null!;

    public SubControls_PlayMenu_Following subControls_following { get; private set; } = null!;

    SubControls_PlayMenu[] tabs => [subControls_bestForMe, subControls_newest, subControls_featured, subControls_following];

    GenericDelegateButton[] tabButtons => [bestForMeBut, newestBut, featuredBut, followingBut];

    public void SwitchSubview(Subview subview)
    {
        currentSubview = subview;
        currentSubviewHighlight.Position = tabButtons[(int)subview].Transform.Position;
        for (var i = 0; i < tabs.Length; i++) tabs[i].Enabled = i == (int)subview;
        for (var i = 0; i < selectedTabMarks.Length; i++) selectedTabMarks[i].SetActive(i == (int)subview);
    }

    protected override void OnCreate()
    {
        currentView = Persistence.GetIntFlag(ViewPreference, true) ? GalleryView.Tiles : GalleryView.List;
        toggleGalleryView.SetOnClickDelegate(tiles =>
        {
            currentView = tiles ? GalleryView.Tiles : GalleryView.List;
            Persistence.SetIntFlag(ViewPreference, tiles);
        }, currentView == GalleryView.Tiles);

        subControls_bestForMe = RequireComponent<SubControls_PlayMenu_BestForMe>();
        subControls_newest = RequireComponent<SubControls_PlayMenu_Newest>();
        subControls_featured = RequireComponent<SubControls_PlayMenu_Featured>();
        subControls_following = RequireComponent<SubControls_PlayMenu_Following>();
        foreach (var tab in tabs) tab.mainControls = this;
    }

    protected override void OnFirstFrame()
    {
        foreach (var subview in Enum.GetValues<Subview>())
            tabButtons[(int)subview].SetOnClickDelegate(() => SwitchSubview(subview));
        SwitchSubview(currentSubview);
        SceneInfo.SceneReady();
    }
}
