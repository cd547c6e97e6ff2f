namespace Varkhold.Game.Menus;

/// <summary>The player's own dungeons and chains, in two tabs; where the editor and the management scenes return to.</summary>
public sealed class Controls_MyDungeons : Component
{
    public static Controls_MyDungeons? instance;

    /// <summary>Remembered across visits.</summary>
    public static Subview currentSubview;

    public GenericDelegateButton dungeonsBut = null!, dungeonChainsBut = null!;

    /// <summary>Moved onto the shown tab's button.</summary>
    public Transform currentSubviewHighlight = null!;

    /// <summary>One for each tab, in the order of the tabs; only the shown tab's is active.</summary>
    public SceneObject[] selectedTabMarks = [];

    public enum Subview { Dungeons, DungeonChains }

    /// <summary>Whether the player has published enough dungeons to make a chain; the last answer's word, kept between visits.</summary>
    public static bool enoughPublishedDungeonsForDungeonChains
    {
        get;
        set
        {
            field = value;
            if (instance != null) instance.dungeonChainsBut.alpha = value ? 1 : GenericDelegateButton.DimmedAlpha;
        }
    }

    public SubControls_MyDungeons_Dungeons subControls_dungeons { get; private set; } = null!;

    public SubControls_MyDungeons_DungeonChains subControls_dungeonChains { get; private set; } = null!;

    public void SwitchSubview(Subview subview)
    {
        currentSubview = subview;
        currentSubviewHighlight.Position = (subview == Subview.Dungeons ? dungeonsBut : dungeonChainsBut).Transform.Position;
        subControls_dungeons.Enabled = subview == Subview.Dungeons;
        subControls_dungeonChains.Enabled = subview == Subview.DungeonChains;
        for (var i = 0; i < selectedTabMarks.Length; i++) selectedTabMarks[i].SetActive(i == (int)subview);
    }

    protected override void OnCreate()
    {
        instance = this;
        subControls_dungeons = RequireComponent<SubControls_MyDungeons_Dungeons>();
        subControls_dungeonChains = RequireComponent<SubControls_MyDungeons_DungeonChains>();
        subControls_dungeons.mainControls = subControls_dungeonChains.mainControls = this;
    }

    protected override void OnFirstFrame()
    {
        enoughPublishedDungeonsForDungeonChains = enoughPublishedDungeonsForDungeonChains;
        if (!enoughPublishedDungeonsForDungeonChains) currentSubview = Subview.Dungeons;
        dungeonsBut.SetOnClickDelegate(() => SwitchSubview(Subview.Dungeons));
        dungeonChainsBut.SetOnClickDelegate(() =>
        {
            if (enoughPublishedDungeonsForDungeonChains) SwitchSubview(Subview.DungeonChains);
            else ShowNotEnoughDungeons();
        });
        SwitchSubview(currentSubview);
        SceneInfo.SceneReady();
    }

    /// <summary>The refusal of the chains tab and of the new chain.</summary>
    public static void ShowNotEnoughDungeons() =>
        GenericToastMessage.Display(Tx.Text("createCampaign_notEnoughDungeons", NetDungeonChain.MIN_DUNGEONS_IN_CHAIN));
}
