namespace Varkhold.Game.Menus;

/// <summary>
/// The landing page of one dungeon chain, opened by a link: the chain as a gallery item to start, or to manage when it is
/// the player's own. Chains have one layout, so the view toggle only stands there dimmed.
/// </summary>
public sealed class Controls_SpecificDungeonChainScene : LandingPage
{
    /// <summary>0 for none. Kept after use, so the way back through the history shows the same chain.</summary>
    public static long dungeonChainId { get; private set; }

    public static Controls_SpecificDungeonChainScene? instance { get; private set; }

    public Transform dungeonChainItemParent = null!;
    public DungeonChainPlayGalleryItem dungeonChainItemTemplate = null!;
    public MyDungeonChainsGalleryItem myDungeonChainItemTemplate = null!;

    public NetPlayerRelativeDungeonChain? relativeDungeonChain { get; private set; }

    public NetDungeonChain? dungeonChain
    {
        get;
        set
        {
            field = value;
            Draw();
        }
    }

    protected override Transform itemParent => dungeonChainItemParent;

    public static void ShowDungeonChain(long id)
    {
        dungeonChainId = id;
        SceneInfo.GoToScene(SceneInfo.Scene.SpecificDungeonChainScene);
    }

    /// <summary>Shows the player's own chain anew, as a comments answer tells it, if it is the one on this page.</summary>
    public static void RefreshMyDungeonChain(NetDungeonChain chain)
    {
        if (instance == null || instance.dungeonChain is not { } shown) return;
        if (chain.ownerId != PlayerInfo.id || chain.id != shown.id) return;
        instance.dungeonChain = chain;
    }

    protected override void OnCreate()
    {
        instance = this;
        toggleGalleryView.SetOnClickDelegate(null, optionAEnabledOnStart: true);
        (toggleGalleryView.togglingEnabled, toggleGalleryView.alpha) = (false, GenericDelegateButton.DimmedAlpha);
    }

    protected override void OnFirstFrame()
    {
        currentlyLoading = dungeonChainId != 0;
        Load<NetPlayerRelativeDungeonChain>(dungeonChainId, NetRequest.GetPlayerRelativeDungeonChain, offer =>
            {
                relativeDungeonChain = offer;
                dungeonChain = offer.dungeonChain;
                currentlyLoading = false;
            },
            type => type == NetRequestExceptionType.DungeonChainNotFoundException,
            ("dongeonPlayer_dungeonChainNotFound_title", "dongeonPlayer_dungeonChainNotFound_text"), "dungeon chain");
    }

    void Draw()
    {
        dungeonChainItemParent.DestroyChildren();
        if (dungeonChain is not { } chain) return;
        if (chain.ownerId == PlayerInfo.id)
        {
            var own = ShowItem(myDungeonChainItemTemplate);
            own.dungeonChain = chain;
            own.detailCardView = detailCardView;
            return;
        }
        ShowItem(dungeonChainItemTemplate).Show(chain, relativeDungeonChain, detailCardView);
    }
}
