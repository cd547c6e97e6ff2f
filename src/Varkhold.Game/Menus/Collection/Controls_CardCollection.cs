namespace Varkhold.Game.Menus;

/// <summary>
/// The player's cards, a page at a time, by colour and kind. With crafting on it lists every card that can be had, greying
/// those that the player lacks, and the detail view crafts and shatters them.
/// </summary>
public sealed partial class Controls_CardCollection : Component
{
    public const int paging_itemsPerPage = 8;

    const string CraftingToggleUsedKey = "craftingToggleAlreadyUsed";
    const int ColorCount = 6;

    /// <summary>Remembered between visits.</summary>
    public static ShownCardType shownCardType;

    public CardCollectionColorSlideoutSelector colorSlideoutSelector = null!;

    /// <summary>Names the shown colour: a hero's for equipment, a realm's for dungeon cards.</summary>
    public Label shownContentLabel = null!;

    /// <summary>Says which of the two the colour names; not every scene has one.</summary>
    public Label? shownContentCaption;

    public GenericDelegateToggle showGoldenCardsToggle = null!, craftingToggle = null!;
    public CardCollectionListItem cardItemTemplate = null!;
    public Grid cardsGrid = null!;
    public GenericDelegateButton paging_prev = null!, paging_next = null!;
    public Label paging_currentPageLabel = null!;
    public CCGIUI_DetailCardView detailCardView = null!;
    public GenericDelegateButton gearBut = null!, abilitiesBut = null!, dungeonObjectsBut = null!, dungeonPropertiesBut = null!;
    public SceneObject craftingTutorialHighlight = null!;

    /// <summary>Marks the current tab.</summary>
    public Transform currentRequipSlotHighlight = null!;

    public Widget currency_equipment_parentWidget = null!, currency_dungeonCards_parentWidget = null!;
    public Label currency_equipment_amount = null!, currency_dungeonCards_amount = null!;

    /// <summary>
    /// Cards that fit every hero stand under the colourless gem, not under each hero's; this says so beside the hero's
    /// cards, and what they are beside their own. Not every scene has one.
    /// </summary>
    public SceneObject? anyHeroNote;

    public Label? anyHeroNoteLabel;

    /// <summary>Says why the page is empty, which depends on crafting; not every scene has one.</summary>
    public SceneObject? emptyNotice;

    public Label? emptyNoticeLabel;

    /// <summary>The layers of cards that the player lacks, and of those that the player cannot afford to craft either.</summary>
    public int desaturatedUILayer = 2, desaturatedUILayer_darkened = 4;

    int selectedColor;
    int paging_currentPage;
    int paging_totalItemsCountInCurrentList;
    bool craftingEnabled, showGoldenCardsEnabled;

    /// <summary>The tabs, which each list one kind of card.</summary>
    public enum ShownCardType { Gear, Abilities, DungeonObjects, DungeonProperties }

    /// <summary>The scene's controller, from its creation on.</summary>
    public static Controls_CardCollection? instance { get; private set; }

    int PageCount => (paging_totalItemsCountInCurrentList - 1) / paging_itemsPerPage + 1;

    bool ShowsEquipment => shownCardType is ShownCardType.Gear or ShownCardType.Abilities;

    protected override void OnCreate()
    {
        instance = this;
        detailCardView.CollectionChanged += RefreshCards;
    }

    protected override void OnDestroy() => detailCardView.CollectionChanged -= RefreshCards;

    protected override void OnFirstFrame()
    {
        var lastAvatar = PlayerLoadout.GetLastSelectedAvatar().IntValue();
        selectedColor = lastAvatar is >= 1 and <= AvatarMethods.Count ? lastAvatar : 0;
        colorSlideoutSelector.SetSelectionDelegate(option =>
        {
            (selectedColor, paging_currentPage) = (option, 0);
            if (option != 0) PlayerLoadout.SetLastSelectedAvatar(AvatarMethods.Get(option));
            RefreshCards();
        }, ColorCount, selectedColor);

        Tab(gearBut, ShownCardType.Gear);
        Tab(abilitiesBut, ShownCardType.Abilities);
        Tab(dungeonObjectsBut, ShownCardType.DungeonObjects);
        Tab(dungeonPropertiesBut, ShownCardType.DungeonProperties);

        craftingTutorialHighlight.SetActive(!Persistence.IsPrefKeySet(CraftingToggleUsedKey));
        craftingToggle.SetOnClickDelegate(isOn =>
        {
            if (craftingTutorialHighlight.Active)
            {
                craftingTutorialHighlight.SetActive(false);
                Persistence.SetBoolPref(CraftingToggleUsedKey, true);
            }
            (paging_currentPage, craftingEnabled) = (0, isOn);
            RefreshCards();
        }, optionAEnabledOnStart: false);
        showGoldenCardsToggle.SetOnClickDelegate(isOn =>
        {
            (paging_currentPage, showGoldenCardsEnabled) = (0, isOn);
            RefreshCards();
        }, optionAEnabledOnStart: false);

        RefreshCards();
        SceneInfo.SceneReady();

        void Tab(GenericDelegateButton button, ShownCardType tab) => button.SetOnClickDelegate(() =>
        {
            if (tab == shownCardType) return;
            (paging_currentPage, shownCardType) = (0, tab);
            RefreshCards();
        });
    }

