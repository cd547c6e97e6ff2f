/*
 * Keeps one kind of pack current and shows either a pack of it to click or the shop. The first
 * frame restores the stored kind, then moves to the first kind that has packs, or to the shop when
 * none has. Switching kinds, closing the card list and toggling back from the shop lead to
 * PresentPackToUnpackIfAnyAvailable, which copies the kind's template and gives it the opening
 * callbacks, or falls back to the shop. While a pack opens or a purchase waits, the two progress
 * flags disconnect the toggle and the kind buttons.
 */
namespace Varkhold.Game.Menus;

/// <summary>
/// The card packs: one kind at a time, either its next unopened pack, to be opened with a click, or the shop that sells it
/// for coins.
/// </summary>
public sealed partial class Controls_CardPacks : Component, IOwnedPacksListener
{
    const string SelectedPackTypePref = "packsScene_currentlySelectedPackType";

    public static Controls_CardPacks? instance { get; private set; }

    public Tut3bHandler tut3bHandler = null!;
    public Label sceneHeader = null!, coinsLabel = null!;
    /// <summary>Each label stands in a badge, its parent, which shows only when there are packs to count.</summary>
    public List<TuplePL> packsCountPerPackType = [];
    public string levelUpSound = "", buyPackForCoinsSound_OK = "", buyPackForCoinsSound_NotEnoughCoins = "";
    public GenericDelegateToggle shopToggle = null!;
    public SceneObject shopParent = null!, purchasingInProgressIndicator = null!;
    public List<TuplePB> packTypeButtons = [];

    /// <summary>The mark on the button of the kind that is shown.</summary>
    public List<TuplePO> packTypeSelectedMarks = [];

    public List<TuplePP> packTypeTemplates = [];
    public Transform packParent = null!;
    public CCGIUI_UnpackedCardsList unpackedCardsList = null!;

    /// <summary>Offers the e-mail subscription again, once the main menu has offered it, until the player subscribes.</summary>
    public GenericDelegateButton subscribeEmailButton = null!;

    CardsPack_Unpacking? presentedPack;
    /// <summary>
    /// The level before the last opening, taken at the click; a different level once the card list
    /// closes is announced as a level-up.
    /// </summary>
    int preUnpackingLevel = 1;

    public int currentPackType { get; private set; } = NetCCGSettings.PACK_TYPE_CLASSIC;

    /// <summary>A pack was clicked and its cards are not shown yet.</summary>
    public bool unpackingInProgress
    {
        get;
        private set
        {
            field = value;
            // Switching kinds or going to the shop can destroy the presented pack, so both stay
            // disconnected until an opening pack has handed over its cards.
            UpdateUIInteractivity(!value);
        }
    }

    /// <summary>A purchase waits for its answer.</summary>
    public bool purchasingInProgress
    {
        get;
        private set
        {
            field = value;
            purchasingInProgressIndicator.SetActive(value);
            UpdateUIInteractivity(!value);
        }
    }

    public void OnOwnedPacksChanged()
    {
        RefreshUI();
        // While a pack waits, opens or has its cards on show, only the counts are refreshed;
        // closing the card list presents the next pack.
        if (presentedPack == null && !unpackingInProgress && !unpackedCardsList.SceneObject.Active)
            PresentPackToUnpackIfAnyAvailable();
    }

    protected override void OnCreate()
    {
        instance = this;
        preUnpackingLevel = PlayerInfo.level;
    }

    protected override void OnFirstFrame()
    {
        // SwitchPackType sets the header only when the kind changes, so a stored kind equal to the
        // initial one needs this call.
        ShowHeader();
        SwitchPackType(PackTypeMethods.Get(Persistence.GetIntPref(SelectedPackTypePref, NetCCGSettings.PACK_TYPE_CLASSIC)));
        RefreshUI();
        // The switch above may have brought up the shop, if the stored kind has no packs; it is
        // hidden again until the choice below.
        shopParent.SetActive(false);
        UpdateUIInteractivity(true);
        subscribeEmailButton.SetOnClickDelegate(SubscribeEmailDialog.Display);
        // The first kind in the order of All wins, even over a stored kind that has packs too, and
        // SwitchPackType then stores it. The default value stands for no kind found.
        var firstWithPacks = PackTypeMethods.All.FirstOrDefault(type => PlayerInfo.GetNumAvailablePacksOfType(type.IntValue()) > 0);
        if (firstWithPacks != default)
        {
            SwitchPackType(firstWithPacks);
            PresentPackToUnpackIfAnyAvailable();
        }
        else PresentShop();
        SceneInfo.SceneReady();
        if (TutorialManager.tutAPhase < TutorialPhase.Over) tut3bHandler.SceneObject.SetActive(true);
    }

