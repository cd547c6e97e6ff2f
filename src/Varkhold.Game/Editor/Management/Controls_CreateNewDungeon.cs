using System.Globalization;

namespace Varkhold.Game.Editor;

/// <summary>
/// Makes a new dungeon out of a free skin and a free shardstone of one colour, which the player drags from the list into
/// their slots, and opens the editor on it.
/// </summary>
public sealed partial class Controls_CreateNewDungeon : Component
{
    public const string ShowTutorialPreference = "showCreateNewDungeonTutorial";

    public static Controls_CreateNewDungeon? instance;

    static CCGIUI_DungeonProperties_DragDropList? cardsList_;

    public GenericDelegateButton createDungeonButton = null!;

    /// <summary>The help over the screen, and the switch that keeps it from showing again.</summary>
    public Window tutorialTooltips = null!;
    public GenericDelegateToggle tutorialTooltipsDoNotShowAgainToggle = null!;

    public TextInput dungeonNameInput = null!;
    public CCGIUI_EquippedDungeonProperties skinSlot = null!, shardstoneSlot = null!;

    /// <summary>Under each slot: the chosen card's name, or what belongs there.</summary>
    public Label? skinSlotCaption, shardstoneSlotCaption;

    /// <summary>Sound groups; empty for none.</summary>
    public string switchSkinSound = "", switchShardstoneSound = "";

    public SceneObject skinHighlight_valid = null!, skinHighlight_invalid = null!;
    public SceneObject shardstoneHighlight_valid = null!, shardstoneHighlight_invalid = null!;
    public CCGIUI_DetailCardView detailCardView = null!;

    /// <summary>Says why the list is empty, once the player's cards are known.</summary>
    public SceneObject? noCardsIndicator;

    CCGIVariant_DungeonSkin? currentSkin_;
    CCGIVariant_DungeonShardstone? currentShardstone_;

    /// <summary>The scene's list of skins and shardstones.</summary>
    public static CCGIUI_DungeonProperties_DragDropList cardsList => SceneResident.Require(ref cardsList_);

    /// <summary>The player's skins and shardstones, as the back-end sent them.</summary>
    public List<NetDungeonSkin> skins { get; private set; } = [];

    public List<NetDungeonShardstone> shardstones { get; private set; } = [];

    /// <summary>Once the request is sent, nothing changes any more.</summary>
    public bool alreadyCreatingDungeon { get; private set; }

    public CCGIVariant_DungeonSkin? currentSkin
    {
        get => currentSkin_;
        set
        {
            if (alreadyCreatingDungeon) return;
            skinSlot.currentCard = currentSkin_ = value;
            Caption(skinSlotCaption, value, "createDungeon_skinSlot");
            RefreshCreateDungeonButtonAvailability();
        }
    }

    public CCGIVariant_DungeonShardstone? currentShardstone
    {
        get => currentShardstone_;
        set
        {
            if (alreadyCreatingDungeon) return;
            shardstoneSlot.currentCard = currentShardstone_ = value;
            Caption(shardstoneSlotCaption, value, "createDungeon_shardstoneSlot");
            RefreshCreateDungeonButtonAvailability();
        }
    }

    public void RefreshCreateDungeonButtonAvailability()
    {
        var available = !alreadyCreatingDungeon && currentSkin_ != null && currentShardstone_ != null &&
            currentSkin_.ccgi.color == currentShardstone_.ccgi.color;
        createDungeonButton.Offer(available ? CreateClicked : null);
    }

    public void FullyRefresh()
    {
        cardsList.RefreshCurrentList(skins, shardstones,
            currentSkin_ != null ? currentSkin_.fullIdentifier : "",
            currentShardstone_ != null ? currentShardstone_.fullIdentifier : "");
        cardsList.RefreshShownCardsInfo();
        RefreshCreateDungeonButtonAvailability();
        RefreshNoCardsIndicator();
    }

