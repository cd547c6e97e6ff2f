/*
 * Lists the wearable cards of one equipment slot and marks slots that have new ones. ChangeList
 * settles the slot, stores it and calls LoadoutControls.FullyRefresh, which comes back to
 * RefreshCurrentList to destroy the old items and build new ones. The cards and their items are
 * kept in two lists of the same order, without the empty faces; FullyRefresh computes numbers for
 * the first and then has the second redrawn.
 */
namespace Varkhold.Game.Cards;

/// <summary>The buttons of the equipment slots, and the cards that the hero could wear in the selected one.</summary>
public sealed class CCGIUI_Equipment_DragDropList : CardList<CCGIUI_Equipment_DragDropItem>
{
    const string LastSlotKey = "LastSelectedEquipmentSlotInLoadout";

    /// <summary>A shorter list is filled up with empty faces on both sides.</summary>
    const int MinItems = 5;

    const string Leading = "aaa_", Trailing = "zzz_";

    public GenericDelegateButton headBut = null!, bodyBut = null!, primaryBut = null!, secondaryBut = null!, shouldersBut = null!;
    public GenericDelegateButton legsBut = null!, handsBut = null!, neckBut = null!, specialAbilityBut = null!;
    public Transform currentRequipSlotHighlight = null!;
    public Label slotName = null!;
    public SceneObject emptyNotice = null!;

    /// <summary>
    /// The stored number is cast unchecked, so it should go through ChangeList, which replaces a
    /// slot that has no button.
    /// </summary>
    public static EquipmentSlot LastSelectedSlot =>
        (EquipmentSlot)Persistence.GetIntPref(LastSlotKey, (int)EquipmentSlot.Primary);

    /// <summary>The list of special abilities holds the movement skills too.</summary>
    public EquipmentSlot currentEquipSlot { get; private set; } = EquipmentSlot.Primary;

    [NotCopied]
    public List<CCGIVariant_Equipment> currentlyShownEquipmentList { get; } = [];

    [NotCopied]
    public List<CCGIUI_Equipment_DragDropItem> currentlyShownEquipmentList_Cards { get; } = [];

    static PlayerLoadout Loadout => LoadoutControls.playerLoadout;

    /// <summary>
    /// Built once on first use; a button field assigned later is not picked up.
    /// </summary>
    Dictionary<EquipmentSlot, GenericDelegateButton> Buttons => field ??= new()
    {
        [EquipmentSlot.Head] = headBut,
        [EquipmentSlot.Body] = bodyBut,
        [EquipmentSlot.Primary] = primaryBut,
        [EquipmentSlot.Secondary] = secondaryBut,
        [EquipmentSlot.Shoulders] = shouldersBut,
        [EquipmentSlot.Legs] = legsBut,
        [EquipmentSlot.Hands] = handsBut,
        [EquipmentSlot.Neck] = neckBut,
        [EquipmentSlot.SpecialAbility] = specialAbilityBut,
    };

    /// <summary>A slot that has no button, as a damaged preference may name, stands for the weapon's.</summary>
    public void ChangeList(EquipmentSlot equipSlot)
    {
        currentEquipSlot = Buttons.ContainsKey(equipSlot) ? equipSlot : EquipmentSlot.Primary;
        currentRequipSlotHighlight.SetParent(Buttons[currentEquipSlot].Transform, keepWorldPose: false);
        slotName.Text = Tx.Text($"loadoutSelection_slot_{currentEquipSlot}");
        // Stores the checked slot, so a damaged preference is overwritten by Primary.
        Persistence.SetIntPref(LastSlotKey, (int)currentEquipSlot);
        LoadoutControls.FullyRefresh();
    }