    public void SwitchPackType(NetCCGSettings.PackType packType)
    {
        var type = packType.IntValue();
        // A click on the shown kind leaves its waiting pack alone; with no pack presented, it goes
        // on and looks for one again.
        if (type == currentPackType && presentedPack != null) return;
        if (type != currentPackType)
        {
            currentPackType = type;
            ShowHeader();
            Persistence.SetIntPref(SelectedPackTypePref, type);
            // The shop may be hidden at this point, so inactive items are included, or they would
            // keep the former kind.
            foreach (var item in shopParent.GetComponentsInChildren<UICardsPackShopItem_Coins>(includeInactive: true))
            {
                if (!item.Enabled) continue;
                item.packType = packType;
                item.Refresh();
            }
        }
        // Outside the change check, so that the first call marks the button even when the stored
        // kind is the initial one.
        foreach (var mark in packTypeSelectedMarks) mark.item2.SetActive(mark.item1.IntValue() == currentPackType);
        PresentPackToUnpackIfAnyAvailable();
    }

    public void PresentPackToUnpackIfAnyAvailable()
    {
        shopToggle.ManuallyToggleTo(false);
        if (PlayerInfo.GetPackToUnpack(currentPackType) == null)
        {
            PresentShop();
            return;
        }
        ForgetPresentedPack(destroy: true);
        var entry = packTypeTemplates.Find(template => template.item1.IntValue() == currentPackType);
        if (entry == null)
        {
            Log.Error($"The scene has no pack of the kind {currentPackType}.");
            return;
        }
        presentedPack = Instantiate(entry.item2, packParent);
        presentedPack.SceneObject.SetLayerRecursively(packParent.SceneObject.Layer);
        presentedPack.SetFunctionalityDelegate(currentPackType, CardsPackClickDelegate, CardsPackUnpackedDelegate,
            CardsPackUnpackedDelegate_noServerResponseYet);
    }

    public void PresentShop()
    {
        shopToggle.ManuallyToggleTo(true);
        shopParent.SetActive(true);
        // With no pack of the kind to go to, the mark of option A is put out; otherwise it stays
        // as the toggle left it.
        if (PlayerInfo.GetNumAvailablePacksOfType(currentPackType) <= 0 && shopToggle.optionASelectedIndicator != null)
            shopToggle.optionASelectedIndicator.SetActive(false);
    }

    public void UpdateUIInteractivity(bool interactable)
    {
        if (interactable) shopToggle.SetOnClickDelegate(ShopToggled, optionAEnabledOnStart: false);
        else shopToggle.clickDelegate = null;
        foreach (var button in packTypeButtons)
        {
            var type = button.item1;
            button.item2.clickDelegate = interactable ? () => SwitchPackType(type) : null;
        }
    }

    public void RefreshUI()
    {
        subscribeEmailButton.SceneObject.SetActive(!PlayerInfo.alreadyEmailSubscribed
            && SubscribeEmailDialog.persistState == SubscribeEmailDialog.PERSISTSTATE_SHOWNINMENU);
        coinsLabel.Text = Tx.ToString(PlayerInfo.coins);
        foreach (var (type, label) in packsCountPerPackType.Select(count => (count.item1, count.item2)))
        {
            var count = PlayerInfo.GetNumAvailablePacksOfType(type.IntValue());
            label.Text = Controls_MainMenu.BadgeCount(count);
            label.Transform.Parent!.SceneObject.SetActive(count > 0);
        }
    }

    /// <summary>
    /// Capitals follow the application's culture: in a Turkish one, for instance, i becomes a
    /// dotted capital.
    /// </summary>
    void ShowHeader() =>
        sceneHeader.Text = PackTypeMethods.Get(currentPackType).GetLocalizedPackName().ToUpper(Application.Culture);

    void ShopToggled(bool shop)
    {
        if (shop)
        {
            ForgetPresentedPack(destroy: true);
            PresentShop();
        }
        else
        {
            // Hidden first, since the next call may bring the shop back when the kind has no pack.
            shopParent.SetActive(false);
            PresentPackToUnpackIfAnyAvailable();
        }
    }

    /// <summary>
    /// Pass true for a pack that was not clicked, which is only a copy on show. Pass false once its
    /// clip is over: it still has to hand over its cards, and destroys itself after that.
    /// </summary>
    void ForgetPresentedPack(bool destroy)
    {
        if (destroy && presentedPack != null) Destroy(presentedPack.SceneObject);
        presentedPack = null;
    }

    /// <summary>A kind of pack and the label of its count.</summary>
    public sealed class TuplePL(NetCCGSettings.PackType type, Label label)
        : Foundation.Tuple<NetCCGSettings.PackType, Label>(type, label);

    /// <summary>A kind of pack and the button that shows it.</summary>
    public sealed class TuplePB(NetCCGSettings.PackType type, GenericDelegateButton button)
        : Foundation.Tuple<NetCCGSettings.PackType, GenericDelegateButton>(type, button);

    /// <summary>A kind of pack and an object that stands for it.</summary>
    public sealed class TuplePO(NetCCGSettings.PackType type, SceneObject shown)
        : Foundation.Tuple<NetCCGSettings.PackType, SceneObject>(type, shown);

    /// <summary>A kind of pack and the template of the pack that opens.</summary>
    public sealed class TuplePP(NetCCGSettings.PackType type, CardsPack_Unpacking template)
        : Foundation.Tuple<NetCCGSettings.PackType, CardsPack_Unpacking>(type, template);
}