    /// <summary>Follows every card that leaves the list or comes back to it, lest the notice stand over a card.</summary>
    void RefreshNoCardsIndicator()
    {
        if (noCardsIndicator != null) noCardsIndicator.SetActive(cardsList.currentlyShownDungeonPropertiesList_Cards.Count == 0);
    }

    /// <summary>Checks the name and asks the back-end for the dungeon.</summary>
    public void Create()
    {
        var (skin, shardstone) = (currentSkin_, currentShardstone_);
        if (skin == null || shardstone == null) return;
        var name = dungeonNameInput.Value;
        if (name != "")
        {
            var (valid, cleaned) = NetDungeonInfo.ValidateName(name, showErrorMessages: true);
            dungeonNameInput.Value = name = cleaned;
            if (!valid) return;
        }
        alreadyCreatingDungeon = true;
        createDungeonButton.SetOnClickDelegate(null);
        Analytics.Send("CreateNewDungeon",
            ("PlayerLevel", Analytics.Bucket(PlayerInfo.level)),
            ("DungeonColor", skin.ccgi.color.ToString(CultureInfo.InvariantCulture)),
            ("DungeonSize", shardstone.ccgiTyped.size.ToString(CultureInfo.InvariantCulture)),
            ("DungeonSkin", skin.fullIdentifier), ("DungeonShardstone", shardstone.fullIdentifier),
            ("Name", name != "" ? "PlayerChosen" : "None"));
        NetRequest.CreateNewDungeon(name, skin.fullIdentifier, shardstone.fullIdentifier, Created);
    }

    protected override void OnCreate()
    {
        instance = this;
        var fromSlots = new DungeonPropertyCardHandlers(CardDragStarted, EquippedCardDragEnded, detailCardView);
        skinSlot.handlers = shardstoneSlot.handlers = fromSlots;
        cardsList.handlers = new DungeonPropertyCardHandlers(CardDragStarted, CardDragEnded, detailCardView);
        cardsList.listChangeListener = FullyRefresh;
        // Its first option shows the help again next time.
        tutorialTooltipsDoNotShowAgainToggle.SetOnClickDelegate(null, optionAEnabledOnStart: true);
    }

    protected override void OnFirstFrame()
    {
        if (Persistence.GetBoolPref(ShowTutorialPreference, true)) WindowManager.ShowWindow(tutorialTooltips.windowType);
        else tutorialTooltips.SceneObject.SetActive(false);
        Caption(skinSlotCaption, null, "createDungeon_skinSlot");
        Caption(shardstoneSlotCaption, null, "createDungeon_shardstoneSlot");
        RefreshCreateDungeonButtonAvailability();
        NetRequest.SceneInfo_CreateNewDungeon(response =>
        {
            if (!response.TryRead<SceneInfoClass_CreateNewDungeon>(out var answer))
            {
                Log.Info("Unspecified error loading list of all dungeons");
                return;
            }
            (skins, shardstones) = (answer.skins, answer.shardstones);
            FullyRefresh();
        });
    }

    static void Caption(Label? caption, CCGIVariant? card, string emptyTerm)
    {
        if (caption != null) caption.Text = card != null ? card.ccgi.cardName : Tx.Text(emptyTerm);
    }

    void CreateClicked()
    {
        if (!tutorialTooltipsDoNotShowAgainToggle.IsCurrentlyOptionAEnabled())
            Persistence.SetBoolPref(ShowTutorialPreference, false);
        Create();
    }

    void Created(NetRequestResponse response)
    {
        if (response.TryRead<NetDungeonInfo>(out var dungeon)) Controls_DungeonEditor.Edit(dungeon);
        else if (response.exception is { exceptionType: NetRequestExceptionType.TooManyCreatedDungeonsInADayException })
        {
            GenericOKDialog.Display(Tx.Text("tooManyDungeonsInADayException_title"), Tx.Text("tooManyDungeonsInADayException_text"),
                () => SceneInfo.GoToScene(SceneInfo.Scene.MyDungeons));
        }
        else
        {
            Log.Warning("Unspecified error creating the dungeon");
            SceneInfo.GoToScene(SceneInfo.Scene.Splash);
        }
    }
}