    public void RefreshCurrentList()
    {
        currentlyShownEquipmentList.Clear();
        currentlyShownEquipmentList_Cards.Clear();
        grid.Transform.DestroyChildren();
        // Worn cards are left out, since the current card or the ability slots show them.
        foreach (var variant in WearableIn(currentEquipSlot, Global.showAllCards).Where(variant => !IsEquipped(variant)))
        {
            var item = NewItem();
            item.SetShownCard(variant, loadCardProperties: true);
            item.Name = variant.ccgi.cardName;
            currentlyShownEquipmentList.Add(variant);
            currentlyShownEquipmentList_Cards.Add(item);
        }
        // Two cards leave 3 missing: i = 0 is below 3 / 2 = 1 and goes in front, the other two go
        // behind. Five or more cards get no fillers.
        for (int missing = MinItems - currentlyShownEquipmentList.Count, i = 0; i < missing; i++)
        {
            var filler = NewItem();
            filler.SetShownCard(null, loadCardProperties: false);
            // Compare tells the side of an empty face by this prefix alone.
            filler.Name = (i < missing / 2 ? Leading : Trailing) + filler.Name;
        }
        emptyNotice.SetActive(currentlyShownEquipmentList.Count == 0);
        ShowFromStart();
        RefreshAllNewCardNotifications();

        // The time of viewing is kept twice, once under UNSPECIFIED and once under the current
        // hero.
        foreach (var avatar in new[] { Avatar.UNSPECIFIED, Loadout.currentAvatar })
            Persistence.SetLongPref($"timestempCardsViewed_avatar={(int)avatar}_slot={currentEquipSlot}",
                (long)TimeHelper.serverTimestamp);
    }

    public void RefreshAllNewCardNotifications()
    {
        foreach (var (slot, button) in Buttons) UpdateNewCardsNotif(slot, button);
    }

    public void RefreshShownCardsInfo()
    {
        foreach (var item in currentlyShownEquipmentList_Cards) item.cardVisual.RefreshCardsInfo();
    }

    protected override void OnFirstFrame()
    {
        foreach (var (slot, button) in Buttons) button.SetOnClickDelegate(() => ChangeList(slot));
    }

    protected override int Compare(CCGIUI_Equipment_DragDropItem a, CCGIUI_Equipment_DragDropItem b)
    {
        // Sides are -1 for a leading face, 0 for a card and 1 for a trailing face, so cards stay
        // in the middle. Two faces of the same side compare as equal.
        if (a.card == null || b.card == null) return Side(a).CompareTo(Side(b));
        // Both are real cards from here on: the cheaper comes first, and equal prices are ordered
        // by name.
        var byPrice = a.card.ccgi.price.CompareTo(b.card.ccgi.price);
        return byPrice != 0 ? byPrice : CCGIVisual.CompareNames(a.card, b.card);

        static int Side(CCGIUI_Equipment_DragDropItem item) =>
            item.card != null ? 0 : item.Name.StartsWith(Leading, StringComparison.Ordinal) ? -1 : 1;
    }

    static void UpdateNewCardsNotif(EquipmentSlot equipSlot, Component button)
    {
        var badge = button.GetComponentInChildren<NewCardsNotification>();
        // A button without a badge is passed over.
        if (badge == null) return;
        // Counts owned cards even while the list shows all cards, so the development toggle does
        // not change the badges.
        badge.SetNewCardsCount(WearableIn(equipSlot, allCards: false)
            .Count(card => PlayerInfo.IsGivenCardVariantNew(card.nakedIdentifier, card.golden)));
    }

    /// <summary>
    /// The full identifier includes the goldness, so the golden variant of a worn plain card is
    /// still listed.
    /// </summary>
    static bool IsEquipped(CCGIVariant_Equipment variant) =>
        Loadout.equippedStuff.Exists(worn => Utils.EqualsIgnoreCase(worn.fullIdentifier, variant.fullIdentifier));

    /// <summary>
    /// Evaluated lazily, with the hero read during the enumeration. Cards without an identifier and
    /// those that the current hero cannot equip are dropped, even when all cards are asked for.
    /// </summary>
    static IEnumerable<CCGIVariant_Equipment> WearableIn(EquipmentSlot slot, bool allCards)
    {
        EquipmentSlot[] slots = slot == EquipmentSlot.SpecialAbility ? [slot, EquipmentSlot.MovementSkill] : [slot];
        return slots
            .SelectMany(each =>
                allCards ? CCGItemsManager.GetAllEquipmentVariantsForSlot(each) : PlayerInfo.GetAllEquipmentVariantsForSlot(each))
            .Where(variant => variant.nakedIdentifier.Length > 0 && Loadout.currentAvatar.CanEquip(variant.ccgi));
    }
}