    string ColorName(int color) => ShowsEquipment
        ? AvatarMethods.Get(color).AvatarName()
        : DungeonColorMethods.Get(color).DungeonColorName();

    /// <summary>Rebuilds the shown page from the filters, keeping the page even when the list has grown shorter.</summary>
    public void RefreshCards()
    {
        currentRequipSlotHighlight.SetParent(TabButton(shownCardType).Transform, keepWorldPose: false);
        shownContentLabel.Text = ColorName(selectedColor);
        colorSlideoutSelector.NameOptions(ColorName);
        if (shownContentCaption != null) shownContentCaption.Text = Tx.Text(ShowsEquipment ? "collection_hero" : "collection_realm");
        if (anyHeroNote != null) anyHeroNote.SetActive(ShowsEquipment);
        if (anyHeroNoteLabel != null)
            anyHeroNoteLabel.Text = Tx.Text(selectedColor == 0 ? "collection_anyHero_these" : "collection_anyHero_elsewhere");
        currency_equipment_parentWidget.Alpha = ShowsEquipment ? 1 : GenericDelegateButton.DimmedAlpha;
        currency_dungeonCards_parentWidget.Alpha = ShowsEquipment ? GenericDelegateButton.DimmedAlpha : 1;
        currency_equipment_amount.Text = Tx.ToString(PlayerInfo.dust_equipment);
        currency_dungeonCards_amount.Text = Tx.ToString(PlayerInfo.dust_dungeonCards);

        var list = craftingEnabled
            ? CCGItemsManager.GetAllCardVariantsThatSatisfy(CardToShow)
            : PlayerInfo.GetAllCardVariantsThatSatisfy(CardToShow);
        list.Sort(Comparison(shownCardType));
        paging_totalItemsCountInCurrentList = list.Count;
        if (emptyNotice != null) emptyNotice.SetActive(list.Count == 0);
        if (emptyNoticeLabel != null)
            emptyNoticeLabel.Text = Tx.Text(craftingEnabled ? "collection_empty_crafting" : "collection_empty_owned");

        cardsGrid.Transform.DestroyChildren();
        for (var i = paging_currentPage * paging_itemsPerPage; i < (paging_currentPage + 1) * paging_itemsPerPage; i++)
        {
            var card = i < list.Count ? list[i] : null;
            var slot = Instantiate(cardItemTemplate);
            slot.SceneObject.SetLayerRecursively(LayerFor(card));
            slot.detailCardView = detailCardView;
            slot.card = card;
            slot.SceneObject.Name = $"{i} {(card != null ? card.ccgi.cardName : "null")}";
            slot.Transform.SetParent(cardsGrid.Transform, keepWorldPose: false);
            slot.Transform.SetLocalPose(slot.Transform.LocalPosition, Quaternion.Identity, Vector3.One);
        }
        cardsGrid.RepositionAtOnce();

        paging_prev.Offer(paging_currentPage > 0 ? () => Turn(Math.Max(0, paging_currentPage - 1)) : null);
        paging_next.Offer(paging_currentPage + 1 < PageCount
            ? () => Turn(Math.Min(paging_currentPage + 1, PageCount - 1))
            : null);
        // On a single page there is nothing to turn to, so the arrows do not show; a page emptied by a shatter keeps its way back.
        paging_prev.SceneObject.SetActive(PageCount > 1 || paging_currentPage > 0);
        paging_next.SceneObject.SetActive(PageCount > 1);
        paging_currentPageLabel.Alpha = PageCount < 2 ? GenericDelegateButton.DimmedAlpha : 1;
        paging_currentPageLabel.Text = $"{paging_currentPage + 1}/{PageCount}";
    }

    void Turn(int page)
    {
        paging_currentPage = page;
        RefreshCards();
    }

    GenericDelegateButton TabButton(ShownCardType tab) => tab switch
    {
        ShownCardType.Gear => gearBut,
        ShownCardType.Abilities => abilitiesBut,
        ShownCardType.DungeonObjects => dungeonObjectsBut,
        _ => dungeonPropertiesBut,
    };

    /// <summary>Owned cards and empty slots stand on the grid's own layer.</summary>
    int LayerFor(CCGIVariant? card)
    {
        if (card == null || PlayerInfo.GetCardVariantCount(card.nakedIdentifier, card.golden) > 0)
            return cardsGrid.SceneObject.Layer;
        return CanAffordCrafting(card) ? desaturatedUILayer : desaturatedUILayer_darkened;
    }

    static bool CanAffordCrafting(CCGIVariant card)
    {
        var (type, rarity) = (card.ccgi.cardType, card.ccgi.rarity);
        if (type.IsEquipment())
            return PlayerInfo.dust_equipment >= CraftingSettings.GetDustPerRarity_BuyCard_Equipment(rarity, card.golden);
        if (type.IsDungeonCard())
            return PlayerInfo.dust_dungeonCards >= CraftingSettings.GetDustPerRarity_BuyCard_DungeonCard(rarity, card.golden);
        return false;
    }
}
